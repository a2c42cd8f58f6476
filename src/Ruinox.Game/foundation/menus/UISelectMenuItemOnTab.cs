namespace Kestrane.UI;

/// <summary>
/// Where the arrows belong to the move stick, as on a mode's own screen, Tab alone hands its part of the screen to the
/// keyboard, at its first item. It does so only while nothing is selected: after a press, Tab goes on from the widget
/// pressed, and an open window is handed the keyboard first.
/// </summary>
public sealed class UISelectMenuItemOnTab : Component
{
    /// <summary>As of last frame, since the toolkit has seen this frame's Tab already.</summary>
    private bool _hadSelection;

    protected override void OnUpdate()
    {
        if (!_hadSelection && MenuKeyboard.InUse == 0 && Keyboard.WasPressed(Key.Tab))
            UiFocus.SelectFirstWithin(Transform);
        _hadSelection = UiFocus.Selected.Exists();
    }
}
