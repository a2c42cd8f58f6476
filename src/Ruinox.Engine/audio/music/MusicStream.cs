namespace Kestrane.Engine.Audio;

/// <summary>Hands out one second of a performance while a worker plays the next.</summary>
internal sealed class MusicStream
{
    private readonly MusicClip _clip;
    private Performance? _performance;
    private Vector2[] _current = [];
    private Task<Vector2[]?> _next;
    private int _cursor;

    public MusicStream(MusicClip clip)
    {
        _clip = clip;
        _next = PerformInto(null);
    }

    /// <summary>Fills the block, with silence if the worker is behind and there is no time to wait. False at the end.</summary>
    public bool Read(Span<Vector2> block, bool wait)
    {
        foreach (ref var frame in block)
        {
            if (_cursor == _current.Length && (wait || _next.IsCompleted))
            {
                if (_next.Result is not { } ready)
                    return false;
                _next = PerformInto(_current.Length > 0 ? _current : null);
                (_current, _cursor) = (ready, 0);
            }
            frame = _cursor < _current.Length ? _current[_cursor++] : default;
        }
        return true;
    }

    private Task<Vector2[]?> PerformInto(Vector2[]? spent) =>
        Task.Run(() =>
        {
            try
            {
                _performance ??= _clip.Perform();
                if (_performance.IsOver)
                    return null;
                var frames = spent ?? new Vector2[Mixer.SampleRate];
                _performance.Fill(frames);
                return frames;
            }
            catch (Exception e)
            {
                Log.Exception(e, _clip);
                return null;
            }
        });
}
