/*
 * The density is the distance to a bent spine less the tube's radius: a half circle where z is
 * positive, running on as a straight leg at x = -10 below it.
 */
namespace Kestrane.Voxels;

/// <summary>Half a ring with one end drawn out along the z axis.</summary>
public sealed class VoxelTypeCandyCane : VoxelType
{
    public float TorusSize = 10;
    public float TorusThickness = 5;
    public Vector3 OffsetCandyCane;
    public float chopBottom = -34;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var point = pos + OffsetCandyCane;
        // The cut tests the unshifted position, so the offset does not move it.
        if ((point.Z <= 0 && point.X > 0) || pos.Z < chopBottom)
            return new(VoxelField.Void, 0);

        var fromSpine = Length(point.X, Math.Max(point.Z, 0)) - TorusSize;
        return new(Length(point.Y, fromSpine) - TorusThickness, 0);
    }
}
