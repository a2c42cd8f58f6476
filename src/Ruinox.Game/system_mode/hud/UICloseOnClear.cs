namespace Kestrane.SystemRuinox;

/// <summary>Folds away the window on its object when the system is replaced.</summary>
public sealed class UICloseOnClear : Component
{
    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += Close;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= Close;

    /// <summary>Folds a window away, unless it is closed already.</summary>
    public static void Close(WindowTween window)
    {
        if (!window.CheckFullyClosed())
            window.TriggerReactiveTransition(close: true);
    }

    private void Close() => Close(Get<WindowTween>());
}
