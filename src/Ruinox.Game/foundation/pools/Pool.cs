namespace Core.Utilities;

/// <summary>Lends out reusable elements, and makes another whenever none is free.</summary>
public class Pool<T>
    where T : notnull
{
    private readonly Func<T> m_Factory;
    private readonly Action<T>? m_Reset;

    // The set makes a second return harmless; the queue keeps the order of reuse the same in every run.
    private readonly HashSet<T> m_Available = [];
    private readonly Queue<T> _turns = [];

    /// <param name="reset">Runs on an element each time it is handed out.</param>
    public Pool(Func<T> factory, Action<T>? reset, int initialCapacity)
    {
        ArgumentNullException.ThrowIfNull(factory);
        (m_Factory, m_Reset) = (factory, reset);
        Grow(initialCapacity);
    }

    /// <summary>Every element it holds, lent out or not.</summary>
    public int Count { get; private set; }

    /// <summary>The most elements lent out at once since the last <see cref="Trim"/>.</summary>
    public int Busiest { get; private set; }

    public T Get() => Get(m_Reset);

    public virtual T Get(Action<T>? resetOverride)
    {
        if (_turns.Count == 0)
            Grow(1);
        var element = _turns.Dequeue();
        m_Available.Remove(element);
        Busiest = Math.Max(Busiest, Count - _turns.Count);
        resetOverride?.Invoke(element);
        return element;
    }

    public virtual void Return(T pooledItem)
    {
        if (m_Available.Add(pooledItem))
            _turns.Enqueue(pooledItem);
    }

    public void Grow(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            Return(m_Factory());
            Count++;
        }
    }

    /// <summary>
    /// Lets idle elements go, the longest idle first, until it holds no more than <paramref name="keep"/>, and counts the
    /// busiest moment afresh from what is lent out now.
    /// </summary>
    public void Trim(int keep)
    {
        while (Count > keep && _turns.TryDequeue(out var element))
        {
            m_Available.Remove(element);
            Count--;
            Discard(element);
        }
        Busiest = Count - _turns.Count;
    }

    /// <summary>Ends an element that the pool lets go.</summary>
    protected virtual void Discard(T element) { }
}
