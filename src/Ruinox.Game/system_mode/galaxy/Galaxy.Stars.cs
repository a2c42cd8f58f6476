using System.Runtime.InteropServices;

namespace Kestrane.GalaxyRuinox;

// Making the stars: rings of ellipses, each turned a little further than the last. Where they crowd, there is an arm.
public sealed partial class Galaxy
{
    private const float CoreRadius = 7;
    private const float DustShare = 0.15f;
    private const float StarScale = 10;

    internal int _starsPerRing = 2000;

    /// <summary>Each ring's stars, as a share of those of the ring inside it.</summary>
    internal float _starFalloff = 0.8f;
    internal int _ringNumber;

    /// <summary>How far a star may stray from its ring.</summary>
    internal float _starRand;
    internal Gradient _colourGradient = null!;
    internal Curve _scaleCurve = null!;

    private readonly List<DrawData> instances = [];
    private float _size;
    private float _rotateAmount;
    private float _innerEccentricity;
    private float _outerEccentricity;
    private float _h2;

    /// <summary>The stars as they were made. From then on they move only on the graphics processor.</summary>
    public ReadOnlySpan<DrawData> Stars => CollectionsMarshal.AsSpan(instances);

    /// <summary>A point of an orbit, in the galaxy's plane. Angles are in degrees.</summary>
    public Vector3 GetPos(float dist, float tilt, float alpha)
    {
        float ratio =
            Scalar.Clamp01(25 - dist / 2) * _innerEccentricity + Scalar.Clamp01(dist / 2 - 25) * _outerEccentricity;
        var (sin, cos) = MathF.SinCos(alpha * Scalar.DegreesToRadians);
        var point = Vector2.Transform(
            new Vector2(ratio * cos, sin) * dist,
            Matrix3x2.CreateRotation(tilt * Scalar.DegreesToRadians)
        );
        return new(point.X, 0, point.Y);
    }

    private void MakeStars(float now)
    {
        instances.Clear();
        var rng = new Rng(0);
        for (int ring = 0, count = _starsPerRing; ring < _ringNumber; ring++, count = (int)(count * _starFalloff))
        {
            for (int i = 0; i < count; i++)
                instances.Add(MakeStar(ring, rng, seed: 40 * instances.Count, now));
        }
    }

    // Each trait has a seed of its own, so that moving one slider leaves the others' effects where they were.
    private DrawData MakeStar(int ring, Rng rng, int seed, float now)
    {
        var star = new DrawData
        {
            Tilt = ring * _rotateAmount,
            Colour = _colourGradient.Evaluate((float)ring / _ringNumber),
            hp = 1,
        };

        rng.Reseed(seed);
        var scatter = rng.InSphere() * _starRand;

        rng.Reseed(seed + 10);
        star.Alpha = Scalar.Wrap(0.1f * now + rng.Range(0f, 360), 360);
        star.Scale = new(StarScale * _scaleCurve.Evaluate(rng.Next()));

        rng.Reseed(seed + 20);
        star.Dust = rng.Next() > 1 - DustShare ? 1 : 0;
        star.H2 = star.Dust == 0 && rng.Chance(_h2) ? 1 : 0;

        rng.Reseed(seed + 30);
        star.Dist = ring == 0 ? rng.Range(0.1f, CoreRadius) : (ring + 1) * _size / _ringNumber + scatter.Length();
        star.Pos = GetPos(star.Dist, star.Tilt, star.Alpha) with { Y = scatter.Y / (ring + 1) };
        star.Rot = rng.Rotation();
        return star;
    }

    /// <summary>One star as the shaders see it: 24 floats, in the order of galaxy/star.glsl.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct DrawData
    {
        public Vector3 Pos;
        public Quaternion Rot;
        public Vector3 Scale;
        public Colour Colour;

        /// <summary>How its orbit is turned, and how far round that orbit it is, in degrees.</summary>
        public float Tilt;
        public float Alpha;

        /// <summary>The long half-axis of its orbit.</summary>
        public float Dist;
        public float Dust;
        public float H2;
        public float hp;
        public Vector3 velocity;

        /// <summary>1 once a weapon has torn it from its orbit.</summary>
        public float breakOrbit;
    }
}
