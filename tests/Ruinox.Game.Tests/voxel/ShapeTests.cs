/*
 * Checks voxel shapes straight from their fill job, with no scene and no frames. Fill is the
 * shared path: it makes a field of the given size, runs the job and returns the field for a test
 * to read. The shape test then marches the density into triangles and probes them, while the heat
 * test reads the temperature directly. Square and Disc supply the data for the two shapes that are
 * given their outline from outside.
 */
namespace Kestrane.Tests.Voxels;

public sealed class ShapeTests
{
    /// <summary>Each shape, the grid that holds it, a point in its rock and a point near it that is not.</summary>
    private static readonly Dictionary<string, (VoxelType Shape, Int3 Size, Vector3 Rock, Vector3 Air)> Shapes = new()
    {
        ["ball"] = (new VoxelTypeStandard(), new(31), new(14, 0, 0), new(11, 11, 0)),
        ["uneven"] = (new VoxelTypeUneven(), new(31), new(14, 0, 0), new(11, 11, 0)),
        ["living"] = (new VoxelTypeLiving(), new(31), new(9, 0, 0), new(0, 2, 0)),
        ["cube"] = (new VoxelTypeCube(), new(31), new(12, 12, -12), new(13, 0, 0)),
        ["ring"] = (new VoxelTypeRingworld(), new(31), new(14, 2, 0), new(11, 0, 0)),
        ["tube"] = (new VoxelTypeCylinder(), new(31), new(12, 0, 13), new(0, 0, 13)),
        ["hollow"] = (new VoxelTypeHollow(), new(31), new(13, 0, 0), new(11, 0, 0)),
        ["snowman"] = (new VoxelTypeSnowman(), new(21, 39, 21), new(0, 17, 0), new(6, 13, 0)),
        ["donut"] = (new VoxelTypeDonut(), new(49, 15, 49), new(15, 6, 0), new(6, 0, 0)),
        ["flat"] = (new VoxelTypeFlat(), new(51, 35, 51), new(21, 0, 0), new(0, 1, 0)),
        ["pumpkin"] = (new VoxelTypePumpkin(), new(31), new(14, 0, 0), new(0, 0, 0)),
        ["gingerbread"] = (new VoxelTypeGingerbread(), new(51, 63, 7), new(13, -23, 1), new(0, -23, 0)),
        ["tree"] = (new VoxelTypeChistmasTree(), new(31, 35, 31), new(0, 5, 0), new(5, -9, 0)),
        ["cane"] = (new VoxelTypeCandyCane(), new(35, 13, 71), new(-10, 0, -30), new(10, 0, -5)),
        ["star"] = (
            new VoxelTypeStar { planetShape = Square(new(31, 5, 31)) },
            new(31, 5, 31),
            new(12, 0, 12),
            new(5, 0, 0)
        ),
        ["silhouettes"] = (
            new VoxelType3plane
            {
                front = Disc(),
                top = Disc(),
                side = Disc(),
            },
            new(32),
            new(0, 0, 11),
            new(10, 10, 0)
        ),
    };

    /// <summary>
    /// Taken from the keys, so a new entry in the dictionary is tested without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryShapeFitsItsGridAndHasItsSilhouette(string name)
    {
        var (shape, size, rock, air) = Shapes[name];
        var voxels = Fill(shape, size);
        var marcher = new MarchingCubeVariables(voxels.grid);
        marcher.March(voxels.density);

        MeshChecks.AssertClosed(marcher.Triangles);
        // The winding number counts how often the surface wraps a point: 1 is inside, 0 is
        // outside. A closed mesh alone could still have the wrong outline or face inwards.
        Assert.Equal(1, MeshChecks.WindingAbout(rock, marcher.Vertices, marcher.Triangles));
        Assert.Equal(0, MeshChecks.WindingAbout(air, marcher.Vertices, marcher.Triangles));
    }

    /// <summary>
    /// A positive range heats the core: 18 at the centre, nothing ten units out. A negative one
    /// heats the crust: still nothing at 10, but 6 at 11.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 18)]
    [InlineData(10, 10, 0)]
    [InlineData(-3, 10, 0)]
    [InlineData(-3, 11, 6)]
    public void HeatComesFromTheCoreOrTheCrust(float range, int x, float expected)
    {
        var voxels = Fill(new VoxelTypeStandard(), new Int3(31), new PlanetObject.CoreTemp(2, range));

        // A grid of 31 has its middle at index 15, so x = 11 reads index 26.
        Assert.Equal(expected, voxels.temperature[voxels.grid.IndexOf(15 + x, 15, 15)].Y);
    }

    private static VoxelField Fill(VoxelType shape, Int3 size, params PlanetObject.CoreTemp[] heat)
    {
        var voxels = new VoxelField(new VoxelGrid(size));
        var planet = new PlanetObject { voxelGridDimensions = size, coreTemps = [.. heat] };
        // The job has to be complete when this returns, because callers read the field at once.
        WorkForm.Job.Run(new FillJob(voxels, shape, planet, Rng.Shared), size.X, batch: 1);
        return voxels;
    }

    /// <summary>
    /// Stores 0 up to 13 units from the middle and the excess beyond that, so 14 gives 1. Both
    /// probe points of the star, (12, 0, 12) and (5, 0, 0), read 0 here, so the hole at the second
    /// comes from the shape itself.
    /// </summary>
    private static VoxelCache Square(Int3 size)
    {
        var grid = new VoxelGrid(size);
        return new()
        {
            cacheValues =
            [
                .. Enumerable
                    .Range(0, grid.Count)
                    .Select(i => Math.Max(Vector3.Abs(grid.LocalPositionOf(i)).LargestComponent - 13, 0)),
            ],
        };
    }

    /// <summary>
    /// White within 12 texels of (16, 16). The air point (10, 10, 0) is 14.1 from the middle seen
    /// along z, so one black silhouette is enough to empty it.
    /// </summary>
    private static Texture Disc() =>
        new(
            32,
            32,
            TextureFormat.Byte,
            texture =>
                texture.Fill((x, y, _) => new Vector2(x - 16, y - 16).Length() < 12 ? Colour.White : Colour.Black)
        )
        {
            Wrap = TextureWrap.Repeat,
        };
}
