namespace Kestrane.External;

/// <summary>Another game on offer.</summary>
/// <param name="appName">Also the preference that marks it as followed.</param>
public sealed record Promotion(
    string appName,
    ExternalLink link,
    Sprite icon,
    string jsonKey,
    AchievementType? achievementType = null
);

public sealed class PromotionalManager : Singleton<PromotionalManager>
{
    /// <summary>Most important first.</summary>
    internal Promotion[] availablePromotions = [];

    /// <summary>The first not yet followed. One whose address is not set is still on show, and followed by a press.</summary>
    public Promotion? GetActivePromotion() =>
        availablePromotions.FirstOrDefault(promotion => !Preferences.Has(promotion.appName));
}

/// <summary>Shows the active promotion until it is pressed, which follows it for good.</summary>
public sealed class UIPromotionalLink : UIButton
{
    internal Image icon = null!;
    internal UILocalisedText applicationNameText = null!;

    private Promotion? selectedPromotion;

    public static event Action<ExternalLink>? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (selectedPromotion!.achievementType is { } earned)
            AchievementsController.Report(earned);
        Object.Active = false;
        Preferences.SetInt(selectedPromotion.appName, 1);
        onButtonPressedE?.Invoke(selectedPromotion.link);
    }

    protected override void OnStart()
    {
        selectedPromotion = PromotionalManager.instance.GetActivePromotion();
        Object.Active = selectedPromotion is not null;
        icon.Sprite = selectedPromotion?.icon;
        applicationNameText.Show(selectedPromotion?.jsonKey ?? "");
    }
}
