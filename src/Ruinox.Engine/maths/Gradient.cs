namespace Kestrane.Engine.Maths;

/// <summary>A colour over time, given by keys in rising order and held before the first and after the last.</summary>
[Shared]
public sealed class Gradient(params ReadOnlySpan<(float Time, Colour Colour)> keys)
{
    private readonly (float Time, Colour Colour)[] _keys = Keyframes.Checked(keys);

    /// <summary>Spreads colours evenly from time 0 to time 1.</summary>
    public static Gradient Even(params Colour[] colours) =>
        new([.. colours.Select((colour, index) => (index / MathF.Max(1, colours.Length - 1), colour))]);

    public Colour Evaluate(float time)
    {
        var (from, to, t) = Keyframes.Locate<Colour>(_keys, time);
        return Colour.Mix(_keys[from].Colour, _keys[to].Colour, t);
    }
}
