/*
 * Shows a window with an empty scrolling paragraph and a button; the button calls
 * UILocalisedFilesChecker, which has that paragraph as its logger. The game's menu foundation is
 * added first.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

internal sealed class TranslationCheck() : WorkshopScene("translations", "Lists the keys that each translation lacks.")
{
    protected override void Build(TemplateBuilder scene)
    {
        GameScene.AddFoundation(scene, GameController.GameType.Menu);
        scene.Child("Camera").Add(new Camera());

        var window = scene.Canvas("Interface").Window("Report", Caption.Literal("Missing translations"), 1340, 1340);
        window.Close.Add(new UIButtonExit());
        var report = window.Body.ScrollList("Lines").Content.Paragraph(Caption.None, Theme.SmallText);
        // The checker is handed out here because the button below needs it for its click.
        window.Frame.Add(new UILocalisedFilesChecker { logger = report.CaptionLabel }, out var checker);
        window
            .Body.Button("Compare", Caption.Literal("Compare with English"))
            .Primary()
            .OnClick(checker.OnButtonPressCompareFiles);
    }
}
