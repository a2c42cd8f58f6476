namespace Kestrane.Progression;

/// <summary>Flips a completed achievement's row between its details and its reward.</summary>
public sealed class UIToggleAchievementCanvas : UIToggle
{
    internal UiGroup detailsCanvasGroup = null!;
    internal UiGroup rewardCanvasGroup = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        MasterController.SetCanvas(detailsCanvasGroup, isOn);
        MasterController.SetCanvas(rewardCanvasGroup, !isOn);
    }
}
