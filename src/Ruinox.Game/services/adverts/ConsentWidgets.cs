namespace Kestrane.Services;

/// <summary>Asks for consent when its scene starts, or starts the adverts if that has been answered.</summary>
public sealed class UIDataDialog : Component
{
    protected override void OnStart() => MediationController.instance.ShowDialog(forcedShow: false);
}

/// <summary>One of the consent dialog's two answers.</summary>
public sealed class UIButtonDataAcceptance : UIButton
{
    internal WindowTween windowTween = null!;
    internal Status status;

    public enum Status
    {
        Accept,
        Deny,
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        MediationController.SetConsentRequestedStatus(status == Status.Accept ? 1 : 0);
        MediationController.instance.InitialiseIntegration();
        windowTween.TriggerReactiveTransition(close: true);
    }
}

/// <summary>Shows the stored answer in the settings, and asks the question again.</summary>
public sealed class UIButtonTargettedAdvertisement : UIButton
{
    internal SceneObject pipOn = null!;
    internal SceneObject pipOff = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        MediationController.instance.ShowDialog(forcedShow: true, Transform.Root);
    }

    protected override void OnUpdate() => pipOff.Active = !(pipOn.Active = MediationController.ConsentStatus() == 1);
}

/// <summary>Opens or closes a window, but is only there once consent has been answered.</summary>
public sealed class UIButtonTriggerConsent : UIButtonTriggerTween
{
    protected override void OnStart() => Object.Active = MediationController.HasConsentBeenRequested();
}
