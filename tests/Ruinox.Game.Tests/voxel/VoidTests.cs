namespace Kestrane.Tests.Voxels;

/// <summary>
/// Shapes that set voxels beside their rock out of the voxel list: the candy cane's cut ends and the living planet's
/// pores. Rock still reaches into the cells of those voxels, so both forms march them.
/// </summary>
public sealed class VoidTests : PlanetTest
{
    /// <summary>Each shape, its grid, and a point of the rock beside a void, in the chunk's space.</summary>
    private static readonly Dictionary<string, (VoxelType Shape, Int3 Size, Vector3 BesideVoid)> Shapes = new()
    {
        ["cane"] = (
            new VoxelTypeCandyCane { OffsetCandyCane = new(0, 0, -9), chopBottom = -24 },
            new(35, 15, 55),
            new(-10, 4, -23)
        ),
        ["living"] = (new VoxelTypeLiving(), new(31), new(0, 0, -12)),
    };

    public static TheoryData<WorkForm, string> Cases =>
        new()
        {
            { WorkForm.Job, "cane" },
            { WorkForm.Plain, "cane" },
            { WorkForm.Job, "living" },
            { WorkForm.Plain, "living" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheSurfaceIsClosedBesideVoidsAndAfterACraterThere(WorkForm form, string name)
    {
        var (shape, size, besideVoid) = Shapes[name];
        var rig = Planet(form, planet => (planet.voxelType, planet.voxelGridDimensions) = (shape, size));
        MeshChecks.AssertClosed(rig.Body.Mesher.mesh.Indices.Span);

        Assert.True(
            rig.Body.RemoveTerrain(
                rig.Body.Transform.PointToWorld(besideVoid),
                range: 4,
                amplitude: 4,
                spawnDebris: false
            )
        );
        Frames();
        MeshChecks.AssertClosed(rig.Body.Mesher.mesh.Indices.Span);
    }
}
