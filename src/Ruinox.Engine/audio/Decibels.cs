namespace Kestrane.Engine.Audio;

/// <summary>Between decibels and linear gain. A gain of 0 is minus infinity, and back.</summary>
public static class Decibels
{
    public static float FromGain(float gain) => 20 * MathF.Log10(MathF.Max(gain, 0));

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}
