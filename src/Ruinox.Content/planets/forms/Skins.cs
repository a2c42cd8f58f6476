namespace Kestrane.Content;

internal static class Skins
{
    extension(Model skin)
    {
        /// <summary>Moves every vertex out along its normal, and keeps their order.</summary>
        public Model Inflated(float distance) =>
            skin.Map(vertex => vertex with { Position = vertex.Position + vertex.Normal * distance });
    }

    /// <summary>The distance to a stroke between two points.</summary>
    public static float FromStroke(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(
            point,
            Vector2.Mix(from, to, Vector2.Dot(point - from, to - from) / (to - from).LengthSquared())
        );

    /// <summary>1 within a distance's zero line and 0 beyond it, softened by about a texel.</summary>
    public static float Within(float distance, float softness = 0.07f) =>
        Scalar.SmoothStep(softness, -softness, distance);

    /// <summary>1 on the even stripes of a count, and 0 on the odd ones.</summary>
    public static float Striped(float count, float softness = 0.1f) => Within(float.SinPi(count), softness);
}
