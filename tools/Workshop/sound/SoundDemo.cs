/*
 * Build puts two audio sources on a rocket, one looping and one for the blast, and Circling
 * carries them round the planet while the camera stays still. The music has a source of its own
 * that ignores position.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Positional sound: an engine passes from ear to ear and dwindles with distance, over flat music.</summary>
internal sealed class SoundDemo() : WorkshopScene("sound", "A rocket circling a planet, heard from the camera. Click for a blast.")
{
    protected override void Build(TemplateBuilder scene)
    {
        scene.Child("Camera").At(0, 8, -34).LookingAt(Vector3.Zero).Add(new Camera { Sky = new Material("workshop/sky") });
        scene.Child("Sun").Turned(25, 50, 0).Add(new Light());
        scene.Child("Planet").Model(Model.Sphere(6, sides: 48).ToMesh(), StockMaterials.Lit(Colour.Hex("#5078a8")));
        scene.Child("Music").Add(new AudioSource { Clip = AssetLibrary.Load<AudioClip>(Soundtrack.Play[0].Path), Positional = false, Group = MixerGroup.Music, Volume = 0.3f, PlayOnEnable = true });

        var flame = Colour.Hex("#ff8030");
        // The orbit's radius of 22 brings the rocket to about 14.4 from the camera at its nearest
        // and 56.6 at its farthest. Full volume ends at 14, so the loudness changes all the way
        // round.
        var rocket = scene.Child("Rocket").At(22, 0, 0).Model(Model.Sphere(0.5f).ToMesh(), StockMaterials.Unlit(flame.Brightened(10))).Trail(flame.Brightened(3), width: 0.8f, lifetime: 1.2f)
            .Add(new AudioSource { Clip = Sounds.RocketLoop, Loop = true, PlayOnEnable = true, FullVolumeDistance = 14, FarVolume = 0.05f });
        // The blast has its own source, so playing it leaves the engine's loop running.
        rocket.Add(new AudioSource { Clip = Sounds.MediumBlast }, out var blast).Add(new Circling { Blast = blast });
    }

    private sealed class Circling : Component
    {
        /// <summary>
        /// One lap takes six seconds.
        /// </summary>
        private const float DegreesPerSecond = 60;

        public required AudioSource Blast { get; init; }

        protected override void OnUpdate()
        {
            // The centre is the origin, where the planet stands.
            Transform.Orbit(Vector3.Zero, Vector3.Up, DegreesPerSecond * Time.Delta);
            if (Mouse.WasPressed(MouseButton.Left))
                Blast.Play();
        }
    }
}
