namespace Kestrane.Planets;

/// <summary>The plane of the surface at a hit, in which the clouds are blown away from it.</summary>
public readonly struct ImpactFrame
{
    private readonly Vector3 _right;
    private readonly Vector3 _up;

    public ImpactFrame(Vector3 point)
    {
        var facingCentre = Quaternion.Facing(-point);
        (Point, _right, _up) = (point, facingCentre * Vector3.Right, facingCentre * Vector3.Up);
    }

    public Vector3 Point { get; }

    /// <summary>The part of a world direction that runs along the surface.</summary>
    public Vector2 Flatten(Vector3 direction) => new(Vector3.Dot(direction, _right), Vector3.Dot(direction, _up));

    /// <summary>A world point in the surface's plane, measured from the hit.</summary>
    public Vector2 ToLocal(Vector3 point) => Flatten(point - Point);

    /// <summary>The flattened unit direction from the hit to a point.</summary>
    public Vector2 Towards(Vector3 position) => Flatten((position - Point).Normalised);
}
