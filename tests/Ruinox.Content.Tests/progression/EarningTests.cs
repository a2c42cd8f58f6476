namespace Kestrane.Content.Tests;

/// <summary>Earns achievements by playing. A new trigger gets a row: the uid, and the script that earns it.</summary>
public sealed class EarningTests
{
    private const string Customising =
        "scene Planet; press Projectiles; await Missiles; press Missiles; await Customise; press Customise; await NumberMost";

    private static readonly Dictionary<string, string> Scripts = new()
    {
        ["PlanetDestroyed1"] = "scene Planet; carve Everything",
        ["PlanetDestroyed10"] = $"scene Planet; {Wrecking(10)}",
        ["PlanetDestroyed50"] = $"scene Planet; {Wrecking(50)}",
        ["PlanetDestroyed200"] = $"scene Planet; {Wrecking(200)}",
        ["WeaponsFired100"] = $"scene Planet; weapon MissileSwarm; {Times(3, "click 0.5 0.5; wait 240")}",
        ["WeaponsFired2500"] = Salvoes(25),
        ["WeaponsFired25000"] = Salvoes(250),
        ["WeaponCustomised"] = $"{Customising}; press NumberMore",
        ["Order66"] = $"{Customising}; {Times(5, "press NumberMost")}; click 0.5 0.5",
        ["MissilesFired100"] = $"{Customising}; {Times(9, "press NumberMost")}; click 0.5 0.5",
        ["UnstableOrbit"] =
            $"scene Planet; weapon OrbitalStation; click 0.45 0.5; wait 330; weapon LaserBlast; {Times(3, "snipe Ship; wait 16")}",
        ["DefenceWashington"] = "scene Planet; weapon UFO; snipe CityDefence Washington",
        ["DefenceMoscow"] = "scene Planet; weapon UFO; key W down; wait 15; key W up; snipe CityDefence Moscow",
        ["SunPlanet"] = "scene Planet; planet Mars; weapon UFO; snipe Star",
        ["Swarmed"] =
            "scene Planet; weapon Missiles; click 0.5 0.5; wait 20; weapon MissileSwarm; click 0.5 0.5; wait 20; weapon BurstBlast; click 0.5 0.5",
        ["EarthFrozen"] = $"scene Planet; weapon FreezeRay; {Circling()}",
        ["BoreasNoIce"] =
            $"scene Planet; planet Boreas; weapon RegenMissile; {Times(8, "click 0.5 0.5; wait 20")}; wait 1100; reset",
        ["WormDissected"] =
            "scene Planet; planet Bastion; shield down; weapon SpaceWorm; click 0.5 0.5; wait 590; shield up",
        ["EarthGhost"] = "scene Planet; weapon BatDog; click 0.5 0.5; wait 120; carve Everything",
        ["EarthFlat"] = "scene Planet; carve Poles; reset",
        ["FlatMars"] = "scene Planet; planet Mars; carve Poles; reset",
        ["EarthDonut"] = "scene Planet; carve Poles; carve Hole; reset",
        ["EarthCube"] = "scene Planet; carve Cube; reset",
        ["WaterWorld"] = "scene Planet; planet Painted; carve Everything",
        ["Earth2100"] =
            $"scene Planet; planet Painted; press Land; {Painting("Land")}; wait 3000; steady; up; press People; {Painting("People")}; "
            + "until PlanetController.popCount > 10000 9000; steady; up; press Slots; await SaveMode; press SaveMode; press Slot1; press Slot1",
        ["OrderOfTheBeast666"] = $"scene Planet; planet Painted; {Settling(666, "0.5 0.5", "0.57 0.5")}",
        ["MemberOfTheElite1337"] =
            $"scene Planet; planet Painted; {Settling(1337, "0.5 0.5", "0.57 0.5", "0.5 0.57", "0.43 0.5")}",
        ["EarthDefensiveSatelliteRing"] =
            "scene Planet; weapon DefensiveSatellite; key S down; wait 13; key S up; wait 60; "
            + $"{Times(12, "click 0.5 0.5; key D down; wait 20; key D up; wait 40")}; wait 300; reset",
        ["MarsCube"] = "scene Planet; planet Mars; carve Cube; reset",
        ["SystemRuinoxSunDisappeared"] =
            "scene System; system New; tool Drag; point Star; down; wait 5; move 0.52 0.52; wait 20; move 0.6 0.9; wait 1; up; "
            + "wait 2; press Speed25",
        ["SupermassiveBlackhole"] =
            "scene System; system New; press BlackHole; click 0.8 0.7; click 0.8 0.78; press Speed25",
        ["SystemRuinoxPlanetDestroyed"] = "scene System; system Solar; crash Mars Sun",
        ["StarDestroyed"] = "scene System; system New; press BlackHole; click 0.65 0.5; press Speed25",
        ["Multiplanetary"] = "scene System; system Solar; crowd 50",
        ["GalaxyRuinox"] =
            "scene System; system Solar; crash Mars Sun; lose Mars 600; crash Venus Sun; lose Venus 600; crash Mercury Sun; lose Mercury 600; "
            + "scene Planet; carve Everything",
        ["GhostDonut"] = "scene Planet; planet Spectral; carve Poles; carve Hole; reset",
        ["EarthBlock"] = "scene Planet; planet CubeEarth; weapon RegenMissile; click 0.5 0.5; wait 10; reset",
        ["PumpkinPlanet"] = $"scene Planet; {Doomsday("0.5 0.5")}",
        ["GingerbreadPlanet"] = $"scene Planet; planet Snowman; {Doomsday("0.5 0.72")}",
        ["VenusNoAtm"] = "scene Planet; planet Venus; rain Missiles 60; until clouds_thinned > 0.5 300; reset",
        ["HiddenCode"] = $"{Renaming("Mars")}; type Zorb; key Enter",
        ["HiddenPhrase"] = $"{Renaming("Mars")}; type mymoonsaremadeofgreenjam; key Enter",
        ["LostInSpace"] =
            "scene System; system Solar; tool Wormhole; point Mars; down; up; click 0.95 0.9; wait 4; click 0.05 0.45",
        ["ShieldDisabled"] =
            "scene Planet; planet Bastion; weapon Laser; move 0.5 0.5; down; until PlanetController.machineworldShieldStatic.ShieldEnabled == false 420; "
            + "up; move 0.605 0.41; down; until PlanetController.HasPowerSource == false 540; up",
        ["SnowGlobe"] = "scene Planet; planet Bastion; shield down; wait 30; weapon Present; click 0.62 0.35",
        ["Velthi"] = "press Settings; await LanguageTab; press LanguageTab; await Velthi; press Velthi",

        // With no address in the settings, the promotion opens nothing but is still followed.
        ["Vantorra2D"] = "press Promotion",
    };

    /// <summary>When the seasonal weapons are on offer.</summary>
    private const string Christmas = "2026-12-24";

    // The first test to ask starts them all, so that they run side by side.
    private static readonly Lazy<Dictionary<string, Task<string>>> Runs = new(() =>
        Scripts.Keys.ToDictionary(uid => uid, uid => Task.Run(() => Play(uid)))
    );

    public static TheoryData<string> Uids => [.. Scripts.Keys];

    [Theory]
    [MemberData(nameof(Uids))]
    public Task CanBeEarned(string uid) => Runs.Value[uid];

    [Fact]
    public void EveryAchievementHasARow()
    {
        Assert.Equal(Achievements.Catalogue().Select(achievement => achievement.uid).Order(), Scripts.Keys.Order());
    }

    /// <summary>Calls the planet killer at a point, and resets the planet once its end is more than half under way.</summary>
    private static string Doomsday(string point) =>
        $"weapon PlanetKiller; click {point}; until apocalypse >= 0.5 6000; reset";

    /// <summary>Opens a planet's panel in system mode and empties its name field.</summary>
    private static string Renaming(string planet) =>
        $"scene System; system Solar; point {planet}; down; up; await Name; press Name; {Times(planet.Length, "key Backspace")}";

    /// <summary>Starts scribbling with a brush at its widest.</summary>
    private static string Painting(string brush) =>
        $"await {brush}Size; drag 0.86 0.572 0.95 0.572 5; move 0.5 0.5; down; scribble 0.25 9000";

    /// <summary>
    /// Raises a wide island and settles one spot after another with the smallest brush, until the count reads exactly
    /// so many, as a player watching it would; then resets the planet with them alive.
    /// </summary>
    private static string Settling(int people, params string[] spots) =>
        "press Land; await LandSize; drag 0.86 0.572 0.95 0.572 5; move 0.5 0.5; down; wait 600; up; press People; await PeopleMore; "
        + string.Concat(spots[..^1].Select(spot => $"move {spot}; down; wait 900; up; "))
        + $"move {spots[^1]}; down; until PlanetController.popCount == {people} 9000; up; press Reset";

    /// <summary>Destroys the planet and resets it, so many times.</summary>
    private static string Wrecking(int planets) => Times(planets, "carve Everything; wait 30; reset; wait 30");

    /// <summary>Fires so many salvoes of a hundred missiles, resetting the planet after each.</summary>
    private static string Salvoes(int count) =>
        $"{Customising}; {Times(9, "press NumberMost")}; {Times(count, "click 0.5 0.5; wait 20; reset; wait 5")}";

    private static string Times(int count, string steps) => string.Join("; ", Enumerable.Repeat(steps, count));

    /// <summary>Holds a beam on one latitude after another while the view goes round, tilting it to reach the south.</summary>
    private static string Circling() =>
        "key D down; move 0.5 0.5; down; "
        + string.Join("; ", Enumerable.Range(0, 17).Select(band => $"move 0.5 0.{18 + 4 * band}; wait 240"))
        + "; key S down; wait 30; key S up; "
        + string.Join("; ", Enumerable.Range(0, 6).Select(band => $"move 0.5 0.{80 - 5 * band}; wait 240"))
        + "; up";

    private static Task<string> Play(string uid) =>
        Playtests.Pass(
            $"forget {uid}; {Scripts[uid]}; earn {uid}".Replace("; ", "\n"),
            "--unlocked",
            "--date",
            Christmas
        );
}
