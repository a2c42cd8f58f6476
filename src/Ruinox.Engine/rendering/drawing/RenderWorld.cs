using Kestrane.Engine.Jobs;

namespace Kestrane.Engine.Rendering;

/// <summary>Knows the live cameras, lights and renderers, and turns them into lists for the host to draw.</summary>
public static class RenderWorld
{
    private static readonly List<Renderer> Renderers = [];
    private static readonly List<Renderer> Changed = [];

    /// <summary>The renderers that a frame's list takes draws from, in order; a ribbon stands for its build.</summary>
    private static readonly List<Renderer> Submitting = [];

    private static RibbonBuild[] _ribbons = [];

    /// <summary>Asked for the interface's triangles each time a frame is drawn.</summary>
    public static event Action<OverlayList>? PaintingOverlay;

    internal static List<Camera> Cameras { get; } = [];
    internal static List<Light> Lights { get; } = [];

    /// <summary>Fills the list with what the main camera sees. Without a camera that is plain black.</summary>
    public static void Compose(DrawList list)
    {
        Camera? camera = Camera.Main;
        if (!camera.Exists())
        {
            list.Begin(new View(default, Quaternion.Identity, 60, 1, 1, 2));
            return;
        }
        View view = camera.View;
        list.Begin(view);
        (list.Sky, list.Background) = (camera.Sky, camera.Background);
        list.Lighting.Gather(Lights, camera.Ambient);

        // Ribbons are culled and built side by side, the rest where they stand.
        int ribbons = 0;
        foreach (Renderer renderer in Renderers)
        {
            if (renderer.IsRibbon && renderer.IsOnLayers(camera.Layers))
                ((RibbonRenderer)renderer).Gather(NextBuild(ribbons++));
            else if (!renderer.IsSeenBy(view, camera.Layers))
                continue;
            Submitting.Add(renderer);
        }
        ParallelFor.Run(new RibbonBuild.Job(_ribbons, view, Screen.Height), ribbons, batchSize: 1);

        ribbons = 0;
        foreach (Renderer renderer in Submitting)
        {
            if (renderer.IsRibbon)
                _ribbons[ribbons++].Hand(list);
            else
                renderer.Submit(list);
        }
        Submitting.Clear();
        list.Sort();
    }

    public static void Compose(OverlayList overlay)
    {
        overlay.Clear();
        PaintingOverlay?.Invoke(overlay);
    }

    /// <summary>Tells the renderers that somebody listens to whether they are in view. Runs with or without a window.</summary>
    internal static void UpdateVisibility()
    {
        foreach (Renderer renderer in Renderers)
            if (renderer.HasVisibilityNews)
                Changed.Add(renderer);

        // Listeners may switch renderers on and off, so they are called outside the walk.
        foreach (Renderer renderer in Changed)
            renderer.ReportVisibility();
        Changed.Clear();
    }

    private static RibbonBuild NextBuild(int index)
    {
        if (index == _ribbons.Length)
        {
            Array.Resize(ref _ribbons, Math.Max(16, index * 2));
            for (int i = index; i < _ribbons.Length; i++)
                _ribbons[i] = new RibbonBuild();
        }
        return _ribbons[index];
    }

    internal static void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        Renderer last = Renderers[^1];
        (Renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        Renderers.RemoveAt(Renderers.Count - 1);
    }

    internal static void Reset()
    {
        ShaderGlobals.Values.Clear();
        RenderSettings.Reset();
    }
}
