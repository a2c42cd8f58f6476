using System.Collections;
using System.Collections.Concurrent;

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

    /// <summary>
    /// What the mode's first frames run besides the menus: the planet's making, its collider and bodies, the particles,
    /// the drawing and the arsenal's controllers. Their code is some hundreds of methods, which the frame's thread would
    /// otherwise compile one after another as it first reaches each, behind the cover or in the uncovering.
    /// </summary>
    private static readonly string[] FirstFrameNamespaces =
    [
        "Kestrane.Engine.Physics",
        "Kestrane.Engine.Particles",
        "Kestrane.Engine.Rendering",
        "Kestrane.Engine.Scenes",
        "Kestrane.Engine.Jobs",
        "Kestrane.Voxels",
        "Kestrane.Planets",
        "Kestrane.PlanetRuinox.Weapons",
        "Kestrane.Saves",
        "Jitter2",
    ];

    private static bool _readiedAhead;

    /// <summary>Started by the first load, which does not wait for it.</summary>
    private static readonly Lazy<Task> MenusCompiled = new(() => Task.Run(CompileMenus));

    /// <summary>Started by the first load, which waits for it before the scene comes in.</summary>
    private static readonly Lazy<Task> RecordsRead = new(() => Task.Run(ReadRecordsOnce));

    /// <summary>
    /// Started by the first load with a window once the arsenal is gathered, when the workers are free; not waited for.
    /// </summary>
    private static readonly Lazy<Task> FirstFramesCompiled = new(() => Task.Run(CompileFirstFrames));

    /// <summary>
    /// What the arsenal and the mechanics readied with the mode draw, one list a template, as a load's workers gather
    /// them; none without a window. Made by whichever comes first of the load's preparation and its readying ahead.
    /// </summary>
    private TaskCompletionSource<Task<List<WarmDraw>>[]?>? _gathering;

    /// <summary>Whether this load's readying ahead drew what <see cref="_gathering"/> held.</summary>
    private bool _drawnAhead;

    /// <summary>The scene as a load's worker has just put it together, until its readying ahead hands it out.</summary>
    private SceneObject? _assembled;

    protected override void Prepare()
    {
        var gathering = Gathering();
        try
        {
            // Otherwise the first press of each button waits for its code to be compiled.
            _ = MenusCompiled.Value;
            var menus = Task.Run(() => Parallel.ForEach(PlanetHud.OpenedMenus, UIDynamicMenuController.Preload));
            _ = RecordsRead.Value;

            // The first planet is drawn only after the arsenal, so its save and its maps are made beside the arsenal.
            var firstPlanet = Task.Run(() =>
            {
                AssetLibrary.Load<string>($"{StartPlanetSaveManager.Folder}/{FirstPlanet}");
                Bake.Ahead(AssetLibrary.Load<Material>($"PlanetMaterials/Surface/{FirstPlanet}"));
            });
            if (GraphicsDevice.Current is null)
                gathering.TrySetResult(null);
            else
            {
                GatherReadiedWithMode(gathering);
                _ = FirstFramesCompiled.Value;
            }
            firstPlanet.GetAwaiter().GetResult();
            RecordsRead.Value.GetAwaiter().GetResult();
            menus.GetAwaiter().GetResult();
        }
        finally
        {
            // A preparation that fails before it gathers leaves all the drawing to the scene's readying.
            gathering.TrySetResult(null);
        }
    }

    /// <summary>
    /// The serialiser makes and compiles code for each field of a kind of record the first time it reads or writes one.
    /// The mode's first frames read the first planet's start values and write the weapons' records; here a worker reads
    /// and writes such records once, and keeps nothing.
    /// </summary>
    private static void ReadRecordsOnce()
    {
        StartPlanetSaveManager.Load(FirstPlanet, out _);
        var weapons = new WeaponDataContainer { weapons = [new WeaponDataSaveData()] };
        SaveJson.Read<WeaponDataContainer>(SaveJson.Write(weapons));
    }

    /// <summary>
    /// Building the arsenal and making the maps that its first draws would need take over a second of work. All cores
    /// but one share it here while the screen is being covered, and the frame's thread draws each template's share as
    /// soon as it is gathered, while the rest are still being built.
    /// </summary>
    private static void GatherReadiedWithMode(TaskCompletionSource<Task<List<WarmDraw>>[]?> gathering)
    {
        var readied = ReadiedWithMode().ToArray();
        var gathered = Array.ConvertAll(readied, _ => new TaskCompletionSource<List<WarmDraw>>());
        gathering.TrySetResult(Array.ConvertAll(gathered, each => each.Task));
        try
        {
            Parallel.ForEach(
                // Handed out one at a time and in order, which is the order in which they are drawn.
                Partitioner.Create(Enumerable.Range(0, readied.Length), EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) },
                index =>
                {
                    var draws = Warmup.Gather(readied[index]());
                    Bake.Ahead(draws.Select(draw => draw.Material));
                    gathered[index].SetResult(draws);
                }
            );
        }
        finally
        {
            // Once one has failed the rest are not begun, and the frame's thread must not wait for them.
            foreach (var each in gathered)
                each.TrySetCanceled();
        }
    }

    /// <summary>
    /// This load's gathering, made now if its preparation has not made it yet. A load replaced before it came in may
    /// leave its own behind, which holds the same draws.
    /// </summary>
    private TaskCompletionSource<Task<List<WarmDraw>>[]?> Gathering()
    {
        var made = new TaskCompletionSource<Task<List<WarmDraw>>[]?>(
            TaskCreationOptions.RunContinuationsAsynchronously
        );
        return Interlocked.CompareExchange(ref _gathering, made, null) ?? made;
    }

    /// <summary>
    /// The arsenal and the mechanics readied with the mode, drawn as the workers finish each, and the slow kinds of
    /// planet, drawn while the arsenal waits for its workers. That leaves only the scene itself for <see cref="Ready"/>.
    /// The screen may be covered before the preparation has begun, so this waits for it to hand out its gathering.
    /// </summary>
    protected override IEnumerable ReadyAhead()
    {
        var gathering = Gathering();
        while (!gathering.Task.IsCompleted)
        {
            if (!GameLoop.LetsFramesPass)
                gathering.Task.Wait();
            else
                yield return gathering.Task;
        }
        Interlocked.CompareExchange(ref _gathering, null, gathering);
        WithStartingMaps(ShaderGlobals.Values);
        var lists = gathering.Task.Result;
        _drawnAhead = lists is not null;
        if (lists is null)
            yield break;
        foreach (var step in WithKinds(Warmup.Drawing(lists), PlanetMaterials.Airs()))
        {
            HandOutAssembled();
            yield return step;
        }
        HandOutAssembled();
    }

    /// <summary>
    /// Hands the device's own threads the scene's draws, but for the air's, once a worker has put it together: they have
    /// little else to do by then, and its readying finds them made.
    /// </summary>
    private void HandOutAssembled()
    {
        var scene = Interlocked.Exchange(ref _assembled, null);
        if (!scene.Exists())
            return;
        var air = scene.FindInChildren<Earth>(includeInactive: true)!.atmosphere.Object;
        Warmup.ElsewhereFirst([scene], part => part == air, WithStartingMaps(new ShaderValues()));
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
        if (GraphicsDevice.Current is { WarmsElsewhere: true })
            Volatile.Write(ref _assembled, scene);
    }

    /// <summary>
    /// Behind the loading screen, so that no weapon's first shot, nor the first load of a planet whose mechanics or
    /// looks take long to ready, waits for the driver to ready what it draws. The air's mesh is made with the planet,
    /// whose load readies it on that mesh.
    /// </summary>
    protected override IEnumerable Ready(SceneObject scene)
    {
        _assembled = null;
        var air = scene.FindInChildren<Earth>(includeInactive: true)!.atmosphere;
        WithStartingMaps(ShaderGlobals.Values);
        bool leftOut(SceneObject part) => part == air.Object;
        return _drawnAhead
            ? Warmup.Drawing(() => [scene], leftOut)
            : WithKinds(Warmup.Drawing(() => DrawnInMode(scene), leftOut), air.Looks);
    }

    /// <summary>
    /// Readies the kinds of planet whose looks are readied with the mode beside other drawing: each is built on a
    /// worker, one at a time since a shaped shell leaves a lot behind it, and drawn when the other drawing would wait
    /// for its own workers, or after it.
    /// </summary>
    /// <param name="air">The materials of the mode's air, whole and burning.</param>
    private static IEnumerable WithKinds(IEnumerable drawing, IReadOnlyList<Material> air)
    {
        using var next = KindsReadiedWithMode().GetEnumerator();
        PlanetController.LooksAhead? Build() =>
            next.MoveNext() ? PlanetController.BuildingLooksAhead(next.Current, air) : null;

        var building = Build();
        foreach (var step in drawing)
        {
            // The other drawing hands out what it is about to wait for.
            while (step is Task { IsCompleted: false } awaited && building is not null)
            {
                if (building.IsBuilt)
                {
                    var built = building;
                    building = Build();
                    foreach (var kindStep in built.Readying())
                        yield return kindStep;
                }
                else if (GameLoop.LetsFramesPass)
                {
                    break;
                }
                else
                {
                    Task.WaitAny(awaited, building.Built);
                }
            }
            yield return step;
        }
        while (building is not null)
        {
            var built = building;
            building = Build();
            foreach (var step in built.Readying())
                yield return step;
        }
    }

    /// <summary>
    /// Starts readying on the device's own threads, once, what the mode's load draws for the arsenal and the mechanics,
    /// gathered on a worker, so that on a player's first run the load finds most of the driver's work done. Call it from
    /// the frame's thread.
    /// </summary>
    internal static void StartReadyingElsewhere()
    {
        if (_readiedAhead)
            return;
        _readiedAhead = true;
        var globals = WithStartingMaps(new ShaderValues());
        Warmup.Elsewhere(() => ReadiedWithMode().SelectMany(templates => templates()), globals: globals);

        // The first planet stays loaded for the mode; the other kinds' assets are let go as soon as they are looked at.
        var air = PlanetMaterials.Airs();
        Warmup.AheadElsewhere(
            () =>
                (Planet(FirstPlanet) is { } first ? PlanetController.LooksOf(first, air) : []).Concat(
                    KindsReadiedWithMode().SelectMany(kind => PlanetController.LooksLetGo(kind, air))
                ),
            globals
        );
    }

    /// <summary>
    /// Gives the shader globals that the mode's objects set as they start, in maps of the kinds that they will set, for
    /// what is drawn before then: a sampler given nothing reads a blank of another kind, and for a map of another kind
    /// the driver readies the program again, which takes it a fifth of a second for a planet's surface.
    /// </summary>
    internal static ShaderValues WithStartingMaps(ShaderValues globals) =>
        globals
            .Set(ExcavationMap.GlobalName, ExcavationMap.Untouched)
            .Set(PlanetBorders.LinesGlobal, PlanetBorders.HiddenLike(EarthSurface.Borders));

    /// <summary>The scene, then each weapon and the mechanics readied with the mode, each built only when it is reached.</summary>
    private static IEnumerable<SceneObject> DrawnInMode(SceneObject scene) =>
        ReadiedWithMode().SelectMany(templates => templates()).Prepend(scene);

    private static IEnumerable<PlanetObject> KindsReadiedWithMode() =>
        PlanetEntry.All.Where(entry => entry.LooksReadiedWithMode).Select(entry => entry.Definition);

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

    /// <summary>
    /// Shared among a quarter of the cores: the frame's thread is still drawing the arsenal, and a method it reaches
    /// while a worker compiles it waits for that worker rather than compiling it again.
    /// </summary>
    private static void CompileFirstFrames()
    {
        Type[] types =
        [
            .. typeof(GameController).Assembly.GetTypes(),
            .. typeof(Stage).Assembly.GetTypes(),
            .. typeof(Jitter2.World).Assembly.GetTypes(),
        ];
        try
        {
            Parallel.ForEach(
                types.Where(type =>
                    type.Namespace is { } name
                    && FirstFrameNamespaces.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal))
                ),
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) },
                type => Precompiler.CompileTypes([type])
            );
        }
        catch (Exception problem)
        {
            Log.Error($"Compiling planet mode's first frames ahead failed: {problem}");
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
