/*
 * Build describes a planet whose voxels come from Tethered and gives it to a VoxelSpawner, along
 * with templates for a piece and a surface. A Test component does the carving and shows the frame
 * rate, and SurfaceSwitch puts the surface on or takes it off through the spawner. Tethered
 * supplies the shape as a signed distance, from which the body, moon and bridge come out as one
 * solid.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>A rocky body with a moon on a thin bridge: carve through the bridge and the moon flies off.</summary>
internal sealed class PiecesScene()
    : WorkshopScene("pieces", "a voxel body carved with the mouse, whose loose pieces fly off; S puts its surface on")
{
    protected override void Build(TemplateBuilder scene)
    {
        scene.Starscape();
        scene.Child("Camera").At(0, 5, -45).LookingAt(Vector3.Zero).Add(new Camera());
        scene.Child("Sun").Turned(30, 60, 0).Add(new Light());

        var mars = PlanetEntry.All.First(planet => planet.Name == "Mars").Definition;
        // A new PlanetObject borrows Mars's name, material, mesh and tangents but has its own
        // voxel type and grid, so the game's definition of Mars stays unchanged.
        var planet = new PlanetObject
        {
            planetName = mars.planetName,
            voxelType = new Tethered(),
            voxelGridDimensions = new Int3(31),
            voxelMaterial = mars.voxelMaterial,
            planetMesh = AssetLibrary.Load<Mesh>($"{PlanetMeshes.ShellFolder}/{mars.planetMeshResource}"),
            tangents = mars.tangents,
        };
        // This template and the next are not children of the scene; they reach it only through the
        // spawner.
        var piece = new TemplateBuilder("Piece")
            .OnLayer(VantorraLayerMasks.Body)
            .Add(new VoxelObject())
            .Add(new MeshCollider())
            .Add(new MeshRenderer());
        var shell = new TemplateBuilder("Surface")
            .Add(new VoxelShell())
            .Add(new MeshCollider())
            .Add(new MeshRenderer());
        var spawner = scene
            .Child("Body")
            .Add(
                new VoxelSpawner
                {
                    planetObject = planet,
                    voxelObjectTemplate = piece,
                    voxelShellTemplate = shell,
                }
            );

        var readout = scene.Canvas("Readout").Panel("Panel").Dock(Anchor.TopLeft);
        var rate = readout.Text(Caption.None, Theme.TitleText, bold: true).CaptionLabel;
        readout.Text(Caption.Literal("Frames a second"));
        readout.Text(Caption.Literal("Hold the left button to carve. Cut the bridge and the moon flies free."));
        readout.Text(Caption.Literal("S puts the planet's surface on, and takes it off."));
        // The mask takes in the layer that the piece template starts on and the one for detached
        // voxels.
        scene
            .Child("Carver")
            .Add(
                new Test
                {
                    fpsText = rate,
                    mask = LayerMask.Of(VantorraLayerMasks.Body, VantorraLayerMasks.DetachedVoxel),
                }
            );
        scene.Child("Surface switch").Add(new SurfaceSwitch { spawner = spawner.Get<VoxelSpawner>() });
    }

    /// <summary>The key that stands in for the button which puts the surface on.</summary>
    private sealed class SurfaceSwitch : Component
    {
        internal VoxelSpawner spawner = null!;

        protected override void OnUpdate()
        {
            if (!Keyboard.WasPressed(Key.S))
                return;
            // The spawner's own Shell decides which way the key works, so no flag here can fall
            // out of step with it.
            if (spawner.Shell.Exists())
                spawner.Shell.Object.Destroy();
            else
                spawner.SpawnSurface();
        }
    }

    /// <summary>A round body, and a moon held to it by a bridge as thin as a brush.</summary>
    private sealed class Tethered : VoxelType
    {
        /// <summary>
        /// The bounds of the stored distance: it varies only from 1 inside the surface to 2
        /// outside, and is flat beyond.
        /// </summary>
        private const float Hardest = -1;
        private const float Softest = 2;
        private static readonly Vector3 BodyCentre = new(-3, -2, 0);
        private const float BodyRadius = 9;
        /// <summary>
        /// The centres are 15 apart. Less the radii of 9 and 3.5, that leaves 2.5 of bare bridge to
        /// cut through. Moving a centre or changing a radius changes that length.
        /// </summary>
        private static readonly Vector3 MoonCentre = new(9, 7, 0);
        private const float MoonRadius = 3.5f;
        private const float BridgeRadius = 1.3f;

        /// <summary>
        /// Each distance is negative inside its shape, zero on the surface and positive outside, so
        /// the smallest of the three joins the shapes. At the moon's centre they are 6, -3.5 and
        /// -1.3; the smallest, -3.5, is clamped to -1.
        /// </summary>
        public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
        {
            float body = Vector3.Distance(pos, BodyCentre) - BodyRadius;
            float moon = Vector3.Distance(pos, MoonCentre) - MoonRadius;
            float bridge = DistanceToSegment(pos, BodyCentre, MoonCentre) - BridgeRadius;
            float distance = MathF.Min(body, MathF.Min(moon, bridge));
            // Warmth is 1 at the body's centre and falls to 0 at its surface. A point 3 from the
            // centre has a body distance of -6 and so gets 0.67; the moon lies outside the body
            // and gets 0.
            float warmth = Scalar.Clamp01(-body / BodyRadius);
            return new(Scalar.Clamp(distance, Hardest, Softest), warmth);
        }

        private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
        {
            Vector3 along = to - from;
            // t is how far along the segment the nearest point lies. The clamp holds it between
            // the ends, so a point past the moon's centre is measured from that centre. The two
            // ends must differ, or this divides by zero.
            float t = Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
            return Vector3.Distance(point, from + along * t);
        }
    }
}
