namespace Kestrane.UI;

/// <summary>
/// Wears the shared selected colours while its item is the selection, so that a player on the keyboard sees where
/// Enter goes. Switched off, it no longer follows the selection, though a direct call still paints it.
/// </summary>
public sealed class UIMenuItemSetColour : Component, ISelectionHandler
{
    internal Image? _buttonImage;
    internal Image? _iconImage;

    public void OnSelect() => MasterController.Control.Paint(_buttonImage, _iconImage, selected: true);

    /// <summary>Leaves the colours as they are while there is no controller to take the defaults from.</summary>
    public void OnDeselect()
    {
        if (MasterController.Control.Exists())
            MasterController.Control.Paint(_buttonImage, _iconImage, selected: false);
    }

    /// <summary>An item that was made the selection as its window opened keeps its colours.</summary>
    protected override void OnStart()
    {
        if (UiFocus.Selected != Object)
            OnDeselect();
    }
}
