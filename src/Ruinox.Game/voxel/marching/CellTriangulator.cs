using System.Collections.Immutable;
using static Kestrane.Voxels.LookupTables;

namespace Kestrane.Voxels;

/// <summary>
/// Works out the triangles of one marching-cubes case. The surface's outline on a face depends on that face's four
/// corners alone, so two cells always agree where they meet and every mesh is closed.
/// </summary>
internal static class CellTriangulator
{
    /// <summary>A diagonal along a face could coincide with the neighbour's and pinch the surface there.</summary>
    private const float AlongFaceCost = 100;

    public static ImmutableArray<byte> Triangulate(int cellCase)
    {
        var next = Outline(cellCase);
        var triangles = new List<byte>();
        while (next.Count > 0)
        {
            var loop = new List<byte>();
            for (var edge = next.Keys.Min(); next.Remove(edge, out var following); edge = following)
                loop.Add(edge);
            triangles.AddRange(Fill([.. loop]).Triangles);
        }
        return [.. triangles];
    }

    /// <summary>For each edge that the surface cuts, the edge it runs on to. Each run of empty corners is cut off.</summary>
    private static Dictionary<byte, byte> Outline(int cellCase)
    {
        var next = new Dictionary<byte, byte>();
        foreach (var face in CornerTableBloxel)
        {
            bool IsEmpty(int step) => (cellCase >> face[step % 4] & 1) != 0;
            byte EdgeAfter(int step) => EdgeBetween(face[step % 4], face[(step + 1) % 4]);

            for (var before = 0; before < 4; before++)
            {
                if (IsEmpty(before) || !IsEmpty(before + 1))
                    continue;

                var last = before + 1;
                while (IsEmpty(last + 1))
                    last++;
                next[EdgeAfter(last)] = EdgeAfter(before);
            }
        }
        return next;
    }

    /// <summary>Fills a loop of edges with the triangles whose sides are shortest.</summary>
    private static (float Cost, byte[] Triangles) Fill(byte[] loop)
    {
        if (loop.Length < 3)
            return (0, []);

        (float Cost, byte[] Triangles) best = (float.MaxValue, []);
        for (var apex = 1; apex < loop.Length - 1; apex++)
        {
            var (left, right) = (Fill(loop[..(apex + 1)]), Fill(loop[apex..]));
            var cost = left.Cost + right.Cost + SideCost(loop[0], loop[apex]) + SideCost(loop[apex], loop[^1]);
            if (cost < best.Cost)
                best = (cost, [loop[0], loop[apex], loop[^1], .. left.Triangles, .. right.Triangles]);
        }
        return best;
    }

    private static float SideCost(int from, int to) =>
        Vector3.Distance(Middle(from), Middle(to))
        + (CornerTableBloxel.Any(face => LiesOn(face, from) && LiesOn(face, to)) ? AlongFaceCost : 0);

    private static bool LiesOn(ImmutableArray<int> face, int edge) =>
        face.Contains(EdgeIndexes[edge].Low) && face.Contains(EdgeIndexes[edge].High);

    private static Vector3 Middle(int edge) =>
        Vector3.Lerp(CornerTable[EdgeIndexes[edge].Low], CornerTable[EdgeIndexes[edge].High], 0.5f);

    private static byte EdgeBetween(int a, int b) =>
        (byte)Math.Max(EdgeIndexes.IndexOf((a, b)), EdgeIndexes.IndexOf((b, a)));
}
