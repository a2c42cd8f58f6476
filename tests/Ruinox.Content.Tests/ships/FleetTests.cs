/*
 * Flies ships through their visits and measures how long each stage takes, what it does to the
 * planet and how the ship leaves. Ships usually come from Summon, which chooses a weapon by name,
 * clicks near the middle of the screen and returns the newcomer. Tests then move the game on with
 * Seconds, Until and SecondsUntil, and read the stage from the name of the AIController's current
 * state. Timings are chained, each starting where the last one ended, so the order of the asserts
 * is part of what they check.
 */
using Kestrane.AI;

namespace Kestrane.Content.Tests;

/// <summary>Each ship's visit to Earth, from the click to its leaving.</summary>
public sealed class FleetTests() : WeaponTest(AchievementType.UnstableOrbit)
{
    /// <summary>
    /// A fraction of the screen, since Summon multiplies it by Screen.Size: 3% of the width and 14%
    /// of the height away from the middle.
    /// </summary>
    private static readonly Vector2 Aside = new(0.03f, 0.14f);

    /// <summary>Those hung under the hull aim as well as those on its back: they turn about their own mounts.</summary>
    [Fact]
    public void EveryTurretOfABattleshipKeepsNearItsMark()
    {
        var ship = Summon<Battleship>("Battleship");
        Until(() => StateOf(ship) == "Fight", 8, "it to arrive");
        var turrets = ship.FindAllInChildren<Kestrane.AI.Turret>();
        // A turret whose up points against the ship's own hangs under the hull. Without one, the
        // test would say nothing about that half of the guns.
        Assert.Contains(turrets, turret => Vector3.Dot(turret.Transform.Up, ship.Transform.Up) < 0);
        var off = new float[turrets.Count];
        for (int second = 0; second < 8; second++)
        {
            Seconds(1);
            // Each of the eight samples adds an eighth of its angle, so off ends as the mean error
            // in degrees. Seven readings of 4 and one of 12 give 5.
            foreach (var (turret, index) in turrets.Select((turret, index) => (turret, index)))
                off[index] +=
                    Vector3.Angle(turret.barrel.Forward, ship._targetMovePosition - turret.barrel.Position) / 8;
        }

        // Scattered round the point and swept after each shot, they still keep to within a few degrees of it.
        Assert.All(off, degrees => Assert.InRange(degrees, 0, 20));
    }

    [Fact]
    public void ABattleshipShellsThePlanetForTwentySecondsThenRunsUpAndJumps()
    {
        var ship = Summon<Battleship>("Battleship");
        Until(() => StateOf(ship) == "Fight", 8, "it to arrive");
        // The stages are timed one from the end of another: 20 seconds of Fight, 3 of run-up until
        // WarpOut is set, then 5 until the ship is gone.
        Assert.Equal(20, SecondsUntil(() => StateOf(ship) == "Out"), 0.2f);
        // Mass is 1 for a whole planet, so the shelling must have removed between 0.2% and 10% of
        // it.
        Assert.InRange(Mass, 0.9f, 0.998f);
        Assert.Equal(3, SecondsUntil(() => ship.WarpOut), 0.2f);
        Assert.Equal(5, SecondsUntil(() => !ship.Exists()), 0.2f);
    }

    [Theory]
    [InlineData("Raider", true, true)]
    [InlineData("Raider", false, false)]
    [InlineData("Battleship", true, false)]
    public void OnlyRivalsFightAndADamagedHullShowsIt(string other, bool rivals, bool fight)
    {
        GameController.SetRivalsAI(rivals);
        // The two ships are placed on opposite sides of the middle, 28% of the screen's height
        // apart, and the first has four seconds to settle before the second appears.
        var first = Summon<Battleship>("Battleship", Aside with { Y = -Aside.Y });
        Seconds(4);
        var second = Summon<Battleship>(other, Aside);
        Seconds(6);
        // The switch is static and would carry over into other tests. It is put back before the
        // asserts because a failing one would skip whatever follows it.
        GameController.SetRivalsAI(true);
        Assert.Equal((fight, fight), (first._target == second.Object, second._target == first.Object));
        if (fight)
            Assert.InRange(Shown(second, "_Damage"), 0.03f, 1);
    }

    [Fact]
    public void ABattleshipTakesOnADefenceRingEvenWithoutRivals()
    {
        GameController.SetRivalsAI(false);
        Load(Planet("Citadel"));
        var ship = Summon<Battleship>("Battleship");
        Until(() => ship._target.Exists(), 12, "a target");
        GameController.SetRivalsAI(true);
        Assert.NotNull(ship._target!.Get<OrbitalRingTurret>());
    }

    [Fact]
    public void AShieldTakesABattleshipsDamageUntilItBreaks()
    {
        var ship = Summon<Battleship>("Battleship");
        float whole = ship.ObjectHP;
        // The shield takes this hit whole and breaks, with nothing carried over to the hull. The
        // next hit then costs half the hull's points, which the material shows as 0.5.
        ship.Damage(default, 1000);
        Assert.Equal(whole, ship.ObjectHP);
        ship.Damage(default, whole / 2);
        Assert.Equal(0.5f, Shown(ship, "_Damage"));
    }

    [Fact]
    public void AMothershipFadesInChargesFiresOnceAndFadesOut()
    {
        var ship = Summon<Mothership>("Mothership");
        var gun = ship._mainGunRenderer.Object;
        Assert.Equal(2, SecondsUntil(() => Shown(ship, "_Spawn") == 1), 0.2f);
        // Only moves the game on to the start of Work, so that the 7 seconds below are counted
        // from there. Its own length is not checked.
        SecondsUntil(() => StateOf(ship) == "Work");
        Assert.Equal(7, SecondsUntil(() => gun.Active), 0.1f);
        Assert.Equal(1, SecondsUntil(() => !gun.Active), 0.1f);
        Assert.InRange(Mass, 0.8f, 0.99f);
        Assert.Equal(4, SecondsUntil(() => ship.WarpOut), 0.1f);
        Assert.Equal(2, SecondsUntil(() => !ship.Exists()), 0.1f);
    }

    [Fact]
    public void ACarriersTwentySaucersGoRoundThePlanetFireAndLeave()
    {
        // Earth's cities would shoot some of them down.
        Load(Planet("Mars"));
        var carrier = Summon<Mothership>("Carrier");
        Dictionary<UFO, float> launched = [];
        SecondsUntil(
            () =>
            {
                var saucers = Stage.FindAll<UFO>();
                // TryAdd leaves an entry alone once it is there, so each saucer keeps the time it
                // was first seen. Holding the saucers here also lets BeamFired be read after they
                // have gone.
                saucers.ForEach(saucer => launched.TryAdd(saucer, Time.Now));
                // Both halves are needed: there are no saucers before the first launch, and some
                // may still be flying once the carrier has left.
                return !carrier.Exists() && saucers.Count == 0;
            },
            most: 70
        );
        Assert.Equal(20, launched.Count(pair => pair.Key.BeamFired));
        // Pairs each launch with the one after it, so 20 saucers give 19 gaps. This relies on the
        // dictionary listing its entries in the order they were added, which it does while none is
        // removed.
        Assert.All(
            launched.Values.Zip(launched.Values.Skip(1)),
            pair => Assert.InRange(pair.Second - pair.First, 0.9f, 1.55f)
        );
        Assert.InRange(Mass, 0.8f, 0.998f);
    }

    [Theory]
    [InlineData("Fighter", 1, false)]
    [InlineData("Fighter", 1, true)]
    [InlineData("Squadron", 7, false)]
    public void FightersStrafeAndFlyOffWithoutCrashing(string name, int count, bool slowMotion)
    {
        GraphicsController.SetSlowMo(slowMotion);
        // Read before the summon, so that the asserts below measure this flight alone.
        var (fired, lost) = (StatisticsController.WeaponsFired, StatisticsController.ShipsDestroyed);
        Summon<Fighter>(name);
        Assert.Equal((count, count), (Stage.FindAll<Fighter>().Count, StatisticsController.WeaponsFired - fired));
        // Slow motion gets a longer allowance: at a Time.Scale of 0.5 the limit would be 40
        // instead of 20.
        SecondsUntil(() => Stage.FindAll<Fighter>().Count == 0, most: 20 / Time.Scale);
        Assert.Equal(lost, StatisticsController.ShipsDestroyed);
        Assert.True(Mass < 1);
    }

    [Fact]
    public void ASquadronSetsOutAsAWedgeWithItsFirstFighterAsLeader()
    {
        Summon<Fighter>("Squadron");
        var squadron = Stage.FindAll<Fighter>();
        // Fails unless exactly one fighter has no leader, so a wedge with two leaders, or with
        // none, is caught here.
        var leader = Assert.Single(squadron, fighter => !fighter.squadronLeader.Exists());
        foreach (var wingman in squadron.Where(fighter => fighter != leader))
        {
            Assert.Same(leader, wingman.squadronLeader);
            // Each faces its own point, so the wedge holds only roughly in the leader's frame.
            var place = wingman.offset - leader.offset;
            AssertNear(place, leader.Transform.PointToLocal(wingman.Transform.Position), 1.5f);
        }
    }

    [Fact]
    public void AStationKeepsItsOrbitLaunchesFiveDronesAndLeaves()
    {
        var station = Summon<OrbitalStation>("OrbitalStation");
        Until(() => StateOf(station) == "Orbit", 16, "its orbit");
        HashSet<Fighter> drones = [];
        float stay = SecondsUntil(
            () =>
            {
                // Drones are gathered at every check because the early ones may be gone before the
                // last is launched. The set counts each of them once.
                drones.UnionWith(Stage.FindAll<Fighter>());
                Assert.InRange(station.Transform.Position.Length(), 19, 28);
                return station.WarpOut;
            },
            most: 100
        );
        // The stay is rounded to whole seconds, so anything between 92.5 and 93.5 passes.
        Assert.Equal((93, 5), (MathF.Round(stay), drones.Count));
        Assert.Equal(5, SecondsUntil(() => !station.Exists()), 0.2f);
        Assert.Empty(Stage.FindAll<Fighter>());
    }

    [Fact]
    public void AStationKnockedIntoThePlanetEarnsUnstableOrbit()
    {
        var station = Summon<OrbitalStation>("OrbitalStation");
        Until(() => StateOf(station) == "Orbit", 16, "its orbit");
        Assert.False(Earned(AchievementType.UnstableOrbit));
        // The velocity points at the planet's centre and is as long as the distance to it. From 25
        // units out that is 25 units a second, so the fall takes about a second and fits the limit
        // of two.
        station.Rigidbody!.Velocity = -station.Transform.Position;
        Until(() => !station.Exists(), 2, "the crash");
        Assert.True(Earned(AchievementType.UnstableOrbit));
    }

    [Fact]
    public void AProbeBuildsTwoCopiesAndLeavesAndItsSwarmLevelsOff()
    {
        var probe = Summon<VonNeumannProbe>("VonNeumannProbe");
        Until(() => Stage.FindAll<VonNeumannProbe>().Count == 2, 12, "a copy to be begun");
        // A copy is on the stage as soon as it is begun but joins TotalProbes only when finished,
        // which is why the stage reaches 2 a second before the count does.
        Assert.Equal(1, SecondsUntil(() => VonNeumannProbe.TotalProbes == 2), 0.1f);
        Assert.Equal(2, SecondsUntil(() => VonNeumannProbe.TotalProbes == 3), 0.1f);
        Until(() => !probe.Exists(), 5, "the builder to leave");

        int limit = VonNeumannProbe.MaxProbes;
        Until(() => VonNeumannProbe.TotalProbes >= limit, 70, "the swarm to grow");
        Seconds(15);
        // The swarm need not stop exactly at the limit. If that were 100, anything from 70 to 140
        // would pass.
        Assert.InRange(VonNeumannProbe.TotalProbes, limit * 0.7f, limit * 1.4f);

        // Some are half built, and were never counted.
        Assert.True(Stage.FindAll<VonNeumannProbe>().Count > VonNeumannProbe.TotalProbes);
        Reset();
        Frames(2);
        Assert.Equal((0, 1), (VonNeumannProbe.TotalProbes, Mass));
    }

    [Fact]
    public void AHalfBuiltCopyThatIsShotDownLeavesTheCountAlone()
    {
        var builder = Summon<VonNeumannProbe>("VonNeumannProbe");
        Until(() => Stage.FindAll<VonNeumannProbe>().Count == 2, 12, "a copy to be begun");
        var copy = Stage.FindAll<VonNeumannProbe>().Single(probe => probe != builder);
        copy.Damage(copy.Transform.Position, 1000);
        Frames(2);
        // The count stays at 1 because the copy was never added to it. Subtracting it here would
        // leave the builder's own loss below to end at -1 instead of 0.
        Assert.Equal((false, 1), (copy.Exists(), VonNeumannProbe.TotalProbes));

        builder.Damage(builder.Transform.Position, 1000);
        Frames(2);
        Assert.Equal(0, VonNeumannProbe.TotalProbes);
    }

    [Theory]
    [InlineData("Jupiter")]
    [InlineData("Bastion")]
    [InlineData("FlatEarth")]
    [InlineData("DonutEarth")]
    public void EveryShipLeavesByItselfWhateverThePlanet(string planet)
    {
        Load(Planet(planet));
        foreach (
            string name in (string[])
                ["Squadron", "Battleship", "Raider", "Mothership", "Carrier", "UFO", "OrbitalStation"]
        )
        {
            Summon<GraphShip>(name, new(0.13f, 0));
            Seconds(2);
        }
        // The limit has to cover the slowest visit: a station alone spends about 93 seconds in
        // orbit and 5 more in leaving.
        Until(() => Stage.FindAll<GraphShip>().Count == 0, 200, "the sky to clear");
    }

    [Fact]
    public void AResetSweepsAwayEveryShipAndCreatureAtOnce()
    {
        string[] monsters =
        [
            "PolygonAngel",
            "Celestial",
            "BatDog",
            "Dragon",
            "Locusts",
            "SpaceWorm",
            "Tentacles",
            "SpaceShiba",
        ];
        string[] ships =
        [
            "Battleship",
            "Fighter",
            "Mothership",
            "OrbitalStation",
            "UFO",
            "VonNeumannProbe",
            "LaserBall",
            "OrbitalCannon",
            "PlanetKiller",
            "ShieldShip",
            "DefensiveSatellite",
            "LaserShield",
            "Starfighter",
        ];
        Seconds(1);
        // Taken before anything is summoned, since the asserts after the reset compare with this
        // state and not with zero.
        var (weapons, lines, voices) = (Awake<WeaponBase>(), Awake<LineRenderer>(), Mixer.VoiceCount);
        foreach (var (index, name) in monsters.Concat(ships).Index())
        {
            Choose(name);
            // The 8 monsters and 13 ships share one circle, about 17 degrees apart. The divisor
            // must follow the lengths of the two lists, or the clicks overlap or leave a gap.
            float turn = index * MathF.Tau / 21;
            Click(Middle + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 0.12f * Screen.Size.Y);
            Seconds(0.5f);
        }
        // Shows that the summoning worked before the reset is judged. The same count is checked
        // again afterwards, because a reset must clear the creatures but not the statistics.
        Assert.Equal(8, StatisticsController.MonstersSummoned);
        Assert.NotNull(PlayerFighter.fighter);

        Reset();
        Seconds(8);
        Assert.Equal((weapons, lines), (Awake<WeaponBase>(), Awake<LineRenderer>()));
        Assert.Equal(voices, Mixer.VoiceCount);
        Assert.Equal((8, 1f), (StatisticsController.MonstersSummoned, Mass));
    }

    [Fact]
    public void ASaucerOffToOneSideStillHoversStraightOverItsPoint()
    {
        var saucer = Summon<UFO>("UFO", offCentre: new(0.12f, 0.1f));
        var point = saucer.PickPosition;
        // The hover point lies 2.5 units further out on the line from the planet's centre through
        // the target: a target 10 units out gives 12.5.
        Assert.Equal(0, Vector3.Distance(point + point.Normalised * 2.5f, saucer.TargetMovePosition), 0.001f);
        Until(() => saucer.BeamFired, 20, "the beam");
        Assert.InRange(Vector3.Angle(point, saucer.Transform.Position), 0, 4);
    }

    [Fact]
    public void ASecondSaucerOnTheSameSpotIsTakenBack()
    {
        var first = Summon<UFO>("UFO");
        var settings = Weapons.GetSelectedWeaponData()!;
        // Set by hand so that the count has room to fall: taking back the second saucer must bring
        // it from 2 to 1.
        settings.PausedWeapons = 2;
        var second = WeaponEntry
            .Named("UFO")
            .Weapon.Instantiate(first.Transform.Position - Vector3.Up, Quaternion.Identity);
        second.OnSpawn(first.PickPosition, settings, incrementWeaponsFired: true);
        Assert.Equal((false, true, 1), (first.Object.IsDoomed, second.Object.IsDoomed, settings.PausedWeapons));
    }

    [Theory]
    [InlineData("UFO")]
    [InlineData("Fighter")]
    public void AStrayFromDeepSpaceAttacksAndLeaves(string name)
    {
        // Starts 100 units out, on the same line from the centre as its target at 14.5. OnSpawn
        // gets null for its settings, so the ship has to manage without weapon data.
        var stray = WeaponEntry.Named(name).Weapon.Instantiate(Globe.Direction(20, 80) * 100, Quaternion.Identity);
        stray.OnSpawn(Globe.Direction(20, 80) * 14.5f, null, incrementWeaponsFired: true);
        Until(() => !stray.Exists(), 40, "it to leave");
        Assert.True(Mass < 1 && stray.IsAlive);
    }

    [Fact]
    public void ABurstIsFourBoltsAndNoMore()
    {
        int fired = StatisticsController.WeaponsFired;
        Summon<LaserBlast>("BurstBlast");
        Seconds(3);
        Assert.Equal(4, StatisticsController.WeaponsFired - fired);
        Assert.Empty(Stage.FindAll<LaserBlast>());
    }

    private static T Summon<T>(string name, Vector2 offCentre = default)
        where T : WeaponBase
    {
        // Lists what is there before the click, so that the one returned is new. When a click
        // brings several, as a squadron does, it is the first of them, and when it brings none,
        // First throws.
        var earlier = Stage.FindAll<T>();
        Choose(name);
        Click(Middle + offCentre * Screen.Size);
        return Stage.FindAll<T>().Except(earlier).First();
    }

    private static int Awake<T>()
        where T : Component => Stage.FindAll<T>().Count(part => part.Object.IsAwake);

    private static string StateOf(ShipBase ship) => ship.Get<AIController>()._currentState.Name;

    private static float Shown(ShipBase ship, string value) => ship.Get<MeshRenderer>().Material!.GetFloat(value);

    /// <summary>
    /// Returns the game time that passed until the condition held. The condition is run again and
    /// again and may do work of its own, as it does where callers collect saucers or drones in it.
    /// </summary>
    private static float SecondsUntil(Func<bool> happened, float most = 30)
    {
        float start = Time.Now;
        Until(happened, most, "the next stage");
        return Time.Now - start;
    }
}
