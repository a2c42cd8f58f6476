/*
 * Checks generated solids by measuring them instead of comparing vertex lists. A table pairs each
 * solid with its expected volume, and one theory runs over the table's names, looking the solid up
 * again by name. Separate tests pin the icosphere's vertex order and the sphere's mapping.
 */
namespace Kestrane.Tests;

public class ModelTests
{
    /// <summary>
    /// Volumes come from the usual formulas. The capsule's height of 4 includes its caps: 4.19 for
    /// the sphere they form plus 6.28 for the cylinder of height 2 between them. The concave plate
    /// is a 3 by 3 square less a 1 by 2 notch, so 7 * 2 = 14.
    /// </summary>
    private static readonly Dictionary<string, (Model Solid, float Volume)> Solids = new()
    {
        ["sphere"] = (Model.Sphere(1, 64), 4.19f),
        ["icosphere"] = (Model.Icosphere(1, 4), 4.19f),
        ["box"] = (Model.Box(1, 2, 3), 6),
        ["bevelled box"] = (Model.Box(1, 2, 3, bevel: 0.1f), 5.89f),
        ["cylinder"] = (Model.Cylinder(1, 2, 64), 6.28f),
        ["cone"] = (Model.Cone(1, 3, sides: 64), 3.14f),
        ["capsule"] = (Model.Capsule(1, 4, 64), 10.47f),
        ["torus"] = (Model.Torus(2, 0.5f, 64, 48), 9.87f),
        ["lathe listed backwards"] = (Model.Lathe([(0, 3), (1, 0), (0, 0)], 64), 3.14f),
        ["loft"] = (Model.Loft(Outline.Rectangle(), new(2, 1, 1, Y: 1), new(0, 1, 3)), 4),
        ["concave plate"] = (Model.Extrude(2, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 14),
        ["bevelled plate"] = (Model.Extrude(1, Outline.Mirrored((0, 0), (1, 0), (1, 2), (0, 2)), 0.1f), 3.92f),
        ["bent tube"] = (Model.Tube(Spline.Through([new(0), new(10, 0, 0)], 4), 0.5f, 64).Turn(20, 30), 7.85f),
        ["mirrored"] = (Model.Box(1, 1, 1).Move(x: 2).Mirror().Around(2, Vector3.Up).Keep(at => at.X > 0), 2),
        ["swollen"] = (Model.Sphere(0.5f, 64).Displace(_ => 0.5f), 4.19f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedFaceOutwardAndHaveTheRightVolume(string name)
    {
        var (solid, expected) = Solids[name];
        // Measured from a far point, so that any hole spoils the sum.
        var far = new Vector3(30, 20, 10);
        float volume = 0;
        foreach (int[] face in solid.Triangles.ToArray().Chunk(3))
        {
            var (a, b, c) = (solid.Vertices[face[0]], solid.Vertices[face[1]], solid.Vertices[face[2]]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Each triangle forms a signed tetrahedron with the far point. In a closed solid the
            // parts outside cancel; faces turned inwards would make the sum negative.
            volume += Vector3.Dot(a.Position - far, area) / 6;
            Assert.True(Vector3.Dot(a.Normal, Vector3.Normalize(area)) > 0.9f);
        }
        Assert.Equal(expected, volume, expected * 0.012f);
    }

    [Fact]
    public void TheIcosphereKeepsTheVertexOrderThatSavedPlanetsRelyOn()
    {
        var shell = Model.Icosphere(1, 5);
        // Five rounds of subdivision give 10 * 4^5 + 2 vertices.
        Assert.Equal(10_242, shell.Vertices.Length);
        Assert.Equal("<-0.193, -0.967, 0.165>", $"{shell.Vertices[5000].Position:F3}");
    }

    [Fact]
    public void ASphereIsMappedLikeAGlobe()
    {
        foreach (var vertex in Model.Sphere(2).Vertices)
            Assert.True(Vector3.Distance(vertex.Position, Globe.Direction(vertex.Uv) * 2) < 1e-4f);
        // The direction is not of unit length: +X lies at u = 0.75, and 45 degrees north gives v =
        // 0.5 + 45 / 180.
        Assert.True(Vector2.Distance(new(0.75f, 0.75f), Globe.Uv(new(3, 3, 0))) < 1e-5f);
    }
}
