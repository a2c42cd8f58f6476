/*
 * Checks how long each monster stays, what it does to the planet and how shields and shots affect
 * it. The tests run on game time: a helper picks the weapon, clicks the middle of the screen and
 * returns the single object that appears, and the test then steps the clock until a state,
 * position or mass changes. Several tests time consecutive phases, so each measurement starts
 * where the one before it ended and the assertions can't be reordered.
 */
namespace Kestrane.Content.Tests;

/// <summary>Summons each monster with the mouse and follows its visit.</summary>
public sealed class MonsterTests() : WeaponTest(AchievementType.WormDissected)
{
    /// <summary>
    /// The two numbers bracket the leaving time in seconds after the summons. The monster must
    /// still be there at the first, and the wait that follows gets only the difference, so BatDog
    /// has 4 - 3.7 = 0.3 seconds left to go.
    /// </summary>
    [Theory]
    [InlineData("BatDog", 3.7f, 4)]
    [InlineData("SpaceShiba", 10, 14)]
    [InlineData("Tentacles", 11.5f, 12.5f)]
    [InlineData("Celestial", 16, 18)]
    [InlineData("Locusts", 16, 19)]
    [InlineData("PolygonAngel", 18, 28)]
    [InlineData("Dragon", 60, 170)]
    public void ItWoundsThePlanetAndLeavesByItself(string name, float soonest, float latest)
    {
        Seconds(1);
        // Taken before the summons, so that the last wait can tell the monster's own sounds from
        // those already playing.
        int voices = Mixer.VoiceCount;
        var monster = Summon<MonsterBase>(name);
        Seconds(soonest);
        Assert.True(monster.Exists());
        Until(() => !monster.Exists(), latest - soonest, "it to leave");
        Assert.InRange(Mass, 0.8f, 0.998f);
        Assert.Equal((1, 0), (StatisticsController.MonstersSummoned, StatisticsController.WeaponsFired));
        Until(() => Mixer.VoiceCount <= voices, 8, "silence");
    }

    [Fact]
    public void TheDragonBreathesFromTwelveUnitsAndGroundAheadOnBothSidesTurnsItNeitherWay()
    {
        var dragon = Summon<Dragon>("Dragon");
        Seconds(1);
        // A click before the dragon has breathed must add no second one. The same click at the end
        // of the test, after the fire has begun, must.
        Click(Middle);
        Assert.Single(Stage.FindAll<Dragon>());

        Until(() => dragon.IsBreathing, 6, "fire");
        Assert.InRange(dragon._eyes.Position.Length() - PlanetMeshes.Radius, 10.5f, 12.5f);

        // Head on, each pair of its side looks sees the ground about as near as the other, and the two cancel.
        float fastest = 0;
        // Samples each frame for two seconds and keeps the largest value, since a reading at the
        // end alone would miss a brief swerve.
        for (float end = Time.Now + 2; Time.Now < end; )
        {
            Frames(1);
            fastest = MathF.Max(fastest, dragon.evadeDirection.Length());
        }
        Assert.InRange(fastest, 0, 0.25f);

        Click(Middle);
        Assert.Equal(2, Stage.FindAll<Dragon>().Count);
    }

    [Fact]
    public void TheAngelFliesAllTheWayThenChargesForThreeSecondsAndBurnsForSix()
    {
        var angel = Summon<PolygonAngel>("PolygonAngel");
        Until(() => angel.state == PolygonAngel.PolygonAngelState.Attacking, 14, "the attack");
        Assert.InRange(Vector3.Distance(angel.Transform.Position, angel.PickPosition), 12, 14);
        // Timed from the moment the attack state was seen, so this is the charge. The next line
        // starts when the beam comes on and so times the burn alone.
        Assert.InRange(SecondsUntil(() => angel.beam.lineRenderer.Enabled), 2.9f, 3.1f);
        Assert.InRange(SecondsUntil(() => !angel.beam.lineRenderer.Enabled), 5.8f, 6.2f);
    }

    [Fact]
    public void LocustsFlyAtTenUnitsASecondAndStayForTen()
    {
        var swarm = Summon<LocustSwarm>("Locusts");
        float distance = Left();
        // At ten units a second the flight takes a tenth of the distance in seconds: 30 units
        // would take 3. The stay is then timed from arrival until the swarm is more than 0.5 away
        // again.
        Assert.Equal(distance / 10, SecondsUntil(() => Left() < 0.2f), 0.1f);
        Assert.Equal(10, SecondsUntil(() => Left() > 0.5f), 0.2f);

        float Left() => Vector3.Distance(swarm.Transform.Position, swarm.PickPosition);
    }

    [Fact]
    public void LocustsGnawAShieldShipsShieldButNoOtherShipsOne()
    {
        var guard = Place<ShieldShip>("ShieldShip", new(0, 60, 0));
        var battleship = Place<Battleship>("Battleship", new(0, -60, 0));
        var swarm = Place<LocustSwarm>("Locusts", new(60, 0, 0));
        Frames(1);
        guard.Shield.ActivateShield();
        var shield = battleship.FindInChildren<Shield>()!;
        Until(() => shield.ShieldEnabled, 3, "the battleship's shield");
        var (guarded, shielded) = (guard.Shield.Integrity, shield.Integrity);

        // The same swarm hits both shields directly, so the only difference that counts is the
        // kind of ship each belongs to.
        swarm.DamageArea(guard.Shield.Transform.Position, 10, 2, shockwave: false);
        // On its rim, clear of the hull.
        var rim = shield.Transform.Position + shield.Transform.Right * 2.1f;
        swarm.DamageArea(rim, 10, 0.25f, shockwave: false);
        Assert.True(guard.Shield.Integrity < guarded);
        Assert.Equal(shielded, shield.Integrity);
    }

    [Fact]
    public void TheWormTunnelsToTheCoreAndFiveMoreSpotsThenVanishes()
    {
        var worm = Summon<Spaceworm>("SpaceWorm");
        Assert.Equal(5, worm.attackPointsLeft);
        Until(() => worm.spacewormHead.Position.Length() < 1.5f, 25, "the core");
        // The wait is for the counter to fall below zero, not to reach it, so 0 does not yet mean
        // the last meal is over.
        Until(() => worm.attackPointsLeft < 0, 120, "its last meal");
        Until(() => !worm.Exists(), 130, "it to vanish");
        Assert.InRange(Mass, 0.8f, 0.97f);
    }

    [Fact]
    public void ShootingCutsTheWormButOnlyAShieldDissectsIt()
    {
        Load(Planet("Bastion"));
        var shield = PlanetController.machineworldShieldStatic!;
        // Keeps the shield from coming back by itself while the worm is being shot. It is switched
        // on by hand further down.
        shield._rechargeShieldTime = 1000;
        shield.DeactivateShield();
        var worm = Summon<Spaceworm>("SpaceWorm");
        // Keeps the full array, because the worm's own one is shorter after the cut and would no
        // longer hold pieces 17 and 18.
        var pieces = worm.spacewormPieces;
        Until(() => worm.spacewormHead.Position.Length() < 16, 15, "the worm to cross");

        foreach (int index in (int[])[15, 15, 18])
            pieces[index].Get<SpacewormPiece>().Damage(default, 1000);
        Frames(2);
        // Hitting piece 15 twice still makes one cut, which leaves the worm pieces 0 to 14. Piece
        // 18 is gone, while 17 lives on in the severed part, loose but still jointed.
        Assert.Equal(15, worm.spacewormPieces.Length);
        Assert.Equal(
            (false, false, true),
            (pieces[18].Exists(), pieces[17].IsKinematic, pieces[17].Find<FixedJoint>().Exists())
        );
        Assert.False(Earned(AchievementType.WormDissected));

        shield.ActivateShield();
        Seconds(1);
        Assert.InRange(worm.spacewormPieces.Length, 0, 14);
        Assert.True(Earned(AchievementType.WormDissected));
    }

    [Theory]
    [InlineData("SpaceWorm", 14)]
    [InlineData("BatDog", 4)]
    [InlineData("SpaceShiba", 3)]
    public void AShieldTakesTheBlow(string name, float seconds)
    {
        Load(Planet("Bastion"));
        var shield = PlanetController.machineworldShieldStatic!;
        float integrity = shield.Integrity;
        Summon<MonsterBase>(name);
        Seconds(seconds);
        Assert.True(shield.Integrity < integrity);
        Assert.Equal(1, Mass);
    }

    [Fact]
    public void TentaclesThatAreShotNeverStrike()
    {
        var creature = Summon<Tentacles>("Tentacles");
        Seconds(1.5f);
        Assert.True(Mass < 1, "The arms graze the ground as they reach for it.");
        creature.FindInChildren<TentacleArm>()!.Damage(default, 1000);
        Frames(1);
        // The baseline is read after the kill, because the arms have already scraped off some
        // mass. From here on not even a trace more may go.
        float grazed = Mass;
        Assert.InRange(SecondsUntil(() => !creature.Exists()), 4.9f, 5.2f);
        Assert.Equal(grazed, Mass);
    }

    /// <summary>
    /// Fails unless exactly one such component is on the stage after the click, so it can't be used
    /// to summon a second monster of a type that is still present.
    /// </summary>
    private static T Summon<T>(string name)
        where T : Component
    {
        Choose(name);
        Click(Middle);
        return Assert.Single(Stage.FindAll<T>());
    }

    /// <summary>
    /// Gives the game time that passes from this call until the condition holds, with a limit of 20
    /// seconds. Whatever the caller does beforehand is not counted.
    /// </summary>
    private static float SecondsUntil(Func<bool> happened)
    {
        float start = Time.Now;
        Until(happened, 20, "the next phase");
        return Time.Now - start;
    }
}
