/*
 * Turns a subclass's star, orbits and clock scale into a SystemType template. Register hands Build
 * to the asset library under the system's name, and Named loads it by that name. Build places the
 * star, then each planet with its velocity and any moon, and lastly calls Furnish for the extras.
 * BakeAhead is a separate step that prepares materials and needs no built system.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>A ready-made planetary system, named by its class: <c>SolarEntry</c> is "Solar".</summary>
internal abstract class SystemEntry : IAssetSource
{
    private const string Suffix = "Entry";
    private const string Moon = "Moon";

    /// <summary>Minutes on the clock for each second of play.</summary>
    protected abstract float ClockScale { get; }

    protected abstract PlanetObject Star { get; }

    protected abstract Orbit[] Orbits { get; }

    /// <summary>
    /// Cuts the last five letters without checking them, so a subclass's name must end in the
    /// suffix.
    /// </summary>
    private string Name => GetType().Name[..^Suffix.Length];

    /// <summary>
    /// Throws ArgumentException for an unknown name, so callers never receive a missing system.
    /// </summary>
    public static SystemType Named(string name)
    {
        var system = AssetLibrary.Load<SystemType>($"{SystemType.Folder}/{name}");
        return system.Exists()
            ? system
            : throw new ArgumentException($"There is no system called '{name}'.", nameof(name));
    }

    public void Register() => AssetLibrary.Register($"{SystemType.Folder}/{Name}", Build);

    /// <summary>Makes its planets' maps now, on any thread, to spare the first frame that draws them.</summary>
    public void BakeAhead()
    {
        // Moon is added once, because every moon in Build uses the same definition.
        foreach (string name in Orbits.Select(orbit => orbit.Planet).Append(Moon))
            Bake.Ahead(AssetLibrary.Load<Material>(Body.MaterialFolder + name));
    }

    /// <summary>Adds whatever the system has besides its star, planets and moons.</summary>
    protected virtual void Furnish(TemplateBuilder system) { }

    private static Body Place(TemplateBuilder system, Body template, PlanetObject definition, float distance)
    {
        var place = system.Child(template.Object).Named(definition.planetName).At(0, 0, distance);
        place.Get<SystemPredefinedPlanet>().planetObject = definition;
        place.Get<BodySensor>().localisedJsonKey = definition.jsonKey;

        var body = place.Get<Body>();
        body.bodyName = definition.planetName;
        body.scaleUsed = definition.defaultScale.X * SystemController.TenThousandMeterMultiplier;
        // Build supplies the planets' velocities itself.
        body.calculateInitialVelocity = false;
        return body;
    }

    private SystemType Build()
    {
        var system = new TemplateBuilder(Name).Add(new SystemType { clockTimeScale = ClockScale }, out var type);
        Place(system, BodyTemplates.Star, Star, 0);
        foreach (var (name, distance, hasMoon) in Orbits)
        {
            var definition = PlanetEntry.Named(name).Definition;
            var planet = Place(system, BodyTemplates.Planet, definition, distance);
            planet._bodyType = definition.IsGaseous ? Body.BodyType.Gas : Body.BodyType.Rocky;
            // The speed of a circular orbit is √(GM/r), from the star's mass alone: four times the
            // distance halves it. Planets are placed along Z, so a push along X is square to the
            // radius. The distance must be above zero.
            planet.initialVelocity =
                Vector3.Right * MathF.Sqrt(GravityController._gravitationalConstant * Star.defaultMass / distance);
            planet.Object.Add(new OrbitHistory());
            if (!hasMoon)
                continue;

            // The moon starts a tenth farther out, so Earth at 1090 has its moon at 1199.
            // SetChildOrbit then ties it to the planet.
            var moon = Place(system, BodyTemplates.Planet, PlanetEntry.Named(Moon).Definition, distance * 1.1f);
            (moon._bodyType, moon.Get<RigidBody>().Interpolate) = (Body.BodyType.Moon, false);
            planet.SetChildOrbit(moon);
        }
        Furnish(system);
        return type;
    }

    /// <summary>A circular orbit. The planet starts anywhere along it.</summary>
    protected readonly record struct Orbit(string Planet, float Distance, bool HasMoon = false);
}
