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

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (!MediationController.instanceExists)
            return;
        MediationController.instance.rewardType = rewardType;
        MediationController.instance.ShowRewardedAd();
    }

    /// <summary>With no advert service in the scene it is never ready.</summary>
    protected override void OnEnable()
    {
        MediationController.onRewardedAdAvailabilityE += Refresh;
        if (!MediationController.instanceExists)
        {
            Refresh(false);
            return;
        }
        var adverts = MediationController.instance;
        adverts.LoadRewardedAd();
        Refresh(adverts.CheckRewardedLoadState() || adverts.RewardsWithoutAdverts);
    }

    protected override void OnDisable() => MediationController.onRewardedAdAvailabilityE -= Refresh;

    // It rests for a second and makes half a turn in the next.
    protected override void OnUpdate()
    {
        if (btn.Interactable)
            return;
        _waited += Time.RealDelta;
        float halfTurns = MathF.Floor(_waited / 2) + Scalar.Clamp01(_waited % 2 - 1);
        rewardedIconImage.Transform.LocalEulerAngles = new(0, 0, 180 * halfTurns);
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
