using System.Diagnostics;

namespace Kestrane.Playtest;

/// <summary>Planet mode's choices, made as its menus make them.</summary>
internal static class PlanetCommands
{
    private const int FramesPerPress = 30;

    private static PlanetController Controller =>
        PlanetController.instanceExists
            ? PlanetController.instance
            : throw new PlaytestFailure("this needs planet mode: use 'scene Planet' first");

    private static PlanetObject[] Planets => AssetLibrary.LoadAll<PlanetObject>(PlanetObject.Folder);

    /// <summary>Every entry of the weapon menu in every season, each variant with the entry that lists it.</summary>
    private static IEnumerable<(WeaponSpawner Entry, WeaponSpawner Primary)> Weapons =>
        from primary in AssetLibrary.LoadAll<WeaponSpawner>(WeaponSpawner.Folder, includeSubfolders: true)
        where primary.status == WeaponSpawner.WeaponStatus.Primary
        from entry in primary.variants.Prepend(primary).Distinct()
        select (entry, primary);

    [Command("planet")]
    public static void ChoosePlanet(string name)
    {
        var planet =
            Array.Find(Planets, planet => planet.Name == name)
            ?? throw new PlaytestFailure($"there is no planet '{name}'");
        Controller.StartSetPlanet(planet, MatchEndReason.Switched_Planets);
        AwaitPlanet();
    }

    /// <summary>Loads each planet, draws it once and prints how long that took.</summary>
    [Command("measure-planets")]
    public static void MeasurePlanets()
    {
        foreach (string name in PlanetNames())
            MeasurePlanet(name);
    }

    /// <summary>Loads a planet, draws it once and prints how long that took: a first load, or a return to it.</summary>
    [Command("measure-planet")]
    public static void MeasurePlanet(string name)
    {
        if (OperatingSystem.IsLinux())
            CheckCommands.ForgetPeak();
        var (start, work) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        ChoosePlanet(name);
        Game.Frames(1, drawAll: true);
        Console.WriteLine(
            $"load {name} ms={Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} cpu_ms={(Environment.CpuUsage.TotalTime - work).TotalMilliseconds:F0} rss_peak_mb={CheckCommands.Peak()} heap_mb={GC.GetTotalMemory(forceFullCollection: true) >> 20} rss_mb={Environment.WorkingSet >> 20}"
        );
    }

    /// <summary>
    /// Presses a planet's card in the open planet menu, and prints how long it took from the press to the planet drawn:
    /// what a player waits for.
    /// </summary>
    [Command("measure-pick")]
    public static void MeasurePick(string name)
    {
        var start = Stopwatch.GetTimestamp();
        WidgetCommands.Press(name);
        Game.Until(() => Controller.loadingPlanet, "the planet to start loading");
        AwaitPlanet();
        Game.Frames(1, drawAll: true);
        Console.WriteLine($"pick {name} ms={Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0}");
    }

    /// <summary>The planet being made ahead of its choosing, or none.</summary>
    [Value("foreseen")]
    public static PlanetObject? Foreseen() => Controller.foreseenPlanet;

    [Command("reset")]
    public static void Reset()
    {
        Controller.ResetPlanet();
        AwaitPlanet();
    }

    /// <param name="name">An entry of the menu, or <c>none</c> to put the weapon away.</param>
    [Command("weapon")]
    public static void ChooseWeapon(string name)
    {
        AwaitPlanet();
        if (name == "none")
            WeaponController.instance.SetSpawnedWeapon(null, masterOverride: false, selected: false);
        else if (Weapons.FirstOrDefault(weapon => weapon.Entry.Name == name) is ({ } entry, var primary))
            WeaponController.instance.Select(entry, primary);
        else
            throw new PlaytestFailure($"there is no weapon '{name}'");

        Game.Frames(1);
        if (name != "none" && !WeaponController.selectedWeapon.Exists())
            throw new PlaytestFailure($"the weapon '{name}' has no template");
    }

    /// <summary>Presses on one random piece of the planet after another, until its mass is below a share of full.</summary>
    [Command("wreck")]
    public static void Wreck(float mass, int frames)
    {
        long deadline = Time.Frame + frames;
        while (Mass() >= mass)
        {
            if (Time.Frame > deadline)
                throw new PlaytestFailure($"mass is still {Mass()}");
            var body = WorldGenerator.chunk!.voxelBase;
            var spot = Camera.Main!.WorldToScreen(body.Transform.PointToWorld(body.GetRandomVertPos()));
            InputCommands.MoveTo(spot.XY);
            InputCommands.Down();
            Game.Frames(FramesPerPress);
            InputCommands.Up();
        }
    }

    /// <summary>Blows a crater under the pointer at once, with its burn and its ring of fire.</summary>
    [Command("crater")]
    public static void Crater(float range)
    {
        if (!InputController.controller!.GetRaycastHit(out var hit))
            throw new PlaytestFailure("the pointer is not on the planet");
        var body = WorldGenerator.chunk!.voxelBase;
        body.ApplyDamage(damageAmount: 2, range * 1.2f, minRange: 0, hit.Point, amplitude: 1);
        body.RemoveTerrain(hit.Point, range, amplitude: 6, spawnDebris: true);
        body.NewShockwave(damageSpeed: 1, range * 1.5f, hit.Point, shockwaveEffectSize: 2, shockwaveSpeed: 1.5f);
    }

    /// <summary>Puts the pointer on the planet as near the middle of the window as it can, for shapes with a hole there.</summary>
    [Command("aim")]
    public static void Aim()
    {
        const int Rings = 12;
        const float Step = 0.025f;
        for (var ring = 0; ring <= Rings; ring++)
        for (var turn = 0; turn < Math.Max(1, ring * 6); turn++)
        {
            var angle = turn * MathF.Tau / Math.Max(1, ring * 6);
            InputCommands.Move(0.5f + ring * Step * MathF.Cos(angle) * 0.6f, 0.5f + ring * Step * MathF.Sin(angle));
            if (InputController.controller!.GetRaycastHit(out _))
                return;
        }
        throw new PlaytestFailure("no part of the planet is near the middle of the window");
    }

    /// <summary>Puts the pointer on the nearest thing of that name in view, such as a collector of the swarm.</summary>
    [Command("hover")]
    public static void Hover(string name)
    {
        var camera = Camera.Main!;
        var spots =
            from collider in Stage.FindAll<Collider>()
            where collider.Object.Name == name && collider.Object.IsAwake && collider.Enabled
            let spot = camera.WorldToScreen(collider.Transform.Position)
            where spot.Z > 0 && spot.X > 0 && spot.Y > 0 && spot.X < Screen.Size.X && spot.Y < Screen.Size.Y
            orderby spot.Z
            select new Vector2(spot.X, spot.Y);
        InputCommands.MoveTo(
            spots.Cast<Vector2?>().FirstOrDefault() ?? throw new PlaytestFailure($"no '{name}' is in view")
        );
    }

    [Listing("planets")]
    public static IEnumerable<string> PlanetNames() => Planets.Select(planet => planet.Name);

    [Listing("weapons")]
    public static IEnumerable<string> WeaponNames() => Weapons.Select(weapon => weapon.Entry.Name).Distinct();

    /// <summary>Those of the selected weapon.</summary>
    [Value("settings")]
    public static WeaponData? Settings() => WeaponController.instance.GetSelectedWeaponData();

    [Value("mass")]
    public static float Mass() =>
        PlanetController.fullMass > 0 ? PlanetController.GetPlanetMass() / PlanetController.fullMass : 0;

    /// <summary>The camera's distance from the planet's centre.</summary>
    [Value("distance")]
    public static float Distance() => Camera.Main!.Transform.Position.Length();

    /// <summary>How far from the planet's centre a shot at the pointer would land. None if it would miss.</summary>
    [Value("ground")]
    public static float? Ground() => InputController.controller!.GetRaycastHit(out var hit) ? hit.Point.Length() : null;

    /// <summary>Civilian ships on their way from one gate to another.</summary>
    [Value("freighters")]
    public static int Freighters() => Stage.FindAll<CivilianShip>().Count;

    /// <summary>Pieces of rock in flight.</summary>
    [Value("debris")]
    public static int Debris() => Stage.FindAll<DebrisPiece>().Count;

    /// <summary>How far the air has burnt, from 0 to 1.</summary>
    [Value("burn")]
    public static float Burn() => ShaderGlobals.GetFloat(PlanetShaderValues.AtmosphereDamage);

    /// <summary>
    /// Picks the planet or weapon whose icon <c>icon_corner_alpha</c>, <c>icon_middle_alpha</c> and
    /// <c>icon_retake_changes</c> read.
    /// </summary>
    [Command("icon")]
    public static void LookAtIcon(string name)
    {
        Sprite? picture =
            Array.Find(Planets, planet => planet.Name == name)?.icon
            ?? Weapons.FirstOrDefault(weapon => weapon.Entry.Name == name).Entry?.icon;
        _icon =
            picture?.Texture as Icon
            ?? throw new PlaytestFailure($"there is no planet or weapon '{name}' with an icon");
        _lastTake = null;
    }

    /// <summary>Keeps the picked icon's picture, and has it taken again the next time it is drawn.</summary>
    [Command("retake")]
    public static void Retake()
    {
        _lastTake = IconTexels()?.Texels ?? throw new PlaytestFailure("the icon has not been taken yet");
        Game.Window!.Retake(_icon!);
    }

    /// <summary>
    /// The most opaque of the picked icon's four corners, from 0 to 255: the space around a planet is clear. None until
    /// the icon has been taken.
    /// </summary>
    [Value("icon_corner_alpha")]
    public static int? IconCornerAlpha() =>
        IconTexels() is var (texels, width, height)
            ? new[] { 0, width - 1, (height - 1) * width, height * width - 1 }.Max(at => texels[at * 4 + 3])
            : null;

    /// <summary>
    /// The most opaque texel along the picked icon's four sides, from 0 to 255: nothing that the frame cuts off, such as
    /// a glow that still shows there. None until the icon has been taken.
    /// </summary>
    [Value("icon_edge_alpha")]
    public static int? IconEdgeAlpha() =>
        IconTexels() is var (texels, width, height)
            ? Enumerable
                .Range(0, width)
                .SelectMany(i => new[] { i, (height - 1) * width + i, i * width, i * width + width - 1 })
                .Max(at => texels[at * 4 + 3])
            : null;

    /// <summary>How opaque the middle of the picked icon is, from 0 to 255. None until the icon has been taken.</summary>
    [Value("icon_middle_alpha")]
    public static int? IconMiddleAlpha() =>
        IconTexels() is var (texels, width, height) ? texels[(height / 2 * width + width / 2) * 4 + 3] : null;

    /// <summary>
    /// How many texels of the picked icon differ from its picture before the last <c>retake</c>. None until it has been
    /// taken again.
    /// </summary>
    [Value("icon_retake_changes")]
    public static int? IconRetakeChanges()
    {
        var before = _lastTake ?? throw new PlaytestFailure("use 'retake' first");
        return IconTexels()?.Texels.Chunk(4).Zip(before.Chunk(4)).Count(pair => !pair.First.SequenceEqual(pair.Second));
    }

    private static Icon? _icon;

    /// <summary>The picked icon's picture as it was before the last retake.</summary>
    private static byte[]? _lastTake;

    private static (byte[] Texels, int Width, int Height)? IconTexels()
    {
        var icon = _icon ?? throw new PlaytestFailure("pick the icon first with 'icon NAME'");
        var window = Game.Window ?? throw new PlaytestFailure("an icon is only taken with --window");
        return window.ReadBack(icon) is { } texels ? (texels, icon.Width, icon.Height) : null;
    }

    public static void AwaitPlanet() =>
        Game.Until(
            () => !Controller.loadingPlanet && PlanetController.currentPlanetStatic is not null,
            "the planet to load"
        );
}
