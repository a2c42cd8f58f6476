namespace Kestrane.Engine.Audio;

/// <summary>
/// A clip's progress by the frame clock, which alone decides what the game sees. When there is an output, it also
/// steers a voice there.
/// </summary>
/// <param name="overlayVolume">Given for a sound laid over the source's own: that one is flat and never loops.</param>
internal sealed class Playback(AudioSource source, float? overlayVolume = null)
{
    private Voice? _voice;
    private int _voiceTurn;
    private bool _justStarted;

    public AudioSource Source => source;

    /// <summary>Null when not playing.</summary>
    public AudioClip? Clip { get; private set; }

    public float Seconds { get; private set; }

    /// <summary>Whether the mixer has it in its list, from which it is dropped a little after it stops.</summary>
    public bool IsListed { get; set; }

    private bool Loops => overlayVolume == null && source.Loop;

    private float Pitch => source.Pitch > 0 ? source.Pitch : 0;

    private Voice? OwnVoice => _voice?.Turn == _voiceTurn ? _voice : null;

    public void Start(AudioClip clip, float seconds)
    {
        Stop();
        (Clip, Seconds, _justStarted) = (clip, seconds, true);
        Mixer.Add(this);
    }

    public void Stop()
    {
        Silence();
        Clip = null;
    }

    public void Silence()
    {
        OwnVoice?.Stop();
        _voice = null;
    }

    /// <summary>The frame that started the sound has already been spent, so it does not count towards it.</summary>
    public void Advance(float realSeconds)
    {
        if (Clip == null)
            return;
        if (!_justStarted)
            Seconds += realSeconds * Pitch;
        _justStarted = false;
        if (Seconds < Clip.Length)
            return;
        if (Loops)
        {
            Seconds %= Clip.Length;
            return;
        }

        // The voice runs by the device's clock, a little behind, and is left to finish.
        OwnVoice?.Loop = false;
        (_voice, Clip) = (null, null);
    }

    public void Steer(AudioOutput output, Ears? ears)
    {
        bool starting = _voice == null;
        if ((starting ? output.FindFreeVoice() : OwnVoice) is not { } voice)
            return;

        float volume = source.Volume > 0 ? MathF.Min(source.Volume, 1) : 0;
        var place = source.Positional && overlayVolume == null ? ears?.Hear(source) : null;
        voice.Gains = (place ?? Vector2.One) * volume * (overlayVolume ?? 1) * Mixer.GainOf(source.Group);
        voice.Pitch = Pitch;
        voice.Loop = Loops;
        if (!starting)
            return;
        voice.Start(Clip!, Seconds);
        (_voice, _voiceTurn) = (voice, voice.Turn);
    }
}
