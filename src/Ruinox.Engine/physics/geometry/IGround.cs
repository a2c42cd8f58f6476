using Jitter2.Collision;

namespace Kestrane.Engine.Physics;

/// <summary>A convex piece that a shape can lie on.</summary>
internal interface IGround : ISupportMappable
{
    /// <summary>Whether a point that has sunk below the plane of a contact is in this piece, not off its edge.</summary>
    bool Bears(Vector3 point, Vector3 normal);
}
