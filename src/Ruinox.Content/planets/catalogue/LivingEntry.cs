using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>One creature the size of a world. It watches, lashes out and heals, until its heart is dug out.</summary>
internal sealed class LivingEntry : RockyPlanetEntry
{
    /// <summary>Its pulse is a kind of surface that no other planet is drawn with.</summary>
    public override bool LooksReadiedWithMode => true;

    private const string Mechanic = "LivingPlanet";

    protected override Colour Accent => Colour.Hex("#F0506A");
    protected override Listing Listing => new(SystemType.Unknown, Order: 400, PlanetSubTypes.Anomaly);
    protected override Physique Physique => new(Kilometres: 12_500, EarthMasses: 0.19f, Density: 1100, Days: 3);
    protected override Air Air => new(Colour.Hex("#E0405C"), Haze: 0.45f);
    protected override PlanetForm Form => Forms.Ball with { Shape = new VoxelTypeLiving() };
    protected override float? IconRadius => 18;

    // Its maps are made in a fraction of the time that its eyes, lids and tentacles take to ready.
    public override bool MechanicsReadiedWithMode => true;

    protected override PlanetSurface Surface =>
        new Landscape(seed: 400)
            .Bedrock(relief: 0.5f, roughness: 0.5f, Colour.Hex("#4A1428"), Colour.Hex("#8C3444"), Colour.Hex("#B8706C"))
            .With(Flesh.Skin);

    protected override Interior Interior =>
        new(Crust: Flesh.Lid, Mantle: Flesh.Meat, Depths: Flesh.Meat, CoreRadius: 4, CoreHeat: 0);

    public override void Register()
    {
        base.Register();
        AssetLibrary.Register($"PlanetRuinoxMechanics/{Mechanic}", Organs.Template);
    }

    protected override Voxel NewBody() => new VoxelLivingPlanet();

    protected override Material CoreMaterial() => Flesh.Inside();

    protected override Material ShellMaterial() =>
        PlanetMaterials.Shell(FullMaps, Air, borders: false, "LIVING").Set("_Rock", Flesh.Tissue);

    protected override SceneObject Showpiece(SurfaceMaps maps) =>
        TemplateBuilder.From(base.Showpiece(maps)).Holding(Organs.AddLikeness);

    protected override void Describe(PlanetObject planet)
    {
        (planet.planetType, planet.planetXP) = (PlanetType.Living, 120);
        planet.planetRuinoxMechanics = [Mechanic];
    }
}
