using System.Collections;

namespace Kestrane.Content;

/// <summary>Planet mode: one planet, the camera that circles it and the controllers that let the player wreck it.</summary>
internal sealed class PlanetScene() : GameScene("Planet", GameController.GameType.Planet)
{
    private const string FirstPlanet = "Earth";

    /// <summary>The menus, their windows and the controllers behind them, with the achievements that their presses earn.</summary>
    private static readonly string[] MenuNamespaces =
    [
        "Kestrane.PlanetRuinox",
        "Kestrane.PlanetRuinox.Controllers",
        "Kestrane.UI",
        "Kestrane.Progression",
        "Kestrane.Tween",
        "Kestrane.Engine.Ui",
    ];

    /// <summary>Started by the first load, which does not wait for it.</summary>
    private static readonly Lazy<Task> MenusCompiled = new(() => Task.Run(CompileMenus));

    protected override void Prepare()
    {
        // Otherwise the first press of each button waits for its code to be compiled.
        _ = MenusCompiled.Value;
        AssetLibrary.Load<string>($"{StartPlanetSaveManager.Folder}/{FirstPlanet}");
        Bake.Ahead(AssetLibrary.Load<Material>($"PlanetMaterials/Surface/{FirstPlanet}"));

        // Building the arsenal and making the maps that its first draws would need take over a second of work. All
        // cores but one share it here while the screen is being covered, which leaves only the drawing to the frame's
        // thread.
        if (GraphicsDevice.Current is not null)
        {
            Parallel.ForEach(
                ReadiedWithMode(),
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) },
                templates => Bake.Ahead(Warmup.Gather(templates()).Select(draw => draw.Material))
            );
        }
    }

    protected override void Furnish(TemplateBuilder scene)
    {
        var world = PlanetWorld.AddTo(scene);
        var rig = PlanetCameraRig.AddTo(scene, world.Environment);

        var belt = Belts.AddTo(scene);
        scene.Child("Planet Controller").Add(Planets(world, belt)).Add(Traffic.Manager());
        scene
            .Child("Painter")
            .Add(
                new PlanetCreator
                {
                    earth = world.Shell,
                    ringSpawner = belt,
                    shieldRef = Shields.ForPainter(),
                },
                out var painter
            );
        Armoury.AddTo(scene, rig.WeaponSpawn);
        var crosshair = PlanetHud.AddTo(scene, rig, painter);
        Tutorials.AddToPlanetMode(scene);
        scene
            .Child("Input Controller")
            .Add(
                new InputController
                {
                    _cameraController = rig.Controller,
                    _aimTransform = crosshair,
                    _planetEditMask = LayerMask.Of(VantorraLayerMasks.Shell),
                }
            );
    }

    /// <summary>
    /// Behind the loading screen, so that no weapon's first shot, nor the first load of a planet whose mechanics or
    /// looks take long to ready, waits for the driver to ready what it draws. The air's mesh is made with the planet,
    /// whose load readies it on that mesh.
    /// </summary>
    protected override IEnumerable Ready(SceneObject scene)
    {
        var air = scene.FindInChildren<Earth>(includeInactive: true)!.atmosphere;
        var airLook = air.Get<MeshRenderer>().Material;
        ShaderGlobals.Set(ExcavationMap.GlobalName, ExcavationMap.Untouched);

        // A worker builds each kind's materials and meshes while the frame's thread draws what came before it: the
        // first kind's while the arsenal is drawn. One at a time, since a shaped shell leaves a lot behind it.
        var kinds = PlanetEntry.All.Where(entry => entry.LooksReadiedWithMode).Select(entry => entry.Definition);
        using var next = kinds.GetEnumerator();
        var building = next.MoveNext() ? PlanetController.BuildingLooksAhead(next.Current, airLook) : null;
        foreach (var step in Warmup.Drawing(() => DrawnInMode(scene), part => part == air.Object))
            yield return step;
        while (building is not null)
        {
            var drawn = building;
            building = next.MoveNext() ? PlanetController.BuildingLooksAhead(next.Current, airLook) : null;
            foreach (var step in drawn.Readying())
                yield return step;
        }
    }

    /// <summary>The scene, then each weapon and the mechanics readied with the mode, each built only when it is reached.</summary>
    private static IEnumerable<SceneObject> DrawnInMode(SceneObject scene) =>
        ReadiedWithMode().SelectMany(templates => templates()).Prepend(scene);

    /// <summary>Each weapon, and the mechanics of each planet readied with the mode, as templates to be built.</summary>
    private static IEnumerable<Func<IEnumerable<SceneObject>>> ReadiedWithMode() =>
        WeaponEntry
            .All.Select(entry => (Func<IEnumerable<SceneObject>>)(() => [entry.Template]))
            .Concat(
                PlanetEntry
                    .All.Where(entry => entry.MechanicsReadiedWithMode)
                    .Select(entry =>
                        (Func<IEnumerable<SceneObject>>)(() => PlanetController.MechanicsOf(entry.Definition))
                    )
            );

    private static void CompileMenus()
    {
        Type[] types = [.. typeof(GameController).Assembly.GetTypes(), .. typeof(Stage).Assembly.GetTypes()];
        try
        {
            Precompiler.CompileTypes(types.Where(type => MenuNamespaces.Contains(type.Namespace)));
        }
        catch (Exception problem)
        {
            Log.Error($"Compiling the menus ahead failed: {problem}");
        }
    }

    /// <summary>A secret planet that the catalogue lacks is simply never earned.</summary>
    private static PlanetController Planets(PlanetWorld world, RingSpawner belt) =>
        new()
        {
            _worldGenerator = world.Generator,
            _planetShellStart = world.Shell,
            _missilePlatforms = world.MissilePlatforms,
            _ringSpawner = belt,
            _starIndex = world.Stars,
            _planetMask = GameLayers.Planets,
            _currentPlanet = Planet(FirstPlanet),
            _tutorialPlanet = Planet(FirstPlanet),
            _flatEarth = Planet("FlatEarth"),
            _flatMars = Planet("FlatMars"),
            _donutEarth = Planet("DonutEarth"),
            _ghostDonut = Planet("GhostDonut"),
            _blockEarth = Planet("BlockEarth"),
            _cubeEarth = Planet("CubeEarth"),
            _cubeMars = Planet("CubeMars"),
            _earthDefensiveSatelliteRing = Planet("FortressEarth"),
            _pumpkin = Planet("Pumpkin"),
            _gingerbreadMan = Planet("GingerbreadMan"),
        };

    private static PlanetObject? Planet(string name) =>
        AssetLibrary.Load<PlanetObject>($"{PlanetObject.Folder}/{name}");
}
