using System.Buffers;

namespace Kestrane.Engine.Particles;

/// <summary>Arrays on loan from the shared pool, so that short-lived effects leave no garbage.</summary>
internal static class Borrowed
{
    /// <summary>Makes room for <paramref name="length"/> items and keeps those already there.</summary>
    public static void Grow<T>(ref T[] items, int length)
    {
        if (length <= items.Length)
            return;
        var larger = ArrayPool<T>.Shared.Rent(length);
        items.CopyTo(larger, 0);
        Release(ref items);
        items = larger;
    }

    public static void Release<T>(ref T[] items)
    {
        if (items.Length > 0)
            ArrayPool<T>.Shared.Return(items);
        items = [];
    }
}
