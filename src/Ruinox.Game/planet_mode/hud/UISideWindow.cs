namespace Kestrane.PlanetRuinox;

/// <summary>A window that stands beside the planet and lets play go on. There is room for one: a new one closes the last.</summary>
public sealed class UISideWindow : Component
{
    private static UISideWindow? _current;

    internal WindowTween tween = null!;

    /// <summary>Closes the open window if it is the menu of this name, and otherwise opens that menu.</summary>
    public static void Toggle(string menu)
    {
        Close(menu);
        UIDynamicMenuController.ShowMenu(menu, UIPlanet.instance.Transform.Root);
    }

    public static void Close(string menu)
    {
        if (_current.Exists() && _current.Object.Name == menu)
            CloseCurrent();
    }

    public static void CloseCurrent()
    {
        if (_current.Exists())
            _current.tween.TriggerReactiveTransition(close: true);
    }

    protected override void OnStart()
    {
        CloseCurrent();
        _current = this;
    }
}
