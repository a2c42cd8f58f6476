namespace Kestrane.Foundation;

/// <summary>Chooses between the parallel and the plain form of every mesher and terrain edit.</summary>
public sealed class BurstSettingController : Singleton<BurstSettingController>
{
    internal bool _useBurst = true;

    public bool isBurstEnabled => _useBurst;

    /// <summary>A chunk chooses its form when it is created, so this takes effect from the next planet.</summary>
    public void SetUseBurst(bool useBurst) => _useBurst = useBurst;
}
