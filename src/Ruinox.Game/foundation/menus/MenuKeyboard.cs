namespace Kestrane.UI;

/// <summary>
/// Hands a menu to the keyboard: the first Tab or arrow selects its first item, and the toolkit goes on from there. Only
/// the first: were every press to start again from the first item, the arrows could never reach past the second. The
/// item's <see cref="UIMenuItemSetColour"/> hears of the selection and lights it, unless its list has switched that off.
/// </summary>
public sealed class MenuKeyboard : Component
{
    private static readonly Key[] NavigationKeys = [Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>The item to select, or a group of which the first is. Nothing happens while it is covered.</summary>
    internal Transform selectObjectOnKeyboard = null!;

    /// <summary>As of last frame, since the toolkit has seen this frame's Tab already.</summary>
    private bool _hadKeyboard;

    /// <summary>Some window has a say in where the keyboard goes, before the screen behind it does.</summary>
    public static int InUse { get; private set; }

    protected override void OnEnable() => InUse++;

    protected override void OnDisable() => InUse--;

    protected override void OnUpdate()
    {
        if (!_hadKeyboard && Array.Exists(NavigationKeys, static key => Keyboard.WasPressed(key)))
            UiFocus.SelectFirstWithin(selectObjectOnKeyboard);
        _hadKeyboard = UiFocus.ByKeyboard && UiFocus.Selected!.Transform.IsWithin(Transform);
    }
}
