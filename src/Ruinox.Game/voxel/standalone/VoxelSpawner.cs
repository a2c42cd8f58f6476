namespace Kestrane.Voxels;

/// <summary>
/// A voxel body whose pieces break off. It fills a grid from a planet definition's shape and gives the whole of it to one
/// <see cref="VoxelObject"/>; loose parts of that become objects of their own. The cells are shared by all of them.
/// </summary>
public sealed class VoxelSpawner : Component
{
    internal PlanetObject planetObject = null!;

    /// <summary>Carries a <see cref="VoxelObject"/>, a <see cref="MeshCollider"/> and a <see cref="MeshRenderer"/>.</summary>
    internal SceneObject voxelObjectTemplate = null!;

    /// <summary>Carries a <see cref="VoxelShell"/>, a <see cref="MeshCollider"/> and a <see cref="MeshRenderer"/>.</summary>
    internal SceneObject? voxelShellTemplate;

    private int objectId;

    public VoxelGrid Grid { get; private set; }

    /// <summary>Solid below <see cref="VoxelField.Surface"/>; 2 and above never meshes.</summary>
    public float[] density { get; private set; } = [];

    /// <summary>Only y is filled: the shape's temperature.</summary>
    public Vector2[] temperature { get; private set; } = [];

    /// <summary>The id of the object that owns each cell; -1 for none, and during a detachment check for a cell visited.</summary>
    public int[] voxelObjectIndex { get; private set; } = [];

    /// <summary>Each cell's case at its owner's last build, bit i set when corner i is empty; -1 before the first.</summary>
    public int[] squareConfiguration { get; private set; } = [];

    /// <summary>One marcher serves every object in turn, each marching only its own cells.</summary>
    internal MarchingCubeVariables Marcher { get; private set; } = null!;

    public VoxelShell? Shell { get; private set; }

    protected override void OnStart()
    {
        var shape =
            planetObject.voxelType ?? throw new InvalidOperationException($"{planetObject} has no voxel shape.");
        Grid = new VoxelGrid(planetObject.voxelGridDimensions);
        density = new float[Grid.Count];
        temperature = new Vector2[Grid.Count];
        voxelObjectIndex = new int[Grid.Count];
        squareConfiguration = new int[Grid.Count];
        Array.Fill(voxelObjectIndex, -1);
        Array.Fill(squareConfiguration, -1);
        Marcher = new MarchingCubeVariables(Grid);

        var cells = new List<int>();
        for (int index = 0; index < Grid.Count; index++)
        {
            Vector2 values = shape.GetIndexValues(index, Grid.LocalPositionOf(index), planetObject, Grid.Offset);
            (density[index], temperature[index].Y) = (values.X, values.Y);
            if (values.X < VoxelField.Void && Grid.StartsCell(Grid.CoordsOf(index)))
                cells.Add(index);
        }
        SpawnObject(cells, Transform);
    }

    /// <summary>Makes a voxel object of the cells at the originator's pose, under the spawner.</summary>
    public VoxelObject? SpawnObject(List<int> indexList, Transform originator)
    {
        if (indexList.Count == 0)
            return null;
        var piece = voxelObjectTemplate
            .Get<VoxelObject>()
            .Instantiate(originator.Position, originator.Rotation, Transform);
        piece.SpawnObject(this, indexList, objectId);
        objectId++;
        return piece;
    }

    /// <summary>Puts the planet's surface round the body.</summary>
    public void SpawnSurface()
    {
        if (!voxelShellTemplate.Exists())
            return;
        Shell = voxelShellTemplate.Get<VoxelShell>().Instantiate(Transform);
        Shell.SpawnObject(this);
    }

    public bool IsInside(Int3 cell) =>
        cell.X >= 0
        && cell.Y >= 0
        && cell.Z >= 0
        && cell.X < Grid.Size.X
        && cell.Y < Grid.Size.Y
        && cell.Z < Grid.Size.Z;
}
