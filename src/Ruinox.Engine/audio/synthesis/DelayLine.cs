namespace Kestrane.Engine.Audio;

internal sealed class DelayLine(float seconds)
{
    /// <summary>Feedback below this is cut to zero before it decays into slow denormal arithmetic.</summary>
    internal const float Negligible = 1e-12f;

    private readonly float[] _samples = new float[Math.Max(1, (int)(seconds * Mixer.SampleRate))];
    private int _head;

    public float Oldest => _samples[_head];

    public void Push(float sample)
    {
        _samples[_head] = MathF.Abs(sample) < Negligible ? 0 : sample;
        if (++_head == _samples.Length)
            _head = 0;
    }
}
