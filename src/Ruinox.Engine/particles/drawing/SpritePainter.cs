/*
 * Turns a point of a sprite's square into the slope, heat and cover that the atlas stores. For
 * picks the formula, and ParticleAtlas calls the painter it returns once per texel, with cells
 * painted in parallel, so formulas must not write shared state. Sprites of pure light add up a
 * brightness from Halo, Bell and noise and pass it through Light, which leaves them flat. Stone,
 * Wisp and Billow work out slope, heat and cover separately, and only they use the seed.
 */
namespace Kestrane.Engine.Particles;

/// <summary>
/// The formula of every particle sprite, over a square from -1 to 1. A sprite has no colour: it is a relief for the
/// sun to light, a pattern of heat and a cover. The light it gives off goes by heat squared times cover.
/// </summary>
internal static class SpritePainter
{
    public delegate Texel Painter(Vector2 point);

    /// <param name="Slope">The sideways part of the surface's unit normal.</param>
    public readonly record struct Texel(Vector2 Slope, float Heat, float Cover);

    /// <summary>
    /// The atlas passes the cell number as seed, so the variants of one sprite differ. The last
    /// case builds its Billow once, and the returned delegate keeps it for all points.
    /// </summary>
    public static Painter For(ParticleSprite sprite, int seed) =>
        sprite switch
        {
            ParticleSprite.Glow => point => Light(Halo(point, 0.2f)),
            ParticleSprite.Spark => point => Light((0.1f + 0.9f * Bell(point.Length() / 0.42f)) * Inside(point)),
            ParticleSprite.Flare => Flare,
            ParticleSprite.Rays => Rays,
            ParticleSprite.Ring => Ring,
            ParticleSprite.Bubble => Bubble,
            ParticleSprite.Arc => Arc,
            ParticleSprite.Shard => point => Stone(point * new Vector2(2.4f, 1), seed, sides: 4),
            ParticleSprite.Rock => point => Stone(point, seed, sides: 8),
            ParticleSprite.Wisp => point => Wisp(point, seed),
            _ => new Billow(seed).Paint,
        };

    private static Texel Light(float brightness)
    {
        // Light given off is heat squared times cover, so the cube root in both gives the
        // brightness back: 0.125 is stored as 0.5, and 0.5² × 0.5 = 0.125. Sums above 1 are cut
        // off here.
        float level = MathF.Cbrt(Scalar.Clamp01(brightness));
        return new(Vector2.Zero, level, level);
    }

    private static float Bell(float x) => MathF.Exp(-x * x);

    /// <summary>Reaches 0 at the sprite's edge, and gently enough to stay unseen however bright the particle.</summary>
    private static float Inside(Vector2 point) => MathF.Pow(MathF.Max(0, 1 - point.LengthSquared()), 3);

    /// <summary>
    /// Falls to half at a distance of core from the centre, before Inside dims it further.
    /// </summary>
    private static float Halo(Vector2 point, float core) => Inside(point) / (1 + point.LengthSquared() / (core * core));

    private static Texel Flare(Vector2 point)
    {
        var slanted = new Vector2(point.X + point.Y, point.X - point.Y) / MathF.Sqrt(2);
        // The factor 1.3 ends the vertical spikes at 1 / 1.3 ≈ 0.77, while the horizontal ones
        // reach 1.
        float spikes = Spike(point.X, point.Y) + Spike(point.Y * 1.3f, point.X);
        float lesser = Spike(slanted.X * 2.4f, slanted.Y) + Spike(slanted.Y * 2.4f, slanted.X);
        return Light(Halo(point, 0.055f) + 0.5f * spikes + 0.25f * lesser);

        static float Spike(float along, float across) =>
            MathF.Pow(MathF.Max(0, 1 - MathF.Abs(along)), 3.5f) * Bell(across / 0.016f);
    }

    private static Texel Rays(Vector2 point)
    {
        // Noise is sampled by direction alone, so a ray keeps one reach along its length, and
        // going round a circle leaves no seam.
        float reach = 0.45f + 1.2f * Noise.Fractal(new(point.Normalised * 4.5f, 0.5f), 3, gain: 0.75f);
        float ray = MathF.Max(0, 1 - point.Length() / Scalar.Clamp(reach, 0.2f, 1));
        return Light(0.4f * Halo(point, 0.06f) + 0.7f * ray * ray * ray);
    }

    private static Texel Ring(Vector2 point)
    {
        const float Front = 0.92f;
        float radius = point.Length();
        float streamers = Noise.Fractal(new(point.Normalised * 7, radius * 3), 4, gain: 0.7f);
        float patches = MathF.Pow(1 + 1.1f * Noise.Fractal(new(point * 2.2f, 0.5f), 4, gain: 0.6f), 2);
        float behind = Front - radius + 0.02f * Noise.Fractal(new(point * 5, 0.5f), 3);
        // Both branches are 1 at the front, so they meet without a step. The floor of 0.02 keeps
        // the divisor positive where streamers is strongly negative.
        float wake =
            behind < 0 ? Bell(behind / 0.022f) : MathF.Exp(-behind / MathF.Max(0.085f + 0.16f * streamers, 0.02f));
        float brightness = 0.2f * Bell(behind / 0.018f) + 0.45f * wake;
        return Light(brightness * patches * MathF.Pow(Scalar.Unmix(0.4f, Front, radius), 2));
    }

    private static Texel Bubble(Vector2 point)
    {
        const float Rim = 0.93f;
        float radius = point.Length() / Rim;
        // Height of a unit sphere over the point: 1 at the centre, 0 at the rim. At radius 0.8 it
        // is 0.6, leaving only 0.4³ = 0.064 of the rim's light.
        float depth = MathF.Sqrt(MathF.Max(0, 1 - radius * radius));
        float mottle = 1 + Noise.Fractal(new Vector3(point, depth) * 3, 3);
        return Light(radius > 1 ? 0.7f * mottle * Bell((radius - 1) / 0.02f) : 0.7f * mottle * MathF.Pow(1 - depth, 3));
    }

    private static Texel Arc(Vector2 point)
    {
        float trunk = Wander(point.Y, 1);
        // The offset is 0 up to a height of -0.2, so the fork runs inside the trunk until there
        // and then parts from it.
        float fork = trunk + 0.6f * MathF.Max(0, point.Y + 0.2f) * (0.6f + Wander(point.Y, 2));
        float brightness = Thread(point.X - trunk) + 0.4f * Thread(point.X - fork);
        return Light(brightness * MathF.Sqrt(Inside(point)) * (1 - point.LengthSquared()));

        static float Wander(float height, int seed) =>
            0.55f * Noise.Fractal(new(height * 1.6f, 0.3f, 0.7f), 5, seed, 0.6f);
        static float Thread(float gap) => 1 / (1 + gap * gap / 0.0003f);
    }

    /// <summary>A lump cut by random planes: the lowest plane over a point is the facet seen there.</summary>
    private static Texel Stone(Vector2 point, int seed, int sides)
    {
        (float height, var slope) = (0.42f, new Vector2(0.1f, 0.2f));
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2 * (side + 0.6f * Hash.Unit(side, 0, 0, seed)) / sides);
            var outwards = new Vector2(cos, sin);
            float steepness = 0.7f + Hash.Unit(side, 1, 0, seed);
            // Positive inside the facet's plane and negative beyond it, so the lowest facet also
            // decides the outline, where height passes 0.
            float facet = (0.55f + 0.2f * Hash.Unit(side, 2, 0, seed) - Vector2.Dot(point, outwards)) * steepness;
            if (facet < height)
                (height, slope) = (facet, outwards * steepness);
        }
        var (nearest, second, id) = Noise.Cells(new(point * 2.4f, 0.5f), seed);
        slope += new Vector2(id - 0.5f, Noise.Fractal(new(point * 5, 0.5f), 2, seed)) * 0.6f;
        float molten = Scalar.Clamp01(0.45f + 0.9f * point.X + Noise.Smooth(new(point * 2, 0.5f), seed));
        // The two nearest cells are equally far on their border, so the gap is 0 there and the
        // seam is hottest.
        float seams = molten * (0.35f + 0.65f * Bell((second - nearest) / 0.16f));
        return new(new Vector3(slope, 1).Normalised.XY, seams, Scalar.SmoothStep(0, 0.03f, height));
    }

    private static Texel Wisp(Vector2 point, int seed)
    {
        var place = new Vector3(point * 1.5f, 0.5f);
        var warp = new Vector3(Noise.Fractal(place, 2, seed + 10), Noise.Fractal(place, 2, seed + 20), 0);
        float density = Scalar.Clamp01(0.5f + 1.1f * Noise.Fractal(place * 1.3f + warp * 0.55f, 5, seed, 0.62f));
        // Subtracting 0.12 empties the places where the product is below it, which tears holes in
        // the gas.
        float cover = Scalar.Clamp01(1.5f * density * MathF.Sqrt(Inside(point)) - 0.12f);
        return new(point * 0.5f + warp.XY * 0.5f, 0.3f + 0.7f * density * MathF.Cbrt(cover), cover);
    }
}
