/*
 * Builds the two advert dialogs, one with a tip and a progress bar, the other with a picture. Both
 * get their window from the AdvertWindow helper and then add an AdvertCard, which receives the
 * kind, the window's tween and the image to work on.
 */
namespace Kestrane.Content;

/// <summary>Five seconds with a playing tip, in exchange for a reward.</summary>
internal sealed class RewardedAdvertMenu() : MenuEntry(HouseAdverts.MenuOf(AdvertKind.Rewarded))
{
    /// <summary>
    /// Gives the keys TIP_1 to TIP_8, so raising it calls for a text under each new key.
    /// </summary>
    private const int Tips = 8;

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.AdvertWindow("TIP_TITLE", width: 1100, height: 560);
        var row = window.Body.Row("Tip", Theme.Margin).Grow();
        row.Icon(Icons.Help, size: 120).Tinted(Palette.Amber);
        // Left empty because the card is handed this text together with the tip keys.
        var tip = row.Paragraph("", size: 40).Aligned(Anchor.Left).Grow();
        window.Body.Text("TIP_WAIT", Theme.SmallText).Tinted(Palette.MutedText);
        window.Body.ProgressBar("Progress", out var bar);
        menu.Add(
            new AdvertCard
            {
                kind = AdvertKind.Rewarded,
                window = window.Frame.Get<WindowTween>(),
                image = bar,
                tip = tip.Localised,
                tipKeys = [.. Enumerable.Range(1, Tips).Select(number => $"TIP_{number}")],
            }
        );
    }
}

/// <summary>One picture from the advert folder, between two planets or systems.</summary>
internal sealed class InterstitialAdvertMenu() : MenuEntry(HouseAdverts.MenuOf(AdvertKind.Interstitial))
{
    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.AdvertWindow("ADVERT", width: 1340, height: 1100);
        // Starts with no sprite and no size of its own; it grows into the window's body, and its
        // face goes to the card.
        var picture = window.Body.Picture("Picture", null, size: 0).Grow();
        menu.Add(
            new AdvertCard
            {
                kind = AdvertKind.Interstitial,
                window = window.Frame.Get<WindowTween>(),
                image = picture.Face,
            }
        );
    }
}

file static class AdvertWindows
{
    /// <summary>A dialog that opens meanwhile, such as a new level's, waits behind the advert.</summary>
    private const int InFrontOfMenus = 200;

    public static WindowParts AdvertWindow(this TemplateBuilder menu, Caption title, float width, float height)
    {
        // The order is set on the menu's own canvas before the dialog is built inside it.
        var window = menu.With<Canvas>(canvas => canvas.SortOrder = InFrontOfMenus).Dialog(title, width, height);
        window.Close.Named("CloseAdvert");
        return window;
    }
}
