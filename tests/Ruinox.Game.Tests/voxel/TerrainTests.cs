/*
 * Exercises terrain damage, repair, freezing and protection on a live planet, often in both work
 * forms. A test gets a rig that has settled, calls a method on its Body, ticks frames and compares
 * voxels, mesh, mass or shell colours. Edits reach the voxel arrays within the call, so these can
 * be read at once, but the mesh and what a ray hits follow in later frames. IsEmpty looks at the
 * voxels and DepthOfShot at the physics, which is how the tests tell those stages apart.
 */
namespace Kestrane.Tests.Voxels;

public sealed class TerrainTests : PlanetTest
{
    [Theory]
    [MemberData(nameof(Forms))]
    public void AStandardPlanetIsAClosedBallOfFullMass(WorkForm form)
    {
        var rig = Planet(form);
        var mesh = rig.Body.Mesher.mesh;

        MeshChecks.AssertClosed(mesh.Indices.Span);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // The marched surface may sink up to 0.05 below the true radius but hardly rise above
            // it.
            Assert.InRange(mesh.Positions[i].Length(), 14.95f, 15.001f);
            Assert.True(Vector3.Angle(mesh.Positions[i], mesh.Normals[i]) < 10);
        }
        Assert.InRange(rig.Body.PlanetMass, 16_000, 17_000);
        Assert.Equal(rig.Body.PlanetMass, PlanetController.fullMass);
        Assert.Equal(2 * rig.Shell.VertexCount, rig.Shell.GetPopCount());
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void AHitShowsAtOnceAndTheNextShotLandsOnTheCratersFloor(WorkForm form)
    {
        var rig = Planet(form);

        Assert.True(rig.Body.RemoveTerrain(Front, range: 4, amplitude: 6, spawnDebris: false));
        var struck = Time.Now;
        Frames();
        Assert.True(rig.Body.PlanetMass < PlanetController.fullMass);
        // Red holds a time divided by three, so the latest one lies 3 to 6 seconds after the hit.
        Assert.InRange(rig.Body.Mesher.mesh.Colours.Span.ToArray().Max(colour => colour.R) * 3 - struck, 3, 6);
        Assert.True(ShaderGlobals.Values.GetTexture("_Excavation")!.GetTexel(1, 15, 15).R > 1);
        // One frame after the hit the ray still meets the old surface, though the mesh has
        // changed. The crater's floor stops it from the next frame on.
        Assert.Equal(0, DepthOfShot(), 0.05f);

        Frames();
        Assert.InRange(DepthOfShot(), 2, 4);
    }

    [Fact]
    public void QueuedBlastsAreCarvedAFewDozenAFrameInTheirOrder()
    {
        var rig = Planet();
        // Sixty points in a row across the front, from -12 to 11.6. A negative distance goes the
        // other way round the equator.
        var points = Enumerable.Range(0, 60).Select(i => FromFront(i * 0.4f - 12)).ToArray();
        QueuedBlast Blast(Vector3 point) =>
            new(point, Range: 1.5f, Amplitude: 6, SpawnDebris: false, Burn: 1, BurnRange: 3);
        foreach (var point in points)
            rig.Body.QueueBlast(Blast(point));

        Frames();
        // As many equal blasts as fit whole into one frame's budget. The range check keeps this
        // well below sixty, so the last point is sure to be still waiting after one frame.
        int perFrame = (int)(VoxelBase.QueuedCostPerFrame / Blast(Front).Cost);
        Assert.InRange(perFrame, 10, 30);
        Assert.Equal(points.Length - perFrame, rig.Body.QueuedBlasts);
        // Scaled to 14.7 from the centre, just under the surface, where there was rock before the
        // blast.
        Assert.True(IsEmpty(rig, points[0] * 0.98f));
        Assert.False(IsEmpty(rig, points[^1] * 0.98f));
        Assert.True(rig.LandAt(points[0]).R > 0.5f);
        Assert.Equal(0, rig.LandAt(points[^1]).R);

        // Together with the frame above this is enough even when the division leaves a rest: at 25
        // a frame, 25 go first and two more frames have room for the other 35.
        Frames(points.Length / perFrame);
        Assert.Equal(0, rig.Body.QueuedBlasts);
        Assert.All(points, point => Assert.True(IsEmpty(rig, point * 0.98f)));
        Assert.True(rig.LandAt(points[^1]).R > 0.5f);

        // One that costs more than a frame's share still goes in the next frame.
        rig.Body.QueueBlast(Blast(Front) with { BurnRange = 40 });
        Frames();
        Assert.Equal(0, rig.Body.QueuedBlasts);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void OpeningFreshRockAllocatesNothingFromTheStart(WorkForm form)
    {
        var rig = Planet(form);
        var mesh = rig.Body.Mesher.mesh;
        var firstTriangles = mesh.TriangleCount;
        // Carves in one place first, so that one-time allocations of the first hits stay out of
        // the measurement.
        Carve(FromFront(-4), frames: 60);

        // Pits all over the planet, whose walls add half again to its surface.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pit = 0; pit < 40; pit++)
        {
            // Height falls in equal steps from 0.975 to -0.975 while the angle turns by 2.4
            // radians, which spreads the pits evenly over the ball. The factor 0.85 puts their
            // centres 12.75 from the middle, under the surface.
            var height = 1 - (pit + 0.5f) / 20;
            var around = pit * 2.4f;
            var across = MathF.Sqrt(1 - height * height);
            Carve(
                new Vector3(across * MathF.Cos(around), height, across * MathF.Sin(around)) * PlanetRig.Radius * 0.85f,
                frames: 2
            );
        }
        // Taken before the assertions, which may allocate. The counter covers this thread only.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The mesh must really have grown, or finding no allocation would prove nothing.
        Assert.InRange(mesh.TriangleCount, 1.3f * firstTriangles, 2 * firstTriangles);
        Assert.Equal(0, allocated);

        void Carve(Vector3 point, int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                rig.Body.RemoveTerrain(point, 2f, 20, false);
                Frames();
            }
        }
    }

    [Fact]
    public void EditsDuringARebuildCostExactlyOneMore()
    {
        var rig = Planet();
        var positions = rig.Body.Mesher.mesh.Positions;
        var before = positions.Version;

        // No frame runs between the hits. The first one sets off a rebuild and the other four
        // share a second, so the version rises by two and not by five.
        for (var hit = 0; hit < 5; hit++)
            rig.Body.RemoveTerrain(Front, 3, 1, false);
        Frames(10);

        Assert.Equal(2, positions.Version - before);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void FreezingChillsWithoutACrater(WorkForm form)
    {
        var rig = Planet(form);
        var before = rig.Voxels.density.ToArray();

        // A negative amplitude counts as no hit and returns false. After a hundred of them the
        // heat is exactly -1, so the cold has a floor and does not pile up.
        for (var hit = 0; hit < 100; hit++)
            Assert.False(rig.Body.RemoveTerrain(Front, 3, amplitude: -1, false));

        Assert.Equal(before, rig.Voxels.density);
        Assert.Equal(new Vector2(0, -1), rig.Voxels.temperature[rig.VoxelAt(Front)]);
    }

    /// <summary>
    /// From a density of -1 at the centre, the same hit of 5 leads to 0 in the job form and to 4 in
    /// the plain form. The heat is the same in both: 5 × 0.6 / 60 = 0.05.
    /// </summary>
    [Theory]
    [InlineData(WorkForm.Job, false, 1)]
    [InlineData(WorkForm.Plain, true, 5)]
    public void TheFormsDifferInSlowMotionAndInGentleHits(WorkForm form, bool heatsInSlowMotion, float gentleGain)
    {
        var rig = Planet(form);
        var centre = rig.VoxelAt(Vector3.Zero);
        rig.Body.RemoveTerrainReducedHeat(Vector3.Zero, 2, amplitude: 5, false, heatMultiplier: 0.6f);
        Assert.Equal(gentleGain - 1, rig.Voxels.density[centre], 1e-4f);
        Assert.Equal(5 * 0.6f / 60, rig.Voxels.temperature[centre].Y, 1e-4f);

        Time.Scale = 0.05f;
        Assert.True(rig.Body.RemoveTerrain(Front, 3, 5, false));
        // The first hit was at the centre with a range of 2, so heat found here can only come from
        // the hit in slow motion.
        Assert.Equal(heatsInSlowMotion, rig.Voxels.temperature[rig.VoxelAt(Front)].Y > 0);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void RepairRefillsACraterWithAGlowAndNeverOverfillsIt(WorkForm form)
    {
        var rig = Planet(form);
        var start = rig.Voxels.density.ToArray();
        rig.Body.RemoveTerrain(Front, 4, 6, false);

        // Checked after each frame, since an overfill in between could be hidden by the final
        // comparison. That one asks for exactly the starting densities.
        for (var frame = 0; frame < 120; frame++)
        {
            rig.Body.Repair(range: 8, Front * 1.05f, intensity: 1, minimumRange: 0);
            Frames();
            Assert.True(rig.Body.PlanetMass <= PlanetController.fullMass);
        }

        Assert.Equal(start, rig.Voxels.density);
        Assert.True(rig.Voxels.regenEffect[rig.VoxelAt(Front)] > 1);
    }

    [Theory]
    [InlineData(WorkForm.Job, true)]
    [InlineData(WorkForm.Plain, false)]
    public void TheNarrowBeamBoresAThinTunnel(WorkForm form, bool ignoresItsReach)
    {
        var rig = Planet(form);

        rig.Body.RemoveTerrainGauss(Front, Front * 3, maxDistance: 20, brushSize: 1);

        Assert.True(IsEmpty(rig, Vector3.Zero));
        Assert.False(IsEmpty(rig, Vector3.Right));
        // This point is 27 units past the surface at Front, beyond the reach of 20. The job form
        // bores on to it and the plain form stops short.
        Assert.Equal(ignoresItsReach, IsEmpty(rig, new Vector3(0, 0, 12)));
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void TheBoxProtectsWhatLiesInItOnATiltedPlanet(WorkForm form)
    {
        var rig = Planet(form, planet => planet.rotation = new Vector3(0, 0, 40));
        rig.World.GridXUpdate(20);
        rig.World.GridYUpdate(3);
        rig.World.GridZUpdate(20);
        // The scale is twice the slider less one: 20 gives 38 and 3 gives 4. The box thus reaches
        // 2 up and down, and 19 sideways, past the planet's radius.
        Assert.Equal(new Vector3(38, 4, 38), rig.World._gridBox!.LocalScale);

        // Three kinds of damage in turn, because each has to respect the box. A range of 40 covers
        // the whole planet.
        rig.Body.RemoveTerrainReducedHeat(Vector3.Zero, 40, 50, false, 1);
        rig.Body.RemoveTerrain(Vector3.Zero, 40, 50, false);
        rig.Body.RemoveTerrainGauss(new Vector3(12, 0, 0), new Vector3(50, 0, 0), 100, 1);
        Frames();

        // Compared in world space, since the box stays level while the planet is tilted. A slab
        // tilted by 40 degrees would be about 9 high at x = 14 and fail the limit of 4.
        var left = rig.Body.Mesher.mesh.Positions.ToArray().Select(rig.Body.Transform.PointToWorld).ToList();
        Assert.InRange(left.Max(point => Math.Abs(point.Y)), 2, 4);
        Assert.True(left.Max(point => point.X) > 14);
        Assert.False(IsEmpty(rig, Vector3.Zero));
        for (int pick = 0; pick < 20; pick++)
            Assert.Contains(rig.Body.GetRandomVertPos(), left);

        PlanetController.PlanetResetEvent();
        Assert.Equal((false, Vector3.Zero), (rig.World._gridBox.Object.Active, rig.World._gridBox.LocalScale));
        // The reset has switched the box off, so the same hit now removes everything. With no
        // vertices left, the random pick falls back to zero.
        rig.Body.RemoveTerrain(Vector3.Zero, 40, 50, false);
        Frames(4);
        Assert.Equal(0, rig.Body.PlanetMass);
        Assert.Equal(Vector3.Zero, rig.Body.GetRandomVertPos());
    }

    [Fact]
    public void TheBoxShowsAgainAtItsSlidersAndHidesAtEveryReset()
    {
        var rig = Planet();
        var box = rig.World._gridBox!;
        // The second round shows that a reset leaves the box able to open again. Axes whose slider
        // was not moved have a thickness of 0.1.
        for (int round = 0; round < 2; round++)
        {
            rig.World.GridXUpdate(3);
            Assert.Equal((true, new Vector3(4, 0.1f, 0.1f)), (box.Object.Active, box.LocalScale));
            PlanetController.PlanetResetEvent();
            Assert.Equal((false, Vector3.Zero, false), (box.Object.Active, box.LocalScale, rig.World.gridEnabled));
        }
    }

    [Fact]
    public void HitsOnACurvedWorldCarveTheFlatVoxelsBelowThem()
    {
        var rig = Planet(change: planet => planet.curved = true);

        rig.Body.RemoveTerrain(new Vector3(12, 1, 0), range: 1, amplitude: 5, false);

        // The hit at height 1 empties the voxel at height 0 and spares the one at its own height.
        Assert.True(IsEmpty(rig, new Vector3(12, 0, 0)));
        Assert.False(IsEmpty(rig, new Vector3(12, 1, 0)));
    }

    [Fact]
    public void ASupernovaOpensTheCracksFromTheStarsSide()
    {
        var rig = Planet();
        ShaderGlobals.Set("_LightPos", new Vector3(-1000, 0, 0));

        WorldGenerator.chunk!.StartSupernova();

        // Y holds the time at which a crack opens. The light is far out on negative x, so the
        // sweep starts at index 0 and reaches the other end, 30 voxels on, six seconds later.
        Assert.Equal(Time.Now + 8.5f, rig.Voxels.temperatureCracks[0].Y, 0.01f);
        Assert.Equal(Time.Now + 14.5f, rig.Voxels.temperatureCracks[rig.Voxels.grid.IndexOf(30, 0, 0)].Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void SustainedFireAllocatesNothing(WorkForm form)
    {
        var rig = Planet(form);
        rig.Body.NewShockwave(1, 20, Front, 2, 1.5f);
        // These sixty frames use up first-time allocations, with a shockwave started beforehand,
        // so that the next sixty measure steady fire.
        Fire(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fire(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fire(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                rig.Body.ApplyDamage(1, 2, 0, Front, 1);
                rig.Body.RemoveTerrain(Front, 2, 20, false);
                Frames();
            }
        }
    }

    /// <summary>
    /// Density runs backwards here: a value above the surface level means empty space, and rock
    /// lies below it.
    /// </summary>
    private static bool IsEmpty(PlanetRig rig, Vector3 point) =>
        rig.Voxels.density[rig.VoxelAt(point)] > VoxelField.Surface;

    private static float DepthOfShot()
    {
        Assert.True(
            PhysicsWorld.Raycast(
                Front * 2 + new Vector3(0.1f, 0.2f, 0),
                Vector3.Forward,
                out var hit,
                options: QueryOptions.IgnoreTriggers
            )
        );
        // The shot starts at z = -30 and flies towards the planet, so a hit at z = -12 is 3 deep.
        return hit.Point.Z - Front.Z;
    }
}
