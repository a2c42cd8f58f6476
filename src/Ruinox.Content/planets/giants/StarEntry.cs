namespace Kestrane.Content;

/// <summary>A star to be picked and wrecked like a planet. It glows in its <see cref="PlanetEntry.Accent"/>.</summary>
internal abstract class StarEntry : GasBodyEntry
{
    protected abstract float Kelvin { get; }

    /// <summary>Of its corona and its flames.</summary>
    protected abstract Colour Flame { get; }

    protected override float Scale => 3;

    /// <summary>All of the corona, which has faded out by the edge of its mesh: any less and the frame cuts it off.</summary>
    protected override float? IconRadius => PlanetMeshes.Radius * GasMaterials.CoronaReach;

    protected override Material Skin(SurfaceMaps maps, params string[] variant) =>
        GasMaterials.Star(maps, Accent, variant);

    protected override Material OrbitalMaterial(SurfaceMaps maps) => StarTemplate.Surface();

    protected override SceneObject Showpiece(SurfaceMaps maps)
    {
        var star = new TemplateBuilder(Name).Model(PlanetMeshes.Ball, Skin(maps));
        star.Child("Corona").Model(GasMaterials.CoronaMesh, GasMaterials.Corona().Set("_AtmosphereColour", Flame));
        return star;
    }

    protected override void Equip(PlanetObject planet)
    {
        base.Equip(planet);
        (planet.planetType, planet.effectiveTemperature, planet.atmosphereColour) = (
            PlanetObject.PlanetType.Star,
            Kelvin,
            Flame
        );
        planet.startCameraZoom *= 1.1f;
    }
}
