namespace Core.Utilities;

/// <summary>Publishes values of one type. A subscriber never has to leave: it is dropped once its owner is destroyed.</summary>
public static class MessageBroker<T>
{
    private static readonly List<(Action<T> Callback, Component Owner)> Subscribers = [];
    private static int _publishing;

    public static void Subscribe(Action<T> handler, Component caller)
    {
        // Messages are rare and scene changes are not, so without this the list would keep old scenes alive.
        DropDestroyed();
        Subscribers.Add((handler, caller));
    }

    /// <summary>Calls the newest subscriber first.</summary>
    public static void Publish(T message)
    {
        _publishing++;
        try
        {
            for (int i = Subscribers.Count - 1; i >= 0; i--)
            {
                if (Subscribers[i].Owner.Exists())
                    Subscribers[i].Callback(message);
            }
        }
        finally
        {
            _publishing--;
        }
        DropDestroyed();
    }

    private static void DropDestroyed()
    {
        if (_publishing == 0)
            Subscribers.RemoveAll(subscriber => !subscriber.Owner.Exists());
    }
}
