namespace Kestrane.UI;

/// <summary>
/// A click lets go of the selection, so that a button pressed with the mouse does not stay in the selected colours
/// once its window has come and gone. Enter is not a click: the keyboard keeps its place.
/// </summary>
public sealed class UIButtonDeselectOnPressed : Component, IClickHandler
{
    void IClickHandler.OnClick(Pointer pointer) => UiFocus.Select(null);
}
