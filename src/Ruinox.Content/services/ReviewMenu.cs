/*
 * Builds a dialog whose button has two click handlers: one calls RatingController.OpenStorePage,
 * and the other clicks the window's own Close button, so the dialog shuts by its usual path.
 */
namespace Kestrane.Content;

/// <summary>The request for a review.</summary>
internal sealed class ReviewMenu() : MenuEntry(RatingController.MenuName)
{
    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("REVIEW_TITLE", width: 900, height: 420);
        window.Body.Paragraph("REVIEW_TEXT").Grow();
        window
            .Body.Button("WriteReview", "REVIEW_OPEN", Icons.Star)
            .Primary()
            .OnClick(RatingController.OpenStorePage)
            .OnClick(window.Close.Get<Button>().Click)
            .Add(new UISelectMenuItemOnEnable());
    }
}
