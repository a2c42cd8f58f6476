using Kestrane.AI;
using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Content;

/// <summary>
/// The lab: small things to play with on their own, one at a time, chosen by the tabs along the bottom. Each exhibit is
/// a world with its own camera, and a card under the menu's button that says what to do and holds its controls.
/// </summary>
internal sealed class LabScene() : GameScene(nameof(SceneName.Lab), GameController.GameType.Menu)
{
    protected override void Furnish(TemplateBuilder scene)
    {
        scene.Starscape();
        scene.Child("Sun").Turned(30, 60, 0).Add(new Light());

        var canvas = scene.Canvas("Interface");
        canvas
            .ToolToggle("Menu", "HUD_MENU", Icons.Menu)
            .Dock(Anchor.TopLeft)
            .Opens<UIToggleMainMenuButton>(ModeMenu.Name)
            .OnEscape();
        var tabs = canvas.Row("Exhibits").Dock(Anchor.Bottom).Choosing(out var group);

        Exhibit("Pieces", "LAB_PIECES", "LAB_PIECES_HINT", Icons.Planet, LabExhibits.Pieces);
        Exhibit("Sphere", "LAB_SPHERE", "LAB_SPHERE_HINT", Icons.Globe, LabExhibits.Sphere);
        Exhibit("Nets", "LAB_NETS", "LAB_NETS_HINT", Icons.Grid, LabExhibits.Nets);
        Exhibit("Paths", "LAB_PATHS", "LAB_PATHS_HINT", Icons.Pointer, LabExhibits.Paths);

        void Exhibit(
            string name,
            string title,
            string hint,
            Sprite icon,
            Action<TemplateBuilder, TemplateBuilder> build
        )
        {
            bool first = tabs.Transform.Children.Length == 0;
            var world = scene.Child(name);
            var card = canvas
                .Panel($"{name} card")
                .Wide(CardWidth)
                .Pin(Anchor.TopLeft, Theme.Margin, -(Theme.Margin + Theme.IconButtonSize + Theme.Gap));
            card.Title(title);
            card.Paragraph(hint).Grow();
            build(world, card);
            if (!first)
            {
                world.Inactive();
                card.Inactive();
            }
            tabs.Toggle(name, title, icon, group, on: first)
                .Clicking()
                .Add(new UIToggleShowObjects { shownWhileOn = [world.Object, card.Object] });
        }
    }

    /// <summary>Narrow enough to leave the exhibit in the middle of a landscape window clear.</summary>
    private const float CardWidth = 640;
}
