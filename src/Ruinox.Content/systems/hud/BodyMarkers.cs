/*
 * Supplies body sensors with two icon templates, a marker and an arrow. Both are built on first
 * use and then shared by the sensors made here, so a change to a template reaches them all.
 * Captioned adds the caption and the BodyIcon component common to both, and each builder then
 * adjusts the result.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The marker that stands over a body, and the arrow that points to one out of sight.</summary>
internal static class BodyMarkers
{
    /// <summary>
    /// The backing field starts out null, so the first read builds the template. A template that no
    /// longer exists is built again on the next read.
    /// </summary>
    private static BodyIcon Marker => field.Exists() ? field : field = BuildMarker();
    private static BodyIcon Arrow => field.Exists() ? field : field = BuildArrow();

    public static BodySensor Sensor() => new() { _bodyIconT = Marker, _bodyIndicatorT = Arrow };

    /// <summary>For a machine, which is marked by an icon.</summary>
    public static BodySensor Sensor(string nameKey, Colour colour, Sprite icon)
    {
        // The name, colour and icon are set on the new sensor, which leaves the shared templates
        // as they were.
        var sensor = Sensor();
        (sensor.localisedJsonKey, sensor.uiColor, sensor.customIcon) = (nameKey, colour, icon);
        return sensor;
    }

    private static BodyIcon BuildMarker()
    {
        var marker = new TemplateBuilder("Marker").AsElement();
        var badge = marker.Element("Badge").Grouped(out var badgeGroup);
        // Spanning 0.13 to 0.87 leaves a margin of 13% on each side, so the portrait fills 74% of
        // the badge and leaves room for the ring.
        var portrait = badge.Picture("Portrait", null, 0).Span(new(0.13f), new(0.87f));
        var icon = Captioned(marker, badge.Picture("Ring", Icons.Halo, 0).Fill());
        (icon.badge, icon.portrait) = (badgeGroup, portrait.Face);
        return icon;
    }

    private static BodyIcon BuildArrow()
    {
        var arrow = new TemplateBuilder("Arrow").AsElement();
        var icon = Captioned(arrow, arrow.Picture("Point", Icons.Pointer, 40));
        // The arrow hides its reading, but the label still exists, so readingText is set for both
        // icons.
        icon.readingText.Object.Active = false;
        return icon;
    }

    private static BodyIcon Captioned(TemplateBuilder root, TemplateBuilder picture)
    {
        var caption = root.Grouped(out var group).Column("Caption", gap: -6).Aligned(Anchor.Top).Grouped(out _);
        caption.Rect.Pivot = Anchor.Top;
        var icon = root.Object.Add(
            new BodyIcon
            {
                group = group,
                caption = caption.Rect,
                planetIcon = picture.Face,
                planetNameText = caption
                    .Text(Caption.None, Theme.SmallText, bold: true)
                    .Object.Add(new UILocalisedText()),
                readingText = caption.Text(Caption.None, size: 22).CaptionLabel,
            }
        );
        // Captions cross the sun and lit planets as often as they cross space.
        foreach (var label in caption.Object.FindAllInChildren<Label>(includeInactive: true))
            label.Halo = Colour.Black.WithAlpha(0.8f);
        return icon;
    }
}
