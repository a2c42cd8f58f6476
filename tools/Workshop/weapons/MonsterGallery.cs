/*
 * Build stands the posed monsters in rows of four, scales them to a common size and turns them to
 * the camera.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Every monster, close up, in its icon's pose.</summary>
internal sealed class MonsterGallery() : WorkshopScene("monsters", "every monster, close up")
{
    private const float CellWidth = 2.1f;

    protected override void Build(TemplateBuilder scene)
    {
        foreach (var (index, entry) in WeaponEntry.All.OfType<MonsterEntry>().Index())
        {
            // Index 5 gives row 1, column 1. Subtracting 1.5 centres the four columns on x = 0.
            var (row, column) = Math.DivRem(index, 4);
            var model = entry.Posed;
            // The largest side of the bounds of the skinned and plain parts together. Scaling by 2
            // / width then fits the model in its 2.1 cell. A model with no renderer would make
            // Aggregate throw.
            float width = model
                .FindAllInChildren<SkinnedRenderer>()
                .Select(skin => skin.Mesh!.Bounds)
                .Concat(model.FindAllInChildren<MeshRenderer>().Select(part => part.Bounds))
                .Aggregate((all, one) => all.Including(one))
                .Size.LargestComponent;
            var cell = scene
                .Child(model)
                .At((column - 1.5f) * CellWidth, (0.5f - row) * CellWidth, 0)
                .Scaled(2 / width);
            // The inverse brings the SeenFrom direction to forward, and the other turn points it
            // back at the camera.
            cell.Transform.LocalRotation = Quaternion.Facing(Vector3.Back) * Quaternion.Facing(entry.SeenFrom).Inverted;
        }
        scene.Child("Sun").Turned(35, 35, 0).Add(new Light { Kind = LightKind.Directional, Intensity = 1.4f });
        scene.Child("Camera").At(0, 0, -20).Add(new Camera { FieldOfView = 14 });
    }
}
