/*
 * Judges the planet on show against fixed feats, reports a match to AchievementsController and,
 * for the secrets, hands back the PlanetObject it earns, or null. SecretEarnedByCarving pairs the
 * shape found by CarvedShape with the planet's tag, while SecretEarnedByReset pairs the tag with
 * the apocalypse countdown or the missiles in the scene. Both read live shared state such as the
 * voxel object, the mass and planetDead, so they must run while the old planet's state still
 * stands. ReportSurvivors and ReportClimate only report.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.PlanetRuinox.Controllers;

// Planets that the player earns by what they did to the last one. Each loads in place of the one asked for.
public sealed partial class PlanetController
{
    /// <summary>
    /// Measured as GetPlanetMass gives it; a planet of exactly 10 is already too small.
    /// </summary>
    private const float LeastMassWithAShape = 10;

    /// <summary>How much of an apocalypse's countdown must have passed for a reset to escape it.</summary>
    private const float LastMoment = 0.5f;

    private const float ThawedTemperature = 5000;

    /// <summary>The share of Venus that must outlast its clouds.</summary>
    private const float LeastMassUnveiled = 0.75f;

    /// <summary>What the cube's probes look for.</summary>
    internal LayerMask _planetMask;

    internal PlanetObject? _flatEarth;
    internal PlanetObject? _flatMars;
    internal PlanetObject? _donutEarth;
    internal PlanetObject? _ghostDonut;
    internal PlanetObject? _cubeEarth;
    internal PlanetObject? _cubeMars;
    internal PlanetObject? _blockEarth;
    internal PlanetObject? _earthDefensiveSatelliteRing;
    internal PlanetObject? _pumpkin;
    internal PlanetObject? _gingerbreadMan;

    private static bool VoxelsAreOnShow => voxelParent.Exists() && voxelParent.Active;

    /// <summary>
    /// The feat is reported even when the prize is null, and the caller then sees the same result
    /// as for no secret.
    /// </summary>
    private static PlanetObject? Earn(AchievementType feat, PlanetObject? prize)
    {
        AchievementsController.Report(feat);
        return prize;
    }

    /// <summary>
    /// Needs an exact match with the count that PopulationCount last stored, so 1336 or 1338 earns
    /// nothing.
    /// </summary>
    private static void ReportSurvivors()
    {
        if (popCount == 1337)
            AchievementsController.Report(AchievementType.MemberOfTheElite1337);
        else if (popCount == 666)
            AchievementsController.Report(AchievementType.OrderOfTheBeast666);
    }

    /// <summary>Boreas left thawed and whole, or Venus left without its clouds.</summary>
    private static void ReportClimate()
    {
        var tag = currentPlanetStatic?.achievementPlanet;
        float mass = GetPlanetMass();
        // The mass must equal fullMass exactly, so any loss rules Boreas out.
        if (tag == AchievementPlanets.Boreas && planetTemp > ThawedTemperature && mass == fullMass)
            AchievementsController.Report(AchievementType.BoreasNoIce);
        // With a full mass of 1000, 750 left is too little and 751 is enough.
        if (
            tag == AchievementPlanets.Venus
            && mass > LeastMassUnveiled * fullMass
            && planetShell.clouds.CloudSwayedForRemoval()
        )
            AchievementsController.Report(AchievementType.VenusNoAtm);
    }

    private PlanetObject? SecretEarnedByCarving()
    {
        // The satellite ring test never looks for rock, so without the mass floor an Earth that is
        // all but gone could still earn it.
        if (currentPlanetStatic is not { } planet || !VoxelsAreOnShow || GetPlanetMass() <= LeastMassWithAShape)
            return null;
        return (CarvedShape(), planet.achievementPlanet) switch
        {
            (Carving.Donut, AchievementPlanets.Earth) => Earn(AchievementType.EarthDonut, _donutEarth),
            (Carving.Donut, AchievementPlanets.Spectral) => Earn(AchievementType.GhostDonut, _ghostDonut),
            (Carving.Flat, AchievementPlanets.Earth) => Earn(AchievementType.EarthFlat, _flatEarth),
            (Carving.Flat, AchievementPlanets.Mars) => Earn(AchievementType.FlatMars, _flatMars),
            (Carving.Cube, AchievementPlanets.Earth) => Earn(AchievementType.EarthCube, _cubeEarth),
            (Carving.Cube, AchievementPlanets.Mars) => Earn(AchievementType.MarsCube, _cubeMars),
            (Carving.None, AchievementPlanets.Earth) when ShapeChecks.CheckDefensiveSatelliteRing() => Earn(
                AchievementType.EarthDefensiveSatelliteRing,
                _earthDefensiveSatelliteRing
            ),
            _ => null,
        };
    }

    private Carving CarvedShape()
    {
        var bodies = GameController.Control._bodyMask;
        // Order matters: a thin disc with a hole 3 units in radius clears the donut's narrow
        // column, yet its rock still touches the flat test's wider middle box, so it passes both
        // and must count as a donut.
        return ShapeChecks.CheckDonut(bodies) ? Carving.Donut
            : ShapeChecks.CheckFlatPlanet(bodies) ? Carving.Flat
            : ShapeChecks.CheckCube(_planetMask) ? Carving.Cube
            : Carving.None;
    }

    private PlanetObject? SecretEarnedByReset(PlanetObject planet)
    {
        if (planetDead || !VoxelsAreOnShow)
            return null;
        bool escaped = ShaderGlobals.GetFloat(PlanetShaderValues.ApocalypseEvent) >= LastMoment;
        // The cube needs no apocalypse, only a RegenMissile in the scene.
        return planet.achievementPlanet switch
        {
            AchievementPlanets.Earth when escaped => Earn(AchievementType.PumpkinPlanet, _pumpkin),
            AchievementPlanets.Snowman when escaped => Earn(AchievementType.GingerbreadPlanet, _gingerbreadMan),
            AchievementPlanets.CubeEarth when Stage.FindAll<RegenMissile>().Count > 0 => Earn(
                AchievementType.EarthBlock,
                _blockEarth
            ),
            _ => null,
        };
    }

    private enum Carving
    {
        None,
        Donut,
        Flat,
        Cube,
    }
}
