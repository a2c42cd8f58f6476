namespace Kestrane.Planets;

// Which of the shell's patches may be left out while they face away: those whose ground has not sunk.
public sealed partial class Earth
{
    /// <summary>How far the living planet's shell breathes along its normals, with room to spare.</summary>
    private const float BreathReach = 0.2f;

    /// <summary>
    /// Density gained below which no vertex of the shell sinks, whatever the form's give: the surface shader starts to
    /// sink it only at 0.09 units.
    /// </summary>
    private const float Unsunk = 0.01f;

    private FacingPatches? _patches;

    /// <summary>For each patch, the voxels that the shader reads under its vertices, one after another.</summary>
    private int[] _patchVoxels = [];
    private int[] _patchVoxelEnds = [];
    private VoxelGrid _patchGrid;

    /// <summary>
    /// Lets the shell's renderer leave out the patches that face away. Until the body's first mesh says which have sunk,
    /// every patch is drawn: the voxels are still the last planet's.
    /// </summary>
    private void CullFacingAway()
    {
        _patches = new FacingPatches(surfaceMesh, BreathReach);
        _patches.HoldAll(true);
        (_patchVoxels, _patchVoxelEnds, _patchGrid) = ([], [], default);
        rend.Patches = _patches;
    }

    /// <summary>
    /// Keeps drawn every patch with a vertex that the surface shader may sink into a hole, which could turn it to face
    /// the eye. Call it whenever the voxels' density changes.
    /// </summary>
    public void HoldSunkenPatches(VoxelField voxels)
    {
        if (_patches is null || voxels.grid.Count == 0)
            return;
        if (_patchGrid != voxels.grid)
            FindPatchVoxels(voxels.grid);

        var (density, start) = (voxels.density, voxels.defaultVals);
        for (int patch = 0, first = 0; patch < _patches.Count; first = _patchVoxelEnds[patch++])
        {
            var sunk = false;
            for (var i = first; i < _patchVoxelEnds[patch] && !sunk; i++)
                sunk = density[_patchVoxels[i]] - start[_patchVoxels[i]].X > Unsunk;
            _patches.Hold(patch, sunk);
        }
    }

    /// <summary>
    /// Lists the corners of the voxel cell that the shader blends for each vertex of each patch, both where the vertex
    /// stands and at its root in the tangent, for a form that keeps one there.
    /// </summary>
    private void FindPatchVoxels(VoxelGrid grid)
    {
        _patchGrid = grid;
        ReadOnlySpan<int> indices = surfaceMesh.Indices.Span;
        ReadOnlySpan<Vector3> positions = surfaceMesh.Positions.Span;
        ReadOnlySpan<Vector4> roots = surfaceMesh.Tangents.Count == positions.Length ? surfaceMesh.Tangents.Span : [];
        var half = new Vector3(grid.Size.X / 2, grid.Size.Y / 2, grid.Size.Z / 2);

        // The patch that last listed each vertex and each voxel, so that a patch lists each once.
        var (vertexListedBy, voxelListedBy) = (new int[positions.Length], new int[grid.Count]);
        Array.Fill(vertexListedBy, -1);
        Array.Fill(voxelListedBy, -1);
        var (voxels, ends) = (new List<int>(), new int[_patches!.Count]);
        for (var patch = 0; patch < ends.Length; patch++)
        {
            int first = FacingPatches.FirstTriangleOf(patch) * 3;
            int end = Math.Min(first + FacingPatches.TrianglesPerPatch * 3, indices.Length);
            foreach (int vertex in indices[first..end])
            {
                if (vertexListedBy[vertex] == patch)
                    continue;
                vertexListedBy[vertex] = patch;
                AddCell(positions[vertex], patch);
                if (!roots.IsEmpty)
                    AddCell(roots[vertex].AsVector3(), patch);
            }
            ends[patch] = voxels.Count;
        }
        (_patchVoxels, _patchVoxelEnds) = ([.. voxels], ends);

        void AddCell(Vector3 local, int patch)
        {
            Int3 low = Int3.Floor(local + half);
            for (var corner = 0; corner < 8; corner++)
            {
                int x = Math.Clamp(low.X + (corner & 1), 0, grid.Size.X - 1);
                int y = Math.Clamp(low.Y + ((corner >> 1) & 1), 0, grid.Size.Y - 1);
                int z = Math.Clamp(low.Z + ((corner >> 2) & 1), 0, grid.Size.Z - 1);
                int voxel = grid.IndexOf(x, y, z);
                if (voxelListedBy[voxel] == patch)
                    continue;
                voxelListedBy[voxel] = patch;
                voxels.Add(voxel);
            }
        }
    }
}
