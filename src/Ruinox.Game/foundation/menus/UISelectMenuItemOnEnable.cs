namespace Kestrane.UI;

/// <summary>
/// The item that a window opens on: the keyboard has it at once, so Enter presses it and the arrows move on from it,
/// without a Tab first. Its <see cref="UIMenuItemSetColour"/>, if it has one, hears of the selection and lights it.
/// </summary>
public sealed class UISelectMenuItemOnEnable : Component
{
    protected override void OnStart() => UiFocus.Select(Object, byKeyboard: true);
}
