namespace Kestrane.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other side's.</param>
/// <param name="Own">This side's.</param>
/// <param name="Point">The deepest point of the touch.</param>
/// <param name="Normal">Points from the other side towards this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, before the impact changed them.</param>
public readonly record struct Contact(
    Collider Collider,
    Collider Own,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>The other side's body, if it has one.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>The object of the other side's body, or else of its collider.</summary>
    public SceneObject Object => Collider.Owner;

    internal Contact Reversed => new(Own, Collider, Point, -Normal, -RelativeVelocity);
}
