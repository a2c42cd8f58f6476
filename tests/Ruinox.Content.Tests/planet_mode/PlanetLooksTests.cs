using System.Collections;
using System.Numerics;

namespace Kestrane.Content.Tests;

public sealed class PlanetLooksTests : PlanetModeTest
{
    /// <summary>
    /// A load readies what the planet will draw before its maps are made. Drawn on a mesh with other channels, a part
    /// would be readied again in the frame that first shows it, which on a software driver is a stall of a tenth of a
    /// second or more.
    /// </summary>
    [Theory]
    [InlineData("Earth")]
    [InlineData("Mars")]
    [InlineData("Living")]
    [InlineData("Saturn")]
    [InlineData("Sun")]
    [InlineData("BlockEarth")]
    [InlineData("Cairn")]
    [InlineData("Painted")]
    [InlineData("CandyCane")]
    [InlineData("Dyson")]
    public void EveryPartOfAPlanetIsReadiedOnAMeshWithTheChannelsOfItsOwn(string name)
    {
        var planet = Planet(name);
        var readied = PlanetController
            .LooksOf(planet, Planets._planetShellStart.atmosphere.Looks)
            .Concat(
                Warmup
                    .Gather(
                        PlanetController.MechanicsOf(planet),
                        part => PlanetController.IsDrawnOtherwise(part, planet)
                    )
                    .Where(draw => draw.Mesh is not null)
                    .Select(draw => (draw.Material, Channels: Warmup.ChannelsOf(draw.Mesh!)))
            )
            .Select(look => (look.Material.Shader, look.Channels))
            .ToHashSet();

        Load(planet);
        // The planet's own parts, and whatever else is drawn with a shader that its load readies.
        SceneObject?[] own =
        [
            Planets._planetShellStart.Object,
            WorldGenerator.chunk?.Object,
            PlanetController.gasGiantStatic?.Object,
        ];
        var shown = (
            from renderer in Stage.FindAll<MeshRenderer>()
            where renderer is { Enabled: true, Object.IsAwake: true, Mesh: not null, Material: not null }
            where
                (own.Any(part => IsUnder(renderer, part)) && !IsUnder(renderer, Planets._missilePlatforms))
                || readied.Any(look => look.Shader == renderer.Material!.Shader)
            select (renderer.Material!.Shader, Warmup.ChannelsOf(renderer.Mesh!))
        ).ToList();

        Assert.NotEmpty(shown);
        Assert.All(shown, part => Assert.Contains(part, readied));
    }

    private static bool IsUnder(Component component, SceneObject? part)
    {
        for (var level = component.Transform; level is not null; level = level.Parent)
        {
            if (level.Object == part)
                return true;
        }
        return false;
    }

    [Fact]
    public void TheLivingPlanetsFleshIsOneProgramWhereverItIs()
    {
        var flesh = Warmup
            .Gather(PlanetController.MechanicsOf(Planet("Living")))
            .Select(draw => draw.Material.Shader)
            .Append(AssetLibrary.Load<Material>($"PlanetMaterials/Core/{Planet("Living").voxelMaterial}")!.Shader)
            .Where(shader => shader.Name == "planets/flesh")
            .Distinct()
            .ToList();

        // Its inside, its heart and the eyes' lids tell their looks apart by value, so a driver readies it once.
        Assert.Single(flesh);
    }

    [Fact]
    public void ReadyingAPlanetAheadLetsGoOfWhatItBuiltAndKeepsWhatWasThere()
    {
        var air = Planets._planetShellStart.atmosphere.Looks;
        var (mercury, donut) = (Planet("Mercury"), Planet("DonutEarth"));
        string sphere = $"{PlanetMeshes.ShellFolder}/{PlanetMeshes.SphereName}";
        string[] built =
        [
            $"PlanetMaterials/Surface/{mercury.planetName}",
            $"PlanetMaterials/Surface/{donut.planetName}",
            $"PlanetMaterials/Core/{donut.voxelMaterial}",
            $"{PlanetMeshes.ShellFolder}/{donut.planetMeshResource}",
        ];
        Array.ForEach(built, AssetLibrary.Unload);
        Assert.NotNull(AssetLibrary.Load<Mesh>(sphere));

        // Without a window nothing is readied, so this stands in for one.
        var device = new RecordingDevice();
        int compactions = Memory.Compactions;
        try
        {
            Finish(PlanetController.ReadyingLooksAhead(mercury, air));
            int afterBall = Memory.Compactions;
            Finish(PlanetController.ReadyingLooksAhead(donut, air));

            Assert.Contains(device.Draws, draw => draw.Material.Shader.Defines.Contains("CHARTED"));
            // Only the shaped shell, built just to learn its layout, leaves enough behind to pack the heap for.
            Assert.Equal(compactions, afterBall);
            Assert.True(Memory.Compactions > afterBall);
        }
        finally
        {
            device.Uninstall();
        }

        // The ball that most shells share stays for the planet on show; the rest is made again when its planet loads.
        Assert.True(AssetLibrary.IsLoaded(sphere));
        Assert.All(built, path => Assert.False(AssetLibrary.IsLoaded(path), path));
    }

    /// <summary>
    /// Planet mode readies the first of each slow kind of look as it loads; a planet of that kind whose looks differ in
    /// a program, a render state, a vertex channel or a kind of texture would be readied again at its own first load.
    /// </summary>
    [Theory]
    [InlineData("BareVenus", "Mercury")]
    [InlineData("BareVenus", "Ceres")]
    [InlineData("BareVenus", "Io")]
    [InlineData("Carmine", "Titan")]
    [InlineData("Carmine", "Spectral")]
    [InlineData("DonutEarth", "FlatEarth")]
    [InlineData("Jupiter", "Neptune")]
    [InlineData("Saturn", "Uranus")]
    [InlineData("Saturn", "Pholus")]
    [InlineData("CandyCane", "Pumpkin")]
    public void APlanetOfAKindReadiedWithTheModeNeedsNothingMore(string readied, string kin)
    {
        Assert.True(PlanetEntry.Named(readied).LooksReadiedWithMode);
        Assert.Subset(ReadiedFor(readied), ReadiedFor(kin));
    }

    /// <summary>
    /// The mode is readied before its objects give the shaders their maps. Readied with a map of another kind, or with
    /// none, a program would be readied again in the first frames of play: a fifth of a second for a planet's surface.
    /// </summary>
    [Theory]
    [InlineData("Earth")]
    [InlineData("Mars")]
    public void TheModeIsReadiedWithMapsOfTheKindsThatItsObjectsGive(string name)
    {
        var readiedWith = PlanetScene.WithStartingMaps(new ShaderValues());
        Load(Planet(name));

        Assert.NotEmpty(readiedWith.Names);
        Assert.All(
            readiedWith.Names,
            map => Assert.Equal(KindOf(readiedWith.GetTexture(map)!), KindOf(ShaderGlobals.Values.GetTexture(map)!))
        );
    }

    private static void Finish(IEnumerable steps)
    {
        foreach (var _ in steps) { }
    }

    /// <summary>What the driver readies a planet's looks by: not their values, nor their textures' texels and sizes.</summary>
    private static HashSet<string> ReadiedFor(string name)
    {
        var air = Planets._planetShellStart.atmosphere.Looks;
        return
        [
            .. PlanetController
                .LooksOf(Planet(name), air)
                .Select(look =>
                {
                    var textures =
                        from texture in look.Material.Names
                        let map = look.Material.GetTexture(texture)
                        where map is not null
                        orderby texture
                        select $"{texture}:{KindOf(map)}";
                    var (shader, state) = (look.Material.Shader, look.Material.State);
                    return $"{shader.Name} {string.Join(';', shader.Defines)} {state.Blend}/{state.Depth}/{state.Cull} "
                        + $"{look.Channels} {string.Join(' ', textures)}";
                }),
        ];
    }

    private static string KindOf(Texture map) =>
        $"{map.Shape}/{map.Format}/{map.Wrap}/{map.Filter}/"
        + $"{BitOperations.IsPow2(map.Width)}{BitOperations.IsPow2(map.Height)}{BitOperations.IsPow2(map.Depth)}";

    /// <summary>A driver readies a program once for each set of its variants, which takes half a second on a software one.</summary>
    [Fact]
    public void ThePicturePlanetSharesTheMadeUpWorldsProgram()
    {
        Shader SurfaceOf(string name) =>
            AssetLibrary.Load<Material>($"PlanetMaterials/Surface/{Planet(name).planetName}")!.Shader;

        Assert.Same(SurfaceOf("Mercury"), SurfaceOf("Picture"));
    }
}
