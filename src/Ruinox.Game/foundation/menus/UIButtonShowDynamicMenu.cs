namespace Kestrane.UI;

/// <summary>Opens a menu by name.</summary>
public sealed class UIButtonShowDynamicMenu : UIButton
{
    internal string _dynamicInstanceRef = "";

    /// <summary>Opened in its place once <see cref="achievement"/> has been completed.</summary>
    internal string? _dynamicInstanceAltRef;
    internal Achievement? achievement;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        bool canCompute = GraphicsDevice.Current is not { SupportsCompute: false };
        string? earned = achievement is { IsUnlocked: true } && canCompute ? _dynamicInstanceAltRef : null;
        UIDynamicMenuController.ShowMenu(earned ?? _dynamicInstanceRef, Transform.Root);
    }
}
