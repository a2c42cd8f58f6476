/*
 * Assembles a scene from a camera, a sun, music, the carved bowl, a patrolling ship and the widget
 * menu. The bowl and the menu come from Bowl and WidgetGallery; the patrol is built here. Its
 * ship, beam and effects all hang under one Orbit object, so a single looping clip carries them
 * round together.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Every part of the engine at work in one scene.</summary>
internal sealed class EngineDemo()
    : WorkshopScene("demo", "Physics, particles, bloom, animation, every widget and positional sound, all at once.")
{
    private static readonly Colour Azure = Colour.Hex("#40B0FF");
    private static readonly Colour Red = Colour.Hex("#FF4030");

    protected override void Build(TemplateBuilder scene)
    {
        scene
            .Child("Camera")
            .At(0, 19, -30)
            .LookingAt(Vector3.Up * 2)
            .Add(new Camera { Sky = new Material("workshop/sky") });
        scene.Child("Sun").Turned(35, 70, 0).Add(new Light());
        scene
            .Child("Music")
            .Add(
                new AudioSource
                {
                    Clip = AssetLibrary.Load<AudioClip>(Soundtrack.Play[0].Path),
                    Positional = false,
                    Group = MixerGroup.Music,
                    Volume = 0.3f,
                    PlayOnEnable = true,
                }
            );

        Bowl.AddTo(scene);
        AddPatrol(scene.Child("Patrol"));
        // Starts with no window shown, which leaves the view of the bowl clear until a tab is
        // chosen.
        WidgetGallery.AddMenu(scene, open: false);
    }

    /// <summary>A ship that circles the bowl, heard passing from ear to ear, with a beam and sparks that bounce.</summary>
    private static void AddPatrol(TemplateBuilder patrol)
    {
        var orbit = patrol.Child("Orbit");
        // The offset of 13 from the orbit's centre is the radius of the circle flown.
        var ship = orbit.Child(RenderingDemo.Ship()).At(-13, 11, 0).Scaled(1.5f);
        ship.PlayingEffect("Engine", Fx.Exhaust(Azure, 0.5f, 3), new(0, 0, -1.5f));
        ship.Add(
            new AudioSource
            {
                Clip = Sounds.RocketLoop,
                Loop = true,
                PlayOnEnable = true,
                FullVolumeDistance = 20,
                FarVolume = 0.05f,
            }
        );

        // Both points are in the orbit's space: the muzzle lies just below the ship at (-13, 11,
        // 0), and the beam's end turns with it.
        var (muzzle, impact) = (new Vector3(-13, 10.6f, 0), new Vector3(-6, 0.8f, 4));
        orbit.Child("Beam").Line(StockMaterials.Beam(Red), width: 0.7f, muzzle, impact);
        orbit.PlayingEffect("Impact", BeamFlares.SteadyImpact(Red), impact);
        orbit
            .PlayingEffect("Sparks", Fx.Sparks(Azure, size: 10).With(PourAndBounce), muzzle)
            .Transform.Rotate(new(50, 40, 0));

        // The clip addresses its parts by name, so renaming Orbit would cut it loose. Four swings
        // fit in a lap of 12, one in every 3.
        var lap = MotionClip.Loop(12).Spin("Orbit", new(0, 360, 0)).Swing("Ship", new(0, 0, 25), cycles: 4);
        patrol.Add(new Animator { Graph = new MotionGraph(lap) });
    }

    /// <summary>
    /// Turns a single burst into a steady stream: 120 a second, each living 3 seconds, keeps about
    /// 360 sparks in the air. They bounce only off layer 0.
    /// </summary>
    private static void PourAndBounce(ParticleSystem sparks)
    {
        (sparks.Looping, sparks.Duration, sparks.Burst, sparks.Rate) = (true, 1, 0, 120);
        (sparks.Shape, sparks.StartSpeed, sparks.Lifetime, sparks.Drag) = (EmitterShape.Cone(8), (14, 18), 3, 0);
        sparks.Collision = ParticleCollision.Bouncing(LayerMask.Of(0), bounce: 0.6f);
    }
}
