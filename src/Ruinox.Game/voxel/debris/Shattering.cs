namespace Kestrane.Voxels;

/// <summary>Breaks a whole planet into blocks of rock that fly apart.</summary>
internal static class Shattering
{
    private const int BlockEdge = 5;

    /// <summary>A block with no more solid voxels than this is too slight to be seen.</summary>
    private const int SlightBlock = 5;
    private const float Scatter = 3;
    private const float BlastHeat = 2;

    /// <summary>Throws a piece for each block away from <paramref name="blastPoint"/>.</summary>
    /// <returns>A world-space point for each block, with its normal pointing away from the planet's middle.</returns>
    public static Mesh Shatter(VoxelBase body, Vector3 blastPoint)
    {
        var world = body.worldGenerator;
        var planet = world.currentPlanet;
        var blocks = Weigh(body);
        var middle = blocks.Aggregate(Vector3.Zero, (sum, block) => sum + block.Centre) / blocks.Length;

        // Flat planets have fewer voxels to a block.
        var voxelsPerScale = planet.voxelGridDimensions.Z > 10 ? 70 : 30;
        var points = new List<Vector3>();
        foreach (var block in blocks.Where(block => block.Voxels > SlightBlock))
        {
            var point = body.Transform.PointToWorld(block.Centre);
            if (planet.curved)
                point += body.Transform.Up * TerrainMesh.CurveLift(point);
            points.Add(point);

            var piece = world.CreateDebris();
            if (piece.Exists())
                Launch(piece, point, block.Voxels / voxelsPerScale, block.Temperature + BlastHeat, blastPoint);
        }
        return PointCloud(points, middle);
    }

    private static Block[] Weigh(VoxelBase body)
    {
        var voxels = body.worldGenerator.Voxels;
        var layout = new VoxelGrid((voxels.grid.Size + new Int3(BlockEdge - 1)) / BlockEdge);
        var blocks = new Block[layout.Count];
        var cubes =
            body.worldGenerator.currentPlanet.planetType == PlanetObject.PlanetType.Block ? body.Mesher.Marcher : null;
        WorkForm.Selected.Run(new ApocalypseDebrisJob(voxels, cubes, layout, blocks), blocks.Length, batch: 64);
        return Array.FindAll(blocks, block => block.Voxels > 0);
    }

    private static void Launch(DebrisPiece piece, Vector3 point, int scale, float temperature, Vector3 blastPoint)
    {
        var start = point + (Rng.Shared.InSphere() + Rng.Shared.InSphere()) * Scatter;
        piece.Transform.SetPose(start, Quaternion.Identity);
        piece.ChangeScale(scale);
        piece.SetTemperature(temperature);
        piece.Get<RigidBody>().AddForce((start - blastPoint).Normalised * Rng.Shared.Range(200, 750));
    }

    private static Mesh PointCloud(List<Vector3> points, Vector3 middle)
    {
        // The last triangle is filled up with the first points.
        var corners = (points.Count + 2) / 3 * 3;
        var mesh = new Mesh("Shattered planet");
        mesh.SetPositions([.. points]);
        mesh.SetIndices([.. Enumerable.Range(0, corners).Select(corner => corner % points.Count)]);
        mesh.SetNormals([.. points.Select(point => (point - middle).Normalised)]);
        return mesh;
    }

    /// <summary>The solid voxels of a block: their number, their middle in the planet's space and their mean temperature.</summary>
    private readonly record struct Block(int Voxels, Vector3 Centre, float Temperature);

    /// <summary>Weighs one block. With <paramref name="cubes"/>, only voxels whose whole cell is solid count.</summary>
    private readonly struct ApocalypseDebrisJob(
        VoxelField voxels,
        MarchingCubeVariables? cubes,
        VoxelGrid layout,
        Block[] blocks
    ) : IJob
    {
        public void Execute(int block)
        {
            var first = layout.CoordsOf(block) * BlockEdge;
            var within = new VoxelGrid(Int3.Min(voxels.grid.Size - first, new Int3(BlockEdge)));
            var (count, places, heat) = (0, Vector3.Zero, 0f);
            for (var i = 0; i < within.Count; i++)
            {
                var voxel = first + within.CoordsOf(i);
                var index = voxels.grid.IndexOf(voxel);
                if (
                    cubes is null
                        ? voxels.density[index] < VoxelField.Surface
                        : cubes.Cases[index] == LookupTables.SolidCase
                )
                    (count, places, heat) = (count + 1, places + voxel, heat + voxels.temperature[index].Y);
            }
            if (count > 0)
                blocks[block] = new Block(count, places / count - voxels.grid.Offset, heat / count);
        }
    }
}
