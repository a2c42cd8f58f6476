/*
 * Builds one planet of radius 15 by hand, so that tests need no game scene. The constructor
 * registers assets under the name that Planet asks for, launches a small scene, sets the static
 * planet state, and only then hands over the globe, creates the planet and raises the reset event.
 * It ticks no frames itself, so whoever builds a rig has to run some before the first mesh can be
 * expected. Afterwards tests act through Body and read Voxels and Shell, with world points turned
 * into a voxel index or a shell vertex.
 */
namespace Kestrane.Tests.Voxels;

/// <summary>A standard planet with a shell, clouds and air, and two people on every vertex, outside any scene.</summary>
internal sealed class PlanetRig
{
    public const float Radius = 15;
    public const float Density = 0.025f;

    public PlanetRig(WorkForm form, Action<PlanetObject>? change = null)
    {
        // The same mesh sizes the population array and goes to SetChunk, which keeps one saved
        // colour for each vertex of the shell.
        var globe = Model.Icosphere(Radius, subdivisions: 5).ToMesh();
        var start = new StartPlanetSaveData
        {
            populationAndIce = [.. Enumerable.Repeat(new Colour(0, Density, 0), globe.VertexCount)],
        };
        AssetLibrary.Register("StartPlanetValues/Rig", () => StartPlanetSaveManager.Encode(start));
        AssetLibrary.Register(
            "Meshes/Atmospheres/Rig",
            () => Model.Icosphere(Radius * 1.04f, subdivisions: 4).ToMesh()
        );
        // Runs before anything reads the planet, so a test can still swap its shape, grid size or
        // rotation here.
        change?.Invoke(Planet);

        var scene = new TemplateBuilder("Rig")
            .Add(new BurstSettingController { _useBurst = form == WorkForm.Job })
            .Add(new CacheController());
        scene
            .Child("World")
            .Add(World = new WorldGenerator { _gridBox = scene.Child("Box").Add(new PlanetGrid()).Transform });
        scene.Child("Air").Add(new MeshRenderer()).Add(new Atmosphere(), out var air);
        scene
            .Child("Shell")
            .Add(new MeshRenderer(), out var renderer)
            .Add(new Clouds(), out var clouds)
            .Add(
                Shell = new Earth
                {
                    worldGenerator = World,
                    atmosphere = air,
                    clouds = clouds,
                    rend = renderer,
                }
            );
        scene.Object.Launch();

        (PlanetController.currentPlanetStatic, PlanetController.planetShell, PlanetController.apocalypse) = (
            Planet,
            Shell,
            false
        );
        Shell.SetChunk(Planet, null, globe);
        World.CreatePlanet(Planet, World.Transform);
        Shell.SetClouds(Planet.clouds);
        PlanetController.PlanetResetEvent();
    }

    public PlanetObject Planet { get; } =
        new()
        {
            Name = "Rig",
            voxelType = new VoxelTypeStandard(),
            voxelGridDimensions = new Int3(31),
            chunkType = new TemplateBuilder("Chunk").Add(new VoxelChunk()).Add(new Voxel()),
            planetMeshResource = "Rig",
            atmosphereResource = "Rig",
            clouds = true,
            cachePopulationAndIce = true,
        };

    public WorldGenerator World { get; }
    public Earth Shell { get; }
    /// <summary>
    /// Read from a static, so it follows whichever chunk is current and does not belong to this rig
    /// alone.
    /// </summary>
    public VoxelBase Body => WorldGenerator.chunk!.voxelBase;
    public VoxelField Voxels => World.Voxels;

    /// <summary>The index of the voxel nearest to a point in the world.</summary>
    public int VoxelAt(Vector3 point) =>
        Voxels.grid.IndexOf(Int3.Round(Body.Transform.PointToLocal(point) + Voxels.grid.Offset));

    /// <summary>
    /// Takes the colour of the single closest shell vertex, without blending its neighbours.
    /// </summary>
    public Colour LandAt(Vector3 point) => Shell.vertColours[Shell.GetClosestPop(point)];

    public Vector4 CloudAt(Vector3 point) => Shell.clouds.cloudColours[Shell.GetClosestPop(point)];
}
