using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kestrane.Engine.Maths;

/// <summary>Smooth, repeatable noise with features about one unit across. Safe on any thread.</summary>
public static partial class Noise
{
    private static readonly Vector3[] Slopes = MakeSlopes();

    /// <summary>Gradient noise in about -1..1. With a <paramref name="period"/> it tiles on every axis.</summary>
    public static float Smooth(Vector3 point, int seed = 0, int period = 0)
    {
        var cell = Int3.Floor(point);
        var within = point - cell;
        var blend = within * within * within * (within * (within * 6 - new Vector3(15)) + new Vector3(10));
        var (low, high) = (Tiled(cell, period), Tiled(cell + new Int3(1), period));

        // Baking spends nearly all its time here, so the four edges along x are worked side by side.
        var edges = Vector4.Lerp(Face(low.X, within), Face(high.X, within - Vector3.UnitX), blend.X);
        return 1.5f * float.Lerp(float.Lerp(edges.X, edges.Y, blend.Y), float.Lerp(edges.Z, edges.W, blend.Y), blend.Z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        Vector4 Face(int x, Vector3 offset) =>
            new(
                Rise(Hash.Of(x, low.Y, low.Z, seed), offset),
                Rise(Hash.Of(x, high.Y, low.Z, seed), offset - Vector3.UnitY),
                Rise(Hash.Of(x, low.Y, high.Z, seed), offset - Vector3.UnitZ),
                Rise(Hash.Of(x, high.Y, high.Z, seed), offset - new Vector3(0, 1, 1))
            );

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static float Rise(uint bits, Vector3 offset) => Vector3.Dot(Slopes[bits & 0xFF], offset);
    }

    /// <summary>Two-dimensional gradient noise in 0..1.</summary>
    public static float Perlin(float x, float y) => Scalar.Clamp01(0.5f + 0.5f * Smooth(new(x, y, 0)));

    /// <summary>Layers of smooth noise, each twice as fine and <paramref name="gain"/> as strong; about -1..1.</summary>
    public static float Fractal(Vector3 point, int octaves, int seed = 0, float gain = 0.5f, int period = 0)
    {
        if (period == 0 && octaves >= FewestSideBySide && CanWorkSideBySide)
            return FractalSideBySide(point, octaves, seed, gain);
        float sum = 0,
            total = 0,
            weight = 1;
        for (int octave = 0; octave < octaves; octave++, weight *= gain)
        {
            sum += weight * Smooth(point * (1 << octave), seed + octave, period << octave);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Distances to the two nearest of a scatter of points, and a 0..1 number that tells the nearest apart.</summary>
    public static (float Nearest, float Second, float Id) Cells(Vector3 point, int seed = 0, int period = 0)
    {
        if (period == 0 && CanWorkSideBySide)
            return CellsSideBySide(point, seed);
        var home = Int3.Floor(point);
        (float nearest, float second, uint id) = (float.MaxValue, float.MaxValue, 0);

        // Each row of three cells along x is worked side by side.
        var (before, here, after) = (
            Tiled(home - new Int3(1), period),
            Tiled(home, period),
            Tiled(home + new Int3(1), period)
        );
        var xs = Vector128.Create(before.X, here.X, after.X, 0);
        var within = point - home;
        for (int z = -1; z <= 1; z++)
        for (int y = -1; y <= 1; y++)
        {
            var row = Tiled(home + new Int3(0, y, z), period);
            var bits = Hash.Of(xs, Vector128.Create(row.Y), Vector128.Create(row.Z), seed);
            var east = Place(bits) + new Vector4(-1, 0, 1, 0) - new Vector4(within.X);
            var up = Place(bits >> 10) + new Vector4(y - within.Y);
            var ahead = Place(bits >> 20) + new Vector4(z - within.Z);
            var distances = east * east + up * up + ahead * ahead;
            Consider(distances.X, bits[0]);
            Consider(distances.Y, bits[1]);
            Consider(distances.Z, bits[2]);
        }
        return (MathF.Sqrt(nearest), MathF.Sqrt(second), Hash.ToUnit(Hash.Mix(id)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector4 Place(Vector128<uint> bits) =>
            Vector128.ConvertToSingle(bits.AsInt32() & Vector128.Create(1023)).AsVector4() / 1024;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Consider(float distance, uint bits)
        {
            second = float.MinNative(second, float.MaxNative(nearest, distance));
            id = distance < nearest ? bits : id;
            nearest = float.MinNative(nearest, distance);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Int3 Tiled(Int3 cell, int period) =>
        period > 0 ? new(Tiled(cell.X, period), Tiled(cell.Y, period), Tiled(cell.Z, period)) : cell;

    private static int Tiled(int index, int period) =>
        (uint)index < period ? index : (index % period + period) % period;

    private static Vector3[] MakeSlopes()
    {
        var rng = new Rng(1);
        return [.. Enumerable.Range(0, 256).Select(_ => rng.OnSphere())];
    }
}
