using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kestrane.Engine.Maths;

/// <summary>Stateless randomness: the same input always gives the same, well-mixed result, on any thread.</summary>
public static class Hash
{
    private const uint StrideX = 0x9E3779B1;
    private const uint StrideY = 0x85EBCA77;
    private const uint StrideZ = 0xC2B2AE3D;
    private const uint StrideSeed = 0x27D4EB2F;
    private const uint FirstStir = 0x7FEB352D;
    private const uint SecondStir = 0x846CA68B;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * FirstStir;
        value = (value ^ value >> 15) * SecondStir;
        return value ^ value >> 16;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Of(int x, int y = 0, int z = 0, int seed = 0) =>
        Mix((uint)x * StrideX + Mix((uint)y * StrideY + (uint)z * StrideZ + (uint)seed * StrideSeed + 1));

    /// <summary>Four points at once, each hashed as it would be alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector128<uint> Of(Vector128<int> x, Vector128<int> y, Vector128<int> z, int seed) =>
        Mix(
            x.AsUInt32() * StrideX
                + Mix(y.AsUInt32() * StrideY + z.AsUInt32() * StrideZ + Vector128.Create((uint)seed * StrideSeed + 1))
        );

    /// <summary>
    /// Eight points at once, in two steps: what y, z and the seed make of each hash, which points that differ only in x
    /// share, and then each point's hash from its x and that.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Column(Vector256<uint> y, Vector256<uint> z, Vector256<int> seed) =>
        Mix(y * StrideY + z * StrideZ + seed.AsUInt32() * StrideSeed + Vector256<uint>.One);

    /// <summary>See <see cref="Column"/>: each as <see cref="Of(int, int, int, int)"/> would hash it alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Of(Vector256<uint> x, Vector256<uint> column) => Mix(x * StrideX + column);

    /// <summary>Unlike <c>string.GetHashCode</c>, the same in every run.</summary>
    public static int Of(string text)
    {
        uint hash = 1;
        foreach (char letter in text)
            hash = Mix(hash + letter);
        return (int)hash;
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Unit(int x, int y = 0, int z = 0, int seed = 0) => ToUnit(Of(x, y, z, seed));

    internal static float ToUnit(uint bits) => (bits >> 8) * (1f / (1 << 24));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Mix(Vector128<uint> value)
    {
        value = (value ^ value >> 16) * FirstStir;
        value = (value ^ value >> 15) * SecondStir;
        return value ^ value >> 16;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Mix(Vector256<uint> value)
    {
        value = (value ^ value >> 16) * FirstStir;
        value = (value ^ value >> 15) * SecondStir;
        return value ^ value >> 16;
    }
}
