namespace Kestrane.Engine.Physics;

/// <summary>How a body's mass is spread, in its own unscaled axes.</summary>
/// <param name="Inertia">About each axis through the centre, for a mass of 1.</param>
internal readonly record struct Balance(Vector3 Centre, Vector3 Inertia)
{
    private const float BoxSpread = 1f / 3;
    private const float EllipsoidSpread = 1f / 5;

    /// <summary>A flat collider is weighed as if it were at least this fraction of its size thick.</summary>
    private const float Thinnest = 0.02f;

    /// <summary>Weighs each solid collider as the box or ellipsoid that it fills.</summary>
    public static Balance Of(List<Proxy> parts, Transform body)
    {
        Quaternion toBody = body.Rotation.Inverted;
        float volume = 0;
        Vector3 moment = Vector3.Zero;
        Vector3 spread = Vector3.Zero;
        foreach (Proxy part in parts)
        {
            if (!part.IsPlaced || part.Collider.IsTrigger)
                continue;
            Convex outline = part.Outline;
            Vector3 centre = toBody * (outline.Centre - body.Position);
            Vector3 core = Bounds
                .Around(Vector3.Zero, outline.Extents)
                .Transformed(Matrix4x4.CreateFromQuaternion(toBody * outline.Rotation))
                .Max;
            Vector3 half = Vector3.Max(core + new Vector3(outline.Radius), new Vector3(part.Size * Thinnest));
            float share = half.X * half.Y * half.Z;
            volume += share;
            moment += centre * share;
            spread += (half * half * (outline.Radius > 0 ? EllipsoidSpread : BoxSpread) + centre * centre) * share;
        }
        if (volume <= 0)
            return new Balance(Vector3.Zero, Vector3.One);

        Vector3 mean = moment / volume;
        spread = Vector3.Max(spread / volume - mean * mean, new Vector3(VectorMaths.Tiny));
        return new Balance(mean, new Vector3(Vector3.Sum(spread)) - spread);
    }
}
