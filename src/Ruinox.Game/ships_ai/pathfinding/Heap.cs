namespace Kestrane.AI;

/// <summary>Something that knows its own place in a <see cref="Heap{T}"/>. A greater comparison is a higher priority.</summary>
public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}

/// <summary>A binary heap of fixed capacity, highest priority first, that never allocates once made.</summary>
public sealed class Heap<T>(int maxHeapSize)
    where T : class, IHeapItem<T>
{
    private readonly T[] items = new T[maxHeapSize];
    private int currentItemCount;

    public int Count => currentItemCount;

    public void Add(T item)
    {
        item.HeapIndex = currentItemCount;
        items[currentItemCount] = item;
        SortUp(item);
        currentItemCount++;
    }

    /// <summary>Takes the item of highest priority. Ask <see cref="Count"/> first.</summary>
    public T RemoveFirst()
    {
        T first = items[0];
        currentItemCount--;
        items[0] = items[currentItemCount];
        items[0].HeapIndex = 0;
        SortDown(items[0]);
        return first;
    }

    /// <summary>After an item's priority has risen; during a search it never falls.</summary>
    public void UpdateItem(T item) => SortUp(item);

    public bool Contains(T item) => item.HeapIndex < currentItemCount && ReferenceEquals(items[item.HeapIndex], item);

    /// <summary>Forgets the items without erasing their slots.</summary>
    public void Clear() => currentItemCount = 0;

    private void SortDown(T item)
    {
        while (2 * item.HeapIndex + 1 < currentItemCount)
        {
            int left = 2 * item.HeapIndex + 1;
            int right = left + 1;
            int child = right < currentItemCount && items[left].CompareTo(items[right]) < 0 ? right : left;
            if (item.CompareTo(items[child]) >= 0)
                return;
            Swap(item, items[child]);
        }
    }

    private void SortUp(T item)
    {
        while (item.HeapIndex > 0)
        {
            T parent = items[(item.HeapIndex - 1) / 2];
            if (item.CompareTo(parent) <= 0)
                return;
            Swap(item, parent);
        }
    }

    private void Swap(T a, T b)
    {
        (items[a.HeapIndex], items[b.HeapIndex]) = (b, a);
        (a.HeapIndex, b.HeapIndex) = (b.HeapIndex, a.HeapIndex);
    }
}
