using static Kestrane.Planets.PlanetObject;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// The end of the planet: a countdown in which its air burns and its people die, then a burst. Copy a template and
/// call <see cref="OnSpawn"/> at once. There is no need to ask whether one is running: a second removes itself.
/// </summary>
public sealed class ApocalypseEvent : Component
{
    // Shares of the countdown.
    private const float BurningShare = 0.5f;
    private const float CalmShare = 0.3f;

    /// <summary>The debris flies away from a point this far up the blast.</summary>
    private const float BlastStandoff = 30;
    private const float FastestDrift = 5;
    private const float GasBurstScale = 0.75f;

    /// <summary>In seconds. With none the planet bursts at once, and in no direction.</summary>
    public float timeToBlast;
    public AudioClip? apocalypseSound;
    public AudioClip? apocalypseBlast;

    // Templates. The glowing and smoking layers of the last two take the colour of the planet.
    internal ParticleSystem _planetExplodeEffect = null!;
    internal ParticleSystem _gasGiantBlast = null!;
    internal ParticleSystem _starBlast = null!;

    private AudioSource? _capturedAudioSource;
    private float _blastActiveTime;
    private bool _active;
    private Vector3 _blastDir;

    public static ApocalypseEvent? instance { get; private set; }

    private static PlanetType? Kind => PlanetController.currentPlanetStatic?.planetType;

    private static bool NothingIsLeft =>
        PlanetController.voxelParent is { Active: false }
        && PlanetController.gasGiantStatic is { Object.Active: false };

    /// <param name="dir">The way that the blast travels: a unit vector, or zero.</param>
    public void OnSpawn(Vector3 dir)
    {
        if (instance.Exists())
        {
            RemoveObject();
            return;
        }
        instance = this;
        PlanetController.onPlanetReset += RemoveObject;

        // It stays, idle, so that no other starts until the reset.
        if (PlanetController.planetDead && Kind != PlanetType.Star)
            return;
        if (NothingIsLeft)
        {
            RemoveObject();
            return;
        }

        _capturedAudioSource = AudioController.controllerExists
            ? AudioController.controller.CaptureAudioSource(Transform, apocalypseSound, loop: false)
            : null;
        if (_capturedAudioSource.Exists())
            _capturedAudioSource.Transform.SetParent(null);
        PlanetController.apocalypse = true;
        _active = timeToBlast > 0;
        if (!_active)
            Explode();
        _blastDir = dir;
    }

    protected override void OnUpdate()
    {
        if (!_active)
            return;
        _blastActiveTime += Time.Delta;
        float step = Time.Delta / (timeToBlast * BurningShare);
        PlanetController.ShowBurntAir(
            Scalar.Clamp01(ShaderGlobals.GetFloat(PlanetShaderValues.AtmosphereDamage) + step)
        );
        if (_blastActiveTime > CalmShare * timeToBlast)
            ShaderGlobals.Set(
                PlanetShaderValues.ApocalypseEvent,
                ShaderGlobals.GetFloat(PlanetShaderValues.ApocalypseEvent) + step
            );

        if (PlanetController.popCount > 0)
        {
            PlanetController.planetShell.ApocalypseEvent();
            PlanetController.PopulationCount();
        }
        if (_blastActiveTime >= timeToBlast)
            Explode();
    }

    protected override void OnDisable() => PlanetController.onPlanetReset -= RemoveObject;

    protected override void OnDestroy()
    {
        if (AudioController.controllerExists)
            AudioController.controller.ReleaseAudioSource(_capturedAudioSource);
    }

    private static ParticleSystem Spawn(ParticleSystem effect)
    {
        var blast = effect.Instantiate(PlanetController.planetCentre, Quaternion.Identity);
        blast.Object.Add(new DestroyOnReset());
        return blast;
    }

    private static ParticleSystem SpawnTinted(ParticleSystem effect)
    {
        var blast = Spawn(effect);
        foreach (var layer in blast.FindAllInChildren<ParticleSystem>())
            layer.StartColour *= PlanetController.currentPlanetStatic!.uiColor;
        return blast;
    }

    private void RemoveObject() => Object.Destroy();

    private void Explode()
    {
        _active = false;
        var shield = PlanetController.machineworldShieldStatic;
        if (shield.Exists())
        {
            shield.DisableShield();
            shield.Object.Active = false;
        }
        PlanetController.PlanetResetEvent();
        PlanetController.ShowBurntAir(1);

        var rubble = WorldGenerator.chunk.Exists()
            ? WorldGenerator.chunk.ApocalypseDebris(_blastDir * -BlastStandoff)
            : null;
        if (Kind == PlanetType.Star)
            SpawnTinted(_starBlast);
        else
            BurstPlanet(rubble);
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(apocalypseBlast, PlanetController.planetCentre);
        PlanetController.instance.LosePlanet();

        foreach (var weapon in Stage.FindAll<Destroyable>())
            weapon.Destroy();
        instance = null;
    }

    private void BurstPlanet(Mesh? rubble)
    {
        var burst = Spawn(_planetExplodeEffect);
        (burst.Burst.Count, burst.Shape) = (rubble?.VertexCount ?? 0, EmitterShape.Vertices(rubble));
        bool isAimed = _blastDir != Vector3.Zero;
        if (isAimed)
        {
            foreach (var layer in burst.FindAllInChildren<ParticleSystem>())
                layer.Drift = (_blastDir, _blastDir * FastestDrift);
        }

        var giant = PlanetController.gasGiantStatic;
        if (!giant.Exists())
            return;
        burst.Transform.LocalScale = new(GasBurstScale);
        if (giant.Size <= GasBurstScale)
            return;
        var gas = SpawnTinted(_gasGiantBlast).Transform;
        gas.LocalScale = new(giant.Size);
        if (isAimed)
            gas.LookAt(_blastDir);
    }
}
