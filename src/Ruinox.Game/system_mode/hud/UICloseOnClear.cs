namespace Kestrane.SystemRuinox;

/// <summary>Folds away the window on its object when the system is replaced.</summary>
public sealed class UICloseOnClear : Component
{
    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += Close;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= Close;

    private void Close()
    {
        if (Get<WindowTween>() is var window && !window.CheckFullyClosed())
            window.TriggerReactiveTransition(close: true);
    }
}
