namespace Kestrane.Engine.Audio;

/// <summary>
/// One clip being heard. The main thread starts it and steers it through the properties; the audio thread follows them
/// smoothly, so it does no harm if it reads one of them a block early.
/// </summary>
internal sealed class Voice
{
    /// <summary>The share of a change in gain or pitch made in each block, which spreads it over about 25 ms.</summary>
    private const float Follow = 0.3f;
    private const float Inaudible = 1e-4f;

    /// <summary>Below this pitch a sound fades away. Stopped dead, it would hold the speaker cone to one side.</summary>
    private const float SlowestAudiblePitch = 0.02f;
    private const int EndFadeSamples = Mixer.SampleRate / 200;

    private volatile Phase _phase = Phase.Free;
    private AudioClip? _clip;
    private Half[]? _samples;
    private MusicStream? _stream;
    private double _cursor;
    private Vector2 _gains;
    private float _pitch;
    private bool _attacking;

    private enum Phase
    {
        Free,
        Steered,
        Stopping,
    }

    public Vector2 Gains { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }

    /// <summary>Counts the starts, so that an owner can tell when its sound is over and the voice has moved on.</summary>
    public int Turn { get; private set; }

    public bool IsFree => _phase == Phase.Free;

    public bool IsMusic => _clip is MusicClip;

    /// <summary>Set the properties first: the audio thread may take over as soon as this returns.</summary>
    public void Start(AudioClip clip, float seconds)
    {
        (_clip, _samples, _stream) = (clip, null, null);
        (_cursor, _gains, _pitch, _attacking) = (seconds * Mixer.SampleRate, default, Pitch, true);
        Turn++;
        _phase = Phase.Steered;
    }

    /// <summary>Fades out quickly, unless it has run out already.</summary>
    public void Stop() => Interlocked.CompareExchange(ref _phase, Phase.Stopping, Phase.Steered);

    /// <summary>Adds the next block to a bus, and to what the hall hears.</summary>
    public void AddTo(Span<Vector2> bus, Span<float> hall, bool wait)
    {
        bool stopping = _phase == Phase.Stopping;
        _pitch = float.Lerp(_pitch, Pitch, Follow);
        var wanted = stopping ? default : Gains * Scalar.SmoothStep(0, SlowestAudiblePitch, _pitch);
        var target = _attacking ? wanted : Vector2.Lerp(_gains, wanted, Follow);
        if (target.X + target.Y < Inaudible)
            target = default;

        Span<Vector2> block = stackalloc Vector2[bus.Length];
        bool goesOn;
        float space = 0;
        if (_clip is SoundClip sound)
        {
            _samples ??= sound.NextTake(wait);
            if (_samples == null && !stopping)
                return;
            goesOn = _samples != null && Read(_samples, block, heard: target + _gains != default);
            space = sound.Space / 2;
        }
        else
            goesOn = (_stream ??= new MusicStream((MusicClip)_clip!)).Read(block, wait);

        for (int i = 0; i < block.Length; i++)
        {
            var frame = block[i] * Vector2.Lerp(_gains, target, (i + 1f) / block.Length);
            bus[i] += frame;
            hall[i] += (frame.X + frame.Y) * space;
        }
        (_gains, _attacking) = (target, false);
        if (!goesOn || (stopping && target == default))
            _phase = Phase.Free;
    }

    private bool Read(Half[] samples, Span<Vector2> block, bool heard)
    {
        int length = samples.Length;
        bool loop = Loop;
        foreach (ref var frame in block)
        {
            if (_cursor >= length)
            {
                if (!loop)
                    return false;
                _cursor %= length;
            }
            if (heard)
                frame = new(
                    Between(samples, _cursor) * (loop ? 1 : MathF.Min(1, (float)(length - _cursor) / EndFadeSamples))
                );
            _cursor += _pitch;
        }
        return true;
    }

    /// <summary>A cubic through four neighbours. Straight lines would buzz in slow motion, at a tenth of the pitch.</summary>
    private static float Between(Half[] samples, double position)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float a = At(index - 1),
            b = At(index),
            c = At(index + 1),
            d = At(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int i) => (float)samples[(uint)i < samples.Length ? i : (i + samples.Length) % samples.Length];
    }
}
