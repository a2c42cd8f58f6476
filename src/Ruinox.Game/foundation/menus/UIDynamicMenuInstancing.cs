namespace Kestrane.UI;

/// <summary>Shows menus from templates that the caller holds, one of each name. Each such menu carries one too.</summary>
public sealed class UIDynamicMenuInstancing : Component
{
    private static readonly List<UIDynamicMenuInstancing> _dynamicMenuNameList = [];

    public event Action? _onStart;

    public static void ShowMenu(UIDynamicMenuInstancing menu)
    {
        if (!_dynamicMenuNameList.Any(shown => shown.Object.Name == menu.Object.Name))
            _dynamicMenuNameList.Add(menu.Instantiate());
    }

    public static void HideMenu(SceneObject? menu)
    {
        if (menu.Exists())
            menu.Destroy();
    }

    /// <summary>Closes every menu shown this way, as clearing the system does.</summary>
    public static void HideAll()
    {
        foreach (var menu in _dynamicMenuNameList)
            HideMenu(menu.Object);
    }

    protected override void OnStart() => _onStart?.Invoke();

    protected override void OnDestroy() => _dynamicMenuNameList.Remove(this);
}
