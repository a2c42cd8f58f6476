/*
 * Runs one scenario for each row of a table that pairs a weapon with the effects it must show and
 * a deadline. The scenario takes baselines, digs a crater first if the weapon heals, fires with
 * the mouse, and gathers observed effects as flags until the expected ones have all been seen. It
 * then resets the planet and compares mass, casualties, missiles, visible objects and voices with
 * their starting state. The order of the readings matters, since each must come after the
 * preparation it is meant to exclude. A separate test keeps the table in step with the list of
 * weapons.
 */
namespace Kestrane.Content.Tests;

/// <summary>Fires every weapon of the menu at Earth with the mouse.</summary>
public sealed class ArsenalTests : WeaponTest
{
    /// <summary>Long enough for the last blast's smoke and echo to die away.</summary>
    private const float SettlingSeconds = 8;

    /// <summary>A row for each weapon: what it must do, and within how many seconds.</summary>
    private static readonly (string Weapon, Outcome Outcome, float Seconds)[] Table =
    [
        ("Laser", Outcome.Digs | Outcome.Kills, 1),
        ("RainbowLaser", Outcome.Digs | Outcome.Kills, 1),
        ("DarkLaser", Outcome.Digs | Outcome.Kills, 1),
        ("FreezeRay", Outcome.Cools, 1),
        ("RegenBeam", Outcome.Heals, 1),
        ("GaussGun", Outcome.Digs | Outcome.Kills, 1),
        ("Railgun", Outcome.Digs | Outcome.Kills, 2),
        ("LaserSword", Outcome.Digs | Outcome.Kills | Outcome.WhenSwung, 2),
        ("RainbowSword", Outcome.Digs | Outcome.Kills | Outcome.WhenSwung, 2),
        ("DarkSword", Outcome.Digs | Outcome.Kills | Outcome.WhenSwung, 2),
        ("Lightning", Outcome.Digs | Outcome.Kills, 5),
        ("Antimatter", Outcome.Digs | Outcome.Kills, 6),
        ("Rocket", Outcome.Digs | Outcome.Kills, 8),
        ("RegenMissile", Outcome.Heals, 8),
        ("RemoteCharge", Outcome.Appears, 1),
        ("LaserBlast", Outcome.Digs | Outcome.Kills, 2),
        ("BurstBlast", Outcome.Digs | Outcome.Kills, 2),
        ("IceBlast", Outcome.Cools, 3),
        ("Ball", Outcome.Digs | Outcome.Kills, 4),
        ("BouncyBall", Outcome.Digs, 4),
        ("RepairBall", Outcome.Heals, 5),
        ("Egg", Outcome.Appears, 1),
        ("Present", Outcome.Appears, 1),
        ("Asteroid", Outcome.Digs | Outcome.Kills, 4),
        ("MeteorShower", Outcome.Digs | Outcome.Kills, 4),
        ("BlackHole", Outcome.Digs | Outcome.Kills, 3),
        ("WhiteHole", Outcome.Heals, 4),
        ("Drill", Outcome.Digs | Outcome.Kills, 6),
        ("LaserBall", Outcome.Digs | Outcome.Kills, 10),
        ("OrbitalCannon", Outcome.Digs | Outcome.Kills, 8),
        ("RepairCannon", Outcome.Heals, 8),
        ("PlanetKiller", Outcome.Digs | Outcome.Kills, 8),
        ("PlanetBorer", Outcome.Digs | Outcome.Kills, 8),
        ("ShieldShip", Outcome.Appears, 1),
        ("DefensiveSatellite", Outcome.Appears, 1),
        ("LaserShield", Outcome.Appears, 1),
        ("Starfighter", Outcome.Appears, 1),
        ("Lancer", Outcome.Appears, 1),
        ("Firebird", Outcome.Appears, 1),
        ("Racer", Outcome.Digs, 6),
        ("GuidedMissile", Outcome.Digs | Outcome.Kills, 6),
        ("Mine", Outcome.Appears, 1),
        ("ThrownMoon", Outcome.Digs | Outcome.Kills, 5),
        ("Planetoid", Outcome.Digs | Outcome.Kills, 5),
        ("OrbitingMoon", Outcome.Appears, 1),
        ("BlockMoon", Outcome.Appears, 1),
        ("Battleship", Outcome.Digs | Outcome.Kills, 10),
        ("Raider", Outcome.Digs | Outcome.Kills, 10),
        ("Fighter", Outcome.Digs, 4),
        ("Squadron", Outcome.Digs | Outcome.Kills, 4),
        ("CelestialArms", Outcome.Digs | Outcome.Kills | Outcome.ClickedTwice, 2),
        ("MissilePlatform", Outcome.Digs | Outcome.Kills, 14),
        ("Mothership", Outcome.Digs | Outcome.Kills, 15),
        ("Carrier", Outcome.Digs, 20),
        ("OrbitalStation", Outcome.Digs | Outcome.Kills, 15),
        ("UFO", Outcome.Digs | Outcome.Kills, 8),
        ("VonNeumannProbe", Outcome.Digs, 8),
        ("Missiles", Outcome.Digs | Outcome.Kills, 5),
        ("Dragon", Outcome.Digs | Outcome.Kills, 10),
        ("SpaceWorm", Outcome.Digs | Outcome.Kills, 20),
        ("Tentacles", Outcome.Digs | Outcome.Kills, 5),
        ("Locusts", Outcome.Digs | Outcome.Kills, 6),
        ("SpaceShiba", Outcome.Digs | Outcome.Kills, 5),
        ("BatDog", Outcome.Digs | Outcome.Kills, 3),
        ("PolygonAngel", Outcome.Digs | Outcome.Kills, 16),
        ("Celestial", Outcome.Digs | Outcome.Kills, 5),
        ("MissileSwarm", Outcome.Digs | Outcome.Kills, 4),
    ];

    /// <summary>
    /// A row combines effects to look for, in the low bits, with instructions to the test, from
    /// 1024 up. LaserSword, for example, is 1 + 2 + 1024 = 1027.
    /// </summary>
    [Flags]
    private enum Outcome
    {
        /// <summary>
        /// Seen when Mass falls below the reading taken just before firing.
        /// </summary>
        Digs = 1,
        /// <summary>
        /// Seen when killedPopCount is above zero; unlike the others it has no reading to compare
        /// with.
        /// </summary>
        Kills = 2,
        /// <summary>
        /// Seen when planetTemp falls below the reading taken just before firing.
        /// </summary>
        Cools = 4,

        /// <summary>Refills a crater that the test digs first.</summary>
        Heals = 8,

        /// <summary>Puts something of its own into the scene.</summary>
        Appears = 16,

        /// <summary>The test moves the pointer while it holds the button.</summary>
        WhenSwung = 1024,

        /// <summary>The first click readies it, and the test clicks again.</summary>
        ClickedTwice = 2048,
    }

    /// <summary>
    /// Carries only names, because the private Outcome cannot appear in a public test's signature.
    /// The test looks its row up again by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Table.Select(row => row.Weapon)];

    /// <summary>
    /// Both sides are sorted, so rows may stand in any order, but a missing, surplus or repeated
    /// name fails. A new entry in WeaponEntry.All needs a row here.
    /// </summary>
    [Fact]
    public void TheTableHasEveryWeapon() =>
        Assert.Equal(WeaponEntry.All.Select(entry => entry.Name).Order(), Table.Select(row => row.Weapon).Order());

    [Theory]
    [MemberData(nameof(Names))]
    public void AWeaponHasItsEffectAndAResetLeavesNothingOfIt(string name)
    {
        var (_, expected, seconds) = Table.Single(row => row.Weapon == name);
        Seconds(1);
        // The state that the reset must restore, read before the test chooses any weapon or digs
        // anything.
        var (objects, voices) = (Actors(), Mixer.VoiceCount);
        // Healing shows only as rising mass, and the planet starts whole, so there has to be a
        // crater to fill.
        if (expected.HasFlag(Outcome.Heals))
        {
            Choose("Laser");
            Hold(Middle, 0.3f);
        }

        Choose(name);
        // Read after the crater is dug and the weapon chosen. Otherwise the preparing laser would
        // pass for Digs, and an object that the choice itself creates would pass for Appears.
        var (mass, heat, weapons) = (Mass, PlanetController.planetTemp, WeaponsInPlay());
        MoveTo(Middle);
        Button(held: true);
        // A weapon that is not held to fire gets a full click; the others keep the button down
        // through the wait and the reset.
        if (!WeaponController.selectedWeapon!.holdToFire)
            Button(held: false);
        if (expected.HasFlag(Outcome.ClickedTwice))
        {
            Seconds(0.6f);
            Click(Middle);
        }
        // The instruction bits can never be observed, so they are granted from the start.
        // LaserSword begins at 1024 and needs Digs and Kills to reach 1027.
        Outcome seen = expected & (Outcome.WhenSwung | Outcome.ClickedTwice);
        if (expected.HasFlag(Outcome.WhenSwung))
            MoveTo(Middle * 1.15f);
        // Effects add up over the frames, so a weapon may dig in one and kill in a later one.
        // Effects beyond the expected ones do no harm, as HasFlag asks only for those in the row.
        Until(() => (seen |= Observe()).HasFlag(expected), seconds, $"{name}: {expected}");

        // The reset comes in the thick of it, with the button still down.
        Weapons.SetSpawnedWeapon(null, masterOverride: false, selected: false);
        // The selection is cleared before this because the baseline of objects was read before the
        // weapon was chosen.
        Reset();
        Button(held: false);
        Seconds(SettlingSeconds);
        Assert.Equal((1, 0, 0), (Mass, PlanetController.killedPopCount, Nuke.AliveMissiles));
        // The names come sorted and with repeats, so one leftover copy fails as surely as a
        // missing object.
        Assert.Equal(objects, Actors());
        Assert.Equal(voices, Mixer.VoiceCount);

        // Reads the present frame against the captured mass, heat and weapons. Comparisons are
        // strict, so an unchanged value gives no flag.
        Outcome Observe() =>
            (Mass < mass ? Outcome.Digs : 0)
            | (Mass > mass ? Outcome.Heals : 0)
            | (PlanetController.killedPopCount > 0 ? Outcome.Kills : 0)
            | (PlanetController.planetTemp < heat ? Outcome.Cools : 0)
            | (WeaponsInPlay() > weapons ? Outcome.Appears : 0);
    }

    /// <summary>
    /// Sleeping objects are left out, so a pooled weapon counts only once it is woken.
    /// </summary>
    private static int WeaponsInPlay() => Stage.FindAll<WeaponBase>().Count(weapon => weapon.Object.IsAwake);

    /// <summary>What can be seen or touched. Pools, idle voices and spent effects rightly stay for their next use.</summary>
    private static string[] Actors() =>
        [
            .. from component in Stage.FindAll<Component>()
            where component.Object.IsAwake
            where
                component
                    is WeaponBase
                        or Collider
                        or MeshRenderer
                        or RibbonRenderer
                        or ParticleSystem { IsEmitting: true }
                        or Light
            orderby component.Object.Name
            select component.Object.Name,
        ];
}
