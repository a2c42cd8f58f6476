/*
 * Measures voxels, skin and strata all from Radius, so the three keep fitting when the shape
 * changes.
 */
namespace Kestrane.Content;

/// <summary>The shape of a moon too small to have pulled itself round: a lumpy ellipsoid with one great dent.</summary>
internal sealed class Boulder(int seed, Vector3 halfSize, Vector3 dent, float dentDepth) : VoxelType
{
    private const float Clearance = 0.14f;

    public PlanetForm Form =>
        new(this, Int3.Ceiling(halfSize * 1.2f) * 2 + new Int3(3))
        {
            Skin = () =>
                Model.Icosphere(1, 5).Warp(direction => direction * (Radius(direction) + Clearance), crease: 180),
            Outward = point => point.Length() / Radius(point.Normalised),
        };

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
        new(Math.Clamp(pos.Length() - Radius(pos.Normalised) + VoxelField.Surface, -1, 1.5f), 0);

    private float Radius(Vector3 direction)
    {
        // The second term caps the result at the longest half size, even for a zero direction.
        float ellipsoid = 1 / MathF.Max((direction / halfSize).Length(), 1 / halfSize.LargestComponent);
        float lumps = 1 + Noise.Fractal(direction * 1.1f, 3, seed, gain: 0.25f) * 0.26f;
        float fromDent = Vector3.Distance(direction, dent);
        // The dent has a raised lip: its middle sinks by 0.75 of dentDepth, while ground about
        // 0.45 away rises by nearly a quarter of it.
        return ellipsoid * lumps
            - dentDepth * (Scalar.SmoothStep(0.45f, 0.1f, fromDent) - 0.25f * Scalar.SmoothStep(0.75f, 0.4f, fromDent));
    }
}
