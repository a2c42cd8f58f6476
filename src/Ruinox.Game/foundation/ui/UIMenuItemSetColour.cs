namespace Kestrane.UI;

/// <summary>Wears the shared selected colours while its object is the interface's selection.</summary>
public sealed class UIMenuItemSetColour : Component, ISelectionHandler
{
    internal Image? _buttonImage;
    internal Image? _iconImage;

    public void OnSelect() => Paint(selected: true);

    public void OnDeselect() => Paint(selected: false);

    protected override void OnStart() => OnDeselect();

    private void Paint(bool selected)
    {
        if (MasterController.Control.Exists())
            MasterController.Control.Paint(_buttonImage, _iconImage, selected);
    }
}
