/*
 * Builds a side window with a hint and one button, which calls ShowPicker on the GallerySelect
 * that is added to the menu first.
 */
namespace Kestrane.Content;

/// <summary>Asks for a picture to wrap round the picture planet.</summary>
internal sealed class PictureMenu() : MenuEntry(GallerySelect.MenuName)
{
    protected override void Build(TemplateBuilder menu)
    {
        var body = menu.Add(new GallerySelect(), out var gallery).SideWindow("PLANET_PICTURE", height: 430).Body;
        body.Paragraph("PICTURE_HINT", Theme.SmallText).Tinted(Palette.MutedText);
        body.Spacer();
        body.Button("ChoosePicture", "PICTURE_CHOOSE", Icons.Picture).Primary().OnClick(gallery.ShowPicker);
    }
}
