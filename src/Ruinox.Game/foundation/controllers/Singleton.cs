using System.Diagnostics.CodeAnalysis;

namespace Kestrane.Utilities;

/// <summary>A component of which one lives at a time. A later duplicate destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The live instance. Where there may be none, ask <see cref="instanceExists"/> first.</summary>
    [AllowNull]
    public static T instance { get; private set; } = null!;

    public static bool instanceExists => instance.Exists();

    /// <summary>False on a duplicate that is destroying itself.</summary>
    protected bool active { get; private set; } = true;

    protected override void OnCreate()
    {
        active = !instanceExists;
        if (active)
            instance = (T)this;
        else
            Object.Destroy();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
