namespace Kestrane.Content;

/// <summary>The fine detail that turns the painter's blobs into coasts, deserts, ranges and towns. See shaders/planets/include/painted.glsl.</summary>
internal static class PaintedSurface
{
    private const int Width = 1536;

    /// <summary>
    /// In place of colours, the first holds the ruggedness of coasts, the dryness of the land and the height of ridges.
    /// Only shaders read either, so both live on the device alone.
    /// </summary>
    public static SurfaceMaps Maps { get; } =
        new(
            Bake.WorldMap(Width, Detail, TextureFormat.Data, deviceOnly: true),
            new Landscape(seed: 501).With(Relief).Terrain(Width)
        );

    private static Colour Detail(Vector3 direction)
    {
        float tropics = Scalar.SmoothStep(0.4f, 0, MathF.Abs(MathF.Abs(direction.Y) - 0.38f));
        return new(
            0.5f + Noise.Fractal(direction * 9, 5, seed: 1, gain: 0.62f) * 0.8f,
            0.3f + tropics * 0.27f + Noise.Fractal(direction * 3.2f, 6, seed: 2, gain: 0.6f) * 0.75f,
            Ridges(direction)
        );
    }

    private static float Ridges(Vector3 direction) =>
        1 - MathF.Abs(Noise.Fractal(direction * 11, 4, seed: 3, gain: 0.55f)) * 2.2f;

    private static void Relief(Vector3 direction, ref Ground ground)
    {
        ground.Height = Ridges(direction) * 1.1f;
        float towns = Scalar.SmoothStep(0.42f, 0.05f, Noise.Cells(direction * 75).Nearest);
        ground.Lights = Scalar.Clamp01(towns * (0.75f + Noise.Smooth(direction * 17) * 1.2f));
    }
}
