/*
 * Builds the window that sums up a destroyed planet: three bonus rows, a strip of the weapons
 * used, an experience bar and a footer with a reward button. Build creates the dialog first and
 * then fills its fields as each part is made, and the helpers return or pass out the elements
 * whose content changes later. ShowDialog is hooked to the start of the menu instance.
 */
namespace Kestrane.Content;

/// <summary>What a destroyed planet earned. It has no veil, as it waits unseen for a while and leaves the HUD in reach.</summary>
internal sealed class PlanetCompletionMenu() : MenuEntry(UIPlanetCompletion.MenuName)
{
    private const float ChipSize = 124;

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.FoldingWindow("Window", "PLANET_DESTROYED", 1120, 1040);
        var dialog = new UIPlanetCompletion { tween = window.Frame.Get<WindowTween>(), weaponUsedObj = WeaponChip() };
        menu.Add(dialog).Get<UIDynamicMenuInstance>()._onStart += dialog.ShowDialog;
        menu.LivesWith(dialog.tween);

        var bonuses = window.Body.Column("Bonuses", Theme.SmallGap);
        // With no icon given, Line tints the image white, so the planet's own picture can show in
        // its true colours.
        var planet = Bonus(bonuses, null, "BONUS_PLANET", out dialog.planetBonusText);
        dialog.planetIcon = planet.IconImage;
        // The planet's type is kept as localised text, while the two rows below hand over plain
        // labels for their figures.
        dialog.planetTypeText = planet.Part("Detail").Says("").Get<UILocalisedText>();
        dialog.matchDurationText = Bonus(bonuses, Icons.Clock, "BONUS_SPEED", out dialog.speedBonusText)
            .Part("Detail")
            .CaptionLabel;
        dialog.weaponsUsedCountText = Bonus(bonuses, Icons.Crosshair, "BONUS_VARIETY", out dialog.varietyBonusText)
            .Part("Detail")
            .CaptionLabel;
        // The strip is 148 high, which is a chip of 124 and 24 to spare.
        dialog.contentPanel = window.Body.ScrollList("Weapons", ChipSize + 24, Axis.Horizontal).Content.Transform;

        dialog.bar = ExperienceBar(window.Body.Row("Experience", gap: 28).Grow());
        dialog.tripleXPButton = new UIButtonRewarded();
        var reward = window
            .Body.Footer(dialog.tween)
            .RewardButton(dialog.tripleXPButton, MediationController.RewardType.DoubleExp, "REWARD_EXPERIENCE");
        dialog.tripleExpText = reward.Text(Caption.None).Tinted(Palette.Amber).CaptionLabel;
    }

    /// <summary>
    /// The name "Detail" is what callers look up with Part, so rename it in both places.
    /// </summary>
    private static TemplateBuilder Bonus(TemplateBuilder list, Sprite? icon, Caption name, out Label points)
    {
        var row = list.Line(icon, height: 104);
        row.Text(name).Grow();
        row.Text(Caption.None).Named("Detail").Tinted(Palette.MutedText);
        points = row.Figure(36, Palette.Amber).Aligned(Anchor.Right).Wide(180).CaptionLabel;
        return row;
    }

    /// <summary>
    /// The three fills share one track and are stacked in the order they are made: amber at the
    /// back, then the award, then the held amount in front. A longer fill shows only where it
    /// extends past those above it, so keep this order.
    /// </summary>
    private static UIExperienceBar ExperienceBar(TemplateBuilder row)
    {
        var bar = new UIExperienceBar();
        row.Add(bar).LevelMedal(112, Palette.Accent, out bar.currentLevelText);
        var middle = row.Column("Earned", Theme.SmallGap).Grow().Padded(new Insets(0, 0, 0, 84));
        bar.experienceEarnedText = middle.Figure(56, Palette.Text).Aligned(Anchor.Centre).Tall(72).CaptionLabel;
        var track = middle.ProgressBar("Track", out bar.earnedExpImage).Tall(24);
        bar.earnedExpImage.Colour = Palette.Amber;
        bar.oldEarnedExpImage = track.Box("Award", Palette.Text, Theme.Round).Fill().Face;
        bar.expImage = track.Box("Held", Palette.Accent, Theme.Round).Fill().Face;
        row.LevelMedal(112, Palette.MutedText, out bar.nextLevelText);
        return bar;
    }

    /// <summary>
    /// Made outside the menu as a template, which the dialog holds in weaponUsedObj.
    /// </summary>
    private static UIWeaponUsed WeaponChip()
    {
        var chip = new TemplateBuilder("Weapon").AsElement().Sized(ChipSize).Plated();
        var used = new UIWeaponUsed
        {
            weaponIcon = chip.Picture("Picture", null, ChipSize - 16).Pin(Anchor.Centre).Face,
            value = chip.Figure(Theme.SmallText, Palette.Text).Pin(Anchor.BottomRight, -10, 4).CaptionLabel,
        };
        chip.Add(used);
        return used;
    }
}
