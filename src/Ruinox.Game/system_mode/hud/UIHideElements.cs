namespace Kestrane.SystemRuinox;

/// <summary>Fades the interface out, to leave only the view, and back in.</summary>
public sealed class UIHideElements : Component
{
    private const float FadeSeconds = 0.5f;

    internal UiGroup[] _objectsToFade = [];

    /// <summary>The face and icon of the button, which stays.</summary>
    internal Image buttonFace = null!;
    internal Image buttonIcon = null!;

    private UILayout _currentLayout;
    private UILayout _targetLayout;
    private float _transition;

    public enum UILayout
    {
        Default,
        Hide,
    }

    /// <summary>Starts the fade the other way, unless one is under way.</summary>
    public void SetLayout()
    {
        if (_currentLayout != _targetLayout)
            return;

        bool hiding = _currentLayout == UILayout.Default;
        (_targetLayout, _transition) = (hiding ? UILayout.Hide : UILayout.Default, 0);
        MasterController.Control.Paint(buttonFace, buttonIcon, selected: hiding);
    }

    protected override void OnUpdate()
    {
        if (_currentLayout == _targetLayout)
            return;

        bool showing = _targetLayout == UILayout.Default;
        _transition = Scalar.Clamp01(_transition + Time.RealDelta / FadeSeconds);
        foreach (var group in _objectsToFade)
            group.Alpha = showing ? _transition : 1 - _transition;
        if (_transition < 1)
            return;

        _currentLayout = _targetLayout;
        foreach (var group in _objectsToFade)
            MasterController.SetCanvas(group, showing);
    }
}
