namespace Kestrane.Tests.Services;

public sealed class AdvertFailureTests : EngineTest
{
    private readonly FlakyAdverts _adverts = new();
    private readonly MediationController _mediation;

    public AdvertFailureTests()
    {
        _mediation = Spawn(new MediationController { provider = _adverts });
        Frames(1);
    }

    /// <summary>
    /// A provider that throws takes neither the caller nor the next request down with it: each failure is logged, and
    /// once the provider works again the same requests load and show.
    /// </summary>
    [Fact]
    public void AFailingFullScreenAdvertIsLoggedAndAskedForAgainAtTheNextRequest()
    {
        var available = 0;
        MediationController.RewardedAdAvailabilityHandler count = _ => available++;
        MediationController.onRewardedAdAvailabilityE += count;
        try
        {
            _adverts.Broken = true;
            _mediation.LoadRewardedAd();
            _mediation.LoadInterstitialAd();
            _mediation.ShowRewardedAd();
            Assert.Equal(0, available);

            _adverts.Broken = false;
            _mediation.LoadRewardedAd();
            Assert.Equal(1, available);

            // Ready, and then failing as it is shown.
            _adverts.Broken = true;
            _mediation.ShowRewardedAd();
            _adverts.Broken = false;
            Assert.Equal(0, _adverts.Shown);
            _mediation.ShowRewardedAd();
            Assert.Equal(1, _adverts.Shown);
        }
        finally
        {
            MediationController.onRewardedAdAvailabilityE -= count;
        }
    }

    /// <summary>
    /// Loads whatever is asked for at once, and plays a full-screen advert to its end in the call that shows it. While
    /// broken it throws instead.
    /// </summary>
    private sealed class FlakyAdverts : IAdvertProvider
    {
        private readonly HashSet<AdvertKind> _ready = [];

        public event Action? Initialised;
        public event Action<AdvertKind>? Loaded;
        public event Action<AdvertKind>? Displayed;
        public event Action<AdvertKind>? Hidden;
        public event Action? RewardEarned;

        public event Action<AdvertKind>? LoadFailed
        {
            add { }
            remove { }
        }

        public bool Broken { get; set; }

        public int Shown { get; private set; }

        public bool IsReachable => true;
        public bool IsInitialised => true;

        public void Initialise(bool consent) => Initialised?.Invoke();

        public bool IsReady(AdvertKind kind) => _ready.Contains(kind);

        public void Load(AdvertKind kind)
        {
            Fail();
            _ready.Add(kind);
            Loaded?.Invoke(kind);
        }

        public void Show(AdvertKind kind)
        {
            Fail();
            if (kind == AdvertKind.Banner)
                return;
            _ready.Remove(kind);
            Shown++;
            Displayed?.Invoke(kind);
            if (kind == AdvertKind.Rewarded)
                RewardEarned?.Invoke();
            Hidden?.Invoke(kind);
        }

        public void HideBanner() { }

        private void Fail()
        {
            if (Broken)
                throw new InvalidOperationException("The advert network is down.");
        }
    }
}
