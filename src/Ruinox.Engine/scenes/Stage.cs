using System.Collections;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrane.Engine.Scenes;

/// <summary>Holds every live object, and changes the scene.</summary>
public static class Stage
{
    /// <summary>How long a scene may ready itself for in one frame before the stage lets that frame be drawn.</summary>
    private static readonly TimeSpan ReadyingPerFrame = TimeSpan.FromMilliseconds(50);

    private static SceneLoad? _load;
    private static Readying? _readying;

    /// <summary>Raised for every scene, the first too, after its create and enable steps and before its starts.</summary>
    public static event Action<SceneDefinition>? SceneLoaded;

    public static SceneDefinition? Scene { get; private set; }

    public static int ObjectCount { get; internal set; }

    /// <summary>
    /// The scene has been put together and is readying itself: it is <see cref="Scene"/>, but none of its objects is
    /// live yet, and the frames drawn meanwhile show only what outlives scene changes.
    /// </summary>
    public static bool IsReadying => _readying is not null;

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

    /// <param name="framesGoOn">
    /// Whether frames go on meanwhile, as they do for a player, drawn or minimised; if not, a scene readies itself at once.
    /// </param>
    internal static void ActivateLoadedScene(bool framesGoOn)
    {
        if (_readying is null && !PutTogether(framesGoOn))
            return;
        var readying = _readying!;
        if (!Stepped(readying.Steps, framesGoOn, readying.Load.Scene))
            return;
        StopReadying();

        var roots = Array.ConvertAll(readying.Template.Transform.Children.ToArray(), child => child.Object);
        foreach (var root in roots)
        {
            root.EnterScene();
            root.Transform.Attach(null);
        }
        Lifecycle.Refresh(roots);
        readying.Load.IsDone = true;
        Log.Info($"Loaded the scene {Scene!.Name}.");
        SceneLoaded?.Invoke(Scene);
    }

    /// <summary>
    /// Replaces the last scene's objects by the next scene's template, if its load may activate and it has readied
    /// itself ahead.
    /// </summary>
    private static bool PutTogether(bool framesGoOn)
    {
        if (_load is not { AllowActivation: true } load)
            return false;
        load.Ahead ??= load.Scene.ReadyAhead().GetEnumerator();
        if (!Stepped(load.Ahead, framesGoOn, load.Scene))
            return false;
        (load.Ahead as IDisposable)?.Dispose();
        _load = null;

        // Waiting here, behind whatever covers the screen, keeps a run the same however fast the workers were.
        SceneObject template = load.Preparation.GetAwaiter().GetResult();
        DestroyRoots(root => !root.Object.Persistent);

        // The last scene's objects have gone, the next one's are yet to come, and the screen is still covered.
        Memory.Compact();

        Scene = load.Scene;
        _readying = new Readying(load, template, Scene.Ready(template).GetEnumerator());
        return true;
    }

    /// <summary>Runs steps until they end, or until this frame's share of time is spent if frames go on meanwhile.</summary>
    /// <returns>Whether they have ended.</returns>
    private static bool Stepped(IEnumerator steps, bool framesGoOn, SceneDefinition scene)
    {
        long began = Stopwatch.GetTimestamp();
        try
        {
            while (steps.MoveNext())
            {
                if (framesGoOn && Stopwatch.GetElapsedTime(began) >= ReadyingPerFrame)
                    return false;
            }
        }
        catch (Exception exception)
        {
            // Readying only spares the scene's first moments some work, so a scene that fails at it still comes to
            // life, rather than leaving the screen covered over an empty stage.
            Log.Exception(exception, $"Readying the scene {scene.Name}");
        }
        return true;
    }

    internal static void Reset()
    {
        StopReadying();
        DestroyRoots(root => !root.Object.Persistent);
        DestroyRoots(_ => true);
        (_load?.Ahead as IDisposable)?.Dispose();
        (_load, Scene) = (null, null);
    }

    /// <summary>Lets go of what is left of a readying, with whatever its steps hold open.</summary>
    private static void StopReadying()
    {
        (_readying?.Steps as IDisposable)?.Dispose();
        _readying = null;
    }

    /// <summary>Newest first, so that controllers outlast what they spawned; and also whatever a destroy step spawns.</summary>
    private static void DestroyRoots(Predicate<Transform> goes)
    {
        while (RootList.FindLast(goes) is { } root)
            root.Object.DestroyNow();
    }

    /// <summary>A scene put together, the load it came from and what is left of its readying.</summary>
    private sealed record Readying(SceneLoad Load, SceneObject Template, IEnumerator Steps);
}
