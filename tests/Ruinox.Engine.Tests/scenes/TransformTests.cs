/*
 * Checks how a transform follows its parent, keeps its world pose when it is detached, and refuses
 * positions that are not numbers.
 */
namespace Kestrane.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void AChildFollowsItsParentAndKeepsItsWorldPoseWhenItChangesParent()
    {
        var parent = SceneObject.Spawn("parent").Transform;
        var child = SceneObject.Spawn("child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        Assert.Equal(Vector3.Forward, child.Position);

        parent.SetPose(new(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        // The yaw of 90 degrees turns Forward into Right and the scale doubles it, so the child
        // lies at 10 + 2 × 1 = 12.
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(new(1, 2, 3), child.PointToLocal(child.PointToWorld(new(1, 2, 3))));

        child.SetParent(null);
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.LocalScale);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));
    }

    [Fact]
    public void APoseThatIsNotANumberIsRefusedAndReported()
    {
        var transform = SceneObject.Spawn("lost").Transform;
        // Refusing leaves the old position in place, and the error names the object.
        transform.Position = new(float.NaN);
        Assert.Equal(Vector3.Zero, transform.Position);
        Assert.Contains("'lost'", Assert.Single(TakeErrors()));
    }
}
