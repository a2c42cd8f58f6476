namespace Kestrane.UI;

/// <summary>The root of a menu that is made when it is asked for and destroyed when it closes.</summary>
public sealed class UIDynamicMenuInstance : Component
{
    private State _state;

    /// <summary>Where a menu hangs whatever opens and fills it.</summary>
    public event Action? _onStart;

    /// <summary>Raised with the menu's name.</summary>
    public event Action<string>? OnDestroyEvent;

    public enum State
    {
        PreparingToShow,
        Shown,
        Hidden,
    }

    public bool IsShown => _state == State.Shown;

    public static void HideMenu(UIDynamicMenuInstance instance) => instance.Object.Destroy();

    /// <summary>For the menu to call when its opening has finished.</summary>
    public void FinishedShownMenu() => _state = State.Shown;

    protected override void OnStart() => _onStart?.Invoke();

    protected override void OnDestroy()
    {
        OnDestroyEvent?.Invoke(Object.Name);
        _state = State.Hidden;
    }
}
