using static Kestrane.Planets.PlanetObject;

namespace Kestrane.PlanetRuinox.Controllers;

// Planets that the player earns by what they did to the last one. Each loads in place of the one asked for.
public sealed partial class PlanetController
{
    private const float LeastMassWithAShape = 10;

    /// <summary>How much of an apocalypse's countdown must have passed for a reset to escape it.</summary>
    private const float LastMoment = 0.5f;

    /// <summary>What the cube's probes look for.</summary>
    internal LayerMask _planetMask;

    internal PlanetObject? _flatEarth;
    internal PlanetObject? _flatMars;
    internal PlanetObject? _donutEarth;
    internal PlanetObject? _ghostDonut;
    internal PlanetObject? _cubeEarth;
    internal PlanetObject? _cubeMars;
    internal PlanetObject? _pumpkin;
    internal PlanetObject? _gingerbreadMan;

    private static bool VoxelsAreOnShow => voxelParent.Exists() && voxelParent.Active;

    private PlanetObject? SecretEarnedByCarving()
    {
        if (currentPlanetStatic is not { } planet || !VoxelsAreOnShow || GetPlanetMass() <= LeastMassWithAShape)
            return null;
        return (CarvedShape(), planet.achievementPlanet) switch
        {
            (Carving.Donut, AchievementPlanets.Earth) => _donutEarth,
            (Carving.Donut, AchievementPlanets.Spectral) => _ghostDonut,
            (Carving.Flat, AchievementPlanets.Earth) => _flatEarth,
            (Carving.Flat, AchievementPlanets.Mars) => _flatMars,
            (Carving.Cube, AchievementPlanets.Earth) => _cubeEarth,
            (Carving.Cube, AchievementPlanets.Mars) => _cubeMars,
            _ => null,
        };
    }

    private Carving CarvedShape()
    {
        var bodies = GameController.Control._bodyMask;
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
        return planet.achievementPlanet switch
        {
            AchievementPlanets.Earth when escaped => _pumpkin,
            AchievementPlanets.Snowman when escaped => _gingerbreadMan,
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
