using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kestrane.Engine.Maths;

/// <summary>Smooth, repeatable noise with features about one unit across. Safe on any thread.</summary>
public static class Noise
{
    private static readonly Vector3[] Slopes = MakeSlopes();

    /// <summary>Gradient noise in about -1..1. With a <paramref name="period"/> it tiles on every axis.</summary>
    public static float Smooth(Vector3 point, int seed = 0, int period = 0)
    {
        var cell = Int3.Floor(point);
        var within = point - cell;
        var blend = within * within * within * (within * (within * 6 - new Vector3(15)) + new Vector3(10));
        var (low, high) = (Tiled(cell, period), Tiled(cell + new Int3(1), period));

        // Baking spends nearly all its time here, so the corners are hashed four at a time, and each one's rise is
        // blended as a vector that is summed only once.
        var (ys, zs) = (Vector128.Create(low.Y, high.Y, low.Y, high.Y), Vector128.Create(low.Z, low.Z, high.Z, high.Z));
        var rise = Vector3.Lerp(
            Face(Hash.Of(Vector128.Create(low.X), ys, zs, seed), within, blend),
            Face(Hash.Of(Vector128.Create(high.X), ys, zs, seed), within - Vector3.UnitX, blend),
            blend.X
        );
        return 1.5f * Vector3.Sum(rise);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector3 Face(Vector128<uint> bits, Vector3 offset, Vector3 blend) =>
            Vector3.Lerp(
                Vector3.Lerp(Slopes[(byte)bits[0]] * offset, Slopes[(byte)bits[1]] * (offset - Vector3.UnitY), blend.Y),
                Vector3.Lerp(
                    Slopes[(byte)bits[2]] * (offset - Vector3.UnitZ),
                    Slopes[(byte)bits[3]] * (offset - new Vector3(0, 1, 1)),
                    blend.Y
                ),
                blend.Z
            );
    }

    /// <summary>Two-dimensional gradient noise in 0..1.</summary>
    public static float Perlin(float x, float y) => Scalar.Clamp01(0.5f + 0.5f * Smooth(new(x, y, 0)));

    /// <summary>Layers of smooth noise, each twice as fine and <paramref name="gain"/> as strong; about -1..1.</summary>
    public static float Fractal(Vector3 point, int octaves, int seed = 0, float gain = 0.5f, int period = 0)
    {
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
