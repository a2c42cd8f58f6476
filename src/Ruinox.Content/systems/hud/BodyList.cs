/*
 * Builds the folding window that lists bodies, and the button that toggles it. AddTo makes the
 * window, wires the button to its tween, adds a scrolling toggle group, and gives that group and
 * one detached Entry to ScenePlanetsContentTween. The list itself is left empty here. The caller
 * gets the group as the result and the tween through the out parameter.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The window that lists the system's planets and stars.</summary>
internal static class BodyList
{
    private const float Width = 460;

    /// <param name="button">Opens and closes it.</param>
    /// <param name="tween">Its window.</param>
    /// <returns>The group of its entries.</returns>
    public static ToggleGroup AddTo(TemplateBuilder controls, TemplateBuilder button, float top, out WindowTween tween)
    {
        var window = controls.FoldingWindow("Body list", "SYSTEM_BODIES", Width, 950).InPortrait(Width, 640);
        // A positive top is measured downward from the corner, hence the minus sign.
        tween = window.Frame.Pin(Anchor.TopLeft, Theme.Margin, -top).Add(new UICloseOnClear()).Get<WindowTween>();
        window.Close.Named("CloseList");
        button.Add(
            new UIButtonTriggerTweenToggle
            {
                windowTween = tween,
                useReactiveTransition = true,
                image = button.Face,
                iconImage = button.IconImage,
            }
        );

        // With allowsNone, the list may have no entry chosen.
        window
            .Body.ScrollList("Entries")
            .Content.With<ListLayout>(list => list.Spacing = 8)
            .Choosing(out var group, allowsNone: true);
        controls.Add(new ScenePlanetsContentTween { scenePlanetContentPanel = group, scenePlanetToggleObj = Entry() });
        return group;
    }

    /// <summary>
    /// Built under a builder of its own and not under the controls, so it serves as a pattern and
    /// not as a row of the window.
    /// </summary>
    private static UIScenePlanetToggle Entry()
    {
        var toggle = new TemplateBuilder("Entries")
            .AsElement()
            .Toggle("Entry", Caption.None, Icons.Planet)
            .Aligned(Anchor.Left)
            .Padded(new Insets(28, 0, 12, 0))
            .Tall(74);
        // Toggle has already made the Icon and Text parts, which are looked up by name; the
        // coloured bar is added here.
        var entry = new UIScenePlanetToggle
        {
            icon = toggle.Part("Icon").Sized(56).Tinted(Colour.White).Face,
            outline = toggle.Box("Colour", Colour.White, Theme.Round).Sized(6, 44).Pin(Anchor.Left, x: 10).Face,
            localisedText = toggle.Part("Text").Aligned(Anchor.Left).Grow().Object.Add(new UILocalisedText()),
        };
        return toggle.Add(entry).Clicking().OnToggle(entry.ToggleValueChanged).Get<UIScenePlanetToggle>();
    }
}
