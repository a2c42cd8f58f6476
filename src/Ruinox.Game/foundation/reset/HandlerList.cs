using System.Buffers;

namespace Core.Utilities;

/// <summary>
/// The handlers of an event that hundreds of pooled objects join and leave, in the order they joined. A delegate's
/// list is copied whole whenever one handler leaves, which a frame of bursting balls turned into megabytes; this one
/// list is changed in place, and copied only while it is raised.
/// </summary>
public sealed class HandlerList<T>
    where T : Delegate
{
    private readonly List<T> _handlers = [];

    public int Count => _handlers.Count;

    public void Add(T? handler)
    {
        if (handler is not null)
            _handlers.Add(handler);
    }

    /// <summary>Takes out the latest joining of this handler, as removing it from a delegate would.</summary>
    public void Remove(T? handler)
    {
        if (handler is null)
            return;
        for (int i = _handlers.Count - 1; i >= 0; i--)
        {
            if (_handlers[i].Equals(handler))
            {
                _handlers.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Calls every handler that was in the list as it began, even one that leaves meanwhile.</summary>
    public void Raise(Action<T> call)
    {
        int count = _handlers.Count;
        var turn = ArrayPool<T>.Shared.Rent(count);
        _handlers.CopyTo(turn);
        try
        {
            for (int i = 0; i < count; i++)
                call(turn[i]);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(turn, clearArray: true);
        }
    }
}
