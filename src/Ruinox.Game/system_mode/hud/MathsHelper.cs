namespace Kestrane.SystemRuinox;

/// <summary>Steps for the plus and minus buttons of a number, in proportion to its size.</summary>
public static class MathsHelper
{
    /// <summary>The upper ends of the bands on the positive side. Each band's step is a hundredth of its end.</summary>
    private static readonly float[] Bands = [0.001f, 0.01f, 0.1f, 1, 10, 100, 1000, 10_000];

    public static void SmartIncrement(ref float value) => value += StepAt(value);

    public static void SmartDecrement(ref float value) => value -= StepAt(value);

    /// <summary>A value on a bound belongs to the band below it.</summary>
    private static float StepAt(float value)
    {
        foreach (float end in Bands)
            if (value > -end && value <= end)
                return end / 100;
        return 1000;
    }
}
