namespace Kestrane.Voxels;

/// <summary>Everything known about each voxel of one planet, in <see cref="VoxelGrid"/> order.</summary>
public sealed class VoxelField(VoxelGrid grid)
{
    /// <summary>The density of the surface. Lower is solid: about -1 deep inside, 1 or more in the open.</summary>
    public const float Surface = 0.5f;

    /// <summary>A voxel that starts at this density or above is left out of the planet's voxel list.</summary>
    public const float Void = 2;

    public readonly VoxelGrid grid = grid;

    public readonly float[] density = new float[grid.Count];

    /// <summary>X: the density at the start. Y: the temperature at the start. Repair and regrowth aim for these.</summary>
    public readonly Vector2[] defaultVals = new Vector2[grid.Count];

    /// <summary>X: the voxel glows with fresh heat until a third of the game time passes this. Y: its temperature.</summary>
    public readonly Vector2[] temperature = new Vector2[grid.Count];

    /// <summary>X: the size of the cracks. Y: the game time at which they open.</summary>
    public readonly Vector2[] temperatureCracks = new Vector2[grid.Count];

    /// <summary>The game time until which the voxel glows from a repair.</summary>
    public readonly float[] regenEffect = new float[grid.Count];

    /// <summary>The game time at which a weapon last changed the density: regrowth waits on it.</summary>
    public readonly float[] carvedAt = new float[grid.Count];

    /// <summary>What the core's shader reads at a vertex: heat stamp, repair stamp and temperature.</summary>
    public Colour ColourOf(int voxel) => new(temperature[voxel].X, regenEffect[voxel], temperature[voxel].Y, 1);

    /// <summary>Sets a density as the work of a weapon.</summary>
    public void Carve(int voxel, float newDensity) => (density[voxel], carvedAt[voxel]) = (newDensity, Time.Now);

    /// <summary>The voxels whose cells can hold rock, in index order.</summary>
    public List<int> ListVoxels()
    {
        var listed = new List<int>(grid.Count);
        for (var i = 0; i < density.Length; i++)
        {
            if (density[i] < Void && grid.StartsCell(grid.CoordsOf(i)))
                listed.Add(i);
        }
        return listed;
    }
}
