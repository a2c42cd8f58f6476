/*
 * Assembles the picker's window from two drag surfaces, a shade field and a hue strip, above a row
 * of swatches. The ColourPicker component takes their input: Build hands its methods to the
 * surfaces and swatches, then stores each surface's image and handle in its fields.
 */
namespace Kestrane.Content;

/// <summary>
/// The colour picker. It dims nothing and stops nothing, so that each change is seen on the thing itself.
/// </summary>
internal sealed class ColourPickerMenu() : MenuEntry(ColourPicker.Menu)
{
    private const float Side = 528;
    private const float HandleSize = 44;

    protected override void Build(TemplateBuilder menu)
    {
        // The window's panel pads by the margin on both sides, so this leaves the body Side wide
        // for the surfaces.
        var window = menu.Dialog("COLOUR", Side + 2 * Theme.Margin, 850);
        // Dialog has just added this veil, which would dim the scene and keep the pointer from it.
        menu.Part("Veil").Inactive();
        menu.Add(new ColourPicker { placing = window.Frame.Get<UIDynamicDeviceModeDialog>() }, out var picker);

        var body = window.Body.Column("Picker", gap: 30);
        (picker._colourGradient, picker._colourPickerPos) = Surface(
            body,
            "Shades",
            480,
            new("colour_field"),
            picker.ColourSelect
        );
        (picker._hueGradient, picker._huePickerPos) = Surface(
            body,
            "Hues",
            36,
            new("colour_field", "HUES"),
            picker.SetHue
        );
        body.Row("Swatches").Swatches("Pick", picker.ColourSelectButton);
    }

    private static (Image Area, Image Handle) Surface(
        TemplateBuilder body,
        string name,
        float height,
        Material material,
        Action touched
    )
    {
        var area = body.Element(name)
            .Sized(Side, height)
            .Add(
                new Image
                {
                    Material = material,
                    Colour = Colour.White,
                    Radius = Theme.ControlRadius,
                }
            )
            .Add(new DragSurface(), out var surface);
        surface.Touched += touched;

        // The rim is a child, so that it moves with the colour that it frames.
        var handle = area.Box("Handle", Colour.White, Theme.Round).Sized(HandleSize);
        handle.Face.Shadow = 14;
        // Ring 0 fills the handle exactly and ring 1 reaches 2 units beyond it, giving two nested
        // white edges.
        for (int ring = 0; ring < 2; ring++)
            handle.Box("Rim", Colour.Clear, Theme.Round).Fill(-2 * ring).Face.Edge = Colour.White;
        return (area.Face, handle.Face);
    }
}
