namespace Kestrane.Engine.Rendering;

/// <summary>Materials of the stock shaders. Each multiplies its colour by the vertex colours; the shader files list what else can be set.</summary>
public static class StockMaterials
{
    /// <summary>Shared by trails, which take their colour from the renderer.</summary>
    public static Material Trail => field ??= new Material("trail");

    public static Material Lit(Colour colour, float metal = 0, float roughness = 0.6f) =>
        new Material("lit").Set("_Color", colour).Set("_Metal", metal).Set("_Roughness", roughness);

    /// <summary>Opaque, and unaffected by light. A colour brighter than 1 blooms.</summary>
    public static Material Unlit(Colour colour) => new Material("unlit").Set("_Color", colour);

    /// <summary>Unaffected by light, two-sided, and see-through by its alpha.</summary>
    public static Material Translucent(Colour colour) =>
        Unlit(colour).WithState(BlendMode.Alpha, DepthMode.Test, CullMode.None);

    public static Material Additive(Colour colour) =>
        Unlit(colour).WithState(BlendMode.Additive, DepthMode.Test, CullMode.None);

    /// <summary>For a line: a white core in a halo of the colour.</summary>
    public static Material Beam(Colour colour) => new Material("beam").Set("_Color", colour);
}
