/*
 * Builds the strip hidden, with a warning icon beside two lines of text, and gives StorageNotice
 * the group and both labels to work with.
 */
namespace Kestrane.Content;

/// <summary>A strip at the top of the screen that reports trouble with the data folder. Clicks pass through it.</summary>
internal static class StorageWarning
{
    /// <summary>
    /// Menus made through MenuEntry sort at 100, so the strip draws over them.
    /// </summary>
    private const int AboveEveryMenu = 9_000;
    private const float TextWidth = 1000;

    public static void Build(TemplateBuilder warning)
    {
        var strip = warning
            .Canvas("Canvas", AboveEveryMenu)
            .Panel("Strip")
            .Tinted(Palette.Window)
            .Fitted()
            .Dock(Anchor.Top)
            .Inactive();
        strip.Add(new UiGroup { BlocksPointer = false }, out var group);
        var row = strip.Row();
        row.Icon(Icons.Warning, size: 72).Tinted(Palette.Amber);
        var words = row.Column("Words", gap: 2);
        // The notice sits on the root, outside the inactive strip. The file label starts as an
        // empty literal, so no language key is looked up for it.
        warning.Add(
            new StorageNotice
            {
                _group = group,
                _text = words.Paragraph("STORAGE_NOT_SAVED").Wide(TextWidth).Get<UILocalisedText>(),
                _file = words.Text(Caption.None, Theme.SmallText).Named("File").Tinted(Palette.MutedText).CaptionLabel,
            }
        );
    }
}
