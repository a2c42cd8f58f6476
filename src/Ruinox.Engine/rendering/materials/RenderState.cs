namespace Kestrane.Engine.Rendering;

/// <summary>How a material's pixels meet the picture. Transparent things are drawn after opaque ones, from back to front.</summary>
/// <param name="Order">Lower is drawn first among the opaque or the transparent things, whatever the distances.</param>
public readonly record struct RenderState(BlendMode Blend, DepthMode Depth, CullMode Cull, int Order)
{
    public bool IsTransparent => Blend != BlendMode.Opaque;
}

public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>Adds the colour and hides what is behind by the alpha, so one pass can both glow and cover.</summary>
    Premultiplied,

    /// <summary>Adds the colour times its alpha.</summary>
    Additive,
    Multiply,
}

public enum DepthMode
{
    /// <summary>Is hidden by nearer things, and hides further ones.</summary>
    Write,
    Test,
    Off,
}

public enum CullMode
{
    Back,
    Front,
    None,
}
