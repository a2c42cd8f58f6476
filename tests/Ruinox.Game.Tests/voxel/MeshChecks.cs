namespace Kestrane.Tests.Voxels;

internal static class MeshChecks
{
    /// <summary>Fails unless every side of every triangle is also run the other way by exactly as many.</summary>
    /// <returns>The most triangles that run along one side in one direction: 1 on a surface without pinches.</returns>
    public static int AssertClosed(ReadOnlySpan<int> triangles)
    {
        var sides = new Dictionary<(int From, int To), int>();
        for (var i = 0; i < triangles.Length; i++)
        {
            var side = (triangles[i], triangles[i % 3 == 2 ? i - 2 : i + 1]);
            sides[side] = sides.GetValueOrDefault(side) + 1;
        }
        Assert.NotEmpty(sides);
        Assert.DoesNotContain(sides, side => sides.GetValueOrDefault((side.Key.To, side.Key.From)) != side.Value);
        return sides.Values.Max();
    }

    /// <summary>1 inside a closed mesh whose triangles face outwards, -1 if they face inwards, and 0 outside it.</summary>
    public static int WindingAbout(Vector3 point, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        var solidAngle = 0.0;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var a = Vector3.Normalize(vertices[triangles[i]] - point);
            var b = Vector3.Normalize(vertices[triangles[i + 1]] - point);
            var c = Vector3.Normalize(vertices[triangles[i + 2]] - point);
            solidAngle +=
                2
                * Math.Atan2(
                    Vector3.Dot(a, Vector3.Cross(b, c)),
                    1 + Vector3.Dot(a, b) + Vector3.Dot(b, c) + Vector3.Dot(c, a)
                );
        }
        return (int)Math.Round(solidAngle / (4 * Math.PI));
    }
}
