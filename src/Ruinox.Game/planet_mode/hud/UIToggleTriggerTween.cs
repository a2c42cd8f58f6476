namespace Kestrane.PlanetRuinox;

/// <summary>Opens a drop-down: a shelf of weapons, or the cameras. Closing the latest one puts the weapon away.</summary>
public sealed class UIToggleTriggerTween : UIToggle
{
    internal ScaleTween scaleTween = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
        base.ToggleValueChanged(isOn);
        scaleTween.TriggerReactiveTransition(close: !isOn);
        if (UIWeaponMenu.instanceExists)
            UIWeaponMenu.instance.DropDownChanged(this, isOn);
    }
}
