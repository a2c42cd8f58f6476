/*
 * Opens the menu through the base toggle and closes it as a side window. The glow is worked out at
 * start, then again on each achievement or level event while enabled.
 */
namespace Kestrane.PlanetRuinox;

/// <summary>Opens and closes the planet menu, and glows while a planet in it is new or waits to be opened.</summary>
public sealed class UIPlanetSelectMenuBtn : UIToggleMenuItem<UIPlanetSelectMenuBtn>
{
    public override void OnToggle(bool toggle)
    {
        // Close acts only when the current side window bears this menu's name, so another window
        // that took its place stays open.
        if (toggle)
            base.OnToggle(true);
        else
            UISideWindow.Close(_dynamicInstanceRef);
    }

    /// <summary>
    /// Passing false withdraws only this button's reason, so the glow can outlast it.
    /// </summary>
    public void ShouldHighlightBtn() =>
        UIGlow.Set(Get<Image>(), this, UIPlanetSelectionMenu.Offered.Any(SecretsController.ShouldHighlightButton));

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var planet in UIPlanetSelectionMenu.Offered.Where(planet => planet.isNew))
            Get<UINewPlanet>().Watch(planet.Name);
        ShouldHighlightBtn();
        AssetLibrary
            .Load<SceneObject>(UIDynamicMenuController.DynamicInstancePath + _dynamicInstanceRef)!
            .Get<UIPlanetSelectionMenu>()
            .Rehearse();
    }

    protected override void OnEnable()
    {
        Achievement.onAchievementCompletedE += AchievementCompleted;
        LevelController.onLevelAchievedHandlerE += ShouldHighlightBtn;
    }

    protected override void OnDisable()
    {
        // Static events would otherwise go on calling a disabled button.
        Achievement.onAchievementCompletedE -= AchievementCompleted;
        LevelController.onLevelAchievedHandlerE -= ShouldHighlightBtn;
    }

    private void AchievementCompleted(Achievement achievement) => ShouldHighlightBtn();
}
