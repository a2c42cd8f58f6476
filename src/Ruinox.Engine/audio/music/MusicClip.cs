namespace Kestrane.Engine.Audio;

/// <summary>
/// A long stereo clip that is performed from its score while it plays, a second ahead of the listener. It always
/// plays once, from the start and at its own pitch.
/// </summary>
public sealed class MusicClip(string name, Score score) : AudioClip(name, score.Seconds)
{
    /// <summary>Performs the whole piece at once, as left and right pairs.</summary>
    public Vector2[] Render()
    {
        var frames = new Vector2[(int)(Length * Mixer.SampleRate)];
        Perform().Fill(frames);
        return frames;
    }

    internal Performance Perform() => new(score, Hash.Of(Name));
}
