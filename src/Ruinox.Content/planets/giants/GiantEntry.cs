/*
 * Turns what a giant declares about itself (air, rings, tilt, glow and gloss) into its materials,
 * its icon model and the settings of its PlanetObject. Whether Rings is null decides each branch:
 * a ringless giant registers no ring material and stays of type Gas.
 */
namespace Kestrane.Content;

/// <summary>A gas giant, with or without rings.</summary>
internal abstract class GiantEntry : GasBodyEntry
{
    protected abstract override Air Air { get; }

    protected virtual Rings? Rings => null;

    /// <summary>In Euler degrees.</summary>
    protected virtual Vector3 Tilt => Vector3.Zero;

    /// <summary>The light that comes up through the clouds, and out of deep wounds.</summary>
    protected virtual Colour Glow => Colour.Hex("#FF7A2E");

    /// <summary>From 0 for cloud to 1 for something that mirrors the sun.</summary>
    protected virtual float Gloss => 0;

    protected override float? IconRadius => Rings is { } rings ? rings.Outer * 0.97f : base.IconRadius;

    /// <summary>
    /// An override of Rings may build a new record at each read. Keeping one means its strip, which
    /// the record caches, is baked once for clouds, ring and planet alike.
    /// </summary>
    private Rings? SharedRings => field ??= Rings;

    public override void Register()
    {
        base.Register();
        if (SharedRings is { } rings)
            AssetLibrary.Register($"PlanetMaterials/Ring/{Name}", () => GasMaterials.Ring(rings.Strip, rings.Bounds));
    }

    protected override Material Skin(SurfaceMaps maps, params string[] variant) =>
        GasMaterials.Clouds(maps, Air, SharedRings, variant).Set("_GlowColour", Glow).Set("_Gloss", Gloss);

    protected override SceneObject Showpiece(SurfaceMaps maps)
    {
        var planet = new TemplateBuilder(Name);
        // The air and the ring are children of this tilted body, so they lean with it.
        var body = planet.Child("Body").Turned(Tilt.X, Tilt.Y, Tilt.Z).Model(PlanetMeshes.Ball, Skin(maps));
        body.Child("Air").Model(PlanetMeshes.Atmosphere, PlanetMaterials.Halo(Air));
        if (SharedRings is { } rings)
            body.Child("Ring").Model(GasMaterials.RingMesh, GasMaterials.Ring(rings.Strip, rings.Bounds));
        return planet;
    }

    /// <summary>
    /// Rings that reach to 33 multiply the starting zoom by 1.5; those that end by 22 leave it as
    /// the base set it.
    /// </summary>
    protected override void Equip(PlanetObject planet)
    {
        base.Equip(planet);
        (planet.planetType, planet.rotation) = (PlanetObject.PlanetType.Gas, Tilt);
        if (SharedRings is not { } rings)
            return;
        (planet.planetType, planet.ringTex, planet.ringBounds) = (
            PlanetObject.PlanetType.GasRing,
            rings.Strip,
            rings.Bounds
        );
        planet.ringBits = PlanetMaterials.Debris(rings.Colour.Brightened(1.4f));
        // Far enough back to see the rings whole.
        planet.startCameraZoom *= MathF.Max(1, rings.Outer / 22);
    }
}
