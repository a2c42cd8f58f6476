/*
 * Checks how rigid bodies take forces, pose changes, parenting, pooling and joints. Steps advances
 * physics by whole steps of 0.02 s, while Frames runs frames of 1/60 s, in which the shown pose
 * can lie between steps. No gravity acts here, so an untouched body keeps its velocity and the
 * expected values follow by hand.
 */
namespace Kestrane.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ForcesWaitForTheNextStepAndActOnce()
    {
        var body = Launch(Shape.Sphere(1), default);
        body.Mass = 2;
        body.Rotation = Quaternion.Euler(0, 90, 0);
        body.AddForce(Vector3.Right * 100);
        body.AddImpulse(Vector3.Up * 6);
        body.AddLocalTorque(Vector3.Forward * 40);
        // The velocity is set after the forces, which are still waiting, so they add to it. One
        // step gives 100 / 2 * 0.02 = 1 to the right, the impulse gives 6 / 2 = 3 upwards, and
        // forward stays 1.
        body.Velocity = Vector3.Forward;
        Steps(50);

        AssertNear(new(1, 3, 1), body.Velocity);
        AssertNear(new(1, 3, 1), body.Position);
        // The body faces right, so its local forward torque turns it about the world's right axis.
        // A sphere of mass 2 and radius 1 has an inertia of 0.8, and 40 * 0.02 / 0.8 = 1 radian a
        // second.
        AssertNear(Vector3.Right, body.AngularVelocity);
        AssertNear(Quaternion.About(Vector3.Right, Scalar.RadiansToDegrees) * Vector3.Up, body.Rotation * Vector3.Up);
    }

    /// <summary>
    /// The fade is measured to the body's surface: at 6 units a sphere of radius 1 is 5 away, half
    /// of the radius of 10, so half the push is left. At the very centre there is no outward
    /// direction and the push goes up. A radius of 0 means no fading.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 1)]
    [InlineData(6, 10, 0.5f, 0)]
    [InlineData(20, 10, 0, 0)]
    [InlineData(20, 0, 1, 0)]
    public void AnExplosionFadesWithDistance(float distance, float radius, float outward, float upward)
    {
        var body = Launch(Shape.Sphere(1), Vector3.Right * distance);
        body.AddExplosionForce(1 / Time.PhysicsStep, default, radius);
        Steps();
        AssertNear(new(outward, upward, 0), body.Velocity);
    }

    [Fact]
    public void TheLastPoseWrittenWinsAndKeepsTheVelocity()
    {
        var body = Launch(Shape.Sphere(1), default, Vector3.Right * 50);
        Frames(4);
        body.Position = Vector3.Up;
        body.Transform.Position = Vector3.Forward;
        Steps();
        // The transform was written last, so the step starts from forward and adds 50 * 0.02 = 1
        // to the right.
        AssertNear(new(1, 0, 1), body.Position);

        body.Transform.Position = Vector3.Forward * 5;
        body.Position = Vector3.Up;
        Assert.Equal(Vector3.Up, body.Transform.Position);
        Steps();
        AssertNear(new(1, 1, 0), body.Position);
    }

    /// <summary>
    /// At 6 units a second a frame should show 6 / 60 = 0.1 units times the time scale. At 0.1
    /// about twelve frames share a physics step, and at 25 one frame spans some twenty, so the pose
    /// must be blended between steps, and turning the transform must not disturb that.
    /// </summary>
    [Theory, InlineData(0.1f), InlineData(1), InlineData(25)]
    public void ABodyIsShownMovingEvenlyThoughItIsTurnedEveryFrame(float timeScale)
    {
        Time.Scale = timeScale;
        var body = Launch(Shape.Sphere(1), default, Vector3.Right * 6);
        Frames(30);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = body.Transform.Position.X;
            body.Transform.Rotate(Vector3.Up);
            Frames();
            Assert.Equal(timeScale / 10, body.Transform.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void AMovingBodyCarriesAKinematicChildButNotAFreeOne()
    {
        var free = Launch(Shape.Sphere(1), Vector3.Up * 5);
        var carried = Launch(Shape.Sphere(1), Vector3.Down * 5);
        var parent = Launch(Shape.Sphere(1), default, Vector3.Right * 6);
        carried.IsKinematic = true;
        free.Transform.SetParent(parent.Transform);
        carried.Transform.SetParent(parent.Transform);
        Frames(62);

        // The free child stays where it was in the world; the kinematic one keeps its place
        // relative to the parent.
        AssertNear(Vector3.Up * 5, free.Transform.Position);
        AssertNear(Vector3.Down * 5, carried.Transform.LocalPosition);
    }

    [Fact]
    public void APooledBodyComesBackWithoutItsOldForces()
    {
        var body = Launch(Shape.Sphere(1), default, Vector3.Right);
        Frames(5);
        body.AddImpulse(Vector3.Up * 100);
        // Switching the object off drops the waiting impulse but not the velocity, so after one
        // second back in play the body has moved one unit right from its new place.
        body.Object.Active = false;
        body.Position = Vector3.Forward;
        Steps(5);
        body.Object.Active = true;
        Steps(50);
        AssertNear(new(1, 0, 1), body.Position);
    }

    [Fact]
    public void AForceThatIsNotANumberIsReportedAndGoesNoFurther()
    {
        var body = Launch(Shape.Sphere(1), Vector3.Up);
        body.AddForce(new(float.NaN));
        Steps(3);
        // Three steps give one report, so the bad force is dropped and not tried again.
        Assert.Single(TakeErrors());
        Assert.Equal(Vector3.Up, body.Position);
    }

    [Theory, InlineData(400, true), InlineData(4000, false)]
    public void AJointTowsUntilItIsOverstrained(float force, bool holds)
    {
        var tug = Launch(Shape.Sphere(1), default);
        var barge = Scenery(Shape.Sphere(1), Vector3.Left * 1.5f).Object;
        var joint = barge.Add(
            new FixedJoint
            {
                Connected = tug,
                BreakForce = 500,
                BreakTorque = 500,
            }
        );
        for (int i = 0; i < 10; i++)
        {
            tug.AddForce(Vector3.Right * force);
            Steps();
        }

        Assert.Equal(holds, joint.Exists());
        Assert.Equal(holds, MathF.Abs(tug.Position.X - barge.Get<RigidBody>().Position.X - 1.5f) < 0.05f);
        // The two spheres overlap, their centres being 1.5 apart with radii of 1, yet joined
        // bodies report no contact with each other.
        if (holds)
            Assert.Equal("", Heard(tug));

        tug.Object.Destroy();
        Steps(3);
        Assert.False(joint.Exists());
    }
}
