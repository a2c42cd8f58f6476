/*
 * Furnishes the scene in order: star field, pointer plane, camera rig, beam and interface. The
 * galaxy is made early because GalaxyHud reads its data while building.
 */
namespace Kestrane.Content;

/// <summary>Galaxy mode: the star field, seen from above at a slant.</summary>
internal sealed class GalaxyScene() : GameScene(nameof(SceneController.SceneName.Galaxy), GameController.GameType.Solar)
{
    private static readonly Colour BeamColour = Colour.Hex("#FF7A2E");

    protected override void Furnish(TemplateBuilder scene)
    {
        scene.Starscape();
        var galaxy = scene.Child("Galaxy").StarField(GalaxyPresets.All[0]).Get<Galaxy>();

        // What the pointer's rays land on.
        scene.Child("Plane").At(0, -0.5f, 0).Solid(Shape.Box(new Vector3(20_000, 1, 20_000)));

        // From 215 up, a 55 degree tilt meets the ground about 150 ahead, near z = -27, so the
        // view opens close to the galaxy's centre.
        scene
            .Child("Camera Rig")
            .At(0, 215, -178)
            .Turned(55, 0, 0)
            .Add(
                new GalaxyRuinoxCamera
                {
                    _settingBoundsX = new(-220, 220),
                    _settingBoundsZ = new(-480, 160),
                    _settingBoundsYLandscape = new(50, 380),
                    _settingBoundsYPortrait = new(50, 460),
                }
            )
            .Child("Camera")
            .Add(new Camera());

        // The beam starts idle, with no width, a silent looping sound and an inactive flare, all
        // handed to GalaxyBeam below.
        var beam = scene.Child("Beam").Line(StockMaterials.Beam(BeamColour), width: 0);

        // It starts beside the camera, where at full width it would fill the screen.
        beam.Get<LineRenderer>().WidthCurve = Curve.Linear((0, 0.04f), (1, 2));
        var flare = beam.Child("Flare").Inactive();
        // Plays whenever it wakes, so activating the flare object is enough to start it.
        flare.PlayingEffect("Glare", BeamFlares.Muzzle(BeamColour, width: 5));
        beam.Add(
                new AudioSource
                {
                    Clip = Sounds.HeavyBeam,
                    Positional = false,
                    Loop = true,
                    Volume = 0,
                },
                out var sound
            )
            .Add(
                new GalaxyBeam
                {
                    lineRenderer = beam.Get<LineRenderer>(),
                    audioSource = sound,
                    flare = flare.Transform,
                }
            );

        GalaxyHud.Build(scene.Canvas("Interface"), galaxy);
    }
}
