using System.Collections;
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.PlanetRuinox.Controllers;

// Puts a planet on show. The old one stays whole until the new one's assets are ready, and is replaced in one frame.
public sealed partial class PlanetController
{
    public const string GasBodyPath = MechanicsFolder + "GasGiant";

    private const string MechanicsFolder = "PlanetRuinoxMechanics/";

    /// <summary>As authored, the planet to show first.</summary>
    internal PlanetObject? _currentPlanet;
    internal PlanetObject? _tutorialPlanet;
    internal Earth _planetShellStart = null!;
    internal WorldGenerator _worldGenerator = null!;
    internal RingSpawner _ringSpawner = null!;

    /// <summary>The suns, in the order of <see cref="Sun"/>. One is active at a time.</summary>
    internal SceneObject[] _starIndex = [];

    /// <summary>The cities' defences, which only Earth has.</summary>
    internal SceneObject? _missilePlatforms;

    private Routine? _loading;

    internal enum Sun
    {
        None = -1,
        Default,
        AlphaCentauri,
        TauCeti,
        Trappist,
        OverFlatWorlds,
    }

    /// <summary>From the request for a planet until it can be played.</summary>
    public bool loadingPlanet => _loading is { IsDone: false };

    /// <summary>Of two overlapping requests the newer wins.</summary>
    public void StartSetPlanet(PlanetObject planet, MatchEndReason reason)
    {
        string[] madeAhead = TakeForesight(planet);
        _loading?.Stop();
        _loading = StartRoutine(SetPlanet(planet, reason, madeAhead));
    }

    public void ResetPlanet()
    {
        if (currentPlanetStatic is not { } current)
            return;
        var planet = current;
        try
        {
            ReportSurvivors();
            planet = SecretEarnedByReset(current) ?? current;
        }
        catch (Exception problem)
        {
            // A prize that cannot be given must not keep the player from starting again.
            Log.Error("Reset planet issue - " + problem.Message);
        }
        StartSetPlanet(planet, MatchEndReason.Reset);
    }

    /// <summary>Replaces the gates about the planet by those of <paramref name="planet"/>, which may have none.</summary>
    public void SetGates(PlanetObject planet)
    {
        if (!TryFind(out GateManager? gates))
            return;
        gates.ClearGates();
        gates.SpawnGates(planet.gates);
    }

    private static Sun SunOf(PlanetObject planet) =>
        planet switch
        {
            { overrideStarIndex: >= 0 } => (Sun)planet.overrideStarIndex,
            { parentSystem: SystemType.Sol, planetType: PlanetType.Star } => Sun.None,
            { parentSystem: SystemType.Sol, planetType: PlanetType.Flat } => Sun.OverFlatWorlds,
            { parentSystem: SystemType.Alpha_Centauri } => Sun.AlphaCentauri,
            { parentSystem: SystemType.Tau_Ceti } => Sun.TauCeti,
            { parentSystem: SystemType.TRAPPIST_1 } => Sun.Trappist,
            { parentSystem: SystemType.Custom } => Sun.None,
            _ => Sun.Default,
        };

    /// <summary>The templates of what a planet brings with it, a gas giant's body among them.</summary>
    internal static IEnumerable<SceneObject> MechanicsOf(PlanetObject planet)
    {
        var paths = planet.planetRuinoxMechanics.Select(name => MechanicsFolder + name);
        foreach (string path in planet.IsGaseous ? paths.Prepend(GasBodyPath) : paths)
        {
            var template = AssetLibrary.Load<SceneObject>(path);
            if (template.Exists())
                yield return template;
        }
    }

    /// <summary>A part of a mechanic that the planet does not show as its template has it.</summary>
    internal static bool IsDrawnOtherwise(SceneObject part, PlanetObject planet)
    {
        if (!planet.IsGaseous)
            return false;
        var body = AssetLibrary.Load<SceneObject>(GasBodyPath);
        var giant = body.Exists() ? body.Find<GasGiant>() : null;
        return giant.Exists() && giant.IsDrawnOtherwise(part, planet);
    }

    /// <summary>
    /// The planet's body, surface and air, each with the channels that its mesh will have: a marched body carries its
    /// cracks in the second coordinates, the shell paints its people into the colours and its clouds there, and the air
    /// its scorching into the colours. The body comes first, since the shell's mesh may still be being built.
    /// </summary>
    /// <param name="air">The materials of planet mode's air, whole and burning, which every planet's air wears.</param>
    internal static IEnumerable<(Material Material, MeshChannels Channels)> LooksOf(
        PlanetObject planet,
        IReadOnlyList<Material> air
    )
    {
        var channels = MeshChannels.Normals | MeshChannels.Colours;
        if (planet.voxelType is not null && AssetLibrary.Load<Material>(CorePathOf(planet)) is { } body)
        {
            if (planet.planetType == PlanetType.GasRing)
            {
                // A giant's body takes the shadow of its ring, and both read the ring's damage.
                body = body.Copy().Set(RingDamage.TextureValue, RingDamage.Kind);
                if (AssetLibrary.Load<Material>(GasGiant.RingPathOf(planet)) is { } ring)
                    yield return (
                        ring.Copy().Set(RingDamage.TextureValue, RingDamage.Kind),
                        channels | MeshChannels.Uv0
                    );
            }
            if (planet.chunkType.Exists() && planet.chunkType.Find<VoxelBlockWorld>().Exists())
                yield return (body, channels | MeshChannels.Uv0);
            else
                yield return (
                    body,
                    channels | MeshChannels.Uv1 | (planet.tangents ? MeshChannels.Tangents | MeshChannels.Uv0 : 0)
                );
        }
        if (
            planet.HasShell
            && AssetLibrary.Load<Material>(SurfacePathOf(planet)) is { } surface
            && AssetLibrary.Load<Mesh>(ShellPathOf(planet)) is { } shell
        )
            yield return (
                surface,
                Warmup.ChannelsOf(shell) | MeshChannels.Colours | (planet.clouds ? MeshChannels.Uv1 : 0)
            );
        if (
            planet.HasShell
            && !string.IsNullOrWhiteSpace(planet.atmosphereResource)
            && AssetLibrary.Load<Mesh>(AirPathOf(planet)) is { } airMesh
        )
        {
            foreach (Material look in air)
                yield return (look, Warmup.ChannelsOf(airMesh) | MeshChannels.Colours);
        }
    }

    /// <summary>
    /// Readies what a planet is drawn with, as planet mode readies itself, one draw a step, and lets its meshes and
    /// materials go again until it is loaded: for the first of a kind of planet whose programs take the driver longer to
    /// ready than its maps take to make. What was loaded already, such as the ball that most shells share, stays.
    /// </summary>
    internal static IEnumerable ReadyingLooksAhead(PlanetObject planet, IReadOnlyList<Material> air) =>
        BuildingLooksAhead(planet, air).Readying();

    /// <summary>
    /// Starts building what <see cref="ReadyingLooksAhead"/> draws on a worker, so that the frame's thread can draw
    /// something else meanwhile. Without a window nothing is built.
    /// </summary>
    internal static LooksAhead BuildingLooksAhead(PlanetObject planet, IReadOnlyList<Material> air)
    {
        var building = GraphicsDevice.Current is null
            ? Task.FromResult(new BuiltLooks([], []))
            : Task.Run(() =>
            {
                lock (LooksBuilding)
                    return new BuiltLooks(NotLoaded(planet), [.. LooksOf(planet, air)]);
            });

        // The device's own threads ready them as soon as they are built, while the frame's thread draws what came before.
        Warmup.AheadElsewhere(() => building.GetAwaiter().GetResult().Looks);
        return new(planet, building);
    }

    /// <summary>
    /// What <see cref="ReadyingLooksAhead"/> would draw of a planet, for the device's own threads to ready ahead of the
    /// mode; what it loads to find that is let go again at once.
    /// </summary>
    internal static (Material Material, MeshChannels Channels)[] LooksLetGo(
        PlanetObject planet,
        IReadOnlyList<Material> air
    )
    {
        lock (LooksBuilding)
        {
            string[] built = NotLoaded(planet);
            try
            {
                return [.. LooksOf(planet, air)];
            }
            finally
            {
                Array.ForEach(built, AssetLibrary.Unload);
            }
        }
    }

    /// <summary>
    /// Held while a planet's looks are built and what that loads anew is found, so that two builds of them at once
    /// cannot let go of what the other one loaded.
    /// </summary>
    private static readonly Lock LooksBuilding = new();

    /// <summary>A planet's looks, with the paths of what building them loaded anew.</summary>
    internal sealed record BuiltLooks(string[] Built, (Material Material, MeshChannels Channels)[] Looks);

    /// <summary>A planet's looks being built on a worker.</summary>
    internal sealed class LooksAhead(PlanetObject planet, Task<BuiltLooks> building)
    {
        /// <summary>Finished when the looks are built, however that went.</summary>
        public Task Built => building;

        public bool IsBuilt => building.IsCompleted;

        public IEnumerable Readying()
        {
            foreach (var step in Warmup.DrawingAhead(() => building.GetAwaiter().GetResult().Looks))
                yield return step;
            // A shaped shell leaves tens of megabytes behind it, which would pile up while the mode loads.
            string[] built = building.GetAwaiter().GetResult().Built;
            bool builtShell = built.Contains(ShellPathOf(planet)) && AssetLibrary.IsLoaded(ShellPathOf(planet));
            Array.ForEach(built, AssetLibrary.Unload);
            if (builtShell)
                Memory.Compact();
        }
    }

    private static string[] NotLoaded(PlanetObject planet) =>
        [.. AssetsOf(planet).Where(path => !AssetLibrary.IsLoaded(path))];

    /// <summary>The paths of a planet's assets that are slow to build and large to keep.</summary>
    private static string[] AssetsOf(PlanetObject planet) =>
        [
            SurfacePathOf(planet),
            ShellPathOf(planet),
            AirPathOf(planet),
            CorePathOf(planet),
            $"{StartPlanetSaveManager.Folder}/{planet.Name}",
        ];

    private static string SurfacePathOf(PlanetObject planet) => $"PlanetMaterials/Surface/{planet.planetName}";

    private static string AirPathOf(PlanetObject planet) => $"Meshes/Atmospheres/{planet.atmosphereResource}";

    private static string CorePathOf(PlanetObject planet) => $"PlanetMaterials/Core/{planet.voxelMaterial}";

    private static string ShellPathOf(PlanetObject planet) => $"Meshes/Planets/{planet.planetMeshResource}";

    /// <summary>
    /// The world shield is replaced here, even one that an apocalypse has switched off: kept, it would pass for the next
    /// planet's, and a giant there would heal only if the old generator still stood. Any other mechanic removes itself
    /// at the next reset.
    /// </summary>
    private static void SetType(PlanetObject planet)
    {
        if (machineworldShieldStatic.Exists())
            machineworldShieldStatic.Object.Destroy();
        machineworldShieldStatic = null;

        foreach (string name in planet.planetRuinoxMechanics)
        {
            var template = AssetLibrary.Load<SceneObject>(MechanicsFolder + name);
            if (template.Exists())
                Install(template.Instantiate(template.Transform.Position, Quaternion.Euler(planet.rotation)));
            else
                Log.Error($"{planet} names the mechanic '{name}', which does not exist.");
        }
    }

    private static void Install(SceneObject mechanic)
    {
        mechanic.Active = true;
        if (!mechanic.TryFind(out Shield? shield))
            return;
        machineworldShieldStatic = shield;
        shield.ActivateShield();
    }

    protected override void OnStart() => SetFirstPlanet();

    private void SetFirstPlanet()
    {
        bool tutorialIsForced = Preferences.Has(UITutorial.ForceKey) && !Preferences.Has(UITutorial.PlanetKey);
        if ((tutorialIsForced ? _tutorialPlanet : _currentPlanet) is { } first && !loadingPlanet)
            StartSetPlanet(first, MatchEndReason.None);
    }

    /// <param name="madeAhead">What making <paramref name="requested"/> ahead loaded, let go if a secret takes its place.</param>
    private IEnumerator<Wait> SetPlanet(PlanetObject requested, MatchEndReason reason, string[] madeAhead)
    {
        yield return Wait.NextFrame;
        AnalyticsController.MatchCustomEventStop(reason);
        ReportClimate();
        var planet = SecretEarnedByCarving() ?? requested;
        if (planet != requested)
            LetGo(madeAhead, coming: planet);

        var prefetch = new Prefetch(AssetsOf(planet));

        // On a first visit to a kind of planet the driver readies what it draws here, while workers make its maps,
        // rather than in the frame that first shows them.
        Warmup.Ahead(() => LooksOf(planet, _planetShellStart.atmosphere.Looks));
        Warmup.Draw(() => MechanicsOf(planet), part => IsDrawnOtherwise(part, planet));
        yield return Wait.For(prefetch);

        bool staysCustom = planet.planetType == PlanetType.Custom && planet.Name == currentPlanetStatic?.Name;
        bool isAnother = planet != currentPlanetStatic;
        TurnTo(planet);
        if (planet.IsGaseous)
            BuildGasPlanet(planet);
        else
            BuildSolidPlanet(planet, keepsPainting: staysCustom && reason != MatchEndReason.Reset);
        Furnish(planet);

        // The last planet's rock, maps and meshes have gone, and this frame is a long one already. The pools keep what
        // that planet's busiest moment needed, and let the rest go with it.
        if (isAnother && PoolManager.instanceExists)
            PoolManager.instance.TrimToBusiest();
        Memory.Compact();

        // The first draw hands the new maps to the device and lets their texels go, and the old planet's objects go
        // after it. Swept then, where they lay is where the next load's maps and meshes are made.
        Memory.SweepAfterDraw();

        yield return Wait.NextFrame;
        if (!UITutorial.tutorialIsActive && MediationController.instanceExists)
        {
            var adverts = MediationController.instance;
            adverts.LoadInterstitialAd();
            adverts.ShowInterstitialAd(MediationController.GameMode.PLANET);
        }
        MasterController._weaponFired = false;
        AnalyticsController.MatchCustomEventStart(AnalyticsController.CurrentMode.Planet, planet.Name);
    }

    /// <summary>Forgets what happened to the planet on show.</summary>
    private void TurnTo(PlanetObject planet)
    {
        // What the two planets share, such as a shell's mesh, stays built.
        if (currentPlanetStatic is { } previous && previous != planet)
            Array.ForEach([.. AssetsOf(previous).Except(AssetsOf(planet))], AssetLibrary.Unload);
        currentPlanetStatic = _currentPlanet = planet;
        (planetDestroyed, apocalypse, planetTemp) = (false, false, 0);

        // People who are merely left behind must not be booked as killed by the new planet's first count.
        popCount = 0;

        if (gasGiantStatic.Exists())
            gasGiantStatic.Object.Destroy();
        gasGiantStatic = null;

        CameraController.zoomValue = 1;
        WeaponController.celestialOnly = true;
        if (_missilePlatforms.Exists())
            _missilePlatforms.Active = planet.planetType == PlanetType.Earth;
    }

    private void BuildGasPlanet(PlanetObject planet)
    {
        (_planetShellStart.Object.Active, _worldGenerator.Object.Active) = (false, true);

        // Hidden, the shell would still hold the last solid planet's surface, and with it that planet's maps.
        _planetShellStart.rend.Material = null;
        gasGiantStatic = AssetLibrary.Load<SceneObject>(GasBodyPath)!.Instantiate().Get<GasGiant>();
        gasGiantStatic.Spawn(planet);
        if (planet.voxelType is null)
            _worldGenerator.RemoveExistingChunk();
        else
            _worldGenerator.CreatePlanet(planet, gasGiantStatic.Transform);
    }

    private void BuildSolidPlanet(PlanetObject planet, bool keepsPainting)
    {
        var shell = _planetShellStart;
        if (planet.voxelType is null && planet.HasShell)
            return;

        shell.Object.Active = planet.HasShell;
        if (planet.HasShell)
        {
            shell.SkipAssigningVertexColours = keepsPainting;
            shell.SetChunk(
                planet,
                AssetLibrary.Load<Material>(SurfacePathOf(planet)),
                AssetLibrary.Load<Mesh>(ShellPathOf(planet))
            );
        }

        if (planet.voxelType is null)
        {
            _worldGenerator.RemoveExistingChunk();
            fullMass = 0;
        }
        else
        {
            _worldGenerator.Object.Active = true;
            _worldGenerator.CreatePlanet(planet, _worldGenerator.Transform);
        }
        shell.SetRotation(planet);
        if (keepsPainting)
            shell.SetChunkCustomReset();

        if (planet.HasShell && WorldGenerator.chunk.Exists())
        {
            WorldGenerator.chunk.Transform.LocalScale = shell.Transform.LocalScale;
            WorldGenerator.chunk.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>Gives the new body its air, sun, mechanics, moon and people.</summary>
    private void Furnish(PlanetObject planet)
    {
        ShouldSetCloud(planet);
        ShaderGlobals.Set(PlanetShaderValues.ApocalypseEvent, 0);
        ShowBurntAir(0);

        PlanetResetEvent();
        SetGates(planet);
        SetStar(planet);
        planetDead = false;
        SetType(planet);
        if (planet.planetType == PlanetType.Belt)
            _ringSpawner.PopulateRing();
        else
            _ringSpawner.RemoveRing();
        if (PlanetCreator.instanceExists)
            PlanetCreator.instance.ResetPlanet();
        if (UIPlanet.instanceExists)
            UIPlanet.instance.ShowToolsFor(planet);
        if (planet.moon.Exists())
            planet.moon.Instantiate(planetCentre, Quaternion.Identity, _worldGenerator.Transform);

        PopulationCount();
        killedPopCount = 0;
        _planetShellStart.ResetKilledPopCount();
    }

    /// <summary>The painted planet keeps the air that the player gave it.</summary>
    private void ShouldSetCloud(PlanetObject planet)
    {
        if (planet.planetType != PlanetType.Custom)
            ShaderGlobals.Set(PlanetShaderValues.AtmosphereColour, planet.atmosphereColour);
        _planetShellStart.SetClouds(planet.clouds);
    }

    private void SetStar(PlanetObject planet)
    {
        foreach (var star in _starIndex)
            star.Active = false;
        var sun = _starIndex.ElementAtOrDefault((int)SunOf(planet));
        if (sun.Exists())
            sun.Active = true;
        onResetStar?.Invoke();
    }
}
