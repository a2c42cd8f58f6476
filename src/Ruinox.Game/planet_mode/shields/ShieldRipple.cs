namespace Kestrane.PlanetRuinox;

/// <summary>
/// The light that one impact leaves on a shield. It is a stamp in each vertex's red: the shader shows how far that is
/// ahead of half the game time, so it fades with no more work here.
/// </summary>
/// <param name="Segmented">Every hit also brightens the whole shield.</param>
/// <param name="KeepDamage">Leaves a small mark instead of a wide ripple.</param>
internal readonly record struct ShieldRipple(Vector3 HitPos, float Size, bool Segmented, bool KeepDamage)
{
    private const float RippleReach = 6;
    private const float MarkReach = 2;
    private const float Brightest = 2;
    private const float SegmentGain = 0.3f;
    private const float GainPerSecond = 50;

    public void Paint(ReadOnlySpan<Vector3> vertices, Span<Colour> colours, in Matrix4x4 toWorld)
    {
        var (now, gain) = (Time.Now / 2, Time.Delta * GainPerSecond);
        float reach = Size * (KeepDamage ? MarkReach : RippleReach);
        for (int i = 0; i < colours.Length; i++)
        {
            float stamp = colours[i].R += Segmented ? SegmentGain : 0;
            float remoteness = Vector3.Distance(HitPos, Vector3.Transform(vertices[i], toWorld)) / reach;
            if (remoteness >= 1)
                continue;
            colours[i].R = KeepDamage
                ? MathF.Max(stamp + 1 - remoteness * gain, Brightest)
                : MathF.Max(stamp, now + MathF.Min(gain * (1 - remoteness + MathF.Max(stamp - now, 0)), Brightest));
        }
    }
}
