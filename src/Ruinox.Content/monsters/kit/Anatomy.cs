namespace Kestrane.Content;

/// <summary>The hides and hard parts that creatures share.</summary>
internal static class Anatomy
{
    public static readonly Colour Ivory = Colour.Hex("#EFE4C8");

    /// <param name="sheen">The light along its outline.</param>
    /// <param name="variants">Those of the shader.</param>
    public static Material Hide(Colour sheen, float grain, float roughness, params string[] variants) =>
        new Material("monsters/hide", variants)
            .Set("_Sheen", sheen)
            .Set("_Grain", grain)
            .Set("_Roughness", roughness)
            .Set("_Noise", NoiseTextures.Volume);

    /// <summary>A horn, claw or fang that tapers to a point through the given ones.</summary>
    public static Model Horn(float radius, Colour root, Colour tip, params Vector3[] path) =>
        Model
            .Tube(
                Spline.Through(path, path.Length > 2 ? 3 : 1),
                along => radius * (1.01f - along * along * 0.4f - along * 0.6f),
                sides: 6
            )
            .Paint(vertex =>
                Colour.Mix(root, tip, Vector3.Distance(vertex.Position, path[0]) / Vector3.Distance(path[^1], path[0]))
            );

    public static Model Fang(float radius, params Vector3[] path) => Horn(radius, Ivory, Ivory, path);

    /// <summary>An ellipsoid, by its three radii.</summary>
    public static Model Bead(float x, float y, float z, Colour colour, int sides = 12) =>
        Model.Sphere(1, sides).Scale(x, y, z).Paint(colour);
}
