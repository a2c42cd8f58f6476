using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Kestrane.Engine.Maths;

// Baking a planet's maps is mostly noise, so where the processor has eight lanes a fractal's octaves are worked side by
// side, one to a lane, and so are the cells about a point. Each lane does exactly what the one-by-one code does, so the
// texels come out the same to the bit.
public static partial class Noise
{
    private const int Lanes = 8;

    /// <summary>Below this many octaves the lanes left empty cost more than working them one by one.</summary>
    private const int FewestSideBySide = 4;

    private static bool CanWorkSideBySide => Avx2.IsSupported;

    /// <summary>The slopes, each padded to four floats so that it is read in one go.</summary>
    private static readonly float[] PaddedSlopes = PadSlopes(MakeSlopes());

    private static float FractalSideBySide(Vector3 point, int octaves, int seed, float gain)
    {
        Span<float> layers = stackalloc float[Lanes];
        float sum = 0,
            total = 0,
            weight = 1;
        for (int first = 0; first < octaves; first += Lanes)
        {
            var scale = Vector256.Create(1f, 2, 4, 8, 16, 32, 64, 128) * (1 << first);
            var seeds = Vector256.Create(seed + first) + Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            SmoothSideBySide(point.X * scale, point.Y * scale, point.Z * scale, seeds).CopyTo(layers);
            for (int octave = first; octave < Math.Min(octaves, first + Lanes); octave++, weight *= gain)
            {
                sum += weight * layers[octave - first];
                total += weight;
            }
        }
        return sum / total;
    }

    /// <summary>
    /// <see cref="Cells"/> with the 27 cells about the point worked eight at a time, in the same order, and the nearest
    /// and second nearest found lane by lane.
    /// </summary>
    private static (float Nearest, float Second, float Id) CellsSideBySide(Vector3 point, int seed)
    {
        var home = Int3.Floor(point);
        var within = point - home;
        var seeds = Vector256.Create(seed);
        var (homeX, homeY, homeZ) = (Vector256.Create(home.X), Vector256.Create(home.Y), Vector256.Create(home.Z));
        var (withinX, withinY, withinZ) = (
            Vector256.Create(within.X),
            Vector256.Create(within.Y),
            Vector256.Create(within.Z)
        );

        Span<Vector256<float>> distances = stackalloc Vector256<float>[Neighbourhood.Length];
        Span<Vector256<uint>> hashes = stackalloc Vector256<uint>[Neighbourhood.Length];
        var (nearest, second) = (Vector256.Create(float.MaxValue), Vector256.Create(float.MaxValue));
        for (int group = 0; group < Neighbourhood.Length; group++)
        {
            ref readonly var cells = ref Neighbourhood[group];
            var bits = Hash.Of(
                (homeX + cells.X).AsUInt32(),
                Hash.Column((homeY + cells.Y).AsUInt32(), (homeZ + cells.Z).AsUInt32(), seeds)
            );
            var east = Place(bits) + Vector256.ConvertToSingle(cells.X) - withinX;
            var up = Place(bits >> 10) + (Vector256.ConvertToSingle(cells.Y) - withinY);
            var ahead = Place(bits >> 20) + (Vector256.ConvertToSingle(cells.Z) - withinZ);
            var distance = Vector256.ConditionalSelect(
                cells.Present,
                east * east + up * up + ahead * ahead,
                Vector256.Create(float.MaxValue)
            );
            (distances[group], hashes[group]) = (distance, bits);
            second = Vector256.Min(second, Vector256.Max(nearest, distance));
            nearest = Vector256.Min(nearest, distance);
        }

        // The second nearest of all is the second nearest of the lanes' nearest, or the nearest lane's own second.
        float first = float.MaxValue,
            next = float.MaxValue;
        for (int lane = 0; lane < Lanes; lane++)
        {
            float distance = nearest.GetElement(lane);
            next = MathF.Min(MathF.Min(next, second.GetElement(lane)), MathF.Max(first, distance));
            first = MathF.Min(first, distance);
        }

        // Of cells equally near, the first in order names it.
        uint id = 0;
        for (int group = 0; group < Neighbourhood.Length; group++)
        {
            uint matches = Vector256
                .Equals(distances[group], Vector256.Create(first))
                .AsUInt32()
                .ExtractMostSignificantBits();
            if (matches != 0)
            {
                id = hashes[group].GetElement(BitOperations.TrailingZeroCount(matches));
                break;
            }
        }
        return (MathF.Sqrt(first), MathF.Sqrt(next), Hash.ToUnit(Hash.Mix(id)));

        static Vector256<float> Place(Vector256<uint> bits) =>
            Vector256.ConvertToSingle((bits & Vector256.Create(1023u)).AsInt32()) / Vector256.Create(1024f);
    }

    /// <summary>The 27 cells about a point, in the order that <see cref="Cells"/> visits them, eight to a group.</summary>
    private static readonly CellGroup[] Neighbourhood = MakeNeighbourhood();

    private readonly record struct CellGroup(
        Vector256<int> X,
        Vector256<int> Y,
        Vector256<int> Z,
        Vector256<float> Present
    );

    private static CellGroup[] MakeNeighbourhood()
    {
        var cells = (
            from z in Enumerable.Range(-1, 3)
            from y in Enumerable.Range(-1, 3)
            from x in Enumerable.Range(-1, 3)
            select new Int3(x, y, z)
        ).ToArray();
        return
        [
            .. cells
                .Chunk(Lanes)
                .Select(group => new CellGroup(
                    Vector256.Create([.. Padded(group.Select(cell => cell.X))]),
                    Vector256.Create([.. Padded(group.Select(cell => cell.Y))]),
                    Vector256.Create([.. Padded(group.Select(cell => cell.Z))]),
                    Vector256.Create([.. Padded(group.Select(_ => BitConverter.Int32BitsToSingle(-1)))])
                )),
        ];

        static IEnumerable<T> Padded<T>(IEnumerable<T> lanes) =>
            lanes.Concat(Enumerable.Repeat(default(T)!, Lanes)).Take(Lanes);
    }

    /// <summary><see cref="Smooth"/> at eight points, each with a seed of its own.</summary>
    private static Vector256<float> SmoothSideBySide(
        Vector256<float> x,
        Vector256<float> y,
        Vector256<float> z,
        Vector256<int> seeds
    )
    {
        var (floorX, floorY, floorZ) = (Vector256.Floor(x), Vector256.Floor(y), Vector256.Floor(z));
        var (cellX, cellY, cellZ) = (
            Vector256.ConvertToInt32(floorX).AsUInt32(),
            Vector256.ConvertToInt32(floorY).AsUInt32(),
            Vector256.ConvertToInt32(floorZ).AsUInt32()
        );
        var (nextY, nextZ) = (cellY + Vector256<uint>.One, cellZ + Vector256<uint>.One);
        var (near, up, ahead, both) = (
            Hash.Column(cellY, cellZ, seeds),
            Hash.Column(nextY, cellZ, seeds),
            Hash.Column(cellY, nextZ, seeds),
            Hash.Column(nextY, nextZ, seeds)
        );
        var (west, east) = (cellX, cellX + Vector256<uint>.One);

        var (withinX, withinY, withinZ) = (x - floorX, y - floorY, z - floorZ);
        var (eastX, belowY, behindZ) = (
            withinX - Vector256<float>.One,
            withinY - Vector256<float>.One,
            withinZ - Vector256<float>.One
        );
        var (blendX, blendY) = (Blend(withinX), Blend(withinY));
        return Vector256.Create(1.5f)
            * Lerp(
                Lerp(Edge(near, withinY, withinZ), Edge(up, belowY, withinZ), blendY),
                Lerp(Edge(ahead, withinY, behindZ), Edge(both, belowY, behindZ), blendY),
                Blend(withinZ)
            );

        // The two corners along x that share a column's hash.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        Vector256<float> Edge(Vector256<uint> column, Vector256<float> offsetY, Vector256<float> offsetZ) =>
            Lerp(
                Rise(Hash.Of(west, column), withinX, offsetY, offsetZ),
                Rise(Hash.Of(east, column), eastX, offsetY, offsetZ),
                blendX
            );
    }

    /// <summary>The slope that a corner's hash picks, met at an offset from that corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Rise(
        Vector256<uint> bits,
        Vector256<float> offsetX,
        Vector256<float> offsetY,
        Vector256<float> offsetZ
    )
    {
        // Each lane's slope is read whole and the eight are turned into one vector a component: quicker than gathering.
        var index = (bits & Vector256.Create(0xFFu)) * 4;
        var first = Vector256.Create(Slope(0), Slope(4));
        var second = Vector256.Create(Slope(1), Slope(5));
        var third = Vector256.Create(Slope(2), Slope(6));
        var fourth = Vector256.Create(Slope(3), Slope(7));
        var (lowXY, lowZW) = (Avx.UnpackLow(first, second).AsDouble(), Avx.UnpackHigh(first, second).AsDouble());
        var (highXY, highZW) = (Avx.UnpackLow(third, fourth).AsDouble(), Avx.UnpackHigh(third, fourth).AsDouble());
        return Avx.UnpackLow(lowXY, highXY).AsSingle() * offsetX
            + Avx.UnpackHigh(lowXY, highXY).AsSingle() * offsetY
            + Avx.UnpackLow(lowZW, highZW).AsSingle() * offsetZ;

        Vector128<float> Slope(int lane) =>
            Vector128.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(PaddedSlopes), index.GetElement(lane));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Blend(Vector256<float> within) =>
        within
        * within
        * within
        * (within * (within * Vector256.Create(6f) - Vector256.Create(15f)) + Vector256.Create(10f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Lerp(Vector256<float> from, Vector256<float> to, Vector256<float> amount) =>
        Vector256.MultiplyAddEstimate(from, Vector256<float>.One - amount, to * amount);

    private static float[] PadSlopes(Vector3[] slopes) =>
        [.. slopes.SelectMany(slope => new[] { slope.X, slope.Y, slope.Z, 0 })];
}
