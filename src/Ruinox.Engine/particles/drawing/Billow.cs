namespace Kestrane.Engine.Particles;

/// <summary>A puff of fire or smoke: balls heaped on balls, like a cauliflower, and then torn by noise.</summary>
internal sealed class Billow
{
    /// <summary>How far the creases between balls are smoothed over.</summary>
    private const float Softness = 0.035f;

    private readonly List<(Vector3 Centre, float Radius)> _balls = [];
    private readonly int _seed;

    public Billow(int seed)
    {
        _seed = seed;
        Heap(new Rng(seed), Vector3.Zero, 0.46f, generations: 2);
    }

    public SpritePainter.Texel Paint(Vector2 point)
    {
        var place = new Vector3(point * 3.2f, 0.5f);
        var tear = new Vector2(Noise.Fractal(place, 4, _seed, 0.6f), Noise.Fractal(place, 4, _seed + 9, 0.6f));
        var torn = point + tear * 0.13f;

        (float weights, float thickness, var normal) = (1e-20f, 0f, Vector3.Zero);
        foreach (var (centre, radius) in _balls)
        {
            var offset = torn - centre.XY;
            float chord = radius * radius - offset.LengthSquared();
            if (chord <= 0)
                continue;
            float rise = MathF.Sqrt(chord);
            float weight = MathF.Exp((centre.Z + rise) / Softness) * chord;
            weights += weight;
            normal += new Vector3(offset, rise) * (weight / radius);
            thickness += chord / radius;
        }
        normal /= weights;

        float cover = (1 - MathF.Exp(-thickness * (2.6f + 2 * tear.X))) * Scalar.SmoothStep(1, 0.8f, point.Length());
        float heat = (0.25f + 0.6f * normal.Z * normal.Z + 0.5f * tear.Y) * (0.45f + 0.65f * cover);
        return new((normal.XY * 0.55f + point * 0.5f + tear * 0.3f).ClampedTo(1), Scalar.Clamp01(heat), cover);
    }

    private void Heap(Rng rng, Vector3 centre, float radius, int generations)
    {
        _balls.Add((centre, radius));
        for (int child = 0; generations > 0 && child < 11; child++)
        {
            var outwards = rng.OnSphere();
            outwards.Z = MathF.Abs(outwards.Z) - 0.15f;
            Heap(rng, centre + outwards * radius * 0.95f, radius * rng.Range(0.4f, 0.62f), generations - 1);
        }
    }
}
