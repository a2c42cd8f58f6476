using System.Collections.ObjectModel;

namespace Kestrane.Progression;

/// <summary>
/// The dialog for a destroyed planet. It grants the experience at once and shows it only after a pause, so closing it
/// early loses nothing.
/// </summary>
public sealed class UIPlanetCompletion : Component
{
    public const string MenuName = "PlanetCompletion";

    /// <summary>What a reward would add, written close, as in "(+274XP)".</summary>
    public const string ExtraExperienceKey = "EXPERIENCE_EXTRA";

    /// <summary>Real seconds in which to watch the planet come apart.</summary>
    private const float OpeningDelay = 3;
    private const float PouringDelay = 1;

    /// <summary>The points for the last planet destroyed, which a reward multiplies.</summary>
    public static int EarnedExp;

    internal WindowTween tween = null!;
    internal UIExperienceBar bar = null!;
    internal UIWeaponUsed weaponUsedObj = null!;
    internal Transform contentPanel = null!;
    internal Image planetIcon = null!;
    internal UILocalisedText planetTypeText = null!;
    internal Label planetBonusText = null!;
    internal Label matchDurationText = null!;
    internal Label speedBonusText = null!;
    internal Label weaponsUsedCountText = null!;
    internal Label varietyBonusText = null!;
    internal Label tripleExpText = null!;
    internal UIButtonRewarded tripleXPButton = null!;

    private PlanetAward _award;
    private Routine? _opening;
    private Button? _rewardButton;

    public void ShowDialog()
    {
        PlanetController.onPlanetReset += CloseDialog;
        MediationController.onRewardedAdWatchedE += RewardedWatched;
        (_rewardButton = tripleXPButton.Get<Button>()).Clicked += RewardedWithoutAdvert;
        if (MediationController.instanceExists)
            MediationController.instance.LoadRewardedAd();

        // Without the match's figures the planet still earns its own points.
        bool counted = AnalyticsController.instanceExists;
        PopulateStats(
            PlanetController.currentPlanetStatic!,
            counted ? AnalyticsController.instance.completionWeaponsUsed : ReadOnlyDictionary<Sprite, int>.Empty,
            counted ? AnalyticsController.instance.matchDuration : 0
        );
        EarnedExp = _award.Total;
        WriteExperience();
        bar.Prepare(EarnedExp);
        LevelController.controller.AddExperience(EarnedExp);
        _opening = StartRoutine(OpenLater());
    }

    public void CloseDialog()
    {
        _opening?.Stop();
        bar.Stop();
        tween.ForceClose();
    }

    /// <summary>Shows a reward of twice the award on top of it. Whoever gives the reward grants the points.</summary>
    public void RewardedWatched()
    {
        if (MediationController.instance.rewardType == MediationController.RewardType.PlanetHint)
            return;
        bar.AddReward(2 * _award.Total);
        tripleXPButton.Enabled = tripleXPButton.Get<Button>().Interactable = false;
    }

    /// <summary>
    /// A machine that loads no adverts grants the reward at the press, and no advert tells of it: the dialog shows it
    /// then, and takes the button away, which would otherwise stay on offer for a reward already paid.
    /// </summary>
    private void RewardedWithoutAdvert()
    {
        if (MediationController.instanceExists && MediationController.instance.RewardsWithoutAdverts)
            RewardedWatched();
    }

    protected override void OnEnable() => LocalisationController.onLanguageChangedE += WriteExperience;

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= WriteExperience;

    private void WriteExperience()
    {
        planetBonusText.Text = Points(_award.Planet);
        speedBonusText.Text = Points(_award.Speed);
        varietyBonusText.Text = Points(_award.Variety);
        tripleExpText.Text = UILocalisedText.Format(ExtraExperienceKey, 2 * EarnedExp);

        static string Points(object amount) => UILocalisedText.Format(UIAchievementItem.ExperienceKey, amount);
    }

    protected override void OnDestroy()
    {
        PlanetController.onPlanetReset -= CloseDialog;
        MediationController.onRewardedAdWatchedE -= RewardedWatched;
        if (_rewardButton.Exists())
            _rewardButton.Clicked -= RewardedWithoutAdvert;
        if (MediationController.instanceExists)
            MediationController.instance.ShowBanner();
        bar.Stop();
    }

    private void PopulateStats(PlanetObject planet, IReadOnlyDictionary<Sprite, int> weapons, long seconds)
    {
        _award = PlanetAward.For(planet.planetXP, weapons.Count, seconds);

        planetIcon.Sprite = planet.icon;
        planetTypeText.Show(planet.jsonKey);
        matchDurationText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        weaponsUsedCountText.Text = $"{weapons.Count}";
        foreach (var (icon, uses) in weapons)
        {
            var row = weaponUsedObj.Instantiate(contentPanel);
            (row.weaponIcon.Sprite, row.value.Text) = (icon, $"{uses}");
        }
    }

    private IEnumerator<Wait> OpenLater()
    {
        yield return Wait.RealSeconds(OpeningDelay);
        tween.TriggerTransition(close: false);
        if (AudioController.controller.Exists())
            AudioController.controller.PlayWinSound();
        yield return Wait.RealSeconds(PouringDelay);
        bar.Pour();
    }
}
