namespace Kestrane.Content;

/// <summary>The lasting marks on a star. The boiling between them is the shader's.</summary>
/// <param name="spots">About the share of it that is troubled by spots.</param>
internal sealed class Photosphere(int seed, float spots) : PlanetSurface
{
    public override Ground Survey(Vector3 direction) => new();

    /// <summary>A star has one map, whose red is the heat, about 0.5.</summary>
    public override SurfaceMaps Maps(int width)
    {
        var heat = Bake.WorldMap(width * 2 / 3, direction => new(Heat(direction), 0, 0), TextureFormat.Data);
        return new(heat, heat);
    }

    private float Heat(Vector3 direction)
    {
        float trouble = Scalar.SmoothStep(0.4f - spots, 0.73f - spots, Noise.Smooth(direction * 2.6f, seed));
        float heat = 0.5f + Noise.Fractal(direction * 4, 2, seed + 1) * 0.16f;
        if (trouble <= 0 || spots == 0)
            return heat;

        // Each spot has a dark heart in a paler fringe, and lies in a web of bright threads.
        float knot = Noise.Fractal(direction * 9, 4, seed + 5, gain: 0.5f) * trouble;
        float threads = Scalar.SmoothStep(0.14f, 0, MathF.Abs(Noise.Fractal(direction * 13, 3, seed + 9, gain: 0.6f)));
        heat += trouble * (0.1f + threads * 0.32f);
        return Scalar.Mix(
            Scalar.Mix(heat, 0.24f, Scalar.SmoothStep(0.12f, 0.17f, knot)),
            0,
            Scalar.SmoothStep(0.21f, 0.26f, knot)
        );
    }
}
