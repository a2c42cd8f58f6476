/*
 * Builds a bowl-shaped mesh and drops balls into it that dent it where they land hard. Falling
 * gives each ball its own gravity and throws it back in after a random time. Carving edits the
 * bowl's vertices and colours at each hard contact, then every second frame cools the colours,
 * recomputes the normals and gives the mesh back to the collider. The bowl must stay unmoved and
 * unscaled, because contact points are compared directly with mesh positions.
 */
namespace Kestrane.Workshop;

/// <summary>Balls bouncing in a bowl that they carve: what a planet under fire asks of the physics, in miniature.</summary>
internal static class Bowl
{
    private const int Balls = 70;
    private const float BowlRadius = 18;

    public static void AddTo(TemplateBuilder scene)
    {
        Mesh ground = Model.Patch(46, 92, OnBowl, crease: 180).ToMesh("Bowl");
        scene
            .Child("Bowl")
            .Model(ground, StockMaterials.Lit(Colour.White))
            .Solid(Shape.Concave(ground))
            .Add(new Carving());

        Mesh ball = Model.Sphere(1).ToMesh("Ball");
        Material[] paints =
        [
            .. new[] { "#e8eef8", "#40b0ff", "#30e0b0" }.Select(hex => StockMaterials.Lit(Colour.Hex(hex))),
        ];
        for (int i = 0; i < Balls; i++)
            scene
                .Child("Ball")
                .Scaled(Rng.Shared.Range(0.35f, 0.8f))
                .Model(ball, Rng.Shared.Pick(paints))
                .Body(mass: 1, Shape.Sphere(1).Bouncy(0.75f))
                .Add(new Falling());
    }

    /// <summary>
    /// Maps a distance from the middle and a share of a full turn to a point on a paraboloid.
    /// Outward 0 is the bottom at the origin; outward 1 is 18 from the axis and 4.5 high.
    /// </summary>
    private static Vector3 OnBowl(float outward, float round)
    {
        (float sin, float cos) = MathF.SinCos(round * MathF.Tau);
        return new Vector3(sin * outward, outward * outward / 4, cos * outward) * BowlRadius;
    }

    /// <summary>Falls, and is dropped again once it has had its time.</summary>
    private sealed class Falling : Component
    {
        private const float Weight = 14;

        protected override void OnStart()
        {
            // The factor keeps the drop within 12.6 of the axis, well inside the rim.
            Vector2 spot = Rng.Shared.InCircle() * BowlRadius * 0.7f;
            var body = Get<RigidBody>();
            (body.Position, body.Velocity) = (new Vector3(spot.X, Rng.Shared.Range(16f, 26f), spot.Y), Vector3.Zero);
            // Schedules this same method again, so the ball goes on being dropped for as long as
            // it lives.
            CallAfter(Rng.Shared.Range(5f, 12f), OnStart);
        }

        protected override void OnPhysicsStep() => Get<RigidBody>().AddForce(Vector3.Down * Weight);
    }

    /// <summary>A hard landing leaves a glowing dent.</summary>
    private sealed class Carving : Component
    {
        private const float HardLanding = 14;
        private const float DentRadius = 1.7f;
        private const float DentDepth = 0.4f;
        private const float CoolingPerRebuild = 0.04f;

        private static readonly Colour Rock = Colour.Hex("#8a7868");
        private static readonly Colour Molten = Colour.Hex("#ff6020").Brightened(3);

        private Mesh Ground => Get<MeshCollider>().Mesh!;

        /// <summary>
        /// Gives each vertex a base colour, which the dents and the cooling then mix from.
        /// </summary>
        protected override void OnStart() => Ground.Colours.Edit().Fill(Rock);

        protected override void OnContactEnter(Contact contact)
        {
            if (Vector3.Dot(contact.RelativeVelocity, contact.Normal) < HardLanding)
                return;
            Span<Vector3> points = Ground.Positions.Edit();
            Span<Colour> colours = Ground.Colours.Edit();
            for (int i = 0; i < points.Length; i++)
            {
                // Full at the contact point and nothing from DentRadius outward. Halfway, at 0.85,
                // the share is 0.5: the vertex sinks by 0.2 and takes a quarter of the molten
                // colour, as squaring keeps the glow nearer the middle.
                float share = 1 - Scalar.SmoothStep(0, DentRadius, Vector3.Distance(points[i], contact.Point));
                points[i].Y -= DentDepth * share;
                colours[i] = Colour.Mix(colours[i], Molten, share * share);
            }
        }

        protected override void OnAfterFrame()
        {
            if (Time.Frame % 2 != 0)
                return;
            // Each pass moves a colour 4% of the way back to rock, so about half the glow is gone
            // after 17 passes, or 34 frames.
            foreach (ref Colour colour in Ground.Colours.Edit())
                colour = Colour.Mix(colour, Rock, CoolingPerRebuild);
            Ground.RecalculateNormals();
            Get<MeshCollider>().Mesh = Ground;
        }
    }
}
