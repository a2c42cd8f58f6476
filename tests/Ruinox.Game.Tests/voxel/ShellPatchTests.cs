/*
 * Checks which patches of the shell's triangles are chosen for drawing from a given eye. The test
 * digs a crater, looks from the far side, repairs the ground and looks again. PatchUnder turns a
 * point on the ground into a patch number, and DrawnFrom asks the renderer's patches for their
 * index runs and searches these for that patch.
 */
namespace Kestrane.Tests.Voxels;

public sealed class ShellPatchTests : PlanetTest
{
    [Theory]
    [MemberData(nameof(Forms))]
    public void GroundThatSinksIsDrawnEvenWhenItFacesAwayAndIsLeftOutAgainOnceFilled(WorkForm form)
    {
        var rig = Planet(form);
        Vector3 front = rig.Shell.Transform.PointToLocal(Front);
        // Three radii out on the opposite side, in the shell's own space like the eye that Choose
        // is given.
        Vector3 behind = -front * 3;
        int patch = PatchUnder(rig, front);
        Assert.False(DrawnFrom(rig, behind, patch), "the far side is left out");
        Assert.True(DrawnFrom(rig, front * 3, patch));

        Assert.True(rig.Body.RemoveTerrain(Front, range: 4, amplitude: 6, spawnDebris: false));
        Frames();
        Assert.True(DrawnFrom(rig, behind, patch), "a sunken patch may turn to the eye");
        Assert.False(
            DrawnFrom(rig, behind, PatchUnder(rig, rig.Shell.Transform.PointToLocal(FromFront(12)))),
            "the rest of the far side is still left out"
        );

        for (var frame = 0; frame < 120; frame++)
        {
            rig.Body.Repair(range: 8, Front * 1.05f, intensity: 1, minimumRange: 0);
            Frames();
        }
        Assert.False(DrawnFrom(rig, behind, patch), "filled, it is left out again");
    }

    private static int PatchUnder(PlanetRig rig, Vector3 local)
    {
        int vertex = rig.Shell.GetClosestPop(rig.Shell.Transform.PointToWorld(local));
        // The first use of the vertex picks one of the triangles around it: corner 7 is in
        // triangle 2.
        int corner = rig.Shell.surfaceMesh.Indices.Span.IndexOf(vertex);
        return corner / 3 / FacingPatches.TrianglesPerPatch;
    }

    private static bool DrawnFrom(PlanetRig rig, Vector3 eye, int patch)
    {
        var runs = new IndexRuns();
        rig.Shell.rend.Patches!.Choose(eye, runs);
        // Only the patch's first index is looked up. Runs include their start and exclude their
        // end.
        int first = FacingPatches.FirstTriangleOf(patch) * 3;
        for (int run = 0; run < runs.Count; run++)
            if (runs.Firsts[run] <= first && first < runs.Firsts[run] + runs.Counts[run])
                return true;
        return false;
    }
}
