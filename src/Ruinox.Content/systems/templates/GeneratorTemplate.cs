/*
 * Builds the gravity-wave generator and registers it under one path, from which Generator loads
 * it. Build shapes the core, gives it a body and a marker, then adds two rings and a disc of waves
 * as children whose parts are handed to the GravityWaveGenerator component. Register has to run
 * before Generator is read.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The gravity-wave generator: a bright core between two spires, in two rings that turn against each other.</summary>
internal sealed class GeneratorTemplate : IAssetSource
{
    private const string Path = $"{BodyTemplates.Folder}/Generator";

    private static readonly Colour Energy = Colour.Hex("#40FFC0");

    public static GravityWaveGenerator Generator => AssetLibrary.Load<GravityWaveGenerator>(Path)!;

    private static Colour Glow => Energy.Brightened(1.8f);

    public void Register() => AssetLibrary.Register(Path, Build);

    private static GravityWaveGenerator Build()
    {
        // One plating material is shared by the core and both rings, so changing it alters all
        // three.
        var plating = Shipyard.Plating(Energy, length: 8);
        // The lathe takes pairs of radius and height; the profile starts and ends at radius 0,
        // which closes the spire at both ends. Around(6) binds only to the box, so there are six
        // fins but one torus.
        var spire =
            Model
                .Lathe(
                    [(0, 0.75f), (0.9f, 0.85f), (1.15f, 1.25f), (0.7f, 1.6f), (0.3f, 1.9f), (0.12f, 3.2f), (0, 3.3f)],
                    sides: 12
                )
                .Paint(Hulls.Steel)
            + Model.Torus(0.75f, 0.08f).Move(z: 1.62f).Paint(Glow)
            + Model.Box(0.7f, 0.14f, 1.5f, bevel: 0.05f).Turn(y: -28).Move(1.15f, 0, 1.1f).Paint(Hulls.White).Around(6);
        // The second spire is the first turned over. Each starts 0.75 from the centre, so the ball
        // of radius 0.62 sits between them without touching.
        var core = spire + spire.Turn(x: 180) + Model.Sphere(0.62f).Paint(Energy.Brightened(3));

        var machine = new TemplateBuilder("Generator")
            .Scaled(1.8f)
            .OnLayer(VantorraLayerMasks.Station)
            .Model(core.Upright().ToMesh("Generator"), plating)
            .Body(
                new RigidBody
                {
                    Mass = 1,
                    Drag = 0.3f,
                    ResistsSpin = true,
                },
                Shape.Sphere(4)
            )
            .Add(new Selectable())
            .Add(new PrefabPath { Path = Path })
            .Add(BodyMarkers.Sensor("SYSTEM_TOOL_GENERATOR", Energy, Icons.Ripples))
            .Add(new DestroyOnReset());
        machine.PlayingEffect("Core", Fx.Halo(Energy, 3) + Fx.Arcs(Energy, 3.6f, count: 1).Streaming(7).Carried());

        // The component needs the transforms of the rings and the renderer of the waves, so the
        // children are made while its fields are filled. The inner band ends at 2.4 + 0.2 = 2.6
        // and the outer begins at 3.7 - 0.2 = 3.5, so they can turn freely past each other.
        return machine.Object.Add(
            new GravityWaveGenerator
            {
                spinner1 = machine.Child("Outer ring").Model(Ring(3.7f, pods: 6), plating).Transform,
                spinner2 = machine.Child("Inner ring").Model(Ring(2.4f, pods: 3), plating).Transform,
                waves = machine
                    .Child("Waves")
                    .Model(
                        Model.Disc(1, sides: 96).Upright().ToMesh("Waves"),
                        new Material("system/waves").Set("_Color", Energy)
                    )
                    .Get<MeshRenderer>(),
                passiveSound = Sounds.GeneratorHum,
                destroyEffect = Blasts.ShipOf(16) + Fx.ShockRing(Energy, 240).Slowed(3),
                destroySound = Sounds.ShipExplosion,
            }
        );
    }

    /// <summary>
    /// The first corner is repeated as the fifth point to close the band's square-edged section;
    /// without it one wall would be missing.
    /// </summary>
    private static Mesh Ring(float radius, int pods)
    {
        var band = Model.Lathe(
            [
                (radius - 0.2f, -0.14f),
                (radius + 0.2f, -0.14f),
                (radius + 0.2f, 0.14f),
                (radius - 0.2f, 0.14f),
                (radius - 0.2f, -0.14f),
            ],
            sides: 48
        );
        var pod =
            Model.Box(0.85f, 0.7f, 0.55f, bevel: 0.12f).Paint(Hulls.White) + Model.Box(0.5f, 0.12f, 0.6f).Paint(Glow);
        // A pod is moved out to the radius before it is copied round, as copies made at the centre
        // would all overlap. Upright comes last so that band, tube and pods tip over together.
        return (
            band.Paint(Hulls.Steel)
            + Model.Torus(radius - 0.22f, 0.05f, sides: 48).Paint(Glow)
            + pod.Move(x: radius).Around(pods)
        )
            .Upright()
            .ToMesh("Generator ring");
    }
}
