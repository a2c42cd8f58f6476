/*
 * Builds an icosahedron on the unit sphere, then splits each triangle into four per round, pushing
 * the new points out to the sphere. Points are only appended, so a coarser sphere's directions are
 * a prefix of a finer one's, which Model.IcosphereDetails relies on. Reordering the steps would
 * renumber the vertices of Model.Icosphere.
 */
namespace Kestrane.Engine.Rendering;

internal static class Icosahedron
{
    private const int Belt = 5;

    /// <summary>Unit directions and outward triangles. The poles come first; each round appends its midpoints.</summary>
    public static (List<Vector3> Directions, int[] Triangles) Subdivided(int rounds)
    {
        List<Vector3> directions = [Vector3.UnitY, -Vector3.UnitY];
        List<int> triangles = [];
        for (int step = 0; step < Belt * 2; step++)
        {
            var (sine, cosine) = float.SinCosPi((float)step / Belt);
            bool northern = step % 2 == 0;
            directions.Add(Vector3.Normalize(new(cosine, northern ? 0.5f : -0.5f, sine)));
            // Wraps round the belt, past the two poles: step 9 gives 11, 2 and 3.
            var (here, next, afterNext) = (2 + step, 2 + (step + 1) % (Belt * 2), 2 + (step + 2) % (Belt * 2));
            triangles.AddRange(
                northern ? [0, afterNext, here, here, afterNext, next] : [1, here, afterNext, here, next, afterNext]
            );
        }

        var midpoints = new Dictionary<(int, int), int>();
        for (int round = 0; round < rounds; round++)
        {
            var finer = new List<int>(triangles.Count * 4);
            for (int corner = 0; corner < triangles.Count; corner += 3)
            {
                var (a, b, c) = (triangles[corner], triangles[corner + 1], triangles[corner + 2]);
                var (ab, bc, ca) = (Midpoint(a, b), Midpoint(b, c), Midpoint(c, a));
                finer.AddRange(a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca);
            }
            triangles = finer;
        }
        return (directions, [.. triangles]);

        int Midpoint(int a, int b)
        {
            // Sorted, since the two faces on an edge run along it in opposite directions and must
            // share one point: 12 points and 30 edges make 42 after one round.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (midpoints.TryAdd(edge, directions.Count))
                directions.Add(Vector3.Normalize(directions[a] + directions[b]));
            return midpoints[edge];
        }
    }
}
