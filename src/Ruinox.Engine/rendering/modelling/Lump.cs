namespace Kestrane.Engine.Rendering;

public readonly record struct Orb(float X, float Y, float Z, float Radius)
{
    public Vector3 Centre => new(X, Y, Z);
}

/// <summary>A piece of <see cref="Clay"/>: a ball drawn out to another.</summary>
/// <param name="Blend">The distance over which it melts into the lumps before it.</param>
public readonly record struct Lump(Orb From, Orb To, float Blend)
{
    public Bounds Bounds =>
        Bounds.Around(From.Centre, new(From.Radius)).Including(Bounds.Around(To.Centre, new(To.Radius)));

    /// <summary>Negative inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var (axis, offset) = (To.Centre - From.Centre, point - From.Centre);
        float along = Scalar.Clamp01(Vector3.Dot(offset, axis) / (axis.LengthSquared() + VectorMaths.Tiny));
        return (offset - axis * along).Length() - float.Lerp(From.Radius, To.Radius, along);
    }

    /// <summary>The distance to a shape once this lump has been pressed on to it.</summary>
    internal float Joined(float distance, Vector3 point)
    {
        float own = DistanceTo(point);
        float overlap = MathF.Max(Blend - MathF.Abs(own - distance), 0);
        return MathF.Min(own, distance) - overlap * overlap / (4 * Blend);
    }
}
