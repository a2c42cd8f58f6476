namespace Kestrane.SystemRuinox.Controllers;

/// <summary>The controller of system mode: its limits and units, its two events, and the setting up of a system.</summary>
public sealed partial class SystemController : Component
{
    /// <summary>The bounds of a body's diameter, in kilometres.</summary>
    public const float MinScale = 1000;
    public const float MaxScale = 999_999;

    /// <summary>In Earth masses.</summary>
    public const float MinMass = 1e-5f;
    public const float MaxMass = 10_000;
    public const float MinRotation = -10;
    public const float MaxRotation = 10;

    /// <summary>Kilometres of diameter for each unit of a body's scale.</summary>
    public const int TenThousandMeterMultiplier = 10_000;

    /// <summary>Stars are shown smaller than they are, to leave room for their planets.</summary>
    public const float SunMultiplyTransformScale = 0.4f;

    /// <summary>The Sun's radius in kilometres.</summary>
    public const float SRDivisor = 695_700;

    /// <summary>Beyond these, a surface bakes or freezes.</summary>
    public const float MinTemperature = -250;
    public const float MaxTemperature = 250;

    /// <summary>Two bodies merge if the lighter falls short of the heavier by no more than this share.</summary>
    public const float BodyCollideMergeLeniance = 0.4f;

    /// <summary>The system's star, which warms its planets.</summary>
    public static StarOrbital? starOrbital;

    /// <summary>The body being edited.</summary>
    public Body? selectedBody;

    internal PlanetObject defaultStarObject = null!;
    internal PlanetObject earthPlanetObject = null!;
    internal PlanetObject sunPlanetObject = null!;
    internal LayerMask starLayerMask;
    internal float destructionDelayTime = 0.5f;

    /// <summary>A planet or star has entered the system. Moons do not count.</summary>
    public static event Action<Body, PlanetObject>? onPlanetAddedHandlerE;

    /// <summary>The whole system is being cleared, to make way for another.</summary>
    public static event Action? onClearSolarSystemHandlerE
    {
        add => ClearHandlers.Add(value);
        remove => ClearHandlers.Remove(value);
    }

    internal static readonly HandlerList<Action> ClearHandlers = new();

    public static SystemController controller { get; private set; } = null!;

    public static float EarthMass => controller.earthPlanetObject.defaultMass;
    public static float SolarMass => controller.sunPlanetObject.defaultMass;

    public static void TriggerClearSolarSystemEvent() => ClearHandlers.Raise(static handler => handler());

    public static void OnPlanetAdded(Body? body, PlanetObject? planetObject)
    {
        if (body.Exists() && planetObject is not null)
            onPlanetAddedHandlerE?.Invoke(body, planetObject);
    }

    public static void SetAnalytics(string system) =>
        AnalyticsController.MatchCustomEventStart(AnalyticsController.CurrentMode.System, system);

    public static void DestroySelectedPlanet()
    {
        if (controller.selectedBody.Exists())
            controller.selectedBody.Explode();
        OrbitalInput.controller.SetDefault();
    }

    /// <summary>Blows up everything but black holes, one after another.</summary>
    public static void DestroyAllPlanets() => controller.StartRoutine(controller.DestroyInTurn(Stage.FindAll<Body>()));

    /// <summary>Brings to life the bodies of a system template that has just been copied.</summary>
    public void ConfigurePredefinedSystem()
    {
        int highestId = 0;
        foreach (var body in Stage.FindAll<Body>())
        {
            highestId = Math.Max(highestId, body.id);
            if (body._destroyed || body.IsBlackHole || body.Definition is not { } definition)
                continue;

            if (body.IsStar)
                starOrbital = body.Get<StarOrbital>();
            body.Init(definition);
            if (body._bodyType != Body.BodyType.Moon)
                OnPlanetAdded(body, definition);
        }
        IdGen.SetStaringIdGeneration(highestId + 1);
        SetAnalytics("Predefined System");
    }

    public void SpawnBlankSystem()
    {
        CreatePlanet(defaultStarObject, Vector3.Zero);
        SetAnalytics("Blank System");
    }

    protected override void OnCreate() => controller = this;

    protected override void OnEnable() => onClearSolarSystemHandlerE += OnClear;

    protected override void OnDisable() => onClearSolarSystemHandlerE -= OnClear;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.M))
            SpawnMoon(selectedBody, spawnMoon: true);
    }

    private void OnClear()
    {
        selectedBody = null;
        MasterController._weaponFired = false;
        createPlanetWireframe.Object.Active = false;
    }

    private IEnumerator<Wait> DestroyInTurn(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            if (!body.Exists() || body.IsBlackHole)
                continue;
            body.Explode();
            yield return Wait.Seconds(destructionDelayTime);
        }
    }
}
