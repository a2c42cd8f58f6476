using System.Runtime.CompilerServices;

namespace Kestrane.UI;

/// <summary>Opens menus by name, and knows which are open so that none opens twice.</summary>
public sealed class UIDynamicMenuController : Singleton<UIDynamicMenuController>
{
    /// <summary>The resource folder of the menu templates.</summary>
    public const string DynamicInstancePath = "DynamicUI/";

    private static readonly Dictionary<string, UIDynamicMenuInstance> _dynamicMenuDictionary = [];

    /// <summary>The templates copied once already, which a rebuilt one is not.</summary>
    private static readonly ConditionalWeakTable<SceneObject, object> Rehearsed = [];

    /// <summary>Names that have been asked for and will open next frame.</summary>
    private readonly HashSet<string> _loading = [];

    /// <summary>Some menu is open.</summary>
    public static bool DynamicMenuInvoked => _dynamicMenuDictionary.Count > 0;

    /// <summary>Opens a menu on the next frame, unless it is open or about to be.</summary>
    /// <param name="parent">None for the scene's own canvas.</param>
    public static void ShowMenu(
        string dynamicMenuInstanceRef,
        Transform? parent = null,
        Action? onFinishedShowMenu = null
    )
    {
        if (instanceExists && !IsMenuCreated(dynamicMenuInstanceRef) && instance._loading.Add(dynamicMenuInstanceRef))
            instance.StartRoutine(instance.Load(dynamicMenuInstanceRef, parent, onFinishedShowMenu));
    }

    /// <summary>Opens a menu from its template at once, unless it is open.</summary>
    public static void ShowMenu(UIDynamicMenuInstance menu, Transform parent)
    {
        if (instanceExists)
            Open(menu, menu.Object.Name, parent);
    }

    /// <summary>
    /// Builds a menu's template and rehearses copying it, so that its first opening costs no more than the next. A
    /// worker may do it ahead of the scene that asks, which then has nothing left to do.
    /// </summary>
    public static void Preload(string name)
    {
        var template = AssetLibrary.Load<SceneObject>(DynamicInstancePath + name);
        if (template.Exists() && Rehearsed.TryAdd(template, true))
            template.Rehearse();
    }

    /// <summary>The open menu of that name, if any.</summary>
    public static UIDynamicMenuInstance? Menu(string name) => _dynamicMenuDictionary.GetValueOrDefault(name);

    public static bool IsMenuCreated(string name) => _dynamicMenuDictionary.ContainsKey(name);

    public static bool IsMenuShown(string name) =>
        _dynamicMenuDictionary.TryGetValue(name, out var menu) && menu.IsShown;

    public static bool IsMenuCreatedAndShown(string name) => IsMenuShown(name);

    public static bool IsMenuCreatedAndNotShownYet(string name) => IsMenuCreated(name) && !IsMenuShown(name);

    public static void Remove(string name) => _dynamicMenuDictionary.Remove(name);

    /// <summary>The root of the running scene's interface, as opposed to any that outlives scenes.</summary>
    public static Transform SceneCanvas() =>
        Stage.FindAll<Canvas>().Select(canvas => canvas.Transform.Root).First(root => !root.Object.Persistent);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Persistent = true;
    }

    private static void Open(UIDynamicMenuInstance template, string name, Transform parent)
    {
        if (IsMenuCreated(name))
            return;
        var menu = template.Instantiate(parent);
        menu.Object.Name = name;
        menu.OnDestroyEvent += Remove;
        _dynamicMenuDictionary.Add(name, menu);
    }

    private IEnumerator<Wait> Load(string name, Transform? parent, Action? onShown)
    {
        yield return Wait.NextFrame;
        _loading.Remove(name);
        var asset = AssetLibrary.Load<SceneObject>(DynamicInstancePath + name);
        var template = asset.Exists() ? asset.Find<UIDynamicMenuInstance>() : null;
        if (!template.Exists())
        {
            Log.Error($"There is no menu called '{name}'.");
            yield break;
        }
        Open(template, name, parent.Exists() ? parent : SceneCanvas());
        onShown?.Invoke();
    }
}
