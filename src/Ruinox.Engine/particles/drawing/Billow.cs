/*
 * Heaps up balls from a seed, then gives the sprite's slope, heat and cover at any point. The
 * constructor fills the list through the recursive Heap. Paint only reads it, so points may come
 * in any order; it blends the balls over a noise-shifted point into one surface.
 */
namespace Kestrane.Engine.Particles;

/// <summary>A puff of fire or smoke: balls heaped on balls, like a cauliflower, and then torn by noise.</summary>
internal sealed class Billow
{
    /// <summary>How far the creases between balls are smoothed over.</summary>
    private const float Softness = 0.05f;
    private const int Children = 11;
    private const float GoldenAngle = 2.39996f;

    private readonly List<(Vector3 Centre, float Radius)> _balls = [];
    private readonly int _seed;

    public Billow(int seed)
    {
        _seed = seed;
        // Two generations make 1 + 11 + 121 = 133 balls, and Paint goes through them all for each
        // point.
        Heap(new Rng(seed), Vector3.Zero, 0.5f, generations: 2);
    }

    public SpritePainter.Texel Paint(Vector2 point)
    {
        var place = new Vector3(point * 3.2f, 0.5f);
        var tear = new Vector2(Noise.Fractal(place, 4, _seed, 0.72f), Noise.Fractal(place, 4, _seed + 9, 0.72f));
        var torn = point + tear * 0.19f;

        (float weights, float thickness, var normal) = (1e-20f, 0f, Vector3.Zero);
        foreach (var (centre, radius) in _balls)
        {
            var offset = torn - centre.XY;
            float chord = radius * radius - offset.LengthSquared();
            if (chord <= 0)
                continue;
            float rise = MathF.Sqrt(chord);
            // A smooth maximum: a surface higher by Softness weighs e times as much. The factor
            // chord brings the weight to 0 at a ball's outline, so no step shows there.
            float weight = MathF.Exp((centre.Z + rise) / Softness) * chord;
            weights += weight;
            normal += new Vector3(offset, rise) * (weight / radius);
            thickness += chord / radius;
        }
        // The tiny starting weight prevents 0 / 0 where no ball lies.
        normal /= weights;

        // The fade goes by the untorn point, so noise cannot carry cover past the sprite's edge.
        float cover = (1 - MathF.Exp(-thickness * (2.6f + 2 * tear.X))) * Scalar.SmoothStep(1, 0.85f, point.Length());
        float hotSpots = Noise.Fractal(place * 0.55f, 2, _seed + 20);
        float heat =
            (0.3f + 0.42f * normal.Z * normal.Z + 0.5f * tear.Y + 0.55f * hotSpots) * (1.25f - 0.75f * point.Length());
        return new((normal.XY * 0.55f + point * 0.5f + tear * 0.3f).ClampedTo(1), Scalar.Clamp01(heat), cover);
    }

    private void Heap(Rng rng, Vector3 centre, float radius, int generations)
    {
        _balls.Add((centre, radius));
        float turn = rng.Range(0, MathF.Tau);
        for (int child = 0; generations > 0 && child < Children; child++)
        {
            // A spiral from the outline up to the crown spreads the children evenly, which keeps the puff round.
            var (sin, cos) = MathF.SinCos(turn + child * GoldenAngle + rng.Range(-0.3f, 0.3f));
            float height = MathF.Pow((float)child / Children, 2);
            var outwards = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - height * height), height);
            Heap(rng, centre + outwards * radius * 0.95f, radius * rng.Range(0.4f, 0.66f), generations - 1);
        }
    }
}
