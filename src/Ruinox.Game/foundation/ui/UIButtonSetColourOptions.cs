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

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIDynamicMenuController.ShowMenu(ColourPicker.Menu, Transform.Root, AimPicker);
    }

    private void AimPicker() =>
        UIDynamicMenuController.Menu(ColourPicker.Menu)!.Get<ColourPicker>().SetColourPickerSelection(this);
}
