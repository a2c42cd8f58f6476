/*
 * Damages gas planets and their rings, then checks what is lost, what heals and what can still be
 * hit. Show picks the calculation with or without jobs, loads the planet and lets it settle; the
 * tests then act on the shared Body, Giant or ring. Several run both ways, as both must keep the
 * same rules. Voxel positions are given from the centre of the grid, and adding 15 to each
 * coordinate turns them into grid indices.
 */
namespace Kestrane.Content.Tests;

public sealed class GasTests : PlanetModeTest
{
    /// <summary>
    /// Lies just inside the grid: adding 15 gives the index (15, 15, 1).
    /// </summary>
    private static readonly Int3 NearSide = new(0, 0, -14);

    private static GasGiant Giant => PlanetController.gasGiantStatic!;

    private static VoxelBase Body => WorldGenerator.chunk!.voxelBase;

    private static Vector3 HitPoint => Giant.Transform.PointToWorld(NearSide);

    private static bool IsHealing => ((GasPlanetMeshCommon)Body.Mesher).chunkDamaged;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADentHealsAtTheCostOfSizeAndRepairGivesThatBack(bool jobs)
    {
        Show("Jupiter", jobs);
        Assert.True(Body.RemoveTerrain(HitPoint, range: 8, amplitude: 5, spawnDebris: true));
        Assert.False(IsGas(NearSide));
        Assert.True(Giant.Storms[NearSide + new Vector3(15)].X > 0.9f);

        // Stops as soon as the dent has healed, and after 50 seconds at the latest.
        for (int frame = 0; frame < 3000 && IsHealing; frame++)
            Frames(1);
        Assert.False(IsHealing);
        Assert.True(IsGas(NearSide));
        // Healing is paid for with size, so the giant must end up smaller than full, and its mass
        // must shrink by the same share.
        Assert.InRange(Giant.ShareOfFullSize, 0.31f, 0.99f);
        Assert.Equal(Giant.ShareOfFullSize, Mass, 0.001f);
        // With jobs the camera follows the size all the way down; without them it comes no closer
        // than 1.
        Assert.Equal(jobs ? Giant.Size : MathF.Max(Giant.Size, 1), CameraController.zoomValue, 0.001f);

        for (int frame = 0; frame < 400; frame++)
        {
            Body.Repair(range: 14, HitPoint, intensity: 3, minimumRange: 0);
            Frames(1);
        }
        Assert.Equal(1, Giant.ShareOfFullSize);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FrostMovesNoGasAndANarrowBeamGoesRightThrough(bool jobs)
    {
        Show("Neptune", jobs);
        var voxels = Giant.Gas.Voxels;
        // Copied, because the grid changes its array in place and would otherwise be compared with
        // itself.
        float[] before = [.. voxels.density];
        // A negative amplitude cools: the temperature falls below 0 while the density stays as it
        // was.
        Body.RemoveTerrain(HitPoint, range: 4, amplitude: -3, spawnDebris: false);
        Assert.Equal(before, voxels.density);
        Assert.True(voxels.temperature[voxels.grid.IndexOf(NearSide + new Int3(15))].Y < 0);

        Body.RemoveTerrainGauss(HitPoint, HitPoint * 3, maxDistance: 40, brushSize: 2);
        // The far side is open now, while gas two voxels beside the beam's axis is still there.
        Assert.False(IsGas(new(0, 0, 12)));
        Assert.True(IsGas(new(2, 0, 0)));
    }

    [Fact]
    public void TheWholeGridCanBeSampled()
    {
        Show("Jupiter");
        Assert.True(IsGas(new(14, 0, 0)));
        // Places outside the grid must read as empty instead of raising an error.
        Assert.False(IsGas(new(90, 0, 0)));
        Assert.False(IsGas(new(0, 0, 31)));
    }

    [Fact]
    public void AGeneratorMendsItsWorldWithoutShrinkingItToNothing()
    {
        Show("Mainframe");
        // Damage in each frame for 15 seconds; the size must level off at about a third and
        // healing must go on.
        for (int frame = 0; frame < 900; frame++)
        {
            Body.RemoveTerrain(Vector3.Zero, range: 14, amplitude: 1, spawnDebris: false);
            Frames(1);
        }
        Assert.InRange(Giant.Size, 0.33f, 0.35f);
        Assert.True(Giant.Heals);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 30, true)]
    [InlineData(0.65f, 30, false)]
    public void ARingShedsBitsOnlyWhenHitHardAndStillThick(float worn, float intensity, bool sheds)
    {
        Show("Saturn");
        var ring = GasGiant.ringStatic!;
        ring.ChangeDensity(worn);
        ring.DamageRing(Vector3.Zero, ring.Transform.PointToWorld(new(26, 0, 0)), range: 2, intensity);
        Frames(2);

        // Texel 64 is the middle and x runs backwards, so the hit at 26 is found at 64 - 26 = 38.
        Assert.True(ring.Damage.Texture.GetTexel(64 - 26, 64).B > 0);
        Assert.Equal(sheds, ring.ringBits.Count > 0);
        // A hit of intensity 1 leaves a mark but takes no density; only the stronger hits thin the
        // ring.
        Assert.Equal(intensity > 1, ring.density < 1 - worn);
    }

    [Fact]
    public void AimPassesThroughWhatANarrowBeamHasCutOutOfARing()
    {
        Show("Saturn");
        var ring = GasGiant.ringStatic!;
        // Two points on opposite sides of the ring; only the first is cut, and the second shows
        // that the rest still stops a ray.
        var (cut, whole) = (ring.Transform.PointToWorld(new(26, 0, 0)), ring.Transform.PointToWorld(new(-26, 0, 0)));
        ring.DamageRingGauss(cut, cut + ring.Transform.Up * 300);
        Frames(2);
        Assert.Equal((false, true), (CanAimAt(cut), CanAimAt(whole)));

        // Looks from 1 above the ring to 1 below it, so only the ring's own plane is tested.
        bool CanAimAt(Vector3 point) =>
            PhysicsWorld.Raycast(point + ring.Transform.Up, -ring.Transform.Up, out _, 2, GameLayers.Targets);
    }

    [Fact]
    public void ABeltIsThereOnceHoweverOftenItIsReset()
    {
        var belt = Planets._ringSpawner;
        Show("Ceres");
        Show("Ceres");
        // One child stands for each vertex of the mesh. The second Show is a reset, and would
        // double the number if the old belt stayed.
        Assert.Equal(belt.ceresMesh.VertexCount, belt.Transform.Children.Length);
        Show("Mars");
        Assert.Equal(0, belt.Transform.Children.Length);
    }

    private static bool IsGas(Int3 voxel) => Giant.SampleTerrainOffset(voxel.X, voxel.Y, voxel.Z) < VoxelField.Surface;

    private static void Show(string name, bool jobs = true)
    {
        // Set before the load, so that the planet is built in the chosen way from the start.
        BurstSettingController.instance.SetUseBurst(jobs);
        Load(Planet(name));
        Frames(3);
    }
}
