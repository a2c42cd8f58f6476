namespace Kestrane.Content;

/// <summary>A ball of voxels under a shell that carries its people and ice.</summary>
internal abstract class RockyPlanetEntry : PlanetEntry
{
    private const int VoxelsAcross = 31;

    protected abstract Interior Interior { get; }

    /// <summary>Lines for the borders button to show.</summary>
    protected virtual Texture? Borders => null;

    /// <summary>The shape of the shell, one of those in <see cref="PlanetMeshes"/>.</summary>
    protected virtual string ShellShape => PlanetMeshes.SphereName;

    public override void Register()
    {
        base.Register();
        AssetLibrary.Register($"PlanetMaterials/Surface/{Name}", () => PlanetMaterials.Shell(FullMaps, Air, Borders));
        AssetLibrary.Register($"PlanetMaterials/Core/{Name}", () => PlanetMaterials.Core(Interior));
        AssetLibrary.Register($"{StartPlanetSaveManager.Folder}/{Name}", WriteStartValues);
    }

    protected override void Equip(PlanetObject planet)
    {
        planet.voxelType = new VoxelTypeStandard();
        planet.voxelGridDimensions = new Int3(VoxelsAcross);
        planet.chunkType = RockyTemplates.Chunk(AssetLibrary.Load<Material>($"PlanetMaterials/Core/{Name}"));
        planet.voxelMaterial = Name;
        planet.coreTemps = [Interior.Core];
        planet.debris = RockyTemplates.Debris(Interior.Mantle);
        planet.planetMeshResource = ShellShape;
        planet.cachePopulationAndIce = true;
        planet.atmosphereResource = Air is null ? "" : ShellShape;
        planet.clouds = Air?.CloudCover > 0;
    }

    private string WriteStartValues()
    {
        var shell = AssetLibrary.Load<Mesh>($"{PlanetMeshes.ShellFolder}/{ShellShape}")!;
        return StartPlanetSaveManager.Encode(
            new() { populationAndIce = StartValues.For(Face, shell.Positions.ToArray(), Population) }
        );
    }
}
