namespace Kestrane.Engine.Audio;

internal static class Stereo
{
    /// <summary>Left and right gains for a place from -1 to 1, at constant power: 1 and 1 in the middle.</summary>
    public static Vector2 Pan(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
}
