namespace Kestrane.UI;

/// <summary>A swatch that opens the colour picker, and passes on whatever is picked.</summary>
public sealed class UIButtonSetColourOptions : UIButton
{
    internal Image colourImage = null!;

    public event Action<Colour>? Picked;

    public void Apply(Colour colour)
    {
        colourImage.Colour = colour;
        Picked?.Invoke(colour);
    }

    /// <summary>Opens the picker on this swatch. While it is open, its own swatch puts it away and others do nothing.</summary>
    public override void OnButtonPressed()
    {
        var open = UIDynamicMenuController.Menu(ColourPicker.Menu);
        if (open.Exists() && !open.Get<ColourPicker>().Press(this))
        {
            OnButtonPressedFailed();
            return;
        }
        base.OnButtonPressed();
        if (!open.Exists())
            UIDynamicMenuController.ShowMenu(ColourPicker.Menu, Transform.Root, AimPicker);
    }

    private void AimPicker() =>
        UIDynamicMenuController.Menu(ColourPicker.Menu)!.Get<ColourPicker>().SetColourPickerSelection(this);
}
