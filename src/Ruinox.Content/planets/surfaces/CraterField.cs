using System.Runtime.Intrinsics;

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

    /// <summary>The lattices eight at a time, in order, for the cores that can test a point against eight at once.</summary>
    private readonly Octet[] _octets;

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
        _octets = Vector256.IsHardwareAccelerated ? [.. _lattices.Chunk(Octet.Lanes).Select(Octet.Of)] : [];
    }

    public void Strike(Vector3 direction, ref Ground ground)
    {
        if (_octets.Length == 0)
            StrikeOneByOne(direction, ref ground);
        for (int index = 0; index < _octets.Length; index++)
            StrikeEight(direction, ref ground, index);
    }

    /// <summary>What <see cref="Strike"/> does, a lattice at a time: on a processor without eight lanes.</summary>
    internal void StrikeOneByOne(Vector3 direction, ref Ground ground)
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

    /// <summary>As <see cref="StrikeOneByOne"/> does, for eight lattices at once; their craters are then shaped in order.</summary>
    private void StrikeEight(Vector3 direction, ref Ground ground, int index)
    {
        ref readonly var octet = ref _octets[index];
        var (x, y, z) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
        var (pointX, pointY, pointZ) = (
            Turned(octet.Row1X, octet.Row2X, octet.Row3X) + octet.MoveX,
            Turned(octet.Row1Y, octet.Row2Y, octet.Row3Y) + octet.MoveY,
            Turned(octet.Row1Z, octet.Row2Z, octet.Row3Z) + octet.MoveZ
        );
        var (floorX, floorY, floorZ) = (Vector256.Floor(pointX), Vector256.Floor(pointY), Vector256.Floor(pointZ));
        var bits = Hash.Of(
            Vector256.ConvertToInt32(floorX).AsUInt32(),
            Hash.Column(
                Vector256.ConvertToInt32(floorY).AsUInt32(),
                Vector256.ConvertToInt32(floorZ).AsUInt32(),
                octet.Seeds + Vector256.Create(_seed + index * Octet.Lanes)
            )
        );
        var luck = Vector256.ConvertToSingle((bits >> 8).AsInt32()) * (1f / (1 << 24)) / Vector256.Create(_density);

        var half = Vector256.Create(0.5f);
        var two = Vector256.Create(2f);
        var (offsetX, offsetY, offsetZ) = (
            (pointX - floorX - half) * two,
            (pointY - floorY - half) * two,
            (pointZ - floorZ - half) * two
        );
        var (outX, outY, outZ) = (pointX - octet.MoveX, pointY - octet.MoveY, pointZ - octet.MoveZ);
        var length = Vector256.Sqrt(outX * outX + outY * outY + outZ * outZ);
        var buried = offsetX * (outX / length) + offsetY * (outY / length) + offsetZ * (outZ / length);
        var size = Vector256<float>.One - buried * buried * Vector256.Create(1.5f);
        var outward =
            Vector256.Sqrt(
                Vector256.Max(
                    offsetX * offsetX + offsetY * offsetY + offsetZ * offsetZ - buried * buried,
                    Vector256<float>.Zero
                )
            )
            / size
            * Vector256.Create(Apron);
        var struck =
            Vector256.LessThanOrEqual(luck, Vector256<float>.One)
            & Vector256.GreaterThanOrEqual(size, Vector256.Create(0.2f))
            & Vector256.LessThan(outward, Vector256.Create(Apron))
            & octet.Present;
        for (uint lanes = struck.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
        {
            int lane = BitOperations.TrailingZeroCount(lanes);
            float chance = luck.GetElement(lane);
            Shape(
                ref ground,
                outward.GetElement(lane),
                octet.Radius.GetElement(lane) * size.GetElement(lane),
                youth: chance * chance * chance
            );
        }

        Vector256<float> Turned(Vector256<float> fromX, Vector256<float> fromY, Vector256<float> fromZ) =>
            Vector256.MultiplyAddEstimate(fromZ, z, Vector256.MultiplyAddEstimate(fromY, y, fromX * x));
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

    /// <summary>Up to eight lattices, each component of their matrices gathered lane by lane.</summary>
    private readonly record struct Octet(
        Vector256<float> Row1X,
        Vector256<float> Row1Y,
        Vector256<float> Row1Z,
        Vector256<float> Row2X,
        Vector256<float> Row2Y,
        Vector256<float> Row2Z,
        Vector256<float> Row3X,
        Vector256<float> Row3Y,
        Vector256<float> Row3Z,
        Vector256<float> MoveX,
        Vector256<float> MoveY,
        Vector256<float> MoveZ,
        Vector256<float> Radius,
        Vector256<int> Seeds,
        Vector256<float> Present
    )
    {
        public const int Lanes = 8;

        public static Octet Of((Matrix4x4 ToLattice, float Radius)[] lattices)
        {
            return new(
                Lane(lattice => lattice.ToLattice.M11),
                Lane(lattice => lattice.ToLattice.M12),
                Lane(lattice => lattice.ToLattice.M13),
                Lane(lattice => lattice.ToLattice.M21),
                Lane(lattice => lattice.ToLattice.M22),
                Lane(lattice => lattice.ToLattice.M23),
                Lane(lattice => lattice.ToLattice.M31),
                Lane(lattice => lattice.ToLattice.M32),
                Lane(lattice => lattice.ToLattice.M33),
                Lane(lattice => lattice.ToLattice.M41),
                Lane(lattice => lattice.ToLattice.M42),
                Lane(lattice => lattice.ToLattice.M43),
                Lane(lattice => lattice.Radius),
                Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7),
                Lane(_ => BitConverter.Int32BitsToSingle(-1))
            );

            // A value of each lattice in its lane, and nothing in the lanes that the last octet leaves empty.
            Vector256<float> Lane(Func<(Matrix4x4 ToLattice, float Radius), float> value) =>
                Vector256.Create([
                    .. Enumerable.Range(0, Lanes).Select(lane => lane < lattices.Length ? value(lattices[lane]) : 0),
                ]);
        }
    }
}
