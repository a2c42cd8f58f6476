namespace Kestrane.UI;

/// <summary>
/// The base of every button in the game. An override of <see cref="OnButtonPressed"/> calls the base to accept the
/// press or <see cref="OnButtonPressedFailed"/> to refuse it, and the player hears which it was.
/// </summary>
public class UIButton : Component
{
    public delegate void UIButtonPressedHandler();

    public delegate void UIButtonPressedFailedHandler();

    public static event UIButtonPressedHandler? onUIButtonPressedE;

    public static event UIButtonPressedFailedHandler? onUIButtonPressedFailedE;

    protected Button btn => Get<Button>();

    public virtual void OnButtonPressed() => onUIButtonPressedE?.Invoke();

    public virtual void OnButtonPressedFailed() => onUIButtonPressedFailedE?.Invoke();

    /// <summary>Does all that a click would.</summary>
    public void TriggerButtonClickEvent() => btn.Click();

    protected override void OnCreate() => btn.Clicked += OnButtonPressed;
}
