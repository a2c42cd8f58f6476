using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <param name="Texture">Stands in for the material's "_Texture".</param>
/// <param name="Scissor">Pixels outside it are left alone.</param>
public readonly record struct OverlayDraw(
    Material Material,
    Texture? Texture,
    Rect? Scissor,
    int FirstIndex,
    int IndexCount
);

/// <summary>
/// Triangles in pixels from the bottom left of the window, painted in order over the tone-mapped picture. They blend in
/// sRGB, so their shaders write sRGB; depth and facing are ignored.
/// </summary>
public sealed class OverlayList
{
    /// <summary>How many draws a flush looks back through for one that looks alike.</summary>
    private const int Lookback = 32;

    private readonly List<OverlayDraw> _draws = [];

    /// <summary>For each draw, its first and last stretch of indices.</summary>
    private readonly List<(int First, int Last)> _extents = [];

    /// <summary>Stretches of the geometry's indices, with the box about their triangles and the next of their draw or -1.</summary>
    private readonly List<Run> _runs = [];

    /// <summary>Whether a draw has been given a stretch apart from its others since the draws were last read.</summary>
    private bool _scattered;

    /// <summary>Add triangles here, then <see cref="Flush"/> them.</summary>
    public VertexBatch Geometry { get; } = new();

    public ReadOnlySpan<OverlayDraw> Draws
    {
        get
        {
            if (_scattered)
                Gather();
            return CollectionsMarshal.AsSpan(_draws);
        }
    }

    public void Clear()
    {
        _draws.Clear();
        _extents.Clear();
        _runs.Clear();
        _scattered = false;
        Geometry.Clear();
    }

    /// <summary>
    /// Paints everything added since the last flush. It joins the last draw that looks alike if no draw since then
    /// overlaps it, which leaves the picture as it was: a hundred captions of a text and a picture each are two draws.
    /// </summary>
    public void Flush(Material material, Texture? texture = null, Rect? scissor = null)
    {
        (int first, int count) = Geometry.TakeIndices();
        if (count == 0)
            return;
        Rect bounds = Bounds(first, count);
        for (int i = _draws.Count - 1; i >= Math.Max(0, _draws.Count - Lookback); i--)
        {
            OverlayDraw draw = _draws[i];
            if (draw.Material == material && draw.Texture == texture && Nullable.Equals(draw.Scissor, scissor))
            {
                Join(i, first, count, bounds);
                return;
            }
            if (Overlaps(i, bounds))
                break;
        }
        _runs.Add(new Run(first, count, bounds));
        _extents.Add((_runs.Count - 1, _runs.Count - 1));
        _draws.Add(new OverlayDraw(material, texture, scissor, first, count));
    }

    private bool Overlaps(int draw, Rect bounds)
    {
        for (int run = _extents[draw].First; run >= 0; run = _runs[run].Next)
            if (!_runs[run].Bounds.Intersection(bounds).IsEmpty)
                return true;
        return false;
    }

    private void Join(int draw, int first, int count, Rect bounds)
    {
        (int firstRun, int lastRun) = _extents[draw];
        Run last = _runs[lastRun];
        if (last.First + last.Count == first)
        {
            _runs[lastRun] = last with { Count = last.Count + count, Bounds = last.Bounds.Union(bounds) };
        }
        else
        {
            _runs.Add(new Run(first, count, bounds));
            _runs[lastRun] = last with { Next = _runs.Count - 1 };
            _extents[draw] = (firstRun, _runs.Count - 1);
            _scattered = true;
        }
        _draws[draw] = _draws[draw] with { IndexCount = _draws[draw].IndexCount + count };
    }

    /// <summary>Copies the stretches of each draw that has several to the end of the indices, one after another.</summary>
    private void Gather()
    {
        _scattered = false;
        for (int i = 0; i < _draws.Count; i++)
        {
            (int firstRun, int lastRun) = _extents[i];
            if (firstRun == lastRun)
                continue;
            int start = Geometry.IndexCount;
            var bounds = _runs[firstRun].Bounds;
            for (int run = firstRun; run >= 0; run = _runs[run].Next)
            {
                Geometry.Repeat(_runs[run].First, _runs[run].Count);
                bounds = bounds.Union(_runs[run].Bounds);
            }
            _runs[firstRun] = new Run(start, Geometry.IndexCount - start, bounds);
            _extents[i] = (firstRun, firstRun);
            _draws[i] = _draws[i] with { FirstIndex = start };
        }
    }

    private Rect Bounds(int first, int count)
    {
        ReadOnlySpan<BatchVertex> vertices = Geometry.Vertices;
        ReadOnlySpan<int> indices = Geometry.Indices.Slice(first, count);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (int index in indices)
        {
            var point = new Vector2(vertices[index].Position.X, vertices[index].Position.Y);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max);
    }

    private readonly record struct Run(int First, int Count, Rect Bounds)
    {
        public int Next { get; init; } = -1;
    }
}
