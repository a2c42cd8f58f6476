using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>One card of a tutorial.</summary>
/// <param name="Key">Of its text; with "_TITLE" after it, of its title.</param>
/// <param name="Spotlight">The name of the part of the interface that it is about.</param>
/// <param name="Next">Makes its button. A step without one ends with a <see cref="UITutorial.Deed"/>.</param>
internal sealed record TutorialStep(
    string Key,
    Sprite Icon,
    string? Spotlight = null,
    Func<UITutorialButtonNextStep>? Next = null
);

/// <summary>The three tutorials. The steps without a button must stay at the numbers of their deeds.</summary>
internal static class Tutorials
{
    /// <summary>Over the scene's own interface and under its menus.</summary>
    private const int SortOrder = 60;

    private const float CardWidth = 1180;

    /// <summary>A wide screen's panels stand at its right, half way up: the card keeps to the room between them.</summary>
    private static float SystemCardWidth =>
        Theme.Landscape.X - 2 * (SystemPanels.SizeOf(rows: 1).Landscape.X + Theme.Margin + Theme.Gap);

    private static readonly Func<UITutorialButtonNextStep> Next = () => new();

    public static void AddToMainMenu(TemplateBuilder scene) =>
        Add(
            scene,
            new() { tutorialKey = UITutorial.MenuKey, autoStartTutorial = true },
            new(RectPose.Pinned(Anchor.Centre, y: 60), RectPose.Pinned(Anchor.BottomRight, -200, 120)),
            keepsClear: false,
            CardWidth,
            new TutorialStep("TUTORIAL_WELCOME", Icons.Planet, "Planet", Next)
        );

    public static void AddToPlanetMode(TemplateBuilder scene) =>
        Add(
            scene,
            new()
            {
                tutorialKey = UITutorial.PlanetKey,
                autoStartTutorial = true,
                earthObject = PlanetEntry.Named("Earth").Definition,
            },
            // Tall, it stands clear of the shelf and of a row of variants over it.
            new(RectPose.Pinned(Anchor.Bottom, y: 620), RectPose.Pinned(Anchor.Bottom, y: Theme.Margin)),
            keepsClear: false,
            CardWidth,
            new("TUTORIAL_ROTATE", Icons.Move),
            // The missiles come with the card that offers them, so that a weapon the player picks from the menu on
            // that card is the one still in hand on the next.
            new(
                "TUTORIAL_ZOOM",
                Icons.Eye,
                Next: () => new() { weaponSpawner = WeaponEntry.Named("Missiles").Spawner }
            ),
            new("TUTORIAL_WEAPONS", Icons.Rocket, "Categories", Next),
            new("TUTORIAL_FIRE", Icons.Crosshair),
            new("TUTORIAL_READOUTS", Icons.Stats, "Readouts", () => new() { markTutorialComplete = true }),
            new("TUTORIAL_PLANETS", Icons.Globe, "Planets", Next)
        );

    public static void AddToSystemMode(TemplateBuilder scene) =>
        Add(
            scene,
            new() { tutorialKey = UITutorial.SystemKey },
            // Its steps send the player to the tool bar, where the beam's settings and a tall window's panels come up
            // too, so a wide window's card stands at the top, between the menu and the clock, and never has to move
            // out of their way. A tall window's top is full, and its card stands over the tool bar.
            new(RectPose.Pinned(Anchor.Bottom, y: 480), RectPose.Pinned(Anchor.Top, y: -Theme.Margin)),
            // The bodies' captions and edge arrows would otherwise hide behind it, just where a player looks, and a
            // panel opened under it would hide it.
            keepsClear: true,
            SystemCardWidth,
            new("TUTORIAL_PAN", Icons.Move, Next: Next),
            new("TUTORIAL_TOOLS", Icons.Tune, "Tools", Next),
            new("TUTORIAL_PLACE", Icons.Planet, "SystemPlanet"),
            // A world of no ready-made system, so that it cannot share its name with a body already there.
            new(
                "TUTORIAL_CREATE",
                Icons.Plus,
                Next: () => new() { planetObject = PlanetEntry.Named("Iris").Definition }
            ),
            new("TUTORIAL_SPEED", Icons.Fast, "Speeds", Next),
            new("TUTORIAL_GRAVITY", Icons.Orbit, Next: Next),
            new("TUTORIAL_FLING", Icons.Pointer, "Fling"),
            new("TUTORIAL_SAVE", Icons.Save, Next: Next)
        );

    private static void Add(
        TemplateBuilder scene,
        UITutorial tutorial,
        Oriented<RectPose> pose,
        bool keepsClear,
        float width,
        params TutorialStep[] steps
    )
    {
        var overlay = new TemplateBuilder("Overlay").AsCanvas(SortOrder);
        tutorial.tutorialInstance = overlay.Object.Add(
            new UITutorialInstance { tutorials = Panels(pose.Landscape), tutorialPortrait = Panels(pose.Portrait) }
        );
        scene.Child("Tutorial").Add(tutorial);

        SceneObject[] Panels(RectPose place) =>
            [.. steps.Select((step, index) => Panel(overlay, step, place, index + 1, steps.Length, keepsClear, width))];
    }

    private static SceneObject Panel(
        TemplateBuilder overlay,
        TutorialStep step,
        RectPose place,
        int number,
        int count,
        bool keepsClear,
        float width
    )
    {
        var panel = overlay.Element(step.Key).Fill().Inactive();
        if (step.Spotlight is { } name)
        {
            panel
                .Box("Spotlight", Palette.Amber.WithAlpha(0.1f), Theme.PanelRadius)
                .With<Image>(frame => frame.Edge = Palette.Amber)
                .Grouped(out _)
                .Add(new TutorialSpotlight { targetName = name });
        }

        var card = panel.Panel("Card").Wide(width).Tinted(Palette.Window).Padded(new Insets(Theme.Margin, 28));
        card.Face.Edge = Palette.Amber.WithAlpha(0.6f);
        place.ApplyTo(card.Rect);
        if (keepsClear)
            card.Add(new UIKeepCaptionsClear()).Add(new UIRiseClear());

        var header = card.Row("Header");
        header.Icon(step.Icon, size: 56).Tinted(Palette.Amber);
        header.Text($"{step.Key}_TITLE", size: 38, bold: true).Grow();
        if (count > 1)
            header.Text(Caption.Literal($"{number}/{count}"), Theme.SmallText).Tinted(Palette.MutedText);
        if (number < count)
            header.Button("SkipTutorial", "TUTORIAL_SKIP").Tall(72).Quiet().Add(new UIButtonSkipTutorial());
        if (step.Next is not null)
            header
                .Button("NextStep", number < count ? "TUTORIAL_NEXT" : "TUTORIAL_DONE")
                .Tall(72)
                .Primary()
                .Add(step.Next());
        card.Paragraph(step.Key);
        return panel;
    }
}
