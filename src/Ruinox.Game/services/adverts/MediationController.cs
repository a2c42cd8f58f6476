namespace Kestrane.Services;

/// <summary>
/// The game's one way to adverts: it starts the provider once consent has been asked, places the banner, paces the
/// interstitials and grants rewards. A machine with little memory loads none, and is rewarded without watching.
/// </summary>
public sealed partial class MediationController : Singleton<MediationController>
{
    private const int LowMemoryMegabytes = 1500;
    private const float LoadTimeout = 8;

    internal IAdvertProvider provider = null!;

    /// <summary>When each load under way is given up, in real time.</summary>
    private readonly Dictionary<AdvertKind, float> _deadlines = [];

    /// <summary>Requests since the last interstitial.</summary>
    private int _counter;
    private bool _showingBannerAd;

    public delegate void RewardedAdAvailabilityHandler(bool canShowAd);

    public delegate void RewardedAdWatchedHandler();

    public static event RewardedAdAvailabilityHandler? onRewardedAdAvailabilityE;

    /// <summary>Raised after the reward has been granted.</summary>
    public static event RewardedAdWatchedHandler? onRewardedAdWatchedE;

    public enum RewardType
    {
        PlanetHint = 1,
        DoubleExp,
        TripleExp,
    }

    public enum GameMode
    {
        PLANET,
        SYSTEM,
    }

    /// <summary>None in a scene without the persistent controllers.</summary>
    public static MediationController? controller => instanceExists ? instance : null;

    /// <summary>What the next rewarded advert grants.</summary>
    public RewardType rewardType { get; set; }

    /// <summary>Show the banner when it arrives even if the screen is wide.</summary>
    public bool showBannerOnLoad { get; set; }

    public bool bannerLoaded { get; private set; }
    public bool interstitialOpened { get; private set; }
    public bool rewardedOpened { get; private set; }
    public bool initialisationStarted { get; private set; }

    public bool IsInitialised => provider.IsInitialised;

    private static bool Device1MinimumRAMCheck => Device.MemoryMegabytes is <= 0 or > LowMemoryMegabytes;

    private bool CanServe => IsInitialised && Device1MinimumRAMCheck;

    /// <summary>Starts the provider, or starts it again with a changed answer.</summary>
    public void InitialiseIntegration()
    {
        if (GraphicsController._graphicsLevel < 0 || initialisationStarted)
            return;
        if (!provider.IsReachable)
        {
            Log.Warning("mediation initialization skipped due to no internet.");
        }
        else if (Device1MinimumRAMCheck)
        {
            initialisationStarted = true;
            provider.Initialise(consent: ConsentStatus() == 1);
        }
    }

    public void ShowBanner()
    {
        if (!CanServe || _showingBannerAd || rewardedOpened || UITutorial.tutorialIsActive || !SceneAllowsBanner())
            return;
        if (bannerLoaded)
            DisplayBanner();
        else
            Load(AdvertKind.Banner);
    }

    public void HideBanner()
    {
        if (!IsInitialised)
            return;
        provider.HideBanner();
        _showingBannerAd = false;
    }

    /// <summary>Takes the banner down for a change of scene, and asks for it again where that scene has one.</summary>
    public void ChangeScene(SceneController.SceneName scene)
    {
        HideBanner();
        showBannerOnLoad = scene switch
        {
            SceneController.SceneName.Menu => false,
            SceneController.SceneName.Planet => RemoteConfigController.controller.BannersEnabled,
            _ => true,
        };
        if (scene != SceneController.SceneName.Menu)
            ShowBanner();
    }

    public void LoadInterstitialAd() => Load(AdvertKind.Interstitial);

    /// <summary>Counts a request, and shows an advert on every so many. An untouched planet does not count.</summary>
    public void ShowInterstitialAd(GameMode mode)
    {
        if (!CanServe || (mode == GameMode.PLANET && !MasterController._weaponFired))
            return;

        // An advert that cannot be shown must not stop the planet or the system that asked from being cleared.
        try
        {
            if (++_counter >= RemoteConfigController.controller.SceneResetAdDisplayCount)
                ShowOrLoad(AdvertKind.Interstitial);
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
        }
    }

    public void LoadRewardedAd() => Load(AdvertKind.Rewarded);

    public bool CheckRewardedLoadState() => provider.IsReady(AdvertKind.Rewarded);

    /// <summary>This machine loads no adverts, so a reward is granted as soon as it is asked for.</summary>
    public bool RewardsWithoutAdverts => !Device1MinimumRAMCheck;

    /// <summary>
    /// On a machine that loads no adverts the reward is granted at once. No advert was watched, so none is told of: a
    /// screen that shows the reward asks <see cref="RewardsWithoutAdverts"/> when its button is pressed.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (RewardsWithoutAdverts)
        {
            RewardUser();
            return;
        }
        try
        {
            if (IsInitialised)
                ShowOrLoad(AdvertKind.Rewarded);
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
        }
    }

    protected override void OnStart()
    {
        provider.Initialised += SDKInitialised;
        provider.Loaded += OnLoaded;
        provider.LoadFailed += kind => _deadlines.Remove(kind);
        provider.Displayed += kind => OnFullScreen(kind, open: true);
        provider.Hidden += kind => OnFullScreen(kind, open: false);
        provider.RewardEarned += OnRewardedAdReceivedRewardEvent;
    }

    protected override void OnUpdate()
    {
        foreach (var (kind, deadline) in _deadlines)
        {
            if (Time.RealNow > deadline && _deadlines.Remove(kind))
                Log.Warning("Timeout: Ad failed to load in time.");
        }
    }

    private static bool SceneAllowsBanner() =>
        SceneController.ActiveScene switch
        {
            SceneController.SceneName.Planet => ScreenOrientationListener.IsPortrait()
                && Preferences.Has(UITutorial.PlanetKey),
            SceneController.SceneName.System => Preferences.Has(UITutorial.SystemKey),
            _ => true,
        };

    private void Load(AdvertKind kind)
    {
        if (
            CanServe
            && provider.IsReachable
            && !provider.IsReady(kind)
            && _deadlines.TryAdd(kind, Time.RealNow + LoadTimeout)
        )
        {
            if (kind == AdvertKind.Rewarded)
                Log.Info("Loading Rewarded Ad");
            try
            {
                provider.Load(kind);
            }
            // A full-screen advert that fails to load is only logged, and asked for again at the next request.
            catch (Exception failure) when (kind != AdvertKind.Banner)
            {
                _deadlines.Remove(kind);
                Log.Info(failure.Message);
            }
        }
    }

    private void ShowOrLoad(AdvertKind kind)
    {
        if (provider.IsReady(kind))
        {
            provider.Show(kind);
            return;
        }
        if (kind == AdvertKind.Rewarded)
            Log.Info("Rewarded ad is not ready yet.");
        Load(kind);
    }

    private void DisplayBanner()
    {
        if (_showingBannerAd || rewardedOpened)
            return;
        provider.Show(AdvertKind.Banner);
        _showingBannerAd = true;
    }

    private void SDKInitialised()
    {
        initialisationStarted = false;
        LoadInterstitialAd();
    }

    private void OnLoaded(AdvertKind kind)
    {
        if (_deadlines.Remove(kind))
            Log.Info("Ad successfully loaded.");
        bannerLoaded |= kind == AdvertKind.Banner;
        if (kind == AdvertKind.Banner && (showBannerOnLoad || ScreenOrientationListener.IsPortrait()))
            DisplayBanner();
        if (kind == AdvertKind.Rewarded)
            onRewardedAdAvailabilityE?.Invoke(true);
    }

    /// <summary>The banner makes way for a full-screen advert, and the next of that kind loads as it closes.</summary>
    private void OnFullScreen(AdvertKind kind, bool open)
    {
        if (kind == AdvertKind.Rewarded)
            rewardedOpened = open;
        else
            (interstitialOpened, _counter) = (open, 0);

        if (open)
        {
            HideBanner();
            return;
        }
        ShowBanner();
        Load(kind);
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        RewardUser();
        onRewardedAdWatchedE?.Invoke();
    }

    private void RewardUser()
    {
        if (rewardType == RewardType.PlanetHint)
        {
            SecretHints.RewardPlanet();
        }
        else if (rewardType is RewardType.DoubleExp or RewardType.TripleExp)
        {
            LevelController.controller.AddExperience(
                UIPlanetCompletion.EarnedExp * (rewardType == RewardType.DoubleExp ? 2 : 3)
            );
            UIPlanetCompletion.EarnedExp = 0;
        }
    }
}
