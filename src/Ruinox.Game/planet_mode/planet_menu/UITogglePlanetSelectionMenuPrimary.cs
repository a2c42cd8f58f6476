namespace Kestrane.PlanetRuinox;

/// <summary>The tab of one star system in the planet menu.</summary>
public sealed class UITogglePlanetSelectionMenuPrimary : UIToggle
{
    internal PlanetObject.SystemType system;

    /// <summary>Sits on the object that holds the system's cards.</summary>
    internal ScaleTween scaleTween = null!;
    internal UiGroup parentCanvasGroup = null!;
    internal ScrollView scrollRect = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        if (isOn)
            AudioController.controller?.PlayButtonSound();
        ShowList(isOn);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowList(toggle.IsOn);
    }

    private void ShowList(bool shown)
    {
        MasterController.SetCanvas(parentCanvasGroup, shown);
        scaleTween.TriggerReactiveTransition(close: !shown);
    }
}
