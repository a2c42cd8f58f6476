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
        get => _value;
        set => Show(value, Written(value));
    }

    private float _value;

    private TextField Box => Get<TextField>();

    /// <summary>What was last written in the field, which stands for <see cref="Value"/> however it was rounded.</summary>
    private string _shown = "";

    /// <summary>Sets the number without raising <see cref="Entered"/>, written with that many digits.</summary>
    /// <param name="format">A number format such as "0.000".</param>
    public void Fill(float value, string format) => Show(value, value.ToString(format, CultureInfo.InvariantCulture));

    public void OnEndEdit(string text)
    {
        // Leaving the field as it was must not round the number to the digits on show.
        if (text == _shown)
            return;

        if (
            float.TryParse(text.Replace(",", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out float typed)
            && float.IsFinite(typed)
        )
            Enter(typed);
        else
            Box.Text = _shown;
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

    private void Show(float value, string text) => (_value, _shown, Box.Text) = (value, text, text);

    private static string Written(float value) => UISolarPlanet.GetSmartDecimalPlaces(value);
}
