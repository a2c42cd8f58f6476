namespace Kestrane.Engine.Rendering;

/// <summary>One of a mesh's arrays. Its storage only grows, so refilling it every frame allocates nothing.</summary>
public sealed class MeshChannel<T>
    where T : unmanaged
{
    private T[] _items = [];

    public int Count { get; private set; }

    /// <summary>How many items fit before the storage grows.</summary>
    public int Capacity => _items.Length;

    /// <summary>Rises with every write, so that only changed channels are uploaded again.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<T> Span => _items.AsSpan(0, Count);

    public T this[int index] => Span[index];

    public void Set(ReadOnlySpan<T> items) => items.CopyTo(Resize(items.Length));

    /// <summary>The items, to change in place before the next frame is drawn.</summary>
    public Span<T> Edit() => Resize(Count);

    /// <summary>Sets the count and returns the items to be filled in. Added ones are zero.</summary>
    public Span<T> Resize(int count)
    {
        if (count > _items.Length)
            Array.Resize(ref _items, Math.Max(count, _items.Length + _items.Length / 2));
        if (count > Count)
            _items.AsSpan(Count..count).Clear();
        Count = count;
        Version++;
        return _items.AsSpan(0, count);
    }

    public void Clear() => Resize(0);

    /// <summary>Makes room for <paramref name="capacity"/> items now, so that filling them later allocates nothing.</summary>
    public void Reserve(int capacity)
    {
        if (capacity > _items.Length)
            Array.Resize(ref _items, capacity);
    }

    public T[] ToArray() => Span.ToArray();
}
