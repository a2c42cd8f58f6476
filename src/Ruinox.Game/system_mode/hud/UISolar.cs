namespace Kestrane.SystemRuinox;

/// <summary>The head-up display of system mode: which of its bars show, which body is being edited, and the reset.</summary>
public sealed partial class UISolar : Component
{
    /// <summary>The body whose panel is open.</summary>
    public Body? activeBody;

    internal Transform _bodyHolder = null!;

    /// <summary>The tools of the free camera, and those on offer while it follows something.</summary>
    internal UiGroup weaponsGroup = null!;
    internal UiGroup followWeaponsGroup = null!;

    public static UISolar solar { get; private set; } = null!;

    /// <summary>The parent of every body's marker and arrow.</summary>
    public static Transform BodyHolder => solar._bodyHolder;

    /// <summary>Shows the tool bar that suits the camera.</summary>
    public static void SetWeaponsUI()
    {
        bool following = OrbitalCamera.instance.followTarget.Exists();
        MasterController.SetCanvas(solar.weaponsGroup, !following);
        MasterController.SetCanvas(solar.followWeaponsGroup, following);
    }

    /// <summary>Selects a body and flies to it.</summary>
    public static void OpenBodyForEditing(Body body)
    {
        OrbitalInput.controller.BodyOpenedForEditing = true;
        solar.activeBody = SystemController.controller.selectedBody = body;
        OrbitalCamera.instance.SetFollowTarget(body.Transform, follow: true);
        SetWeaponsUI();
    }

    public static void OnButtonClickTriggerCustomisationClose() =>
        solar.activeBody = SystemController.controller.selectedBody = null;

    /// <summary>Lets go of the selected body, and of the tool.</summary>
    public void OnButtonEditCancel()
    {
        OrbitalInput.controller.SetDefault();
        OrbitalCamera.instance.SetFollowTarget(OrbitalCamera.instance.followTarget, follow: false);
        OnButtonClickTriggerCustomisationClose();
        SetWeaponsUI();
    }

    /// <summary>Starts the chosen system afresh.</summary>
    public void ResetScene()
    {
        PlanetController.PlanetResetEvent();
        AnalyticsController.MatchCustomEventStop(MatchEndReason.Reset);
        SystemController.TriggerClearSolarSystemEvent();
        OrbitalGameController.instance.SpawnSolarSystem();
        OnButtonEditCancel();
    }

    protected override void OnCreate() => solar = this;

    protected override void OnStart() => ResetScene();
}
