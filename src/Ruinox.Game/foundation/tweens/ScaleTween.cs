namespace Kestrane.Tween;

/// <summary>Scales a set of objects up from nothing, together or one after another, and down again together.</summary>
public class ScaleTween : Tween
{
    internal SceneObject[] objectsToTween = [];
    internal Curve scaleInCurve = Curve.Smooth((0, 0), (1, 1));
    internal Curve scaleOutCurve = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Seconds over which the objects start to open; 0 opens them together.</summary>
    internal float length;

    internal bool _disableObjectsOnShrink = true;

    /// <summary>True from the start of an opening until the start of a closing.</summary>
    internal bool scaleIn;

    private float[] transition = [];

    /// <summary>The stagger clock, counted in objects.</summary>
    private float time;

    public bool IsClosed => IsIdle && !scaleIn;

    /// <summary>Ignored while it is moving.</summary>
    public override void TriggerTransition(bool close)
    {
        if (IsIdle && (!close || scaleIn))
            Start(close);
    }

    /// <summary>Turns a running animation round where it stands.</summary>
    public void TriggerReactiveTransition(bool close)
    {
        if (close == scaleIn)
            Start(close);
    }

    /// <summary>Makes an object's children the ones to animate, and hides them until it opens.</summary>
    public void Take(Transform parent)
    {
        objectsToTween = [.. parent.Children.ToArray().Select(child => child.Object)];
        foreach (var target in objectsToTween)
            (target.Transform.LocalScale, target.Active) = (Vector3.Zero, false);
    }

    public void ForceClose() => Start(close: true);

    public void ActivateObjectsToTween()
    {
        foreach (var target in objectsToTween)
            target.Active = true;
    }

    public override bool CheckIdle() => IsIdle;

    public override bool CheckOpen() => scaleIn;

    protected override void CheckTween()
    {
        if (
            ScaleSteps.Advance(
                objectsToTween,
                ref transition,
                (scaleInCurve, scaleOutCurve),
                (length, scaleIn),
                ref time
            )
        )
            Settle();
    }

    private void Start(bool close)
    {
        (time, scaleIn) = (0, !close);
        if (close)
            EnableButtons(false);
        else
            ActivateObjectsToTween();
        Begin(close);
    }

    private void Settle()
    {
        if (scaleIn)
        {
            EnableButtons(true);
        }
        else
        {
            foreach (var target in objectsToTween)
            {
                target.Transform.LocalScale = Vector3.Zero;
                target.Active &= !_disableObjectsOnShrink;
            }
        }
        Arrive();
    }

    private void EnableButtons(bool enabled) => ScaleSteps.EnableButtons(objectsToTween, enabled);
}
