namespace Kestrane.Voxels;

/// <summary>
/// A rocky body in the plain form: it uses no worker threads. It marches every cell, as the job form does: a voxel left
/// out of the planet's list (a pore of the living planet, the candy cane's cut ends) still has rock at its cell's other
/// corners, and that cell's part of the surface would otherwise be missing.
/// </summary>
public class PlanetMesh(VoxelBase body) : TerrainMesh(body, WorkForm.Plain)
{
    protected override EditTally CarveHit(Vector3 pos, float range, float amplitude, bool spawnDebris)
    {
        // This form aims at the middle of the cell that was hit.
        var brush = new SphereBrush(range, amplitude, Heating.OfHit(amplitude)) { Centre = new Vector3(0.5f) };
        return Carve(pos, brush, Spared, spawnDebris);
    }

    public override float RemoveTerrainReducedHeat(
        Vector3 pos,
        float range,
        float amplitude,
        bool spawnDebris,
        float heatMultiplier
    ) =>
        Carve(
            pos,
            new SphereBrush(range, amplitude, Heating.Glowing(amplitude * heatMultiplier)),
            Spared,
            spawnDebris
        ).Removed;

    public override bool RemoveTerrainGauss(Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize)
    {
        Bore(gaussPoint, pos, maxDistance, heat: 0, Spared);
        return true;
    }

    public override void Repair(float range, Vector3 originOfRepair, float intensity, float minimumRange) =>
        Restore(originOfRepair, minimumRange, range, surfaceRange: range, intensity: 1);

    public override void OnPopulateChunk(IReadOnlyList<int> voxelIndexes)
    {
        base.OnPopulateChunk(voxelIndexes);
        UseStartValues();
    }

    protected override void DamageSurface(SurfaceHit hit)
    {
        var lifeless = IsTooSmallForLife;
        for (var vertex = 0; vertex < Shell.VertexCount; vertex++)
        {
            if (hit.IsWastedOn(Shell.vertColours[vertex]))
                continue;

            var distance = Vector3.Distance(Shell.vertsWorldPos[vertex], hit.Position);
            Shell.UpdateVerts(hit, vertex, distance);
            if (Shell.cloudState)
                Shell.clouds.UpdateVerts(hit, vertex, distance);
            if (lifeless)
                Shell.vertColours[vertex].People = 0;
        }
    }

    protected override void BuildMesh()
    {
        ProcessVerticesAndTriangles(Voxels.density);
        UpdateMesh(new CellLook(Marcher, Voxels));
    }

    /// <summary>Each vertex shows the voxel of the first cell that used it.</summary>
    private readonly struct CellLook(MarchingCubeVariables marcher, VoxelField voxels) : IVertexLook
    {
        public (Colour, Vector2, Vector2) Of(int vertex)
        {
            var cell = marcher.CellOf(vertex);
            var coords = voxels.grid.CoordsOf(cell);
            return (voxels.ColourOf(cell), new Vector2(coords.X, coords.Y), voxels.temperatureCracks[cell]);
        }
    }
}
