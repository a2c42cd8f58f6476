namespace Kestrane.Engine.Maths;

/// <summary>A seeded stream of random numbers. Neighbouring seeds give unrelated streams.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = Scramble((ulong)seed);

    /// <summary>The stream that the game's rules draw from, on the main thread only.</summary>
    public static Rng Shared { get; } = new(Environment.TickCount);

    public void Reseed(int seed) => _state = Scramble((ulong)seed);

    public uint NextBits() => (uint)(Scramble(_state += 0x9E3779B97F4A7C15) >> 32);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next() => Hash.ToUnit(NextBits());

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * NextBits() / (1L << 32));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 OnCircle()
    {
        var (sin, cos) = float.SinCosPi(2 * Next());
        return new(cos, sin);
    }

    public Vector2 InCircle() => OnCircle() * MathF.Sqrt(Next());

    public Vector3 OnSphere()
    {
        float z = Range(-1f, 1f);
        return new(OnCircle() * MathF.Sqrt(1 - z * z), z);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Next());

    /// <summary>A rotation, with every one equally likely.</summary>
    public Quaternion Rotation()
    {
        float share = Next();
        var a = OnCircle() * MathF.Sqrt(share);
        var b = OnCircle() * MathF.Sqrt(1 - share);
        return new(a.X, a.Y, b.X, b.Y);
    }

    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
