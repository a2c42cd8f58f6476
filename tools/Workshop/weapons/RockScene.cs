/*
 * Builds a scene where each click throws a ball at a deformable rock. Build places the rock,
 * camera and readout, then hands the nested components what they need: Following gets the rock's
 * transform, Sling gets a ball template. Sling copies that template along the pointer's ray, while
 * Following moves the camera after the frame.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>The drifting rock that dents where it is struck, and a sling to strike it with.</summary>
internal sealed class RockScene()
    : WorkshopScene("rock", "the rock that dents where it is hit: click to throw a ball at it")
{
    /// <summary>
    /// Serves as both the camera's starting position and its lasting offset from the rock; the two
    /// must agree, or the angle set once by LookingAt would no longer point at the rock.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(-4, 6, -22);

    protected override void Build(TemplateBuilder scene)
    {
        scene.Starscape();
        scene.Child("Sun").Turned(35, 70, 0).Add(new Light());

        Mesh rock = Model
            .Icosphere(4, 4)
            .Displace(point => 0.35f * Noise.Fractal(point * 0.45f, octaves: 3), crease: 180)
            .ToMesh("Rock");
        // The collider shares the rendered mesh, so at the start balls strike the displaced
        // surface that is seen, not a plain sphere.
        var asteroid = scene
            .Child("Rock")
            .Model(rock, StockMaterials.Lit(Colour.Hex("#8a7868"), roughness: 0.95f))
            .KinematicBody(new MeshCollider { Mesh = rock })
            .Add(new DeformAsteroid());
        scene
            .Child("Camera")
            .At(CameraOffset)
            .LookingAt(Vector3.Zero)
            .Add(new Camera())
            .Add(new Following { leader = asteroid.Transform, offset = CameraOffset });

        var readout = scene.Canvas("Readout").Panel("Panel").Dock(Anchor.TopLeft);
        readout.Text(Caption.Literal("Dented rock"), Theme.TitleText, bold: true);
        readout.Text(Caption.Literal("Click to throw a ball. The rock dents where it is hit."));
        scene
            .Child("Sling")
            .Add(
                new Sling
                {
                    ball = new TemplateBuilder("Ball")
                        .Model(
                            Model.Sphere(0.45f).ToMesh("Ball"),
                            StockMaterials.Lit(Colour.Hex("#40b0ff"), metal: 0.4f)
                        )
                        .Body(mass: 1, Shape.Sphere(0.45f).Bouncy(0.6f))
                        .Trail(Colour.Hex("#40b0ff").Brightened(2), width: 0.3f, lifetime: 0.5f),
                }
            );
    }

    /// <summary>Keeps the camera beside the rock as it drifts.</summary>
    private sealed class Following : Component
    {
        internal Transform leader = null!;
        internal Vector3 offset;

        /// <summary>
        /// Sets position only, so the rotation chosen in Build stays.
        /// </summary>
        protected override void OnAfterFrame() => Transform.Position = leader.Position + offset;
    }

    /// <summary>Throws a ball from the camera through the pointer.</summary>
    private sealed class Sling : Component
    {
        private const float Speed = 45;
        private const float Lifetime = 4;

        internal SceneObject ball = null!;

        protected override void OnUpdate()
        {
            // The camera check must come before ScreenRay below, and clicks on the interface throw
            // nothing.
            if (!Mouse.WasPressed() || !Camera.Main.Exists() || UiInput.IsPointerOver)
                return;
            Ray ray = Camera.Main.ScreenRay(Mouse.Position);
            var thrown = ball.Instantiate(ray.Origin + ray.Direction, Quaternion.Identity);
            thrown.Get<RigidBody>().Velocity = ray.Direction * Speed;
            // Bounds how many balls pile up: at a steady 45 for 4 seconds, one flies about 180
            // units before removal.
            thrown.Destroy(Lifetime);
        }
    }
}
