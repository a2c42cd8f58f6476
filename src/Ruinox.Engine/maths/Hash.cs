using System.Runtime.CompilerServices;

namespace Kestrane.Engine.Maths;

/// <summary>Stateless randomness: the same input always gives the same, well-mixed result, on any thread.</summary>
public static class Hash
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Of(int x, int y = 0, int z = 0, int seed = 0) =>
        Mix((uint)x * 0x9E3779B1 + Mix((uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + (uint)seed * 0x27D4EB2F + 1));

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
}
