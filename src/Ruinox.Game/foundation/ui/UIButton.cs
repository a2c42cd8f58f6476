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

    /// <summary>The widget on its own object.</summary>
    protected Button btn { get; private set; } = null!;

    public virtual void OnButtonPressed() => onUIButtonPressedE?.Invoke();

    public virtual void OnButtonPressedFailed() => onUIButtonPressedFailedE?.Invoke();

    /// <summary>Does all that a click would.</summary>
    public void TriggerButtonClickEvent()
    {
        if (btn.Exists())
            btn.Click();
    }

    /// <summary>
    /// Without a widget it can never be pressed: that is said once, by the object's name, and the rest of the screen
    /// is built as usual. It is switched off, so that what derives from it does nothing either.
    /// </summary>
    protected override void OnCreate()
    {
        if (TryFind(out Button? button))
        {
            btn = button;
            btn.Clicked += OnButtonPressed;
            return;
        }
        Log.Error(Object.Name);
        Enabled = false;
    }
}
