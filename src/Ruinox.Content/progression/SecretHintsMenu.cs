/*
 * Builds the window with the three hint pictures, a closing button and a rewarded button that gets
 * the same tween as the footer. The pictures start empty and are handed to SecretHints as images.
 */
namespace Kestrane.Content;

/// <summary>Three pictures, read from left to right, that say how a locked planet is earned.</summary>
internal sealed class SecretHintsMenu() : MenuEntry(SecretHints.MenuName)
{
    /// <summary>
    /// Three of these take 1128 of the window's 1340, which leaves 212 for arrows, gaps and
    /// margins.
    /// </summary>
    private const float PictureSize = 376;

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("SECRET_PLANET", 1340, 780);
        window.Body.Text("SECRET_PLANET_HINT").Tinted(Palette.MutedText).Aligned(Anchor.Centre);
        var steps = window.Body.Row("Steps", gap: 8).Aligned(Anchor.Centre).Grow();
        // Picture adds to the row as it is called, so calls and arrows must alternate in reading
        // order.
        var hints = new SecretHints { hintImage1 = Picture(steps) };
        steps.Icon(Icons.Right).Tinted(Palette.Amber);
        hints.hintImage2 = Picture(steps);
        steps.Icon(Icons.Right).Tinted(Palette.Amber);
        hints.hintImage3 = Picture(steps);
        var tween = window.Frame.Get<WindowTween>();
        var footer = window.Body.Footer(tween);
        footer.Part("Continue").Add(new UISelectMenuItemOnEnable());
        footer.RewardButton(
            new UIButtonRewardedPlanet { outerTween = tween },
            MediationController.RewardType.PlanetHint,
            "REWARD_PLANET"
        );
        menu.Add(hints);
    }

    private static Image Picture(TemplateBuilder steps) =>
        steps
            .Picture("Hint", null, PictureSize)
            .With<Image>(hint => (hint.Radius, hint.Edge) = (Theme.PanelRadius, Palette.Edge))
            .Face;
}
