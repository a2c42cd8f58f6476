/*
 * Checks beams, guns and the lightning storm mostly by what they leave behind: the shot counter,
 * the planet's mass and ice, and the version of a ring's damage texture. Some tests fire with the
 * mouse through the selected weapon, while others place a beam or bolt in the scene and call its
 * spawn or fire methods directly, to separate its own counting from the player's. Counters are
 * read just before the step under test, so only differences matter.
 */
namespace Kestrane.Content.Tests;

public sealed class BeamAndGunTests : WeaponTest
{
    /// <summary>
    /// A fifth of the time scale must leave about a fifth of the shots in the same wait: the
    /// Railgun's 30 or so become 30 / 5 = 6. The bounds are inclusive.
    /// </summary>
    [Theory]
    [InlineData("FreezeRay", 1, 15, 20)]
    [InlineData("FreezeRay", 0.2f, 2, 4)]
    [InlineData("Railgun", 1, 29, 31)]
    [InlineData("Railgun", 0.2f, 6, 7)]
    public void ItKeepsGameTime(string weapon, float timeScale, int fewest, int most)
    {
        Choose(weapon);
        Time.Scale = timeScale;
        int before = StatisticsController.WeaponsFired;
        MoveTo(Middle);
        Button(held: true);
        Seconds(1);
        Assert.InRange(StatisticsController.WeaponsFired - before, fewest, most);
    }

    [Fact]
    public void ARegenerationBeamCountsAShotWhenItIsSpawnedAndAFreezeRayWhenAnyoneEndsAStroke()
    {
        var beam = Place<RegenBeam>("RegenBeam", new(0, 0, -40));
        int before = StatisticsController.WeaponsFired;
        beam.OnSpawn(Vector3.Zero, null, incrementWeaponsFired: false);
        // The spawn must count one shot even though the call passes incrementWeaponsFired: false.
        Assert.True(StatisticsController.WeaponsFired == before + 1, "Spawning the beam counted no shot.");

        var ray = Place<FreezeRay>("FreezeRay", new(0, 0, -40));
        Assert.False(ray.IsFiredByPlayer);
        // Read again, since the beam above has already raised the counter.
        before = StatisticsController.WeaponsFired;
        ray.Fire(Vector3.Zero, WeaponEntry.Named("FreezeRay").Data);
        ray.StopFiring();
        Assert.True(StatisticsController.WeaponsFired == before + 1, "The stroke counted no shot.");
    }

    [Fact]
    public void TheRailgunsSlugsHoleARingThatTheyFlyOnThrough()
    {
        Load(Planet("Saturn"));
        var ring = GasGiant.ringStatic!;
        // Of the sampled points on the ring, takes the one nearest the middle row of the screen.
        var onRing = PixelsOnRing(ring.Object).MinBy(pixel => Math.Abs(pixel.Y - Screen.Size.Y / 2));
        // The version stands for the ring's damage: a changed number means that the texture was
        // written to.
        int before = ring.Damage.Texture.Version;

        Choose("Railgun");
        Hold(onRing, 0.5f);
        Seconds(2);
        Assert.NotEqual(before, ring.Damage.Texture.Version);
    }

    [Theory]
    [InlineData("Laser")]
    [InlineData("FreezeRay")]
    [InlineData("RegenBeam")]
    public void ThePlayerEndingAStrokeOfAHeldBeamCountsAShot(string beam)
    {
        Choose(beam);
        MoveTo(Middle);
        Button(held: true);
        Seconds(0.5f);
        // Read while the beam has already burned for half a second, so the one shot expected can
        // come only from the release.
        int before = StatisticsController.WeaponsFired;
        Button(held: false);
        Assert.Equal(before + 1, StatisticsController.WeaponsFired);
    }

    /// <summary>
    /// The bolt is the same in each row and only the selected weapon differs: BurstBlast must bring
    /// three more shots within 2 s, the others none.
    /// </summary>
    [Theory]
    [InlineData("BurstBlast", 3)]
    [InlineData("Missiles", 0)]
    [InlineData("Ball", 0)]
    public void ABurstBoltQueuesItsThreeOnlyWhenABoltIsSelected(string selected, int extras)
    {
        Choose(selected);
        var bolt = Place<LaserBlast>("BurstBlast", new(0, 0, -40));
        int before = StatisticsController.WeaponsFired;
        bolt.OnSpawn(Vector3.Zero, null, incrementWeaponsFired: false);
        Seconds(2);
        Assert.Equal(extras, StatisticsController.WeaponsFired - before);
        // Guards against the queue firing whatever is selected, which would show here as missiles
        // or balls.
        Assert.Equal((0, 0), (Nuke.AliveMissiles, Ball.spawnCount));
    }

    [Fact]
    public void TheFreezeRayLeavesIceAndTakesNothing()
    {
        int before = Frozen();
        Choose("FreezeRay");
        Hold(Middle, 1);
        Assert.True(Frozen() > before + 20);
        Assert.Equal(1, Mass);

        // Counts the vertices that are almost fully iced; the stroke must add more than 20 of
        // them.
        static int Frozen() => PlanetController.planetShell.vertColours.Count(land => land.Ice > 0.9f);
    }

    [Fact]
    public void OneGaussShotCanBeSeenThrough()
    {
        Choose("GaussGun");
        Click(Middle);
        Frames(3);
        // One shot may take between 0.5% and 5% of the planet.
        Assert.InRange(Mass, 0.95f, 0.995f);

        var gun = WeaponController.selectedWeapon!.Transform;
        var eye = Camera.Main!.Transform.Position;
        // Going as far along the barrel as the camera is from the origin gives a point deep inside
        // the channel. The ray from the eye through it must then meet nothing on the Planets layer
        // for 100 units, so a mere crater would fail.
        var middleOfChannel = gun.Position + gun.Forward * eye.Length();
        Assert.False(
            PhysicsWorld.Raycast(
                eye,
                (middleOfChannel - eye).Normalised,
                out _,
                100,
                GameLayers.Planets,
                QueryOptions.IgnoreTriggers
            )
        );
    }

    [Theory]
    [InlineData("GaussGun")]
    [InlineData("Railgun")]
    public void ItHolesARing(string weapon)
    {
        Load(Planet("Saturn"));
        var ring = GasGiant.ringStatic!;
        var onRing = PixelsOnRing(ring.Object);
        int before = ring.Damage.Texture.Version;
        Choose(weapon);
        // Aims at the middle one of the points found on the ring; an empty list would throw here.
        Hold(onRing[onRing.Count / 2], 0.2f);
        Until(() => ring.Damage.Texture.Version != before, 2, "the ring to be marked");
    }

    [Fact]
    public void AStormStrikesFromItsFirstSecondToItsNinthAndLastsTwelve()
    {
        Choose("Lightning");
        Click(Middle);
        var storm = Stage.FindAll<Vortex>().Single();
        // The storm hangs half as far again from the origin as the point that was picked.
        Assert.Equal(1.5f * storm.PickPosition, storm.Transform.Position);
        List<float> bolts = [];
        float start = Time.Now;
        // The condition also does the sampling: it runs while the storm lives and notes the time
        // whenever the line's start width is 1. The limit of 13 s leaves a second's slack over the
        // expected 12.
        Until(
            () =>
            {
                if (storm._lineRenderer.StartWidth == 1)
                    bolts.Add(Time.Now - start);
                return !storm.Exists();
            },
            13,
            "the storm to clear"
        );
        Assert.Equal(12, Time.Now - start, 0.1);
        Assert.Equal(1, bolts[0], 0.1);
        // The last bolt must fall in the ninth second, some three seconds before the storm clears.
        Assert.InRange(bolts[^1], 8.5f, 9);
    }

    /// <summary>The points down the middle of the screen, top to bottom, where a press would land on the ring.</summary>
    private static List<Vector2> PixelsOnRing(SceneObject ring) =>
        Enumerable
            .Range(0, 50)
            .Select(step => Screen.Size * new Vector2(0.5f, step / 50f))
            .Where(pixel =>
                PhysicsWorld.Raycast(
                    Camera.Main!.ScreenRay(pixel),
                    out var hit,
                    200,
                    GameLayers.Targets,
                    QueryOptions.IgnoreTriggers
                )
                && hit.Collider.Object == ring
            )
            .ToList();
}
