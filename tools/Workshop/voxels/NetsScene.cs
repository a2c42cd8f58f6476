/*
 * Build sets up both meshers in the same place, with only the sampled box active, and hands them
 * to a NetSwitch with two labels. On each update NetSwitch swaps the active one if Tab was
 * pressed, then writes the title and counts of the one that shows. It keeps no state of its own:
 * which object is active is the state.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>The two surface-nets meshers, each with its two joined spheres. Both build in place, so one shows at a time.</summary>
internal sealed class NetsScene()
    : WorkshopScene("nets", "both surface-nets meshers build their two joined spheres; Tab shows the other")
{
    protected override void Build(TemplateBuilder scene)
    {
        scene.Starscape();
        scene.Child("Camera").At(10, 50, -110).LookingAt(new Vector3(10, 0, 0)).Add(new Camera { FieldOfView = 45 });
        scene.Child("Sun").Turned(35, 40, 0).Add(new Light());

        // Half a sample a metre puts the samples two metres apart, as the title in NetSwitch says.
        var boxed = scene
            .Child("Sampled box")
            .Add(
                new GenerateSurfaceNets
                {
                    sampleSpace = Bounds.Around(new Vector3(10, 0, 0), new Vector3(38, 28, 28)),
                    samplesPerMeter = 0.5f,
                    material = StockMaterials.Lit(Colour.Hex("#40b0ff"), metal: 0.3f, roughness: 0.4f),
                }
            );
        // Starts inactive while the box is active. The swap on Tab relies on this, since it would
        // change nothing if both were in the same state.
        var gridded = scene
            .Child("Unit grid")
            .Model(null, StockMaterials.Lit(Colour.Hex("#e0a050"), metal: 0.3f, roughness: 0.4f))
            .Add(new SurfaceNets())
            .Inactive();

        var readout = scene.Canvas("Readout").Panel("Panel").Dock(Anchor.TopLeft);
        var title = readout.Text(Caption.None, Theme.TitleText, bold: true).CaptionLabel;
        var counts = readout.Text(Caption.None).CaptionLabel;
        readout.Text(Caption.Literal("Tab shows the other mesher."));
        // The switch has an object of its own because it must go on updating whichever mesher is
        // inactive.
        scene
            .Child("Switch")
            .Add(
                new NetSwitch
                {
                    boxed = boxed.Get<GenerateSurfaceNets>(),
                    gridded = gridded.Get<SurfaceNets>(),
                    title = title,
                    counts = counts,
                }
            );
    }

    private sealed class NetSwitch : Component
    {
        /// <summary>
        /// Build fills these four fields as it creates the component, so OnUpdate reads them
        /// without a null check.
        /// </summary>
        internal GenerateSurfaceNets boxed = null!;
        internal SurfaceNets gridded = null!;
        internal Label title = null!;
        internal Label counts = null!;

        protected override void OnUpdate()
        {
            // The right side is read in full before either is set, so the two states trade places
            // without a temporary.
            if (Keyboard.WasPressed(Key.Tab))
                (boxed.Object.Active, gridded.Object.Active) = (gridded.Object.Active, boxed.Object.Active);
            // Read after the swap, so the text matches the new mesher in the same frame.
            bool box = boxed.Object.Active;
            title.Text = box ? "A box sampled every other metre" : "A grid of one-metre cells";
            // There may be no mesh yet. Asking again on each update turns "Building" into the
            // counts once there is one.
            var mesh = box ? boxed.Mesh : gridded.Mesh;
            counts.Text = mesh is null ? "Building" : $"{mesh.VertexCount} vertices, {mesh.TriangleCount} triangles";
        }
    }
}
