using System.Runtime.CompilerServices;

namespace Kestrane.Engine.Maths;

/// <summary>A cell of a grid, or a grid's size.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public Int3(int all)
        : this(all, all, all) { }

    /// <summary>The number of cells in a grid of this size.</summary>
    public int Volume => X * Y * Z;

    // Noise works these for every texel it bakes, where the optimiser had stopped inlining.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Int3 Floor(Vector3 point) => new(Scalar.Floor(point.X), Scalar.Floor(point.Y), Scalar.Floor(point.Z));

    public static Int3 Ceiling(Vector3 point) =>
        new(Scalar.Ceiling(point.X), Scalar.Ceiling(point.Y), Scalar.Ceiling(point.Z));

    public static Int3 Round(Vector3 point) => new(Scalar.Round(point.X), Scalar.Round(point.Y), Scalar.Round(point.Z));

    public static Int3 Min(Int3 a, Int3 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Int3 Max(Int3 a, Int3 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Int3 operator *(Int3 a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public static Int3 operator /(Int3 a, int divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vector3(Int3 cell) => new(cell.X, cell.Y, cell.Z);
}
