namespace Kestrane.Voxels;

/// <summary>A round body, and a moon held to it by a bridge as thin as a brush: cut the bridge and the moon comes loose.</summary>
public sealed class VoxelTypeTethered : VoxelType
{
    private const float Hardest = -1;
    private const float Softest = 2;
    private static readonly Vector3 BodyCentre = new(-3, -2, 0);
    private const float BodyRadius = 9;
    private static readonly Vector3 MoonCentre = new(9, 7, 0);
    private const float MoonRadius = 3.5f;
    private const float BridgeRadius = 1.3f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        float body = Vector3.Distance(pos, BodyCentre) - BodyRadius;
        float moon = Vector3.Distance(pos, MoonCentre) - MoonRadius;
        float bridge = DistanceToSegment(pos, BodyCentre, MoonCentre) - BridgeRadius;
        float distance = MathF.Min(body, MathF.Min(moon, bridge));
        float warmth = Scalar.Clamp01(-body / BodyRadius);
        return new(Scalar.Clamp(distance, Hardest, Softest), warmth);
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float t = Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(point, from + along * t);
    }
}
