namespace Kestrane.SystemRuinox;

/// <summary>
/// The head-up display of system mode. Each frame it shows the bars and the panel that suit whatever the camera
/// follows, so nothing else has to remember to open or close them.
/// </summary>
public sealed class UISolar : Component
{
    public const string SystemSelectMenu = "SystemSelection";

    /// <summary>The same choice with a way on to the galaxy, which the menu's button opens once it has been earned.</summary>
    public const string SystemSelectGalaxyMenu = "SystemSelectionGalaxy";
    public const string CreatePlanetMenu = "CreatePlanet";
    public const string EditPlanetMenu = "EditPlanet";
    public const string EditStarMenu = "EditStar";
    public const string WaveGeneratorMenu = "WaveGenerator";

    internal Transform _bodyHolder = null!;

    /// <summary>Earned, it gives the choice of a system a way on to the galaxy, at the start as from the menu.</summary>
    internal Achievement? galaxyDoor;

    /// <summary>The tools of the free camera, and those on offer while it follows something.</summary>
    internal UiGroup weaponsGroup = null!;
    internal UiGroup followWeaponsGroup = null!;
    internal UiGroup joystickGroup = null!;

    /// <summary>What gives way to the battleship's controls.</summary>
    internal UiGroup sceneGroup = null!;

    /// <summary>What gives way to the choice of a system.</summary>
    internal UiGroup systemSelectionGroup = null!;
    internal ToggleGroup scenePlanetsContentToggleGroup = null!;

    public static UISolar solar { get; private set; } = null!;

    /// <summary>The parent of every body's marker and arrow.</summary>
    public static Transform BodyHolder => solar._bodyHolder;

    /// <summary>No system has been chosen yet.</summary>
    public bool firstShowSystemSelection { get; private set; } = true;

    /// <summary>Shows the controls that suit the camera.</summary>
    public static void SetWeaponsUI()
    {
        bool following = OrbitalCamera.instance.followTarget.Exists();
        // A ship that is warping out is flown no longer.
        bool flying = OrbitalInput.controller.SystemBattleship is { isActive: true } ship && ship.Exists();
        MasterController.SetCanvas(solar.weaponsGroup, !following);
        MasterController.SetCanvas(solar.followWeaponsGroup, following && !SystemController.Preview.Exists());
        MasterController.SetCanvas(solar.joystickGroup, flying);
        MasterController.SetCanvas(solar.sceneGroup, !flying);
        MasterController.SetCanvas(solar.systemSelectionGroup, !IsChoosingSystem);
    }

    public static bool IsChoosingSystem =>
        UIDynamicMenuController.IsMenuCreated(SystemSelectMenu)
        || UIDynamicMenuController.IsMenuCreated(SystemSelectGalaxyMenu);

    /// <summary>Selects a body through its entry in the list. Moons and black holes have none.</summary>
    public static void OpenBodyForEditing(Body body)
    {
        if (body.ListEntry is var entry && entry.Exists())
            entry.Get<Toggle>().IsOn = true;
    }

    /// <summary>A body's entry in the list has been switched.</summary>
    public static void OnButtonClickTriggerCustomisation(Body body, bool isOn)
    {
        SystemController.DisableWireframe();
        OrbitalInput.controller.SetDefault();
        OrbitalInput.controller.BodyOpenedForEditing = isOn;
        OrbitalCamera.instance.SetFollowTarget(body.Transform, isOn);
        SystemController.controller.selectedBody = isOn ? body : null;
    }

    public static void OnButtonClickTriggerCustomisationClose() => SystemController.controller.selectedBody = null;

    /// <summary>Lets go of whatever is selected, and of the tool.</summary>
    public void OnButtonEditCancel()
    {
        scenePlanetsContentToggleGroup.SwitchAllOff();
        OrbitalInput.controller.SetDefault();
        OrbitalCamera.instance.SetFollowTarget(OrbitalCamera.instance.followTarget, follow: false);
    }

    /// <summary>Starts the chosen system afresh.</summary>
    public void ResetScene()
    {
        PlanetController.PlanetResetEvent();
        AnalyticsController.MatchCustomEventStop(MatchEndReason.Reset);
        SystemController.TriggerClearSolarSystemEvent();
        OrbitalGameController.instance.SpawnSolarSystem();
    }

    protected override void OnCreate() => solar = this;

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnClear;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnClear;

    protected override void OnStart()
    {
        UIDynamicMenuController.ShowMenu(
            UIButtonShowDynamicMenu.Choose(SystemSelectMenu, SystemSelectGalaxyMenu, galaxyDoor),
            Transform.Root
        );
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(
            _ =>
            {
                if (MediationController.instanceExists)
                    MediationController.instance.ShowBanner();
            },
            this
        );
    }

    protected override void OnAfterFrame()
    {
        SetWeaponsUI();
        if (WantedPanel() is { } panel)
            UIDynamicMenuController.ShowMenu(panel, Transform.Root);
    }

    private static string? WantedPanel()
    {
        if (SystemController.controller.selectedBody is var body && body.Exists())
            return body.IsStar ? EditStarMenu : EditPlanetMenu;
        if (SystemController.Preview.Exists())
            return UITutorial.MakesPlacedPlanet ? null : CreatePlanetMenu;
        return UIGravityWaveGeneratorCustomisation.Followed.Exists() ? WaveGeneratorMenu : null;
    }

    private void OnClear() => firstShowSystemSelection = false;
}
