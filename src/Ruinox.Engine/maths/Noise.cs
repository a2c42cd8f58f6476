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
        return 1.5f * float.Lerp(Face(0), Face(1), blend.Z);

        float Face(int z) => float.Lerp(Edge(0, z), Edge(1, z), blend.Y);
        float Edge(int y, int z) => float.Lerp(Corner(new(0, y, z)), Corner(new(1, y, z)), blend.X);
        float Corner(Int3 corner) => Vector3.Dot(Slopes[Lattice(cell + corner, seed, period) & 0xFF], within - corner);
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
        for (int neighbour = 0; neighbour < 27; neighbour++)
        {
            var cell = home + new Int3(neighbour % 3 - 1, neighbour / 3 % 3 - 1, neighbour / 9 - 1);
            uint bits = Lattice(cell, seed, period);
            var site = (Vector3)cell + new Vector3(bits & 1023, bits >> 10 & 1023, bits >> 20 & 1023) / 1024;
            float distance = Vector3.DistanceSquared(site, point);
            if (distance < nearest)
                (nearest, second, id) = (distance, nearest, bits);
            else if (distance < second)
                second = distance;
        }
        return (MathF.Sqrt(nearest), MathF.Sqrt(second), Hash.ToUnit(Hash.Mix(id)));
    }

    private static uint Lattice(Int3 cell, int seed, int period)
    {
        return period > 0
            ? Hash.Of(Tile(cell.X), Tile(cell.Y), Tile(cell.Z), seed)
            : Hash.Of(cell.X, cell.Y, cell.Z, seed);

        int Tile(int index) => (index % period + period) % period;
    }

    private static Vector3[] MakeSlopes()
    {
        var rng = new Rng(1);
        return [.. Enumerable.Range(0, 256).Select(_ => rng.OnSphere())];
    }
}
