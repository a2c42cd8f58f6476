namespace Kestrane.Content;

/// <summary>
/// Craters without a list to search: space is cut into cubes, each of which may hold one ball, and a crater is where a
/// ball meets the surface. Several such lattices, turned against each other and ever finer, overlap them naturally.
/// </summary>
internal sealed class CraterField
{
    private const float SmallestRadius = 0.006f;
    private const float Shrink = 0.8f;

    /// <summary>In crater radii: how far the thrown-out rock reaches.</summary>
    private const float Apron = 1.9f;

    private readonly List<(Matrix4x4 ToLattice, float Radius)> _lattices = [];
    private readonly int _seed;
    private readonly float _density;
    private readonly float _freshness;

    public CraterField(int seed, float largest, float density, float freshness)
    {
        (_seed, _density, _freshness) = (seed, density, freshness);
        var rng = new Rng(seed);
        for (float radius = largest; radius > SmallestRadius; radius *= Shrink)
        {
            var toLattice =
                Matrix4x4.CreateFromQuaternion(rng.Rotation()) * Matrix4x4.CreateScale(0.5f / (radius * Apron));
            toLattice.Translation = rng.InSphere();
            _lattices.Add((toLattice, radius));
        }
    }

    public void Strike(Vector3 direction, ref Ground ground)
    {
        for (int index = 0; index < _lattices.Count; index++)
        {
            var (toLattice, radius) = _lattices[index];
            var point = Vector3.Transform(direction, toLattice);
            var cell = Int3.Floor(point);
            float luck = Hash.Unit(cell.X, cell.Y, cell.Z, _seed + index) / _density;
            if (luck > 1)
                continue;

            // Measured along the surface, so a ball that barely touches it makes a small crater, not a flat one.
            var offset = (point - cell - new Vector3(0.5f)) * 2;
            float buried = Vector3.Dot(offset, Vector3.Normalize(point - toLattice.Translation));
            float size = 1 - buried * buried * 1.5f;
            if (size < 0.2f)
                continue;
            float outward = MathF.Sqrt(MathF.Max(offset.LengthSquared() - buried * buried, 0)) / size * Apron;
            if (outward < Apron)
                Shape(ref ground, outward, radius * size, youth: luck * luck * luck);
        }
    }

    private void Shape(ref Ground ground, float outward, float radius, float youth)
    {
        float floor = Scalar.SmoothStep(1, 0.5f, outward);
        float apron = Scalar.Unmix(Apron, 1, outward);
        float rim = apron * apron * apron * (1 - floor);
        float peak = radius > 0.04f ? Scalar.SmoothStep(0.22f, 0, outward) : 0;
        // Wide craters are shallower for their size, and old ones have worn down.
        float depth = radius * 13 / (1 + radius * 9) * (0.45f + 0.55f * youth);
        ground.Height += depth * (rim * 0.45f - floor * 0.7f + peak * 0.4f);
        ground.Colour = ground.Colour.Brightened(
            1 + rim * 0.05f - floor * 0.06f + apron * apron * youth * _freshness * 0.3f
        );
    }
}
