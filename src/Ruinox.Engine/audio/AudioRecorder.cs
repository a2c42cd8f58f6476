using System.Runtime.InteropServices;

namespace Kestrane.Engine.Audio;

/// <summary>Stands in for the audio device until disposed, keeping what the mixer plays in step with the frames.</summary>
public sealed class AudioRecorder : IDisposable
{
    private readonly AudioOutput _output = new(realTime: false);
    private readonly List<Vector2> _frames = [];
    private double _seconds;

    public AudioRecorder()
    {
        Mixer.Output = _output;
        Mixer.Updated += Record;
    }

    /// <summary>Left and right pairs.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(_frames);

    public void Dispose()
    {
        Mixer.Updated -= Record;
        if (Mixer.Output == _output)
            Mixer.Output = null;
    }

    private void Record(float seconds)
    {
        int recorded = _frames.Count;
        _seconds += seconds;
        CollectionsMarshal.SetCount(_frames, (int)Math.Round(_seconds * Mixer.SampleRate));
        _output.Read(CollectionsMarshal.AsSpan(_frames)[recorded..]);
    }
}
