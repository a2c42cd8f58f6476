namespace Kestrane.Engine.Physics;

/// <summary>Where a cast met a collider. After a miss every field is empty.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Points back at whatever was cast.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the body that the collider belongs to, or else the collider's own.</summary>
    public SceneObject Object => Collider.Owner;
}
