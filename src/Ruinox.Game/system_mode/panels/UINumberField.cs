using System.Globalization;

namespace Kestrane.SystemRuinox;

/// <summary>A number that is typed into the field on its object, or stepped. Anything else typed is put back.</summary>
public sealed class UINumberField : Component
{
    internal float min;
    internal float max;

    /// <summary>None for a step in proportion to the number.</summary>
    internal float? step;

    /// <summary>Raised when the player has changed it.</summary>
    public event Action<float>? Entered;

    public float Value
    {
        get;
        set => (field, Box.Text) = (value, Written(value));
    }

    private TextField Box => Get<TextField>();

    public void OnEndEdit(string text)
    {
        // Leaving the field as it was must not round the number to the digits on show.
        if (text == Written(Value))
            return;

        if (
            float.TryParse(text.Replace(",", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out float typed)
            && float.IsFinite(typed)
        )
            Enter(typed);
        else
            Box.Text = Written(Value);
    }

    /// <param name="direction">1 or -1.</param>
    public void Step(int direction)
    {
        float value = Value;
        if (step is { } size)
            value += direction * size;
        else if (direction > 0)
            MathsHelper.SmartIncrement(ref value);
        else
            MathsHelper.SmartDecrement(ref value);
        Enter(value);
    }

    /// <summary>As if the player had typed it.</summary>
    public void Enter(float value)
    {
        Value = Scalar.Clamp(value, min, max);
        Entered?.Invoke(Value);
    }

    /// <summary>Keeps up with a number that changes by itself, except while the player is typing.</summary>
    public void Follow(float value)
    {
        if (value != Value && !Box.IsEditing)
            Value = value;
    }

    private static string Written(float value) => UISolarPlanet.GetSmartDecimalPlaces(value);
}
