namespace Kestrane.Engine.Rendering;

/// <summary>A component that puts something in the picture while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;
    private bool _reportedVisible;

    /// <summary>Raised after a frame in which it came into the main camera's view (true) or left it. Copies start without listeners.</summary>
    [field: Transient]
    public event Action<bool>? VisibilityChanged;

    /// <summary>What it is drawn with. Others may use the same one: change values through <see cref="OwnMaterial"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy for this renderer alone unless it is that already.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (Material is null)
                throw new InvalidOperationException($"The renderer of {Object} has no material.");
            if (Material != _ownMaterial)
                Material = _ownMaterial = Material.Copy();
            return Material;
        }
    }

    /// <summary>Added to the material's order: lower is drawn first.</summary>
    public int DrawOrder { get; set; }

    /// <summary>The world box around what it draws.</summary>
    public abstract Bounds Bounds { get; }

    public bool IsVisible =>
        IsRunning && Camera.Main is var camera && camera.Exists() && IsSeenBy(camera.View, camera.Layers);

    /// <summary>Built on the workers with the others of its kind: asked of every renderer in every frame.</summary>
    internal bool IsRibbon { get; }

    private protected Renderer() => IsRibbon = this is RibbonRenderer;

    /// <summary>Its place in the world's list while it is enabled.</summary>
    [field: Transient]
    internal int Slot { get; set; }

    internal bool HasVisibilityNews => VisibilityChanged is not null && IsVisible != _reportedVisible;

    /// <summary>Adds its draws to the list. Called only when a picture is made, so it must not change the game.</summary>
    public abstract void Submit(DrawList list);

    internal bool IsSeenBy(in View view, int layers) => IsOnLayers(layers) && view.Sees(Bounds);

    internal bool IsOnLayers(int layers) => (layers >> Object.Layer & 1) != 0;

    internal void ReportVisibility()
    {
        if (!HasVisibilityNews)
            return;
        _reportedVisible = !_reportedVisible;
        VisibilityChanged!(_reportedVisible);
    }

    protected override void OnEnable() => RenderWorld.Add(this);

    protected override void OnDisable()
    {
        RenderWorld.Remove(this);
        ReportVisibility();
    }
}
