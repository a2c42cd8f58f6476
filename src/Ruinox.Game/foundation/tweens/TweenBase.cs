namespace Kestrane.Tween;

/// <summary>Something of the interface that opens and closes, for callers that need not know how.</summary>
public abstract class TweenBase : Component
{
    public abstract void TriggerTransition(bool close);

    public virtual bool CheckIdle() => false;

    public virtual bool CheckOpen() => false;
}
