namespace Kestrane.Engine.Ui;

/// <summary>
/// Picks a number, from left to right or from the bottom up. Where the interface reads from the right, a level one
/// runs from the right too, as its bar fills and as the pointer sets it; the arrow keys go on lowering it to the left.
/// </summary>
public sealed class Slider : DraggedWidget
{
    [Authored]
    private float _value;

    /// <summary>Raised on a change only, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Axis Axis { get; set; }

    /// <summary>The fraction of the range that an arrow key moves it by.</summary>
    public float KeyStep { get; set; } = 0.05f;

    /// <summary>The rectangle whose length is the range. The bar and the handle are anchored along it.</summary>
    public UiRect? Track { get; set; }
    public UiRect? Bar { get; set; }
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Fit(_value);
        set
        {
            float previous = Value;
            SetSilently(value);
            if (Value != previous)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float Fraction
    {
        get => Scalar.Unmix(Min, Max, Value);
        set => Value = Scalar.Mix(Min, Max, value);
    }

    public override bool IsBound => Changed is not null;

    public void SetSilently(float value) => _value = float.IsNaN(value) ? Min : Fit(value);

    internal override bool TakeArrow(Vector2 direction)
    {
        float sign = direction[(int)Axis];
        float step = KeyStep * (Max - Min);
        Value += sign * (WholeNumbers ? MathF.Ceiling(step) : step);
        return sign != 0;
    }

    private UiRect Length => Track.Exists() ? Track : Get<UiRect>();

    private bool RunsFromRight => Axis == Axis.Horizontal && Length.Find<Graphic>() is { Mirrored: true };

    protected override void OnAfterFrame()
    {
        int axis = (int)Axis;
        bool fromRight = RunsFromRight;
        float along = fromRight ? 1 - Fraction : Fraction;
        if (Bar.Exists())
        {
            Bar.AnchorMin = Bar.AnchorMin.WithElement(axis, fromRight ? along : 0);
            Bar.AnchorMax = Bar.AnchorMax.WithElement(axis, fromRight ? 1 : along);
        }
        if (Handle.Exists())
            Handle.AnchorMin = Handle.AnchorMax = Anchor.Centre.WithElement(axis, along);
    }

    private protected override void OnHeld(Pointer pointer)
    {
        int axis = (int)Axis;
        var track = Length;
        float along = Scalar.Unmix(
            track.Area.Min[axis],
            track.Area.Max[axis],
            track.FromScreen(pointer.Position)[axis]
        );
        Fraction = RunsFromRight ? 1 - along : along;
    }

    private float Fit(float value) => Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
}
