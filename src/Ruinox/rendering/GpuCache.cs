using System.Runtime.CompilerServices;

namespace Kestrane.Desktop;

/// <summary>The device's copies of one kind of asset. Each is made on first use and freed once its asset has been collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> _owned = [];

    /// <summary>How many copies are on the device.</summary>
    public int Count => _owned.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out TCopy? copy))
                return copy;
            copy = create(asset);
            _copies.Add(asset, copy);
            _owned.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies that <paramref name="idle"/> picks, though their assets live: each is made again on its next use.</summary>
    /// <returns>How many were freed.</returns>
    public int Free(Func<TCopy, bool> idle)
    {
        int freed = 0;
        for (int i = _owned.Count - 1; i >= 0; i--)
        {
            var (asset, copy) = _owned[i];
            if (!idle(copy))
                continue;
            if (asset.Target is TAsset alive)
                _copies.Remove(alive);
            copy.Dispose();
            _owned.RemoveAt(i);
            freed++;
        }
        return freed;
    }

    public void FreeOrphans()
    {
        for (int i = _owned.Count - 1; i >= 0; i--)
        {
            if (_owned[i].Asset.IsAlive)
                continue;
            _owned[i].Copy.Dispose();
            _owned.RemoveAt(i);
        }
    }
}
