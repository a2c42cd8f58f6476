namespace Kestrane.Services;

/// <summary>One of the house's full-screen adverts. A rewarded one counts only if it is left open to its end.</summary>
public sealed class AdvertCard : Component
{
    private const float WatchSeconds = 5;

    internal AdvertKind kind;
    internal WindowTween window = null!;

    /// <summary>An interstitial's picture, or a rewarded advert's progress bar.</summary>
    internal Image image = null!;
    internal UILocalisedText? tip;
    internal string[] tipKeys = [];

    private float _watched;

    protected override void OnStart()
    {
        if (tip.Exists())
            tip.Show(Rng.Shared.Pick(tipKeys));
        else
            image.Sprite = HouseAdverts.instance.PictureOf(kind);
        HouseAdverts.instance.CardOpened(kind);
    }

    protected override void OnUpdate()
    {
        if (kind != AdvertKind.Rewarded || !window.CheckOpen())
            return;
        _watched += Time.RealDelta;
        image.Fill = _watched / WatchSeconds;
        if (_watched < WatchSeconds)
            return;
        window.TriggerReactiveTransition(close: true);
        HouseAdverts.instance.CardWatched();
    }

    protected override void OnDestroy()
    {
        if (HouseAdverts.instanceExists)
            HouseAdverts.instance.CardClosed(kind);
    }
}
