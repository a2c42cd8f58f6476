/*
 * Covers the moons that are thrown, built of blocks or put into orbit, from the voxel mesh they
 * are made of to their effect on the planet. The mesh tests work on voxels directly, and the
 * others launch a weapon by name and follow it through game time. Most outcomes are read from the
 * planet's mass, where 1 means untouched, and from which objects are left on the stage.
 */
namespace Kestrane.Content.Tests;

public sealed class MoonTests : WeaponTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AMoonIsClosedAndEveryHitThatWearsItCounts(bool jobs, bool lumpy)
    {
        // Sets a shared instance, so it has to come before the voxels are made and built for the
        // row to test the chosen path.
        BurstSettingController.instance.SetUseBurst(jobs);
        var (voxels, mesh) = (new MoonVoxels(lumpy), new Mesh());
        voxels.BuildInto(mesh);
        AssertClosed(mesh);
        // The checks below measure against a sphere of radius 5, so only the smooth moon goes on
        // to them.
        if (lumpy)
            return;
        Assert.All(mesh.Positions.ToArray(), point => Assert.InRange(point.Length(), 4.9f, 5.01f));

        // Most of this brush lies outside, where it lowers densities.
        var change = voxels.Carve(Vector3.One.Normalised * 5, radius: 4.2f, amplitude: 1);
        Assert.True(change is { AnyRose: true, Gain: >= 0 });
        // Both points are (1, 1, 1), about 1.7 from the centre and so well inside the rock, but
        // they give no direction to bore in. Nothing may change.
        Assert.False(voxels.Bore(new(Vector3.One, Vector3.One, Reach: 20)).AnyRose);
        // This line runs along z at x = y = 0.5 and passes about 0.7 from the centre. That is why
        // the rebuilt mesh must have a point less than 1 from the centre, which the smooth surface
        // near 5 could not give.
        Assert.True(voxels.Bore(new(new(0.5f, 0.5f, -40), new(0.5f, 0.5f, -5), Reach: 20)).AnyRose);
        voxels.BuildInto(mesh);
        AssertClosed(mesh);
        Assert.Contains(mesh.Positions.ToArray(), point => point.Length() < 1);
    }

    [Fact]
    public void EveryMoonsRockIsWarmedUpOnAMeshWithTheChannelsOfItsSurface()
    {
        var surface = new Mesh();
        new MoonVoxels(lumpy: false).BuildInto(surface);
        foreach (string name in (string[])["ThrownMoon", "Planetoid", "OrbitingMoon"])
        {
            // Single throws when no draw or more than one uses this shader, so each moon must
            // contribute its rock exactly once.
            var rock = Warmup
                .Gather([WeaponEntry.Named(name).Template])
                .Single(draw => draw.Material.Shader.Name == "weapons/moon_rock");
            Assert.NotNull(rock.Mesh);
            Assert.Equal(Channels(surface), Channels(rock.Mesh));
        }

        // A channel counts as present when it has one entry per vertex. Only this pattern is
        // compared, so the two meshes may differ in size and shape.
        static (bool, bool, bool, bool, bool) Channels(Mesh mesh) =>
            (
                mesh.Normals.Count == mesh.VertexCount,
                mesh.Tangents.Count == mesh.VertexCount,
                mesh.Colours.Count == mesh.VertexCount,
                mesh.Uv0.Count == mesh.VertexCount,
                mesh.Uv1.Count == mesh.VertexCount
            );
    }

    [Theory]
    [InlineData("ThrownMoon", 0.75f, 0.93f)]
    [InlineData("Planetoid", 0.88f, 0.98f)]
    public void AThrownMoonGrindsInHeatsAndDetonates(string name, float leastMass, float mostMass)
    {
        var moon = Throw<VoxelAsteroid>(name);
        Assert.Equal(8, moon.Rigidbody!.Velocity.Length(), 0.1f);
        Until(() => Mass < 1, 5, "the first touch");
        float heat = moon.Heat;
        Seconds(0.5f);
        // Half a second of grinding must add at least 0.01 to the heat read at first touch,
        // without taking it past 1.3.
        Assert.InRange(moon.Heat, heat + 0.01f, 1.3f);
        Until(() => !moon.Exists(), 5, "the blast");
        Frames(2);
        Assert.InRange(Mass, leastMass, mostMass);

        Reset();
        Frames(1);
        Assert.DoesNotContain(Stage.FindAll<ParticleSystem>(), effect => effect.DestroyWhenFinished);
    }

    [Fact]
    public void ABlockMoonBuildsItsOwnCubeOfBlocksAtLaunch()
    {
        var moon = Throw<BloxelAsteroid>("BlockMoon");
        var body = moon.Get<MeshRenderer>().Mesh!;
        // The launched moon must have a mesh of its own, not the template's, and its collider must
        // use that same mesh so that what is hit matches what is drawn.
        Assert.NotSame(WeaponEntry.Named("BlockMoon").Weapon.Get<MeshRenderer>().Mesh, body);
        Assert.Same(body, moon.Get<MeshCollider>().Mesh);

        // Five blocks a side, and only the faces that look out.
        Assert.Equal((600, 300), (body.VertexCount, body.TriangleCount));
        // Six sides of 25 squares make 150 quads, hence the 600 vertices at four each and 300
        // triangles at two each. The bounds show that a block is one unit wide and that the cube
        // is centred on its origin.
        Assert.Equal(new Vector3(5), body.Bounds.Size);
        Assert.Equal(Vector3.Zero, body.Bounds.Centre);
    }

    [Theory]
    [InlineData("ThrownMoon")]
    [InlineData("BlockMoon")]
    public void AMoonLaunchedIntoAnotherIsGivenBack(string name)
    {
        var first = Throw<LargeBody>(name);
        var settings = Weapons.GetSelectedWeaponData()!;
        // Starts at 3 so that a shot given back shows as 2. The count must drop during OnSpawn
        // itself, while the second moon is only gone a frame later.
        settings.PausedWeapons = 3;
        Place<LargeBody>(name, Weapons.weaponSpawn.Position)
            .OnSpawn(first.PickPosition, settings, incrementWeaponsFired: true);
        Assert.Equal(2, settings.PausedWeapons);
        Frames(1);
        Assert.Same(first, Assert.Single(Stage.FindAll<LargeBody>()));
    }

    [Fact]
    public void AnOrbitingMoonCirclesAndCanBeLaseredAway()
    {
        var moon = Throw<VoxelMoonOrbital>("OrbitingMoon");
        var start = moon.Transform.Position;
        // The angle between two directions never exceeds 180, so a full circle shows as a rise
        // past 170 followed by a fall below 10. Without the first wait the second would hold at
        // once, as the moon starts at angle 0.
        Until(() => Vector3.Angle(start, moon.Transform.Position) > 170, 25, "half an orbit");
        Until(() => Vector3.Angle(start, moon.Transform.Position) < 10, 25, "the other half");
        Assert.Equal(1, Mass);

        Choose("Laser");
        MoveTo(OnScreen());
        Button(held: true);
        // The moon keeps moving, so the aim is renewed on each pass. A moon whose collider is off
        // counts as lasered away even if its object still exists.
        for (int frame = 0; frame < 400 && moon.Exists() && moon.Get<MeshCollider>().Enabled; frame++)
            MoveTo(OnScreen());
        Assert.False(moon.Exists() && moon.Get<MeshCollider>().Enabled);

        Vector2 OnScreen() => Camera.Main!.WorldToScreen(moon.Transform.Position).AsVector2();
    }

    /// <summary>
    /// A null look means that the crust object is switched off on that planet, so there is no
    /// material name to compare.
    /// </summary>
    [Theory]
    [InlineData("Earth", Moons.Plain)]
    [InlineData("Jupiter", Moons.Blue)]
    [InlineData("Mainframe", Moons.Dusky)]
    [InlineData("Ceres", null)]
    public void WhatIsThrownSuitsThePlanet(string planet, string? look)
    {
        Load(Planet(planet));
        var crust = Throw<VoxelAsteroid>("ThrownMoon")._shell;
        Assert.Equal(look, crust.Object.Active ? crust.Get<MeshRenderer>().Material!.Name : null);
    }

    [Fact]
    public void MarsBringsItsMoonsAndTakesThemAway()
    {
        Load(Planet("Mars"));
        Reset();
        Seconds(45);
        Assert.Equal((2, 1), (Stage.FindAll<VoxelMoonOrbital>().Count, Mass));
        Load(Planet("Phobos"));
        // On Phobos the same weapon name yields a plain Asteroid, so no LargeBody may be on the
        // stage, neither the thrown one nor a moon left over from Mars.
        Assert.NotNull(Throw<Asteroid>("ThrownMoon"));
        Assert.Empty(Stage.FindAll<LargeBody>());
        Assert.Empty(Stage.FindAll<VoxelMoonOrbitalInit>());
    }

    /// <summary>Every edge is run along once in each direction.</summary>
    private static void AssertClosed(Mesh mesh)
    {
        // A face (0, 1, 2) gives the directed edges (0, 1), (1, 2) and (2, 0), so its neighbour
        // across the first must supply (1, 0). Vertices are matched by index, not position, so
        // faces must share them for the mesh to pass.
        var edges = mesh
            .Indices.ToArray()
            .Chunk(3)
            .SelectMany(face => new[] { (face[0], face[1]), (face[1], face[2]), (face[2], face[0]) })
            .ToHashSet();
        Assert.NotEmpty(edges);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }
}
