namespace Kestrane.Engine.Rendering;

/// <summary>A strip along the path that its transform has lately taken. It starts at the object and ends at the oldest point.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int MostPoints = 2048;

    [ThreadStatic]
    private static Vector3[]? _worldPoints;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, float Time)> _path = [];

    /// <summary>Game seconds that a point lasts.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The least distance between points.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>While false, the trail stays behind and fades away.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => _path.Count;

    public void Clear() => _path.Clear();

    /// <summary>The points it holds, oldest first, with the game seconds since each was laid.</summary>
    public IEnumerable<(Vector3 Position, float SecondsAgo)> History()
    {
        foreach (var (position, time) in _path)
            yield return (position, Time.Now - time);
    }

    /// <summary>Adds a point that it is to have passed earlier. Lay the oldest first.</summary>
    public void Lay(Vector3 position, float secondsAgo) => _path.Add((position, Time.Now - secondsAgo));

    protected override void OnAfterFrame()
    {
        // The newest of the expired points is kept, for the tail to slide away from.
        int expired = 0;
        while (expired < _path.Count && _path[expired].Time <= Time.Now - Lifetime)
            expired++;
        _path.RemoveRange(0, expired == _path.Count ? expired : Math.Max(expired - 1, 0));

        Vector3 position = Transform.Position;
        if (!Emitting || Lifetime <= 0 || (_path.Count > 0 && Vector3.Distance(_path[^1].Position, position) < Spacing))
            return;
        if (_path.Count == MostPoints)
            Thin();
        _path.Add((position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override ReadOnlySpan<Vector3> WorldPoints()
    {
        int head = Emitting ? 1 : 0;
        Span<Vector3> points = Scratch(ref _worldPoints, head + _path.Count);
        if (Emitting)
            points[0] = Transform.Position;
        for (int i = 0; i < _path.Count; i++)
            points[head + i] = _path[^(i + 1)].Position;
        if (_path is [var oldest, var next, ..] && next.Time > oldest.Time)
            points[^1] = Vector3.Lerp(
                oldest.Position,
                next.Position,
                Math.Clamp((Time.Now - Lifetime - oldest.Time) / (next.Time - oldest.Time), 0, 1)
            );
        return points;
    }

    /// <summary>Spreads at most half as many points evenly, so that a long-lived trail keeps its shape at a bounded cost.</summary>
    private void Thin()
    {
        float length = 0;
        for (int i = 1; i < _path.Count; i++)
            length += Vector3.Distance(_path[i - 1].Position, _path[i].Position);
        float gap = length / (MostPoints / 2);

        int kept = 1;
        for (int i = 1; i < _path.Count; i++)
        {
            if (Vector3.Distance(_path[kept - 1].Position, _path[i].Position) > gap)
                _path[kept++] = _path[i];
        }
        _path.RemoveRange(kept, _path.Count - kept);
    }
}
