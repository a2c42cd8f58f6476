namespace Kestrane.Engine.Rendering;

/// <summary>Stretches of a mesh's index list to draw in one call, in order. Runs that meet are joined as they are added.</summary>
public sealed class IndexRuns
{
    private int[] _firsts = new int[8];
    private int[] _counts = new int[8];

    public int Count { get; private set; }

    /// <summary>Where each run starts, in indices.</summary>
    public ReadOnlySpan<int> Firsts => _firsts.AsSpan(0, Count);

    /// <summary>How many indices each run has.</summary>
    public ReadOnlySpan<int> Counts => _counts.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(int first, int count)
    {
        if (count <= 0)
            return;
        if (Count > 0 && _firsts[Count - 1] + _counts[Count - 1] == first)
        {
            _counts[Count - 1] += count;
            return;
        }
        if (Count == _firsts.Length)
        {
            Array.Resize(ref _firsts, Count * 2);
            Array.Resize(ref _counts, Count * 2);
        }
        (_firsts[Count], _counts[Count]) = (first, count);
        Count++;
    }
}
