using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>What the lab shows: each exhibit's world, with its camera, and the controls on its card.</summary>
internal static class LabExhibits
{
    /// <summary>What the sphere may look like, in turn.</summary>
    private static readonly string[] SphereLooks = ["Mars", "Mercury", "Moon"];

    /// <summary>A rocky body with a moon on a thin bridge: carve through the bridge and the moon flies off.</summary>
    public static void Pieces(TemplateBuilder world, TemplateBuilder card)
    {
        OrbitingCamera(world, Vector3.Zero, new(0, 5, -45), out var view).Add(new Camera()).Add(new KeepViewWidth());

        var mars = PlanetEntry.Named("Mars").Definition;
        var planet = new PlanetObject
        {
            planetName = mars.planetName,
            voxelType = new VoxelTypeTethered(),
            voxelGridDimensions = new Int3(31),
            voxelMaterial = mars.voxelMaterial,
            planetMesh = AssetLibrary.Load<Mesh>($"{PlanetMeshes.ShellFolder}/{mars.planetMeshResource}"),
            tangents = mars.tangents,
        };
        // Each takes its planet's material again as it is made; the templates carry the same.
        var piece = new TemplateBuilder("Piece")
            .OnLayer(VantorraLayerMasks.Body)
            .Add(new VoxelObject())
            .Add(new MeshCollider())
            .Add(
                new MeshRenderer
                {
                    Material = AssetLibrary.Load<Material>($"PlanetMaterials/Core/{planet.voxelMaterial}"),
                }
            );
        var shell = new TemplateBuilder("Surface")
            .Add(new VoxelShell())
            .Add(new MeshCollider())
            .Add(
                new MeshRenderer
                {
                    Material = AssetLibrary.Load<Material>($"PlanetMaterials/Surface/{planet.planetName}"),
                }
            );
        world
            .Child("Body")
            .Add(
                new VoxelSpawner
                {
                    planetObject = planet,
                    voxelObjectTemplate = piece,
                    voxelShellTemplate = shell,
                },
                out var spawner
            );

        var controls = card.Row("Controls");
        controls
            .Toggle("Surface", "LAB_SURFACE", Icons.Globe)
            .Clicking()
            .Add(new UIToggleVoxelSurface { spawner = spawner });
        controls.Spacer();
        var rate = controls.Text(Caption.None, Theme.TitleText, bold: true).CaptionLabel;
        controls.Text("LAB_FRAME_RATE").Tinted(Palette.MutedText);
        world
            .Child("Carver")
            .Add(
                new Test
                {
                    fpsText = rate,
                    mask = LayerMask.Of(VantorraLayerMasks.Body, VantorraLayerMasks.DetachedVoxel),
                    view = view,
                }
            );
    }

    /// <summary>
    /// The camera's object, standing at <paramref name="eye"/> and looking at <paramref name="centre"/>, on a rig that a
    /// drag from beside the exhibit turns round that centre and the wheel brings nearer.
    /// </summary>
    private static TemplateBuilder OrbitingCamera(
        TemplateBuilder world,
        Vector3 centre,
        Vector3 eye,
        out KestraneCameraControl view
    )
    {
        var rig = world.Child("Camera Rig").At(centre);
        var pivot = rig.Child("Pivot");
        float distance = Vector3.Distance(eye, centre);
        // The pivot starts pitched down by the control's own start, which the camera's tilt below it makes up.
        float tilt =
            MathF.Asin((eye.Y - centre.Y) / distance) * Scalar.RadiansToDegrees + KestraneCameraControl.StartPitch;
        var camera = pivot
            .Child("Camera")
            .Turned(tilt, 0, 0)
            .At(Quaternion.Euler(tilt, 0, 0) * Vector3.Back * distance);
        rig.Add(new KestraneCameraControl { rotateTarget = pivot.Transform }, out view);
        return camera;
    }

    /// <summary>What a planet's rock looks like inside: it needs no texture coordinates, so any mesh can wear it.</summary>
    private static Material? CoreOf(string planet) =>
        AssetLibrary.Load<Material>($"PlanetMaterials/Core/{PlanetEntry.Named(planet).Definition.voxelMaterial}");

    /// <summary>The voxel sphere that needs nothing else, carved with the mouse.</summary>
    public static void Sphere(TemplateBuilder world, TemplateBuilder card)
    {
        OrbitingCamera(world, Vector3.Zero, new(0, 12, -40), out var view).Add(new Camera()).Add(new KeepViewWidth());
        Material[] looks = [.. SphereLooks.Select(CoreOf).OfType<Material>()];
        world.Child("Sphere").Add(new PlanetVoxels { _material = looks.FirstOrDefault(), view = view }, out var sphere);
        card.Row("Controls")
            .Button("Look", "LAB_LOOK", Icons.Brush)
            .Add(new UIButtonSphereLook { sphere = sphere, looks = looks });
    }

    /// <summary>Both surface-nets meshers, each with its two joined spheres. Both build in place, so one shows at a time.</summary>
    public static void Nets(TemplateBuilder world, TemplateBuilder card)
    {
        OrbitingCamera(world, new(10, 0, 0), new(10, 50, -110), out _)
            .Add(new Camera { FieldOfView = 45 })
            .Add(new KeepViewWidth());
        var boxed = world
            .Child("Sampled box")
            .Add(
                new GenerateSurfaceNets
                {
                    sampleSpace = Bounds.Around(new Vector3(10, 0, 0), new Vector3(38, 28, 28)),
                    samplesPerMeter = 0.5f,
                    material = CoreOf("Europa"),
                }
            );
        var gridded = world.Child("Unit grid").Model(null, CoreOf("Io")).Add(new SurfaceNets()).Inactive();
        card.Row("Controls")
            .Toggle("UnitGrid", "LAB_NETS_GRID", Icons.Grid)
            .Clicking()
            .Add(new UIToggleShowObjects { shownWhileOn = [gridded.Object], shownWhileOff = [boxed.Object] });
    }

    /// <summary>The path finder's walker, sent round a planet or at a sealed pen, with the grid it searches drawn.</summary>
    public static void Paths(TemplateBuilder world, TemplateBuilder card)
    {
        const float PlanetRadius = 7;
        Vector3 start = new(-18, 0.5f, -2);
        Vector3 farSide = new(10, 0.5f, 6);
        var route = Colour.Hex("#40d0ff");

        world
            .Child("Camera")
            .At(-2, 24, -31)
            .LookingAt(new(-1, -3, 0))
            .Add(new Camera { FieldOfView = 50 })
            .Add(new KeepViewWidth { composedFor = 16f / 9 });
        world
            .Child("Planet")
            .OnLayer(VantorraLayerMasks.Body)
            .Scaled(PlanetRadius / PlanetMeshes.OrbitalRadius)
            .Turned(0, 60, 0)
            .Model(PlanetMeshes.OrbitalBody, AssetLibrary.Load<Material>("PlanetMaterials/Orbital/Mars"))
            .Solid(Shape.Sphere(PlanetMeshes.OrbitalRadius));
        Pen(world, centre: new(13, 0.5f, -12), side: 6);

        var target = world
            .Child("Target")
            .At(farSide)
            .Model(Model.Sphere(0.45f).ToMesh("Target"), StockMaterials.Unlit(Colour.Hex("#ffd040").Brightened(4)));
        world
            .Child("Walker")
            .At(start)
            .Model(Model.Cone(0.8f, 2.4f).ToMesh("Walker"), StockMaterials.Lit(Colour.Hex("#e8eef8"), metal: 0.6f))
            .Trail(route.Brightened(2), width: 0.5f, lifetime: 6)
            .Body(new RigidBody { Mass = 1 }, Shape.Sphere(0.5f))
            .Add(new PathfindingTest { moveSpeed = 8 }, out var walker);
        var pathfinding = world
            .Child("Pathfinding")
            .Add(
                new PathfindingGrid
                {
                    gridWorldSize = new(40, 20, 40),
                    unwalkableLayers = LayerMask.Of(VantorraLayerMasks.Body),
                    test = walker,
                    target = target.Transform,
                }
            )
            .Add(new PathfindingManager())
            .Add(new PathfindingRequestManager());

        var controls = card.Row("Controls");
        var search = controls.Toggle("JumpPoints", "LAB_JUMP", Icons.Fast).Clicking();
        controls.Spacer();
        var result = controls.Text(Caption.None, bold: true).CaptionLabel;
        var showcase = world
            .Child("Showcase")
            .Line(StockMaterials.Beam(route), width: 0.2f, Vector3.Zero, Vector3.Zero)
            .Add(
                new PathfindingShowcase
                {
                    walker = walker,
                    target = target.Transform,
                    finder = pathfinding.Get<PathfindingManager>(),
                    result = result,
                    blockedMaterial = StockMaterials.Translucent(Colour.Hex("#ff5040").WithAlpha(0.22f)),
                    start = start,
                    firstGoal = farSide,
                }
            );
        search.Add(new UITogglePathSearch { showcase = showcase.Get<PathfindingShowcase>() });
    }

    /// <summary>A closed box of thin glass walls with room inside.</summary>
    private static void Pen(TemplateBuilder world, Vector3 centre, float side)
    {
        const float Thickness = 0.4f;
        var glass = StockMaterials.Translucent(Colour.Hex("#a0c8ff").WithAlpha(0.18f));
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        foreach (float sign in new[] { -1f, 1f })
        {
            Vector3 size = Vector3.Lerp(new Vector3(side + Thickness), new Vector3(Thickness), axis);
            world
                .Child("Pen wall")
                .At(centre + axis * sign * side / 2)
                .OnLayer(VantorraLayerMasks.Body)
                .Model(Model.Box(size.X, size.Y, size.Z).ToMesh("Pen wall"), glass)
                .Solid(Shape.Box(size));
        }
    }
}
