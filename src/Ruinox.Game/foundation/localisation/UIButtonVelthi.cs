namespace Kestrane.Localisation;

/// <summary>Rewards the player for finding the hidden language.</summary>
public sealed class UIButtonVelthi : Component
{
    public static void OnButtonClick() => AchievementsController.Report(AchievementType.Velthi);

    protected override void OnCreate() => Get<Button>().Clicked += OnButtonClick;
}
