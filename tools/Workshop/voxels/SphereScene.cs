/*
 * Build loads up to three planet materials, gives the first to a PlanetVoxels sphere and passes
 * sphere and materials to SphereKeys. From then on SphereKeys turns M and H into calls on the
 * sphere.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>The voxel sphere that needs nothing else, carved with the mouse.</summary>
internal sealed class SphereScene()
    : WorkshopScene(
        "sphere",
        "the stand-alone voxel sphere: hold the left button to carve, M to change its look, H to hide it"
    )
{
    protected override void Build(TemplateBuilder scene)
    {
        scene.Starscape();
        scene.Child("Camera").At(0, 12, -40).LookingAt(Vector3.Zero).Add(new Camera());
        scene.Child("Sun").Turned(30, 60, 0).Add(new Light());

        // A planet or material that is not found is dropped and the rest keep their order, so the
        // list may be shorter than the names.
        Material[] looks =
        [
            .. new[] { "Mars", "Mercury", "Moon" }
                .Select(name => PlanetEntry.All.FirstOrDefault(planet => planet.Name == name))
                .Where(planet => planet is not null)
                .Select(planet =>
                    AssetLibrary.Load<Material>($"PlanetMaterials/Core/{planet!.Definition.voxelMaterial}")
                )
                .OfType<Material>(),
        ];
        // Needs at least one look, or the index throws.
        var sphere = scene.Child("Sphere").Add(new PlanetVoxels { _material = looks[0] });

        var readout = scene.Canvas("Readout").Panel("Panel").Dock(Anchor.TopLeft);
        readout.Text(Caption.Literal("Voxel sphere"), Theme.TitleText, bold: true);
        readout.Text(Caption.Literal("Hold the left button to carve, the right to rebuild."));
        readout.Text(Caption.Literal("M changes its look; H hides it."));
        // The keys have an object of their own, apart from the sphere that H destroys or disables.
        scene.Child("Keys").Add(new SphereKeys { sphere = sphere.Get<PlanetVoxels>(), looks = looks });
    }

    /// <summary>The keys that stand in for the buttons of its two other calls.</summary>
    private sealed class SphereKeys : Component
    {
        internal PlanetVoxels sphere = null!;
        internal Material[] looks = [];
        /// <summary>
        /// The index of the look now shown. It starts at 0 to match the looks[0] that Build gave
        /// the sphere.
        /// </summary>
        private int _look;

        protected override void OnUpdate()
        {
            // Steps on before it reads, so the first press shows the second look; with three looks
            // the index runs 1, 2, 0.
            if (Keyboard.WasPressed(Key.M))
                sphere.SetAppearance(looks[_look = (_look + 1) % looks.Length]);
            if (Keyboard.WasPressed(Key.H))
                sphere.DestroyOrDisable();
        }
    }
}
