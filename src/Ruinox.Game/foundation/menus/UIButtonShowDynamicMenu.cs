namespace Kestrane.UI;

/// <summary>Opens a menu by name.</summary>
public sealed class UIButtonShowDynamicMenu : UIButton
{
    internal string _dynamicInstanceRef = "";

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIDynamicMenuController.ShowMenu(_dynamicInstanceRef, Transform.Root);
    }
}
