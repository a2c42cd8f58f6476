/*
 * Builds a side window with a column for each of the star's three parts, and one
 * UIStarCustomisation on the menu that holds them all. Build makes the window and the pickers'
 * column first, since that component takes references to both. Part fills a column and returns its
 * UIStar, whose Recolour receives the colours picked there.
 */
namespace Kestrane.Content;

/// <summary>Colours for the three parts of the planet's star.</summary>
internal sealed class StarMenu() : MenuEntry(Name)
{
    public const string Name = "StarCustomisation";

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.SideWindow("HUD_STAR", height: 620);
        var pickers = window.Body.Column("Pickers", gap: 28);
        menu.Add(
            new UIStarCustomisation
            {
                corona = Part(pickers, "Corona", "STAR_CORONA"),
                flare = Part(pickers, "Flare", "STAR_FLARES"),
                glow = Part(pickers, "Glow", "STAR_GLOW"),
                pickers = pickers,
                noStarNotice = window.Body.Paragraph("STAR_NONE").Tinted(Palette.MutedText).Get<Label>(),
                window = window.Frame.Get<WindowTween>(),
                frame = new(SideWindows.BodyWidth, SideWindows.FrameHeight),
            }
        );
    }

    private static UIStar Part(TemplateBuilder pickers, string name, Caption caption)
    {
        // The name prefixes the controls' names, so "Corona" gives a button "CoronaColour" and a
        // swatch "CoronaRed".
        var column = pickers.Column(name, Theme.SmallGap);
        var heading = column.Row("Heading");
        heading.Text(caption).Grow();
        // The UIStar has to exist before the button and the swatches, which both call its
        // Recolour.
        var part = column.Object.Add(new UIStar());
        part.icon = heading.ColourButton($"{name}Colour", part.Recolour).Face;
        column.Row("Colours").Swatches(name, part.Recolour);
        return part;
    }
}
