/*
 * Quitting itself is left to subscribers of the static event, raised after the base announces the
 * press.
 */
namespace Kestrane.UI;

/// <summary>Quits the game.</summary>
public sealed class UIButtonExit : UIButton
{
    public delegate void UIButtonExitPressedHandler();

    public static event UIButtonExitPressedHandler? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onButtonPressedE?.Invoke();
    }
}
