namespace Kestrane.Engine.Rendering;

public enum LightKind
{
    /// <summary>A sun so far away that it shines along the transform's forward everywhere.</summary>
    Directional,

    /// <summary>A sun at the transform's position, equally bright at any distance.</summary>
    Star,

    /// <summary>A local glow that fades to nothing at its range. Only the first few enabled count.</summary>
    Lamp,
}

/// <summary>Lights the scene. The brightest directional or star light is the sun; with none, the sun is at "_LightPos".</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Colour Colour { get; set; } = new(1, 0.98f, 0.96f, 1);
    public float Intensity { get; set; } = 1.5f;
    public float Range { get; set; } = 10;

    protected override void OnEnable() => RenderWorld.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Lights.Remove(this);
}
