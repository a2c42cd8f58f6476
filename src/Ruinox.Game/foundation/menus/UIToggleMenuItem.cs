namespace Kestrane.UI;

/// <summary>A toggle that opens a menu and stays on until that menu has gone, or calls <see cref="ToggleOff"/> on its way out.</summary>
public abstract class UIToggleMenuItem<T> : Singleton<T>
    where T : UIToggleMenuItem<T>
{
    internal Toggle _toggle = null!;
    internal string _dynamicInstanceRef = "";

    public virtual void ToggleOff()
    {
        if (!_toggle.Exists())
            return;
        _toggle.IsOn = false;
        _toggle.Interactable = true;
    }

    public virtual void OnToggle(bool toggle)
    {
        if (!toggle)
            ToggleOff();
        if (!UIDynamicMenuController.IsMenuCreated(_dynamicInstanceRef))
        {
            UIDynamicMenuController.ShowMenu(_dynamicInstanceRef, Transform.Root, WatchMenu);
            if (AudioController.controllerExists)
                AudioController.controller.PlayButtonSound();
        }

        // Switched off by hand while its menu is open, it waits for that menu to close.
        if (!_toggle.IsOn)
            _toggle.Interactable = false;
    }

    protected override void OnStart() => _toggle.Changed += OnToggle;

    protected override void OnDestroy()
    {
        _toggle.Changed -= OnToggle;
        base.OnDestroy();
    }

    private void WatchMenu()
    {
        var menu = UIDynamicMenuController.Menu(_dynamicInstanceRef);
        if (menu.Exists())
            menu.OnDestroyEvent += _ => Release();
    }

    /// <summary>Goes off without hearing of it, which would open the menu again.</summary>
    private void Release()
    {
        if (!this.Exists())
            return;
        _toggle.Changed -= OnToggle;
        ToggleOff();
        _toggle.Changed += OnToggle;
    }
}
