/*
 * Builds the window for a new level: an emblem with the level's number, a scrolling grid of prizes
 * and a button that closes it. Build creates the dialog first, since the later steps store their
 * labels and panels in its fields, and hooks ShowDialog to the start of the menu instance.
 */
namespace Kestrane.Content;

/// <summary>The new level, and what it has opened.</summary>
internal sealed class LevelReachedMenu() : MenuEntry(Name)
{
    public const string Name = "LevelReached";

    /// <summary>
    /// Serves as the grid's cell size and as the base for the name's width and the list's height,
    /// so that tile and cell stay in step.
    /// </summary>
    private static readonly Vector2 PrizeSize = new(232, 280);

    protected override void Build(TemplateBuilder menu)
    {
        var dialog = new UILevelReachedDialog { levelImageObj = Prize() };
        menu.Add(dialog).Get<UIDynamicMenuInstance>()._onStart += dialog.ShowDialog;
        var window = menu.Dialog("LEVEL_REACHED", 1120, 1080);
        dialog.tween = window.Frame.Get<WindowTween>();

        var emblem = window.Body.Row("Emblem", gap: Theme.Margin).Aligned(Anchor.Centre).Grow();
        emblem.Icon(Icons.Star, 56).Tinted(Palette.Amber.WithAlpha(0.35f));
        emblem.Icon(Icons.Star, 88).Tinted(Palette.Amber.WithAlpha(0.7f));
        // The outer disc is only a halo, 30 wider on each side; the nested one carries the number.
        emblem
            .Medal(340, Palette.Amber)
            .Tinted(Palette.Amber.WithAlpha(0.06f))
            .LevelMedal(280, Palette.Amber, out dialog.levelText)
            .Pin(Anchor.Centre);
        emblem.Icon(Icons.Star, 88).Tinted(Palette.Amber.WithAlpha(0.7f));
        emblem.Icon(Icons.Star, 56).Tinted(Palette.Amber.WithAlpha(0.35f));

        var prizes = window.Body.Column("Prizes").Tall(PrizeSize.Y + 80).Out(out dialog.prizes);
        prizes.Heading("LEVEL_PRIZES").Aligned(Anchor.Centre);
        dialog.contentPanel = prizes.ScrollList("List").Content.Grid("Grid", PrizeSize).Transform;
        window.Body.Footer(dialog.tween).Part("Continue").Add(new UISelectMenuItemOnEnable());
    }

    private static UILevelImageObject Prize()
    {
        var tile = new TemplateBuilder("Prize").AsElement().Plated();
        var prize = new UILevelImageObject
        {
            icon = tile.Picture("Picture", null, 196).Dock(Anchor.Top, margin: 16).Face,
            nameText = tile.Text("", Theme.SmallText)
                .Aligned(Anchor.Centre)
                .Sized(PrizeSize.X - 16, 56)
                .Dock(Anchor.Bottom, margin: 8)
                .Get<UILocalisedText>(),
        };
        // Tinted acts on the disc and not on its label, replacing the faint amber so that the
        // number stays readable over the picture.
        tile.LevelMedal(52, Palette.Amber, out prize.levelTxt).Tinted(Palette.Window).Dock(Anchor.TopLeft, margin: 8);
        tile.Add(prize);
        return prize;
    }
}
