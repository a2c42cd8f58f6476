namespace Kestrane.Tween.Flipping;

/// <summary>A scale tween for a button that opens and closes by turns: asked to open while it is open, it closes.</summary>
public sealed class ScaleTween : Kestrane.Tween.ScaleTween
{
    public override void TriggerTransition(bool close) => base.TriggerTransition(close || scaleIn);
}

/// <summary>A window that goes the other way from last time, whichever way it is asked to.</summary>
public sealed class WindowTween : Kestrane.Tween.WindowTween
{
    public override void TriggerTransition(bool close) => base.TriggerTransition(close: CheckOpen());

    public override bool CheckIdle() => IsIdle && Get<Kestrane.Tween.ScaleTween>().IsIdle;
}
