using System.Runtime.InteropServices;

namespace Kestrane.Engine.Scenes;

/// <summary>Holds every live object, and changes the scene.</summary>
public static class Stage
{
    private static SceneLoad? _load;

    /// <summary>Raised for every scene, the first too, after its create and enable steps and before its starts.</summary>
    public static event Action<SceneDefinition>? SceneLoaded;

    public static SceneDefinition? Scene { get; private set; }

    public static int ObjectCount { get; internal set; }

    /// <summary>The live objects that have no parent, oldest first.</summary>
    public static ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    internal static List<Transform> RootList { get; } = [];

    public static SceneLoad Load(string name) =>
        Load(
            AssetLibrary.Load<SceneDefinition>($"{SceneDefinition.Folder}/{name}")
                ?? throw new ArgumentException($"There is no scene called '{name}'.", nameof(name))
        );

    /// <summary>Begins to load a scene, in place of any load still waiting.</summary>
    public static SceneLoad Load(SceneDefinition scene) => _load = new SceneLoad(scene);

    /// <summary>Searches the whole stage, which is slow: do it once and keep the result.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.Object.Active)
                root.FindAllInChildren(includeInactive, results);
        }
        return results;
    }

    internal static void ActivateLoadedScene()
    {
        if (_load is not { AllowActivation: true } load)
            return;
        _load = null;

        // Waiting here, behind whatever covers the screen, keeps a run the same however fast the worker was.
        load.Preparation.GetAwaiter().GetResult();
        DestroyRoots(root => !root.Object.Persistent);

        // The last scene's objects have gone, the next one's are yet to come, and the screen is still covered.
        Memory.Compact();

        Scene = load.Scene;
        var roots = Array.ConvertAll(Scene.Assemble().Transform.Children.ToArray(), child => child.Object);
        foreach (var root in roots)
        {
            root.EnterScene();
            root.Transform.Attach(null);
        }
        Lifecycle.Refresh(roots);
        load.IsDone = true;
        Log.Info($"Loaded the scene {Scene.Name}.");
        SceneLoaded?.Invoke(Scene);
    }

    internal static void Reset()
    {
        DestroyRoots(root => !root.Object.Persistent);
        DestroyRoots(_ => true);
        (_load, Scene) = (null, null);
    }

    /// <summary>Newest first, so that controllers outlast what they spawned; and also whatever a destroy step spawns.</summary>
    private static void DestroyRoots(Predicate<Transform> goes)
    {
        while (RootList.FindLast(goes) is { } root)
            root.Object.DestroyNow();
    }
}
