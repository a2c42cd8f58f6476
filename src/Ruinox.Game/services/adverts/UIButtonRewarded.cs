namespace Kestrane.Services;

/// <summary>
/// Offers a reward for watching an advert. Until one is ready it is disabled, and its icon turns; on a machine that loads
/// no adverts it is always ready.
/// </summary>
public class UIButtonRewarded : UIButton
{
    internal UILocalisedText rewardedTweenText = null!;
    internal string rewardedAdLoadedJsonKey = "";
    internal string rewardedAdNotLoadedJsonKey = "";
    internal Image rewardedIconImage = null!;
    internal Sprite rewardedAdLoadedSprite = null!;
    internal Sprite rewardedAdNotLoadedSprite = null!;
    internal MediationController.RewardType rewardType;

    /// <summary>Real seconds for which it has waited for an advert.</summary>
    private float _waited;

    /// <summary>It was enabled before the advert service existed, and asks it as soon as it does.</summary>
    private bool _awaitingService;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (!MediationController.instanceExists)
            return;
        MediationController.instance.rewardType = rewardType;
        MediationController.instance.ShowRewardedAd();
    }

    /// <summary>It shows itself loading until the advert service is there to ask.</summary>
    protected override void OnEnable()
    {
        MediationController.onRewardedAdAvailabilityE += OnAvailabilityChanged;
        _awaitingService = !AskService(load: true);
        if (_awaitingService)
            Refresh(false);
    }

    protected override void OnDisable() => MediationController.onRewardedAdAvailabilityE -= OnAvailabilityChanged;

    // It rests for a second and makes half a turn in the next.
    protected override void OnUpdate()
    {
        if (_awaitingService)
            _awaitingService = !AskService(load: true);
        if (btn.Interactable)
            return;
        _waited += Time.RealDelta;
        float halfTurns = MathF.Floor(_waited / 2) + Scalar.Clamp01(_waited % 2 - 1);
        rewardedIconImage.Transform.LocalEulerAngles = new(0, 0, 180 * halfTurns);
    }

    private void OnAvailabilityChanged(bool _) => AskService(load: false);

    /// <returns>False, with nothing changed, while there is no advert service.</returns>
    private bool AskService(bool load)
    {
        if (!MediationController.instanceExists)
            return false;
        var adverts = MediationController.instance;
        if (load)
            adverts.LoadRewardedAd();
        Refresh(adverts.CheckRewardedLoadState() || adverts.RewardsWithoutAdverts);
        return true;
    }

    private void Refresh(bool ready)
    {
        (btn.Interactable, _waited) = (ready, 0);
        rewardedIconImage.Sprite = ready ? rewardedAdLoadedSprite : rewardedAdNotLoadedSprite;
        rewardedIconImage.Transform.LocalRotation = Quaternion.Identity;
        rewardedTweenText.Show(ready ? rewardedAdLoadedJsonKey : rewardedAdNotLoadedJsonKey);
    }
}

/// <summary>The hint window's reward button, which closes that window as the advert opens.</summary>
public sealed class UIButtonRewardedPlanet : UIButtonRewarded
{
    internal WindowTween outerTween = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        outerTween.TriggerReactiveTransition(close: true);
    }
}
