/*
 * Checks the choice of which patches of a mesh to draw for a given eye. Choose fills an IndexRuns
 * with stretches of the index buffer, and the tests turn these back into triangles and compare
 * them with each triangle's own plane. Leaving out a triangle that faces the eye is an error,
 * while drawing some that face away is allowed within limits. Choose returns false when the whole
 * mesh is to be drawn and true when the runs are a selection, which may be empty.
 */
namespace Kestrane.Tests;

public sealed class FacingPatchesTests : EngineTest
{
    private static readonly Mesh Ball = Model.Icosphere(15, 5).ToMesh("Ball");

    [Theory]
    [InlineData(0, 0, -40)]
    [InlineData(17, 3, 2)]
    [InlineData(-60, 200, 30)]
    [InlineData(0, 15.5f, 0)]
    public void EveryTriangleThatFacesTheEyeIsDrawnAndMostOfTheFarSideIsNot(float x, float y, float z)
    {
        var eye = new Vector3(x, y, z);
        var (patches, runs) = (new FacingPatches(Ball), new IndexRuns());

        Assert.True(patches.Choose(eye, runs));
        var drawn = new bool[Ball.TriangleCount];
        // Runs count indices, not triangles, so steps of three and a division by three give the
        // triangle.
        for (int run = 0; run < runs.Count; run++)
        for (int index = runs.Firsts[run]; index < runs.Firsts[run] + runs.Counts[run]; index += 3)
            drawn[index / 3] = true;

        int facing = 0;
        for (int triangle = 0; triangle < drawn.Length; triangle++)
        {
            if (!Faces(triangle, eye))
                continue;
            facing++;
            Assert.True(drawn[triangle], $"triangle {triangle} faces the eye");
        }
        int left = drawn.Count(isDrawn => !isDrawn);
        // Patches are kept or dropped whole, so some far triangles are drawn as well. If 8,000 of
        // 20,000 face the eye, more than 6,000 of the other 12,000 must be left out.
        Assert.True(left > (drawn.Length - facing) / 2, $"{left} of {drawn.Length - facing} facing away left out");
    }

    /// <summary>
    /// Each triangle seen edge on, from just in front of its plane, must be drawn: where the limb crosses a patch its
    /// planes meet the eye at every angle. A margin keeps it drawn from as far behind its plane as the margin.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1e-4f, 0)]
    [InlineData(30, 1e-4f, 0)]
    [InlineData(400, 1e-4f, 0)]
    [InlineData(0.5f, -0.9f, 1)]
    public void ATriangleOnTheLimbIsDrawn(float away, float inFront, float margin)
    {
        var (patches, runs, rng) = (new FacingPatches(Ball, margin), new IndexRuns(), new Rng(7));
        // Every seventh triangle is enough to sample the whole ball while keeping the test short.
        for (int triangle = 0; triangle < Ball.TriangleCount; triangle += 7)
        {
            var (centre, normal) = PlaneOf(triangle);
            // The cross product lies in the triangle's plane, so moving along it by any distance
            // leaves the eye's height over the plane to inFront alone. With -0.9 the eye is
            // behind, but within the margin of 1.
            Vector3 along = Vector3.Normalize(Vector3.Cross(normal, rng.OnSphere()));
            Vector3 eye = centre + along * away + normal * inFront;

            patches.Choose(eye, runs);
            Assert.True(IsDrawn(runs, triangle), $"triangle {triangle} edge on from {eye}");
        }
    }

    [Fact]
    public void HeldPatchesAreDrawnWhicheverWayTheyFaceAndAnEyeInsideDrawsNone()
    {
        var (patches, runs) = (new FacingPatches(Ball), new IndexRuns());
        patches.HoldAll(true);
        Assert.False(patches.Choose(new Vector3(0, 0, -40), runs));
        // Holding every patch gives one run over the whole index buffer.
        Assert.Equal([0], runs.Firsts.ToArray());
        Assert.Equal([Ball.Indices.Count], runs.Counts.ToArray());

        patches.HoldAll(false);
        // An empty selection still returns true, so a caller must not take no runs to mean the
        // whole mesh.
        Assert.True(patches.Choose(Vector3.Zero, runs), "from inside, every front face faces away");
        Assert.Equal(0, runs.Count);
        Assert.True(patches.Fit(Ball));
        // A mesh with fewer triangles is refused, as the patches' index ranges would not match it.
        Assert.False(patches.Fit(Model.Icosphere(15, 4).ToMesh("Smaller")));
    }

    [Fact]
    public void AMarginKeepsPatchesThatCouldTurnToTheEye()
    {
        var eye = new Vector3(0, 0, -40);
        var (tight, loose) = (new IndexRuns(), new IndexRuns());
        new FacingPatches(Ball).Choose(eye, tight);
        new FacingPatches(Ball, margin: 2).Choose(eye, loose);
        // A margin can add patches from behind the limb, so the looser choice must draw more
        // indices from the same eye.
        Assert.True(Drawn(loose) > Drawn(tight));

        static int Drawn(IndexRuns runs)
        {
            int total = 0;
            foreach (int count in runs.Counts)
                total += count;
            return total;
        }
    }

    private static (Vector3 Centre, Vector3 Normal) PlaneOf(int triangle)
    {
        ReadOnlySpan<int> corners = Ball.Indices.Span.Slice(triangle * 3, 3);
        var (a, b, c) = (Ball.Positions[corners[0]], Ball.Positions[corners[1]], Ball.Positions[corners[2]]);
        // The order of the cross product follows the winding, so the normal points out of the
        // front face.
        return ((a + b + c) / 3, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
    }

    private static bool IsDrawn(IndexRuns runs, int triangle)
    {
        for (int run = 0; run < runs.Count; run++)
            if (runs.Firsts[run] <= triangle * 3 && triangle * 3 < runs.Firsts[run] + runs.Counts[run])
                return true;
        return false;
    }

    /// <summary>Clockwise seen from the front, as the engine draws.</summary>
    private static bool Faces(int triangle, Vector3 eye)
    {
        var (centre, normal) = PlaneOf(triangle);
        // An eye exactly in the plane sees the triangle edge on and does not count as faced.
        return Vector3.Dot(normal, eye - centre) > 0;
    }
}
