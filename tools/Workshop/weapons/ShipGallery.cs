/*
 * Lays out the catalogue's ships in a centred grid before a distant, narrow camera. Each model is
 * stilled, measured, scaled to a common size, then turned to show its icon's side.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Every ship and flown craft, close up, as its icon sees it.</summary>
internal sealed class ShipGallery() : WorkshopScene("ships", "every ship and flown craft, close up")
{
    private const int Columns = 6;
    private const float CellWidth = 2.1f;

    protected override void Build(TemplateBuilder scene)
    {
        var entries = WeaponEntry.All.OfType<ShipEntry>().ToArray();
        // Rounds up, so 7 entries give (7 + 5) / 6 = 2 rows.
        int rows = (entries.Length + Columns - 1) / Columns;
        foreach (var (index, entry) in entries.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var (model, from) = entry.Portrayed;
            foreach (var rule in model.FindAllInChildren<Component>().Where(part => part is not (Renderer or Light)))
                rule.Enabled = false;
            // Needs at least one enabled MeshRenderer, since Aggregate without a seed throws on an
            // empty sequence.
            float width = model
                .FindAllInChildren<MeshRenderer>()
                .Where(part => part.Enabled)
                .Select(part => part.Bounds)
                .Aggregate((all, one) => all.Including(one))
                .Size.LargestComponent;
            var cell = scene
                .Child(model)
                .At((column - (Columns - 1) / 2f) * CellWidth, ((rows - 1) / 2f - row) * CellWidth, 0)
                .Scaled(1.8f / width);
            // Read right to left: undoes the portrait direction, then faces that side along Back.
            cell.Transform.LocalRotation = Quaternion.Facing(Vector3.Back) * Quaternion.Facing(from).Inverted;
        }
        scene.Child("Sun").Turned(35, 35, 0).Add(new Light { Kind = LightKind.Directional, Intensity = 1.4f });
        scene.Child("Camera").At(0, 0, -40).Add(new Camera { FieldOfView = 14 });
    }
}
