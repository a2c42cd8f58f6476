using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>The icon of every weapon, larger than the menu shows it.</summary>
internal sealed class WeaponGallery() : WorkshopScene("weapons", "the icon of every weapon in the catalogue")
{
    protected override void Build(TemplateBuilder scene)
    {
        scene
            .Child("Icons")
            .Add(new IconRow { Icons = [.. WeaponEntry.All.Select(entry => (Icon)entry.Spawner.icon!.Texture)] });
        scene.Child("Camera").Add(new Camera());
    }
}
