namespace Kestrane.UI;

/// <summary>Keeps a clicked item from staying selected.</summary>
public sealed class UIButtonDeselectOnPressed : Component, IClickHandler
{
    public void OnClick(Pointer pointer) => UiFocus.Select(null);
}
