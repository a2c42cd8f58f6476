/*
 * Sums a contribution from each triangle into its three corners, then scales each vertex's sum to
 * unit length, with a fallback for sums too short to have a direction. Tangents reads finished
 * normals, so Normals has to run before it when both are worked out here.
 */
namespace Kestrane.Engine.Rendering;

/// <summary>Works out normals and tangents. Every result is a finite unit vector, whatever the triangles' areas.</summary>
internal static class SurfaceFrames
{
    private const float LeastSquaredLength = 1e-30f;

    public static void Normals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, Span<Vector3> normals)
    {
        normals.Clear();
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i],
                b = indices[i + 1],
                c = indices[i + 2];
            // The cross product is twice the triangle's area long, so larger triangles weigh more
            // and one without area adds nothing.
            Vector3 weighted = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += weighted;
            normals[b] += weighted;
            normals[c] += weighted;
        }
        foreach (ref Vector3 normal in normals)
            normal = UnitOr(normal, Vector3.UnitY);
    }

    public static void Tangents(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Vector4> uvs,
        ReadOnlySpan<int> indices,
        Span<Vector4> tangents
    )
    {
        tangents.Clear();
        // Without exactly one uv per position no triangle votes, and the last loop gives each
        // vertex a fallback tangent with W 1.
        for (int i = 0; uvs.Length == positions.Length && i + 2 < indices.Length; i += 3)
        {
            int a = indices[i],
                b = indices[i + 1],
                c = indices[i + 2];
            Vector4 uvB = uvs[b] - uvs[a],
                uvC = uvs[c] - uvs[a];
            float uvArea = uvB.X * uvC.Y - uvC.X * uvB.Y;
            if (uvArea == 0)
                continue;
            Vector3 along = (positions[b] - positions[a]) * uvC.Y - (positions[c] - positions[a]) * uvB.Y;
            // XYZ gathers the direction in which u grows, and W counts votes on mirroring. With
            // uvB (-1, 0) and uvC (0, 1), uvArea is -1, so the vote is the first edge reversed,
            // with W -1.
            Vector4 vote = new Vector4(along, 1) * float.CopySign(1, uvArea);
            tangents[a] += vote;
            tangents[b] += vote;
            tangents[c] += vote;
        }
        for (int i = 0; i < tangents.Length; i++)
        {
            Vector3 normal = normals[i],
                sum = tangents[i].AsVector3();
            // Crossing the normal with an axis almost parallel to it would leave next to nothing,
            // so normals near Y use Z.
            Vector3 axis = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
            Vector3 anyAcross = UnitOr(Vector3.Cross(normal, axis), Vector3.UnitX);
            Vector3 tangent = UnitOr(sum - normal * Vector3.Dot(sum, normal), anyAcross);
            tangents[i] = new Vector4(tangent, tangents[i].W < 0 ? -1 : 1);
        }
    }

    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback)
    {
        float squared = vector.LengthSquared();
        return squared > LeastSquaredLength ? vector / MathF.Sqrt(squared) : fallback;
    }
}
