namespace Kestrane.Engine.Ui;

/// <summary>Finds the handlers of interface events and calls them.</summary>
internal static class Dispatch
{
    public static T? HandlerOn<T>(SceneObject target)
        where T : class
    {
        foreach (var component in target.Components)
        {
            if (component is T handler && component.IsRunning)
                return handler;
        }
        return null;
    }

    /// <summary>The object, or its nearest ancestor, that has an enabled handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class
    {
        var level = start?.Transform;
        while (level is not null && HandlerOn<T>(level.Object) is null)
            level = level.Parent;
        return level?.Object;
    }

    /// <summary>A handler that throws is logged, and the others are still called.</summary>
    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        // By index, because a handler may add components.
        for (int i = 0; target.Exists() && i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            if (component is not T handler || !component.Enabled)
                continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
