namespace Kestrane.SystemRuinox;

/// <summary>Spawns the system that the player chose, and sets the game's speed.</summary>
public sealed class OrbitalGameController : Singleton<OrbitalGameController>
{
    /// <summary>Seconds, at normal speed.</summary>
    private const float LongestFrame = 0.1f;

    private bool firstLoad;

    /// <summary>The copy of the ready-made system that is running, if any.</summary>
    public static SceneObject? _currentSystem { get; private set; }

    /// <summary>The template to spawn next; none for a lone star.</summary>
    public SystemType? SolarSystemObject { get; set; }

    /// <summary>Asking for the present speed again returns to normal.</summary>
    public void SetSpeed(float speedChange)
    {
        Time.Scale = speedChange == Time.Scale ? 1 : speedChange;
        FitStepsToSpeed();
    }

    /// <summary>Builds the chosen system. Clear the old one first.</summary>
    public void SpawnSolarSystem()
    {
        if (SolarSystemObject.Exists())
        {
            _currentSystem = SolarSystemObject.Instantiate(Vector3.Zero, Quaternion.Identity).Object;
            SystemController.controller.ConfigurePredefinedSystem();
            if (TryFind<SystemClock>(out var clock))
                clock.SetClock(SolarSystemObject.clockTimeScale);
        }
        else
            SystemController.controller.SpawnBlankSystem();
        FitStepsToSpeed();
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnClear;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnClear;

    protected override void OnStart() => SetSpeed(1);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (Time.Scale, Time.PhysicsStep, Time.MaxDelta) = (1, Time.DefaultPhysicsStep, Time.DefaultMaxDelta);
    }

    /// <summary>Longer steps at higher speeds keep the cost of a frame the same.</summary>
    private static void FitStepsToSpeed()
    {
        float stretch = Time.Scale >= GravityController.StallSpeed ? Time.Scale : 1;
        (Time.PhysicsStep, Time.MaxDelta) = (GravityController._physicsTimeStep * stretch, LongestFrame * stretch);
    }

    private void OnClear()
    {
        if (_currentSystem.Exists())
            _currentSystem.Destroy();

        // The first system of a visit costs no advert.
        if (firstLoad && MediationController.instanceExists)
            MediationController.instance.ShowInterstitialAd(MediationController.GameMode.SYSTEM);
        firstLoad = true;
    }
}
