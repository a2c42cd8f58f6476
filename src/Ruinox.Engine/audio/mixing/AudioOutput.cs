namespace Kestrane.Engine.Audio;

/// <summary>
/// The audio thread's half of the mixer: it turns voices into left and right pairs at <see cref="Mixer.SampleRate"/>.
/// Give one to <see cref="Mixer.Output"/> and read it from any one thread. It takes no lock.
/// </summary>
/// <param name="realTime">A device cannot wait, so a sound that is not synthesised yet starts late; a recording waits.</param>
public sealed class AudioOutput(bool realTime)
{
    internal const int BlockFrames = 128;

    private const int MostVoices = 96;
    private const float HallSeconds = 2.2f;
    private const float EffectsCeiling = 0.8f;
    private const float Ceiling = 0.95f;
    private const float VolumeFollow = 100f / Mixer.SampleRate;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly Reverb _hall = new(HallSeconds);
    private readonly Limiter _effectsLimiter = new(EffectsCeiling);
    private readonly Limiter _limiter = new(Ceiling);
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private int _framesRead = BlockFrames;
    private float _volume;

    internal float Volume { get; set; }

    public void Read(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (_framesRead == BlockFrames)
                MixBlock();
            frame = _block[_framesRead++];
        }
    }

    internal Voice? FindFreeVoice() => Array.Find(_voices, voice => voice.IsFree);

    private void MixBlock()
    {
        Span<Vector2> music = stackalloc Vector2[BlockFrames];
        Span<float> toHall = stackalloc float[BlockFrames];
        Array.Clear(_block);
        foreach (var voice in _voices)
        {
            if (!voice.IsFree)
                voice.AddTo(voice.IsMusic ? music : _block, toHall, wait: !realTime);
        }
        _hall.AddTo(_block, toHall);

        // Effects are limited by themselves first, so that a barrage does not make the music pump.
        _effectsLimiter.Process(_block);
        for (int i = 0; i < BlockFrames; i++)
        {
            _volume = Scalar.MoveTowards(_volume, Volume, VolumeFollow);
            _block[i] = (_block[i] + music[i]) * _volume;
        }
        _limiter.Process(_block);
        _framesRead = 0;
    }
}
