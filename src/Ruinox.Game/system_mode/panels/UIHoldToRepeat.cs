namespace Kestrane.SystemRuinox;

/// <summary>Acts on a click, and again and again once its button has been held for a moment.</summary>
public sealed class UIHoldToRepeat : UIButton
{
    private const float Delay = 0.35f;

    /// <summary>Real seconds between repeats.</summary>
    internal float interval = 0.05f;

    private float? _heldSince;
    private float _nextRepeat;
    private bool _repeated;

    /// <summary>Raised with the seconds for which it has been repeating.</summary>
    public event Action<float>? Stepped;

    public void Hold(bool held)
    {
        _heldSince = held ? Time.RealNow : null;
        if (held)
            (_nextRepeat, _repeated) = (Time.RealNow + Delay, false);
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (!_repeated)
            Stepped?.Invoke(0);
        _repeated = false;
    }

    protected override void OnUpdate()
    {
        if (_heldSince is not { } since || Time.RealNow < _nextRepeat)
            return;

        (_nextRepeat, _repeated) = (Time.RealNow + interval, true);
        Stepped?.Invoke(Time.RealNow - since - Delay);
    }
}
