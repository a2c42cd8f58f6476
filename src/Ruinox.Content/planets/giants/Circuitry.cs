/*
 * Draws plates and glowing seams straight from the direction, with no stored layout. Maps asks At
 * for each texel twice, once for the plate's tone and once for its light, so At must give the same
 * answer for the same direction.
 */
namespace Kestrane.Content;

/// <summary>A skin of metal plates, split again and again, with light running in the seams.</summary>
internal sealed class Circuitry(Colour plate) : PlanetSurface
{
    private const int Splits = 9;
    private const float Seam = 0.0042f;

    public override Ground Survey(Vector3 direction) => new();

    public override SurfaceMaps Maps(int width) =>
        new(
            Bake.WorldMap(width, direction => plate.Brightened(At(direction).Tone)),
            Bake.WorldMap(width, direction => new(0.5f, 0.5f, At(direction).Light), TextureFormat.Data)
        );

    private static (float Tone, float Light) At(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        // Projects onto the cube face of the largest axis, with coordinates in -1..1. Dividing by
        // the signed axis makes opposite points of the globe look alike.
        var (face, point) =
            size.X > size.Y && size.X > size.Z ? (1, new Vector2(direction.Y, direction.Z) / direction.X)
            : size.Y > size.Z ? (2, new Vector2(direction.X, direction.Z) / direction.Y)
            : (3, new Vector2(direction.X, direction.Y) / direction.Z);

        float hub = point.Length();
        // A lit disc with rings round it, at 0.12, 0.184 and 0.248, covers the middle of each
        // face.
        if (hub < 0.26f)
            return (0.45f, hub < 0.06f ? 1 : Line(MathF.Abs(hub % 0.064f - 0.056f), Seam * 1.3f));

        var (low, high, id, light) = (-Vector2.One, Vector2.One, face, 0f);
        // Five splits are certain, and each later one goes ahead with a chance of 0.85.
        for (int split = 0; split < Splits && (split < 5 || Hash.Unit(id, 1) < 0.85f); split++)
        {
            // Cutting the longer side, between 30 and 70 percent along, keeps plates from becoming
            // slivers.
            int axis = high.X - low.X > high.Y - low.Y ? 0 : 1;
            float cut = Scalar.Mix(low[axis], high[axis], 0.3f + Hash.Unit(id) * 0.4f);
            // The first cuts are trunk lines, wide and always lit. Of the later ones most are dark.
            if (split < 3 || Hash.Unit(id, 2) < 0.4f)
                light = MathF.Max(
                    light,
                    Line(MathF.Abs(point[axis] - cut), Seam * (split < 3 ? 2 : 1)) * (1 - split * 0.06f)
                );
            bool beyond = point[axis] > cut;
            if (beyond)
                low[axis] = cut;
            else
                high[axis] = cut;
            // The halves get different ids, so their later cuts differ: face 1 leads to 10 or 11.
            id = id * 2 + (beyond ? 8 : 9);
        }

        var inset = Vector2.Min(point - low, high - point);
        float margin = MathF.Min(inset.X, inset.Y);
        // Some plates carry a grid of small lights instead. The margin exceeds the widest seam's
        // reach, 0.0042 * 2 * 1.4 = 0.012, so no seam is overwritten.
        if (margin > 0.018f && Hash.Unit(id, 3) < 0.3f)
            light = Hash.Unit(Scalar.Floor(point.X * 60), Scalar.Floor(point.Y * 60), id) < 0.3f ? 0.6f : 0;
        return ((0.6f + Hash.Unit(id, 4) * 0.7f) * (1 - 0.65f * Line(margin, Seam * 2.5f)), light);
    }

    private static float Line(float distance, float width) => Scalar.SmoothStep(width * 1.4f, width * 0.4f, distance);
}
