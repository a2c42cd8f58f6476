namespace Kestrane.SystemRuinox;

/// <summary>The root of a menu that asks before something is done.</summary>
public sealed class UIConfirmation : Component
{
    private Action? _callback;

    public static void Ask(string menu, Action confirmed) =>
        UIDynamicMenuController.ShowMenu(
            menu,
            onFinishedShowMenu: () => UIDynamicMenuController.Menu(menu)!.Get<UIConfirmation>()._callback = confirmed
        );

    /// <summary>Acts once, however often it is pressed while the menu folds away.</summary>
    public void Confirm()
    {
        _callback?.Invoke();
        _callback = null;
    }
}
