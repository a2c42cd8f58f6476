namespace Kestrane.PlanetRuinox;

/// <summary>The tab of one star system in the planet menu.</summary>
public sealed class UITogglePlanetSelectionMenuPrimary : UIToggle
{
    internal PlanetObject.SystemType system;

    /// <summary>Sits on the object that holds the system's cards.</summary>
    internal ScaleTween scaleTween = null!;
    internal UiGroup parentCanvasGroup = null!;
    internal ScrollView scrollRect = null!;

    private UiRect? _openingCard;

    /// <summary>Makes this the tab that the menu opens on, with a card of its list in view.</summary>
    public void OpenOn(UiRect? card) => (Get<Toggle>().IsOn, _openingCard) = (true, card);

    public override void ToggleValueChanged(bool isOn)
    {
        if (isOn && AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
        ShowList(isOn);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowList(toggle.IsOn);
    }

    // The list has no room to measure by until the window has unfolded, so it is kept in place until then.
    protected override void OnUpdate()
    {
        if (!_openingCard.Exists())
            return;
        float depth = _openingCard.Transform.Parent!.Get<UiRect>().Area.Max.Y - _openingCard.Transform.LocalPosition.Y;
        scrollRect.Offset = depth - scrollRect.Get<UiRect>().Area.Height / 2;
        if (scaleTween.IsIdle && UIPlanetSelectionMenu.instance.windowTween.IsIdle)
            _openingCard = null;
    }

    private void ShowList(bool shown)
    {
        MasterController.SetCanvas(parentCanvasGroup, shown);
        scaleTween.TriggerReactiveTransition(close: !shown);
    }
}
