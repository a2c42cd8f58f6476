namespace Kestrane.Services;

public enum AdvertKind
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>Whoever supplies the adverts. Every event is raised on the main thread, never inside the call that caused it.</summary>
public interface IAdvertProvider
{
    event Action? Initialised;
    event Action<AdvertKind>? Loaded;
    event Action<AdvertKind>? LoadFailed;

    /// <summary>For the two kinds that fill the screen.</summary>
    event Action<AdvertKind>? Displayed;
    event Action<AdvertKind>? Hidden;

    /// <summary>A rewarded advert has been watched to its end.</summary>
    event Action? RewardEarned;

    bool IsReachable { get; }
    bool IsInitialised { get; }

    /// <param name="consent">The player allows adverts to be chosen by what is known of them.</param>
    void Initialise(bool consent);

    bool IsReady(AdvertKind kind);
    void Load(AdvertKind kind);
    void Show(AdvertKind kind);
    void HideBanner();
}
