namespace Kestrane.Tween.Flipping;

/// <summary>A scale tween for a button that opens and closes by turns: asked to open while it is open, it closes.</summary>
public sealed class ScaleTween : Kestrane.Tween.ScaleTween
{
    public override void TriggerTransition(bool close) => base.TriggerTransition(close || scaleIn);
}
