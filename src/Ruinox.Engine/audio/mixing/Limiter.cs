namespace Kestrane.Engine.Audio;

/// <summary>
/// Keeps sound under a ceiling without distorting it. It runs one block late, so it can turn down before a peak
/// arrives, and it comes back up slowly.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    private const float RecoverySeconds = 0.35f;
    private const float RecoveryPerBlock = AudioOutput.BlockFrames / (RecoverySeconds * Mixer.SampleRate);

    private readonly Vector2[] _held = new Vector2[AudioOutput.BlockFrames];
    private float _heldAllows = 1;
    private float _gain = 1;

    public void Process(Span<Vector2> block)
    {
        var peak = new Vector2(ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        float allows = ceiling / MathF.Max(peak.X, peak.Y);

        // Both ends of the ramp suit the held block, so all of it does; the far end suits the new block too.
        float target = MathF.Min(float.Lerp(_gain, 1, RecoveryPerBlock), MathF.Min(_heldAllows, allows));
        for (int i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, target, (i + 1f) / block.Length), block[i]);
        (_gain, _heldAllows) = (target, allows);
    }
}
