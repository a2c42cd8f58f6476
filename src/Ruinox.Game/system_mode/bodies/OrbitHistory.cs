namespace Kestrane.SystemRuinox;

/// <summary>Starts a planet of a ready-made system with the trail that its circular orbit would have left by now.</summary>
public sealed class OrbitHistory : Component
{
    private const float DegreesPerPoint = 1.5f;

    /// <summary>Must follow the body's start, which chooses its place and clears its trail.</summary>
    protected override void OnStart()
    {
        var (position, velocity) = (Transform.Position, Get<Body>()._velocity);
        if (velocity == Vector3.Zero)
            return;

        var axis = Vector3.Cross(position, velocity);
        float degreesPerSecond = velocity.Length() / position.Length() * Scalar.RadiansToDegrees;
        var trail = Get<TrailRenderer>();
        for (float behind = 360; behind > 0; behind -= DegreesPerPoint)
            trail.Lay(Quaternion.About(axis, -behind) * position, secondsAgo: behind / degreesPerSecond);
    }
}
