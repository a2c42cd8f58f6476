/*
 * Clips ears: Triangulate keeps the indices of the corners still uncut, finds one that IsEar
 * accepts, emits its triangle and removes it, until fewer than three remain. Corners at equal
 * positions count once, so 5 distinct ones give 3 triangles, and fewer than three give none.
 */
namespace Kestrane.Engine.Rendering;

/// <summary>Fills a flat polygon, concave or not, with triangles that wind the way it does.</summary>
internal static class EarClipper
{
    public static int[] Triangulate(Vector3[] polygon)
    {
        var left = Enumerable.Range(0, polygon.Length).DistinctBy(index => polygon[index]).ToList();
        // Sums to the normal times twice the area. Backward triangles of the fan subtract, so a
        // concave outline still yields its own winding.
        var facing = Vector3.Zero;
        for (int index = 2; index < polygon.Length; index++)
            facing += Vector3.Cross(polygon[index - 1] - polygon[0], polygon[index] - polygon[0]);

        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // What has no ear left has no area either, so any corner will do.
            int tip = Math.Max(left.FindIndex(IsEar), 0);
            var (before, after) = Neighbours(tip);
            triangles.AddRange(before, left[tip], after);
            left.RemoveAt(tip);
        }
        return [.. triangles];

        (int Before, int After) Neighbours(int place) =>
            (left[(place + left.Count - 1) % left.Count], left[(place + 1) % left.Count]);

        bool IsEar(int tip)
        {
            // FindIndex passes the polygon index held in the list, not its place there, so the
            // place is looked up.
            var (before, after) = Neighbours(left.IndexOf(tip));
            return Turn(before, tip, after) > 0
                && !left.Except([before, tip, after])
                    .Any(other =>
                        Turn(before, tip, other) >= 0 && Turn(tip, after, other) >= 0 && Turn(after, before, other) >= 0
                    );
        }

        float Turn(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(polygon[b] - polygon[a], polygon[c] - polygon[a]), facing);
    }
}
