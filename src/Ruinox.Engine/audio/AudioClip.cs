using System.Runtime.CompilerServices;

namespace Kestrane.Engine.Audio;

/// <summary>
/// Something a source can play. It knows its length without being synthesised, so a run with no audio device never
/// pays for a sample. A clip takes its name from the field or property that it initialises.
/// </summary>
public abstract class AudioClip : Asset
{
    private protected AudioClip(string name, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
    }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>A sound with a start and an end.</summary>
    /// <param name="takes">How many differing renderings to play in turn.</param>
    /// <param name="space">How much of it the mixer's hall echoes, from 0 to 1.</param>
    public static AudioClip Sound(
        float seconds,
        Loudness loudness,
        Signal signal,
        int takes = 1,
        float space = 0.2f,
        [CallerMemberName] string name = ""
    ) => new SoundClip(name, seconds, loudness, signal, takes, space, isLoop: false);

    /// <summary>A sound whose end runs seamlessly into its start. It is still the source that decides to loop.</summary>
    public static AudioClip Loop(
        float seconds,
        Loudness loudness,
        Signal signal,
        float space = 0.15f,
        [CallerMemberName] string name = ""
    ) => new SoundClip(name, seconds, loudness, signal, takes: 1, space, isLoop: true);
}
