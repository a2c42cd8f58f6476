namespace Kestrane.UI;

/// <summary>Switches a mode's menu toggle on when Escape finds nothing to close and no craft to leave.</summary>
public sealed class EscapeToCloseAbsent : Component
{
    internal Toggle toggle = null!;

    protected override void OnUpdate()
    {
        if (
            Keyboard.WasPressed(Key.Escape)
            && !EscapeToClose.AnyOpen
            && !MasterController.Control.IsChangingScene
            && !PlayerJoystick.OnButtonClickExitControls()
        )
            toggle.IsOn = true;
    }
}
