namespace Kestrane.UI;

/// <summary>Picks a colour by hue, saturation and value, and hands every change to the button that opened it.</summary>
public sealed class ColourPicker : Component
{
    public const string Menu = "ColourPicker";

    /// <summary>The square of saturation and value, which is tinted with the pure hue, and its handle.</summary>
    internal Image _colourGradient = null!;
    internal Image _colourPickerPos = null!;
    internal Image _hueGradient = null!;
    internal Image _huePickerPos = null!;
    internal UIDynamicDeviceModeDialog placing = null!;

    private UIButtonSetColourOptions? _target;
    private (float Hue, float Saturation, float Value) HSV;

    /// <summary>Takes a button's colour, and stands on the other side of the screen from it.</summary>
    public void SetColourPickerSelection(UIButtonSetColourOptions target)
    {
        const float Margin = 40;
        const float BelowBars = 240;

        (_target, HSV) = (target, target.colourImage.Colour.ToHsv());
        var place = target.Transform.Position.XY / Screen.Size;
        placing.dialogPosition = new(
            Portrait: place.Y < 0.5f
                ? RectPose.Pinned(Anchor.Top, y: -Margin)
                : RectPose.Pinned(Anchor.Bottom, y: BelowBars),
            Landscape: place.X < 0.5f ? RectPose.Pinned(Anchor.Right, -Margin) : RectPose.Pinned(Anchor.Left, Margin)
        );
        PlaceHandles();
    }

    /// <summary>
    /// A swatch pressed while the picker is open: its own swatch puts it away, and any other is refused, so that what is
    /// being coloured never changes under the player's hand.
    /// </summary>
    /// <returns>False when the press was refused.</returns>
    public bool Press(UIButtonSetColourOptions swatch)
    {
        if (swatch != _target)
            return false;
        placing.Get<WindowTween>().TriggerTransition(close: true);
        return true;
    }

    public void ColourSelect()
    {
        var point = PointerWithin(_colourGradient);
        Apply((HSV.Hue, point.X, point.Y));
    }

    public void SetHue() => Apply(HSV with { Hue = PointerWithin(_hueGradient).X });

    public void ColourSelectButton(Colour swatch) => Apply(swatch.ToHsv());

    /// <summary>From 0 to 1 on each axis.</summary>
    private static Vector2 PointerWithin(Image image)
    {
        var rect = image.Get<UiRect>();
        return Vector2.Clamp(
            (rect.FromScreen(Mouse.Position) - rect.Area.Centre) / rect.Area.Size + Anchor.Centre,
            Vector2.Zero,
            Vector2.One
        );
    }

    private static void Place(Image handle, Vector2 at, Colour colour)
    {
        var rect = handle.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, handle.Colour) = (at, at, colour);
    }

    private void Apply((float Hue, float Saturation, float Value) chosen)
    {
        HSV = chosen;
        PlaceHandles();
        if (_target.Exists())
            _target.Apply(_colourPickerPos.Colour);
    }

    private void PlaceHandles()
    {
        _colourGradient.Colour = Colour.Hsv(HSV.Hue, 1, 1);
        Place(_colourPickerPos, new(HSV.Saturation, HSV.Value), Colour.Hsv(HSV.Hue, HSV.Saturation, HSV.Value));
        Place(_huePickerPos, new(HSV.Hue, 0.5f), _colourGradient.Colour);
    }
}
