namespace Kestrane.Engine.Audio;

/// <summary>
/// Plays a clip, from its object's position or flat. Any property may jump at any time without a click. Playing runs
/// on real time, scaled only by <see cref="Pitch"/>, and stops when the source is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private Playback? _playback;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and over in half the time, 0 stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public MixerGroup Group { get; set; }

    /// <summary>Whether it is panned and faded by where it is, as heard from the main camera. If not, it is flat: the same in both ears.</summary>
    public bool Positional { get; set; } = true;

    /// <summary>Beyond this distance from the listener it fades towards <see cref="FarVolume"/>.</summary>
    public float FullVolumeDistance { get; set; } = 50;

    /// <summary>What is left at any distance. The camera can be thousands of units from what the player is watching.</summary>
    public float FarVolume { get; set; } = 0.35f;

    public bool IsPlaying => _playback?.Clip != null;

    /// <summary>How far into the clip it has played, in the clip's own seconds.</summary>
    public float Seconds => IsPlaying ? _playback!.Seconds : 0;

    /// <summary>Starts the clip afresh. Does nothing without one, or while disabled.</summary>
    public void Play(float fromSeconds = 0)
    {
        if (Clip != null && IsRunning)
            (_playback ??= new Playback(this)).Start(Clip, MathF.Max(0, fromSeconds));
    }

    /// <summary>Plays another clip once, flat, over whatever the source is doing and without affecting it.</summary>
    public void PlayOver(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            new Playback(this, Scalar.Clamp01(volume)).Start(clip, 0);
    }

    public void Stop() => _playback?.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Mixer.StopAllOf(this);
}
