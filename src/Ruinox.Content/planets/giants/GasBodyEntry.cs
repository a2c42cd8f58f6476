namespace Kestrane.Content;

/// <summary>What giants and star planets share: a body of gas that closes over its wounds, and shrinks as it does.</summary>
internal abstract class GasBodyEntry : PlanetEntry
{
    /// <summary>Its size in planet mode, where Earth is 1.</summary>
    protected abstract float Scale { get; }

    protected virtual int HealingSpeed => 8;

    public override void Register()
    {
        base.Register();
        // A load ahead makes its maps on workers; otherwise its first draw makes them.
        AssetLibrary.Register($"PlanetMaterials/Core/{Name}", () => Skin(FullMaps, GasMaterials.Body));
    }

    /// <param name="variant">One of those in <see cref="GasMaterials"/>, or none for a body that nothing harms.</param>
    protected abstract Material Skin(SurfaceMaps maps, params string[] variant);

    protected override Material OrbitalMaterial(SurfaceMaps maps) => Skin(maps, GasMaterials.Orbital);

    protected override void Equip(PlanetObject planet)
    {
        (planet.voxelMaterial, planet.scale, planet.healingSpeed) = (Name, Scale, HealingSpeed);
        (planet.voxelType, planet.voxelGridDimensions) = (new VoxelTypeStandard(), new(GasField.CellsAcross));
        planet.chunkType = GasTemplates.Chunk();
        planet.startCameraZoom *= Scale;
        planet.forceNoPopulation = true;
    }
}
