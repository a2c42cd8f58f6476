/*
 * Runs one routine for as long as the advert controller exists, and on each pass either starts the
 * provider's set-up or asks for fresh adverts. A pass is held back while the tutorial is active,
 * and 15 seconds are waited out between passes.
 */
namespace Kestrane.Services;

/// <summary>Once consent has been answered, keeps retrying whatever the advert provider has failed to do.</summary>
public sealed class MediationFallback : Component
{
    private const float RetrySeconds = 15;

    protected override void OnStart() => StartRoutine(Refresh());

    private static IEnumerator<Wait> Refresh()
    {
        yield return Wait.Until(MediationController.HasConsentBeenRequested);
        while (MediationController.instanceExists)
        {
            var adverts = MediationController.instance;
            yield return Wait.Until(() => !UITutorial.tutorialIsActive);
            // A set-up that has started but not finished counts too, so it is not begun twice.
            if (adverts.IsInitialised || adverts.initialisationStarted)
            {
                if (ScreenOrientationListener.IsPortrait())
                    adverts.ShowBanner();
                adverts.LoadInterstitialAd();
                adverts.LoadRewardedAd();
            }
            else
            {
                adverts.InitialiseIntegration();
            }
            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
