namespace Kestrane.Engine.Audio;

public enum MixerGroup
{
    Effects,
    Interface,
    Music,
}

/// <summary>
/// Everything that is playing. Sources start and end by the frame clock, so a run is the same with a device, without
/// one and faster than real time. Main thread only.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    private static readonly List<Playback> _playbacks = [];
    private static readonly float[] _decibels = new float[Enum.GetValues<MixerGroup>().Length];

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float ListenerVolume { get; set; } = 1;

    /// <summary>Where the sound goes. With none, nothing is ever synthesised.</summary>
    public static AudioOutput? Output
    {
        get;
        set
        {
            _playbacks.ForEach(playback => playback.Silence());
            field = value;
        }
    }

    /// <summary>How many sounds are playing, audibly or not.</summary>
    public static int VoiceCount => _playbacks.Count(playback => playback.Clip != null);

    /// <summary>Raised after each frame's sounds have been sent to the output, with the frame's real seconds.</summary>
    internal static event Action<float>? Updated;

    public static float GetDecibels(MixerGroup group) => _decibels[(int)group];

    /// <summary>0 is full volume and minus infinity is silence.</summary>
    public static void SetDecibels(MixerGroup group, float decibels) => _decibels[(int)group] = decibels;

    internal static float GainOf(MixerGroup group) =>
        float.IsFinite(GetDecibels(group)) ? Decibels.ToGain(GetDecibels(group)) : 0;

    internal static void Add(Playback playback)
    {
        if (!playback.IsListed)
            _playbacks.Add(playback);
        playback.IsListed = true;
    }

    internal static void StopAllOf(AudioSource source)
    {
        foreach (var playback in _playbacks)
        {
            if (playback.Source == source)
                playback.Stop();
        }
    }

    /// <summary>Runs after the frame's steps, so a source that is started and then turned down is never heard loud.</summary>
    internal static void Update(float realSeconds)
    {
        foreach (var playback in _playbacks)
        {
            playback.Advance(realSeconds);
            playback.IsListed = playback.Clip != null;
        }
        _playbacks.RemoveAll(playback => !playback.IsListed);

        if (Output != null)
        {
            Output.Volume = Scalar.Clamp01(ListenerVolume);
            var ears = Ears.OfMainCamera;
            foreach (var playback in _playbacks)
                playback.Steer(Output, ears);
        }
        Updated?.Invoke(realSeconds);
    }

    internal static void Reset()
    {
        Output = null;
        Updated = null;
        ListenerVolume = 1;
        _playbacks.Clear();
        Array.Clear(_decibels);
    }
}
