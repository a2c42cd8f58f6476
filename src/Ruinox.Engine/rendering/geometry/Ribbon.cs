namespace Kestrane.Engine.Rendering;

/// <summary>A point on a ribbon's spine, in world space.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);

/// <summary>
/// Builds the strip that lines and trails are drawn with, turned to face the eye. Uv0 is (0..1 along, 0..1 across, world units
/// along, whole length) and Uv1.x is the width.
/// </summary>
public static class Ribbon
{
    public static void Add(VertexBatch batch, Vector3 eye, ReadOnlySpan<RibbonPoint> spine)
    {
        float length = 0;
        for (int i = 1; i < spine.Length; i++)
            length += Vector3.Distance(spine[i - 1].Position, spine[i].Position);
        if (!(length > 0))
            return;

        int first = batch.VertexCount;
        Span<BatchVertex> vertices = batch.AddVertices(spine.Length * 2);
        float travelled = 0;
        Vector3 side = default;
        for (int i = 0; i < spine.Length; i++)
        {
            (Vector3 position, float width, Colour colour) = spine[i];
            Vector3 arriving = position - spine[Math.Max(i - 1, 0)].Position;
            Vector3 leaving = spine[Math.Min(i + 1, spine.Length - 1)].Position - position;
            travelled += arriving.Length();

            // Repeated points, and stretches that point at the eye, keep the side of the point before.
            Vector3 across = Vector3.Cross(eye - position, arriving.Normalised + leaving.Normalised).Normalised;
            if (across != default)
                side = across;

            Vector3 reach = side * (width / 2);
            var extra = new Vector4(width, 0, 0, 0);
            vertices[2 * i] = new BatchVertex(
                position - reach,
                colour,
                new Vector4(travelled / length, 0, travelled, length),
                extra
            );
            vertices[2 * i + 1] = new BatchVertex(
                position + reach,
                colour,
                new Vector4(travelled / length, 1, travelled, length),
                extra
            );
        }
        for (int corner = first; corner < first + 2 * (spine.Length - 1); corner += 2)
        {
            batch.AddTriangle(corner, corner + 1, corner + 3);
            batch.AddTriangle(corner, corner + 3, corner + 2);
        }
    }
}
