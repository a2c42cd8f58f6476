namespace Kestrane.Planets;

/// <summary>Turns its object steadily about its own up axis, in step with the physics and with game time.</summary>
public sealed class TestSpinner : Component
{
    private const float DegreesPerSecond = 50;

    protected override void OnPhysicsStep() => Transform.Rotate(Vector3.Up * (DegreesPerSecond * Time.Delta));
}
