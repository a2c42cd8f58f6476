namespace Kestrane.Engine.Audio;

/// <summary>A short mono clip, synthesised whole the first time any thread needs it.</summary>
public sealed class SoundClip : AudioClip
{
    /// <summary>Clips registered here are synthesised in the background as soon as there is an audio device.</summary>
    public const string Folder = "Sounds";

    private const float HighestPeak = 0.85f;
    private const float LowestHertz = 22;
    private const int LoudnessWindow = Mixer.SampleRate / 10;
    private const float ShareFadedOut = 0.15f;

    /// <summary>One turn to measure the pitches, one for filters and echoes to settle, and one to keep.</summary>
    private const int TurnsOfALoop = 3;

    private readonly Loudness _loudness;
    private readonly Signal _signal;
    private readonly Lazy<Half[][]> _takes;
    private int _requested;
    private int _plays;

    internal SoundClip(
        string name,
        float seconds,
        Loudness loudness,
        Signal signal,
        int takes,
        float space,
        bool isLoop
    )
        : base(name, seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(takes);
        _loudness = loudness;
        _signal = signal;
        _takes = new(RenderTakes);
        Takes = takes;
        Space = space;
        IsLoop = isLoop;
    }

    public int Takes { get; }
    public float Space { get; }
    public bool IsLoop { get; }

    internal bool IsSynthesised => _takes.IsValueCreated;

    private int Samples => (int)MathF.Ceiling(Length * Mixer.SampleRate);

    /// <summary>Synthesises one take afresh. The same take is the same in every run.</summary>
    public float[] Render(int take = 0)
    {
        var samples = new float[Samples];
        Render(take, samples);
        return samples;
    }

    /// <summary>Synthesises now, on this thread, so that the first play is not late.</summary>
    public void Prepare() => _ = _takes.Value;

    /// <summary>The next take in turn or, unless told to wait, null while a worker synthesises them.</summary>
    internal Half[]? NextTake(bool wait)
    {
        if (wait || IsSynthesised)
            return _takes.Value[(uint)Interlocked.Increment(ref _plays) % Takes];
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            Task.Run(Prepare);
        return null;
    }

    private Half[][] RenderTakes()
    {
        var takes = new Half[Takes][];
        var samples = new float[Samples];
        for (int take = 0; take < Takes; take++)
        {
            takes[take] = new Half[Samples];
            try
            {
                Render(take, samples);
                for (int i = 0; i < samples.Length; i++)
                    takes[take][i] = (Half)samples[i];
            }
            catch (Exception e)
            {
                // A faulty recipe costs its own sound, not the audio thread.
                Log.Exception(e, this);
            }
        }
        return takes;
    }

    private void Render(int take, Span<float> samples)
    {
        var rng = new Rng(Hash.Of(Name) + take);
        var generator = _signal.HighPass(LowestHertz).Start(new Take(rng, samples.Length, IsLoop));
        for (int turn = 0; turn < (IsLoop ? TurnsOfALoop : 1); turn++)
        for (int start = 0; start < samples.Length; start += Signal.BlockSize)
            generator(samples.Slice(start, Math.Min(Signal.BlockSize, samples.Length - start)));

        float gain = GainFor(samples);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= IsLoop
                ? gain
                : gain * Scalar.SmoothStep(0, ShareFadedOut * samples.Length, samples.Length - 1 - i);
    }

    private float GainFor(ReadOnlySpan<float> samples)
    {
        const float BassHertz = 150;
        const float BassFollow = MathF.Tau * BassHertz / Mixer.SampleRate;

        float bass = 0,
            power = 0,
            loudest = 0,
            peak = 0;
        foreach (float sample in samples)
        {
            bass += (sample - bass) * BassFollow;
            power += ((sample - bass) * (sample - bass) - power) / LoudnessWindow;
            loudest = MathF.Max(loudest, power);
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        if (!float.IsNormal(peak))
            throw new InvalidOperationException("The recipe is silent, or not a number.");
        return MathF.Min(Decibels.ToGain((int)_loudness) / MathF.Sqrt(loudest), HighestPeak / peak);
    }
}
