namespace Kestrane.UI;

/// <summary>Opens a menu by name, or a richer one in its place once an achievement has earned it.</summary>
public sealed class UIButtonShowDynamicMenu : UIButton
{
    internal string _dynamicInstanceRef = "";

    /// <summary>Opened in its place once <see cref="achievement"/> is unlocked, on a machine that can run compute shaders.</summary>
    internal string _dynamicInstanceAltRef = "";
    internal Achievement? achievement;

    /// <summary>The name that a press opens now.</summary>
    public string MenuName => Choose(_dynamicInstanceRef, _dynamicInstanceAltRef, achievement);

    /// <summary>The richer menu once the achievement is unlocked, on a machine that can run compute shaders.</summary>
    public static string Choose(string menu, string altMenu, Achievement? achievement) =>
        achievement is { IsUnlocked: true } && !string.IsNullOrWhiteSpace(altMenu) && CanCompute ? altMenu : menu;

    // As for the galaxy's own button: only a device that says it cannot is refused, so that a run without a window
    // plays the same menus.
    private static bool CanCompute => GraphicsDevice.Current is not { SupportsCompute: false };

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (_dynamicInstanceRef == "")
            return;
        string menu = MenuName;
        if (!UIDynamicMenuController.IsMenuCreated(menu))
            UIDynamicMenuController.ShowMenu(menu, Transform.Root);
    }
}
