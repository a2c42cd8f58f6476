namespace Kestrane.Tween.Older;

/// <summary>
/// The older and simpler tweens, which the painter's pages still open and close by. Unlike <see cref="Tween"/> they
/// raise no events, and a request to open an open one closes it.
/// </summary>
public abstract class TweenBase : Component
{
    public virtual void TriggerTransition(bool close) { }

    public virtual bool CheckIdle() => false;

    public virtual bool CheckOpen() => false;
}
