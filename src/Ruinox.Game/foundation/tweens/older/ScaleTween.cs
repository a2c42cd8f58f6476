namespace Kestrane.Tween.Older;

/// <summary>
/// Scales a set of objects up from nothing, together or one after another, and down again together. Asked to open
/// while it is open, it closes: a button can so open and close it by turns.
/// </summary>
public sealed class ScaleTween : TweenBase
{
    internal SceneObject[] _objectsToTween = [];
    internal Curve _scaleInCurve = Curve.Smooth((0, 0), (1, 1));
    internal Curve _scaleOutCurve = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Seconds over which the objects start to open; 0 opens them together.</summary>
    internal float _length;

    private Tween.CurrentState _currentState = Tween.CurrentState.Idle;

    /// <summary>True from the start of an opening until the start of a closing.</summary>
    private bool _scaleIn;

    private float[] _transition = [];

    /// <summary>The stagger clock, counted in objects.</summary>
    private float _time;

    /// <summary>Ignored while it is moving; a request to open an open tween closes it.</summary>
    public override void TriggerTransition(bool close)
    {
        if (!CheckIdle() || close && !_scaleIn)
            return;
        bool closing = _scaleIn;
        (_time, _scaleIn) = (0, !closing);
        if (closing)
        {
            ScaleSteps.EnableButtons(_objectsToTween, false);
            _currentState = Tween.CurrentState.Shrink;
        }
        else
        {
            foreach (var target in _objectsToTween)
                target.Active = true;
            _currentState = Tween.CurrentState.Expand;
        }
    }

    public override bool CheckIdle() => _currentState == Tween.CurrentState.Idle;

    public override bool CheckOpen() => _scaleIn;

    protected override void OnUpdate()
    {
        if (CheckIdle())
            return;
        if (
            !ScaleSteps.Advance(
                _objectsToTween,
                ref _transition,
                (_scaleInCurve, _scaleOutCurve),
                (_length, _scaleIn),
                ref _time
            )
        )
            return;

        _currentState = Tween.CurrentState.Idle;
        if (_scaleIn)
            ScaleSteps.EnableButtons(_objectsToTween, true);
        else
            foreach (var target in _objectsToTween)
                target.Active = false;
    }
}
