namespace Kestrane.Planets;

/// <summary>The sun of the planet on show. Half a second under a beam sets off a supernova that takes the planet with it.</summary>
public sealed class Star : Component
{
    /// <summary>In seconds of beam contact.</summary>
    private const float FullHealth = 0.5f;

    // The supernova's timetable, in seconds.
    private const float DoomTime = 2;
    private const float ForceFieldTime = 2.5f;
    private const float ArrivalTime = 7.5f;

    private const float BlastGrowthPerSecond = 1.75f;
    private const float FinalBlastRadius = 20;

    /// <summary>From the star to the near face of a standard planet.</summary>
    private const float DistanceToSurface = 985;

    public StarParticles[] starParticles = [];

    /// <summary>A template.</summary>
    internal ParticleSystem? _supernovaParticles;

    /// <summary>A template.</summary>
    internal ApocalypseEvent apocalypseEvent = null!;

    /// <summary>The root of everything that shows the living star.</summary>
    internal ParticleSystem _starObjects = null!;
    internal SceneObject? _forcefield;

    /// <summary>The front of the blast.</summary>
    internal SphereCollider _trigger = null!;
    internal Collider _collider = null!;

    private float _hp = FullHealth;
    private float _sinceDeath;
    private SceneObject? _supernovaEffect;

    [field: Transient]
    public bool IsDetonating { get; private set; }

    /// <summary>Whether the blast has reached the planet.</summary>
    [field: Transient]
    public bool damageDone { get; private set; }

    /// <summary>One frame under a beam.</summary>
    public void RemoveHealth() => RemoveSetHealth(Time.Delta);

    /// <summary>A dead star takes no more harm until it is reset.</summary>
    public void RemoveSetHealth(float health)
    {
        if (_hp > 0 && (_hp -= health) <= 0)
            Detonate();
    }

    public void ResetStar()
    {
        if (_supernovaEffect.Exists())
            _supernovaEffect.Destroy();
        if (_forcefield.Exists())
            _forcefield.Active = false;
        (_trigger.Radius, _sinceDeath, _hp) = (0, 0, FullHealth);
        _collider.IsTrigger = IsDetonating = damageDone = false;
        _starObjects.Play();
    }

    protected override void OnEnable() => PlanetController.onResetStar += ResetStar;

    protected override void OnDisable() => PlanetController.onResetStar -= ResetStar;

    protected override void OnUpdate()
    {
        ShaderGlobals.Set(Lighting.SunPositionGlobal, Transform.Position);
        ShaderGlobals.Set("_LightRot", Transform.EulerAngles.Y);
        if (!IsDetonating)
            return;

        _sinceDeath += Time.Delta;
        _trigger.Radius += BlastGrowthPerSecond * Time.Delta;
        if (_sinceDeath > ForceFieldTime && _forcefield.Exists())
            _forcefield.Active = true;
        if (_sinceDeath > DoomTime)
            PlanetController.apocalypse = true;
        if (_sinceDeath > ArrivalTime && !damageDone && WorldGenerator.chunk.Exists())
            Strike(WorldGenerator.chunk);
        IsDetonating = _trigger.Radius <= FinalBlastRadius;
    }

    private void Detonate()
    {
        AchievementsController.Report(AchievementType.StarDestroyed, ++StatisticsController.StarsDestroyed);
        _collider.IsTrigger = IsDetonating = true;
        if (!_supernovaParticles.Exists())
            return;

        _supernovaEffect = _supernovaParticles.Object.Instantiate(Transform);
        _starObjects.Stop();
        if (WorldGenerator.chunk.Exists())
            WorldGenerator.chunk.StartSupernova();
    }

    private void Strike(VoxelChunk planet)
    {
        var towardsPlanet = (PlanetController.planetCentre - Transform.Position).Normalised;
        var impact = Transform.Position + towardsPlanet * DistanceToSurface;
        planet.voxelBase.NewShockwave(
            damageSpeed: 10,
            damageRange: 1,
            impact,
            shockwaveEffectSize: 2,
            shockwaveSpeed: 1.5f
        );
        apocalypseEvent.Instantiate(PlanetController.planetCentre, Quaternion.Identity).OnSpawn(towardsPlanet);
        damageDone = true;
    }
}
