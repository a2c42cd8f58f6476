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
            travelled += Vector3.Distance(spine[Math.Max(i - 1, 0)].Position, spine[i].Position);
            side = Side(eye, spine, i, side);
            Lay(vertices[(2 * i)..], spine[i], side, travelled, length);
        }
        Join(batch, first, spine.Length);
    }

    /// <summary>
    /// Adds a strip through some of a spine's points, each turned across as the strip through all of them would be there
    /// and lying the distance along the whole that it does, so that leaving points out changes nothing at those kept
    /// but where they are moved to.
    /// </summary>
    /// <param name="kept">The indices of the points to draw through, in order.</param>
    /// <param name="nudges">How far to move each point drawn through from its place.</param>
    /// <param name="travelled">The distance along the spine to each of its points.</param>
    internal static void Add(
        VertexBatch batch,
        Vector3 eye,
        ReadOnlySpan<RibbonPoint> spine,
        ReadOnlySpan<int> kept,
        ReadOnlySpan<Vector3> nudges,
        ReadOnlySpan<float> travelled
    )
    {
        float length = travelled[^1];
        if (!(length > 0) || kept.Length < 2)
            return;
        int first = batch.VertexCount;
        Span<BatchVertex> vertices = batch.AddVertices(kept.Length * 2);
        Vector3 side = default;
        for (int i = 0; i < kept.Length; i++)
        {
            int point = kept[i];
            side = Side(eye, spine, point, side);
            RibbonPoint moved = spine[point] with { Position = spine[point].Position + nudges[i] };
            Lay(vertices[(2 * i)..], moved, side, travelled[point], length);
        }
        Join(batch, first, kept.Length);
    }

    /// <summary>
    /// Repeated points, and stretches that point at the eye, keep the side of the point before. Before any, as where a
    /// trail starts on the point it has just laid, they take the side of the first point after them that has one.
    /// </summary>
    private static Vector3 Side(Vector3 eye, ReadOnlySpan<RibbonPoint> spine, int i, Vector3 before)
    {
        Vector3 across = Across(eye, spine, i);
        for (int next = i + 1; across == default && before == default && next < spine.Length; next++)
            across = Across(eye, spine, next);
        return across != default ? across : before;
    }

    private static Vector3 Across(Vector3 eye, ReadOnlySpan<RibbonPoint> spine, int i)
    {
        Vector3 position = spine[i].Position;
        Vector3 arriving = position - spine[Math.Max(i - 1, 0)].Position;
        Vector3 leaving = spine[Math.Min(i + 1, spine.Length - 1)].Position - position;
        return Vector3.Cross(eye - position, arriving.Normalised + leaving.Normalised).Normalised;
    }

    private static void Lay(Span<BatchVertex> pair, in RibbonPoint point, Vector3 side, float travelled, float length)
    {
        (Vector3 position, float width, Colour colour) = point;
        Vector3 reach = side * (width / 2);
        var extra = new Vector4(width, 0, 0, 0);
        pair[0] = new BatchVertex(
            position - reach,
            colour,
            new Vector4(travelled / length, 0, travelled, length),
            extra
        );
        pair[1] = new BatchVertex(
            position + reach,
            colour,
            new Vector4(travelled / length, 1, travelled, length),
            extra
        );
    }

    private static void Join(VertexBatch batch, int first, int points)
    {
        for (int corner = first; corner < first + 2 * (points - 1); corner += 2)
        {
            batch.AddTriangle(corner, corner + 1, corner + 3);
            batch.AddTriangle(corner, corner + 3, corner + 2);
        }
    }
}
