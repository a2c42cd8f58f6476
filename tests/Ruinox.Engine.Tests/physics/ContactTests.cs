/*
 * Checks collisions from the first touch to the last: that fast bodies do not pass through things,
 * that both sides hear of contacts with the right values, and that resting, triggers, compounds
 * and clean-up behave. Launch makes moving bodies and Scenery makes standing colliders; their
 * Listeners record contacts and events, which Heard returns as text such as "exit enter". Steps
 * moves physics on by 0.02 s unless a test sets another step. ParallelFor.IsInline,
 * Time.PhysicsStep and the layer table are shared settings, so a test that changes them affects
 * what runs after it in the same world.
 */
using System.Runtime.CompilerServices;

namespace Kestrane.Tests;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// Yields 5 movers times 4 targets, 20 pairs. The capsule appears only as a mover.
    /// </summary>
    public static IEnumerable<object[]> Pairs =>
        from mover in new[] { "sphere", "box", "capsule", "convex", "concave" }
        from target in new[] { "sphere", "box", "convex", "concave" }
        select new object[] { mover, target };

    [Theory, MemberData(nameof(Pairs))]
    public void NothingTunnelsAndBothSidesHearTheFullSpeed(string mover, string target)
    {
        foreach (float speed in new[] { 3, 40, 250 })
        {
            var wall = Scenery(ShapeOf(target, 1));
            // The start moves back by speed / 20, which is two and a half steps of travel at any
            // speed, so the hit falls well inside the twelve steps. At 250 a step covers 5 units,
            // several times the size of the wall.
            var shot = Launch(ShapeOf(mover, 0.1f), new(0.01f, 0.02f, -1.3f - speed / 20), Vector3.Forward * speed);
            Steps(12);

            Contact heard = shot.Get<Listener>().Contacts[0];
            Assert.Same(wall, heard.Collider);
            AssertNear(Vector3.Back, heard.Point, 0.2f);
            AssertNear(Vector3.Back, heard.Normal, 0.35f);
            // Relative velocity is the other side's minus one's own, so the shot and the wall hear
            // opposite signs. Both must hear the speed before the impact, not what the impact left
            // of it.
            AssertNear(Vector3.Back * speed, heard.RelativeVelocity);
            AssertNear(Vector3.Forward * speed, wall.Get<Listener>().Contacts[0].RelativeVelocity);
            Assert.True(shot.Velocity.Z < speed * 0.7f, $"Still going at {shot.Velocity}.");
            // The next speed reuses the same place, so both objects must be gone at once.
            shot.Object.DestroyNow();
            wall.Object.DestroyNow();
        }
    }

    /// <summary>
    /// In the first case each step closes the gap by 2 * 250 * 0.02 = 10 units while the spheres
    /// are 0.2 across, so looking only at where they stand after a step would miss the meeting. The
    /// second case lies 40,000 units out, where neighbouring floats are about 0.004 apart.
    /// </summary>
    [Theory, InlineData(0, 0.1f, 250, 0.02f), InlineData(40_000, 3, 900, 0.01f), InlineData(0, 0.5f, 250, 0.05f)]
    public void FastBodiesMeetHeadOnAndKeepTheirMomentum(float x, float radius, float speed, float step)
    {
        Time.PhysicsStep = step;
        var left = Launch(Shape.Sphere(radius), new(x - 33, 0, 0), Vector3.Right * speed);
        var right = Launch(Shape.Sphere(radius), new(x + 30, 0, 0), Vector3.Left * speed);
        left.Mass = 3000;
        right.Mass = 1000;
        Steps(10);

        AssertNear(Vector3.Left * 2 * speed, left.Get<Listener>().Contacts[0].RelativeVelocity);
        // The bodies do not bounce and so share one velocity: (3000 - 1000) / 4000 of the speed,
        // half of it to the right.
        AssertNear(Vector3.Right * speed / 2, left.Velocity, 1);
        AssertNear(Vector3.Right * speed / 2, right.Velocity, 1);
    }

    [Theory, InlineData("sphere"), InlineData("box"), InlineData("capsule"), InlineData("convex")]
    public void NoShotGetsUnderRoughGround(string kind)
    {
        // The ground's height lies between 10 and 14 from the centre. The formula expects a unit
        // direction, which the sphere's vertices are before they are scaled.
        float Height(Vector3 up) => 12 + MathF.Sin(up.X * 14) * MathF.Sin(up.Y * 11) + MathF.Sin(up.Z * 9);
        Mesh mesh = Model.Icosphere(1, 4).ToMesh();
        foreach (ref Vector3 point in mesh.Positions.Edit())
            point *= Height(point);
        Scenery(Shape.Concave(mesh)).Object.Layer = 9;
        // Shots no longer collide with each other on layer 0; the ground was moved to layer 9 so
        // that they still meet it.
        Layers.SetCollision(LayerMask.Of(0), LayerMask.Of(0), false);

        var rng = new Rng(2);
        var shots = new RigidBody[200];
        for (int i = 0; i < shots.Length; i++)
        {
            // Shots start at 20, above the highest ground, and aim at a point less than 9 from the
            // centre, below the lowest. Each must therefore hit, and even the slowest, at 15 units
            // a second, has 18 units of travel in the 60 steps.
            Vector3 from = rng.OnSphere() * 20;
            shots[i] = Launch(
                ShapeOf(kind, 0.1f).Bouncy(i % 2),
                from,
                (rng.InSphere() * 9 - from).Normalised * rng.Range(15f, 250f)
            );
            shots[i].Transform.LocalScale = new Vector3(1, 1, rng.Range(1f, 5f)) * rng.Range(0.5f, 3f);
            shots[i].Rotation = rng.Rotation();
        }
        for (int step = 0; step < 60; step++)
        {
            Steps();
            // The unit of slack allows for the mesh's flat faces, which only approximate the
            // curved formula.
            Assert.DoesNotContain(shots, shot => shot.Position.Length() < Height(shot.Position.Normalised) - 1);
        }
        Assert.All(shots, shot => Assert.StartsWith("enter", Heard(shot)));
    }

    [Fact]
    public void SharingTheSearchesAmongCoresChangesNothing()
    {
        // Shots through a crowd onto rough ground: some are swept alone, some against each other in turn.
        (Vector3[] Positions, string Heard) Play(bool inline)
        {
            // The switch is static, so it is set back below before the result is returned.
            ParallelFor.IsInline = inline;
            Mesh mesh = Model.Icosphere(1, 4).ToMesh();
            foreach (ref Vector3 point in mesh.Positions.Edit())
                point *= 10 + MathF.Sin(point.X * 14) * MathF.Sin(point.Y * 11);
            Scenery(Shape.Concave(mesh));
            var rng = new Rng(3);
            var bodies = new RigidBody[240];
            for (int i = 0; i < bodies.Length; i++)
            {
                Vector3 from = rng.OnSphere() * rng.Range(11f, 16f);
                // Every third body heads straight for the centre and the others for random points
                // inside, so that paths cross.
                Vector3 aim = i % 3 == 0 ? -from : rng.InSphere() * 9 - from;
                bodies[i] = Launch(
                    ShapeOf(i % 2 == 0 ? "sphere" : "box", 0.3f),
                    from,
                    aim.Normalised * rng.Range(2f, 200f)
                );
            }
            Steps(40);
            var result = (bodies.Select(body => body.Position).ToArray(), string.Join('|', bodies.Select(Heard)));
            // The world is cleared after the results are read, so that the second run starts from
            // the same state as the first.
            GameLoop.ShutDown();
            ParallelFor.IsInline = false;
            return result;
        }

        var (inline, shared) = (Play(inline: true), Play(inline: false));
        Assert.Equal(inline.Positions, shared.Positions);
        Assert.Equal(inline.Heard, shared.Heard);
        // Guards against a hollow pass, in which two runs without any contact would also be equal.
        Assert.Contains("enter", shared.Heard);
    }

    [Theory, InlineData(0), InlineData(0.8f)]
    public void ABallReboundsByItsBounciness(float bounciness)
    {
        Scenery(Shape.Concave(Model.Box(20, 2, 20).ToMesh()));
        var ball = Launch(Shape.Sphere(0.5f).Bouncy(bounciness), new(1, 4, 1), Vector3.Down * 20);
        // The floor's top is at 1, so the ball has 2.5 units to fall at 20 a second, just over six
        // steps, and has rebounded well before fifteen.
        Steps(15);
        AssertNear(Vector3.Up * 20 * bounciness, ball.Velocity, 0.3f);
    }

    [Theory, InlineData("sphere"), InlineData("box"), InlineData("capsule"), InlineData("concave")]
    public void ABodyPressedOnTheGroundRestsThereUntilANewMeshBeginsANewContact(string kind)
    {
        Mesh mesh = Ball(10);
        var ground = Scenery(Shape.Concave(mesh));
        var drill = Launch(ShapeOf(kind, 0.5f), new(0.3f, 10.6f, 0.2f));
        void Press(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                // A force lasts for one step only, so the pull towards the centre is renewed
                // before each.
                drill.AddForce(drill.Position.Normalised * -10);
                Steps();
            }
        }

        Press(200);
        Assert.InRange(drill.Position.Length(), 10.35f, 10.55f);
        drill.Get<Listener>().Events.Clear();
        Press(20);
        // Twenty more steps under load bring no event: a resting contact must not flicker between
        // exit and enter.
        Assert.Equal("", Heard(drill));

        // Setting the same mesh again still counts as a new shape, so the old contact ends and
        // another begins within one step.
        ground.Mesh = mesh;
        Press(1);
        Assert.Equal("exit enter", Heard(drill));
    }

    [
        Theory,
        InlineData("box", "box"),
        InlineData("box", "concave"),
        InlineData("capsule", "box"),
        InlineData("capsule", "concave")
    ]
    public void ALongBodyLiesStillOnAFlatFace(string kind, string floor)
    {
        Scenery<Collider>(floor == "box" ? Shape.Box(40, 2, 40) : Shape.Concave(Model.Box(40, 2, 40).ToMesh()));
        var body = Launch(kind == "box" ? Shape.Box(1, 1, 3) : Shape.Capsule(0.5f, 3), new(5, 2, 1));
        // The body starts tilted and above the floor, so it has to fall over onto its long side
        // and settle. The floor's top is at 1 and the body is half a unit thick from its middle,
        // hence the height of 1.5.
        body.Rotation = Quaternion.Euler(10, 20, 0);
        for (int i = 0; i < 200; i++)
        {
            body.AddForce(Vector3.Down * 10);
            Steps();
        }
        Assert.Equal(1.5f, body.Position.Y, 0.05f);
        AssertNear(Vector3.Zero, body.Velocity, 0.3f);
    }

    [Fact]
    public void GroundThatABodyTouchedGoesOnceItIsDestroyed()
    {
        // At 10.9 a sphere of radius 1 reaches into ground of radius 10, so they touch from the
        // start.
        var ball = Launch(Shape.Sphere(1), Vector3.Up * 10.9f);
        var ground = Touched();
        // Physics must run after the destruction so that it can let go of the collider before
        // memory is collected.
        Steps(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(ground.IsAlive, "nothing may keep a destroyed collider's object");
        Assert.True(ball.Object.IsLive);

        // Kept out of line so that no local of this method lingers in the caller's frame and holds
        // the ground's object during the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Touched()
        {
            var shape = Scenery(Shape.Concave(Ball(10)));
            Steps(3);
            Assert.NotEmpty(ball.Get<Listener>().Contacts);
            // The recorded contacts refer to the collider and would keep it alive by themselves.
            ball.Get<Listener>().Contacts.Clear();
            shape.Object.Destroy();
            return new WeakReference(shape.Object);
        }
    }

    [Fact]
    public void AFastSlideDoesNotCatchOnSeams()
    {
        Scenery(Shape.Concave(Model.Patch(60, 60, (u, v) => new(u * 120 - 60, 0, v * 120 - 60)).TwoSided().ToMesh()));
        var puck = Launch(new SphereCollider { Friction = 0 }, new(-50, 0.49f, 0.3f), Vector3.Right * 100);
        Steps(25);
        // Half a second at 100 units a second covers the 50 units from the start to 0. A puck that
        // caught on an edge between triangles would fall short.
        Assert.Equal(0, puck.Position.X, 2f);
    }

    [Fact]
    public void AnimatedAndTeleportedBodiesTouchTerrain()
    {
        Mesh mesh = Ball(10);
        var ground = Scenery(Shape.Concave(mesh));
        var fist = Launch(Shape.Sphere(1), Vector3.Up * 30);
        var rock = Launch(Shape.Sphere(1), Vector3.Down * 30);
        fist.IsKinematic = true;
        Steps();

        // The fist is moved through its transform, as an animation would, and the rock through its
        // body. Both end up overlapping the ground's surface at 10.
        fist.Transform.Position = Vector3.Up * 9.5f;
        rock.Position = Vector3.Down * 10.5f;
        Steps(3);
        Assert.Equal(("enter", "enter"), (Heard(fist), Heard(rock)));
        Assert.Equal(3, fist.Get<Listener>().Stays);
        // A kinematic body hears the contact but is not pushed out of the ground.
        Assert.Equal(Vector3.Up * 9.5f, fist.Position);

        ground.Mesh = mesh;
        Steps(3);
        // The events were not cleared, so the first enter still leads. The new mesh ends that
        // contact, and the motionless kinematic fist begins no other.
        Assert.Equal("enter exit", Heard(fist));
    }

    [Fact]
    public void AKinematicStrideKnocksThingsAside()
    {
        var bat = Launch(Shape.Box(1, 4, 4), default);
        var ball = Launch(Shape.Sphere(0.5f), Vector3.Right * 2);
        bat.IsKinematic = true;
        for (int i = 0; i < 10; i++)
        {
            // Ten moves of 0.2 units make 2 units, and the gap to the ball is 1, so the bat
            // strikes half-way. MoveTo gives it a real speed of 10, which the ball takes on.
            bat.MoveTo(bat.Position + Vector3.Right * 10 * Time.PhysicsStep);
            Steps();
        }
        AssertNear(Vector3.Right * 10, ball.Velocity, 0.5f);
    }

    [Fact]
    public void TheSecondSideHearsEvenWhenTheFirstDestroysBothAndThrows()
    {
        RigidBody[] bodies = [Launch(Shape.Sphere(1), default), Launch(Shape.Sphere(1), Vector3.Right)];
        foreach (RigidBody body in bodies)
            body.Get<Listener>().OnEnter = contact =>
            {
                contact.Object.Destroy();
                body.Object.Destroy();
                throw new InvalidOperationException();
            };

        // This one frame is longer than five physics steps. Each side still hears exactly one
        // enter and one stay, although the first handler has destroyed both objects and thrown.
        GameLoop.Tick(0.11f);
        Assert.All(bodies, body => Assert.Equal(("enter", 1), (Heard(body), body.Get<Listener>().Stays)));
        // Each handler's exception is caught and reported separately, so neither stops the other
        // side's call.
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void TriggersFollowLayersIgnoredPairsAndSwitches()
    {
        var zone = Scenery(new SphereCollider { Radius = 1500, IsTrigger = true });
        var shape = Shape.Box(1, 1, 1);
        var ship = Launch(shape, default, Vector3.Right);
        // Clears both records, makes one change, steps twice and demands the same events on both
        // sides. The calls build on each other, so their order matters.
        void Expect(string events, Action change)
        {
            ship.Get<Listener>().Events.Clear();
            zone.Get<Listener>().Events.Clear();
            change();
            Steps(2);
            Assert.Equal((events, events), (Heard(ship), Heard(zone)));
        }

        // The ship is inside the zone from the start and both are on layer 0, so switching off the
        // pair of 8 and 0 does not yet keep them apart. It does once the ship moves to layer 8.
        Expect("in", () => Layers.SetCollision(LayerMask.Of(8), LayerMask.Of(0), false));
        Expect("out", () => ship.Object.Layer = 8);
        Expect("in", () => zone.Object.Layer = 9);
        Expect("out", () => zone.Ignore(shape));
        // An ignored pair has no direction: the zone set it and the shape lifts it.
        Expect("in", () => shape.Ignore(zone, false));
        // Switching a collider off ends the overlap without an "out", yet switching it on again
        // brings a fresh "in".
        Expect("", () => shape.Enabled = false);
        Expect("in", () => shape.Enabled = true);
        Expect("out", () => ship.Position = Vector3.Up * 1600);
        Assert.Equal(Vector3.Right, ship.Velocity);
    }

    [Fact]
    public void ACompoundTurnsAboutItsCentreAndTellsBothPartAndWhole()
    {
        var template = new TemplateBuilder("Dumbbell").Body(2, Shape.Sphere(1)).Add(new Listener());
        // Half scale makes the radius of 2 equal to the parent's 1. The whole is then doubled, so
        // two equal spheres sit at x = 0 and x = 4 with their common centre at 2.
        template.Child("End").At(2, 0, 0).Scaled(0.5f).Solid(Shape.Sphere(2)).Add(new Listener());
        var body = template.Scaled(2).Object.Instantiate().Get<RigidBody>();
        Transform end = body.Transform.Children[0];
        AssertNear(Vector3.Right * 2, body.CentreOfMass);

        var shot = Launch(Shape.Sphere(0.5f), new(4, 0, -4), Vector3.Forward * 10);
        Steps(10);
        Assert.StartsWith("enter", Heard(body));
        Assert.StartsWith("enter", Heard(end));
        // The shot strikes the end, but its contact names the object that carries the body.
        Assert.Same(body.Object, shot.Get<Listener>().Contacts[0].Object);
        // The push goes forward at x = 4, to the right of the centre at 2, so the turn about the
        // up axis is negative.
        Assert.True(body.AngularVelocity.Y < -0.5f);

        // A body of its own takes the end's collider out of the compound, and the centre of mass
        // falls back to the remaining sphere.
        var loose = end.Object.Add(new RigidBody());
        AssertNear(body.Position, body.CentreOfMass);
        Assert.Same(loose, end.Get<Collider>().Body);
    }

    [Fact]
    public void ACrowdPlaysOutTheSameTwiceAndAllocatesNothing()
    {
        (Vector3[] Positions, long Bytes) Play(int windows)
        {
            Mesh mesh = Ball(5);
            var ground = SceneObject.Spawn("Ground").Add(Shape.Concave(mesh));
            var rng = new Rng(5);
            var bodies = new RigidBody[60];
            for (int i = 0; i < bodies.Length; i++)
                bodies[i] = new TemplateBuilder("Rock")
                    .At(rng.OnSphere() * 8)
                    .Body(1, ShapeOf(i % 2 == 0 ? "sphere" : "box", 0.5f))
                    .Object.Launch()
                    .Get<RigidBody>();

            void Step(int frames)
            {
                for (int frame = 0; frame < frames; frame++)
                {
                    foreach (RigidBody body in bodies)
                        body.AddForce(body.Position.Normalised * -10);
                    // The mesh is opened for editing and set again in every frame, so the ground's
                    // shape is replaced while the crowd lies on it, and that must not allocate
                    // either.
                    mesh.Positions.Edit();
                    ground.Mesh = mesh;
                    Frames();
                }
            }

            long Allocated(int frames)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Step(frames);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // Lets the crowd land and the buffers grow before anything is measured.
            Step(400);
            long bytes = Allocated(100);
            // Read before any further window runs, so that both plays are compared after the same
            // 500 frames, however many windows each is allowed.
            Vector3[] positions = [.. bodies.Select(body => body.Position)];
            // Load can make a frame take a path it has not taken before, which may allocate once; a leak shows in every window.
            for (int window = 1; window < windows && bytes > 1000; window++)
                bytes = Math.Min(bytes, Allocated(100));
            GameLoop.ShutDown();
            return (positions, bytes);
        }

        var (first, second) = (Play(windows: 1), Play(windows: 3));
        Assert.Equal(first.Positions, second.Positions);
        Assert.All(first.Positions, position => Assert.InRange(position.Length(), 5.3f, 7));

        // A list may still grow to a new peak, but one object a step would be 2,000 bytes.
        Assert.InRange(second.Bytes, 0, 1000);
    }
}
