/*
 * Plays the balls, eggs, mines, drills, holes and showers through their lives and checks when they
 * end and what they do to the planet. Throw launches a weapon with a click, while Place only puts
 * a copy in the scene, so a test that places one must call OnSpawn, Damage or the like itself.
 * Positions are measured from the planet's centre at the origin, and Mass starts at 1. Many checks
 * come in pairs, just before and just after an event, to pin down its time.
 */
namespace Kestrane.Content.Tests;

public sealed class ThrownWeaponTests : WeaponTest
{
    private static readonly Vector3 HighAbove = new(0, 60, 0);

    [Fact]
    public void TenBallsBounceAndThenGoOffInAChain()
    {
        Choose("Ball");
        // Early balls may burst before the tenth is thrown, 2.25 s after the first, so the peak is
        // tracked instead of the final count.
        int most = 0;
        for (int i = 0; i < 10; i++)
        {
            Click(Middle + new Vector2(i * 6, 0));
            Seconds(0.25f);
            most = Math.Max(most, Ball.spawnCount);
        }
        Assert.InRange(most, 5, 10);
        Until(() => Ball.spawnCount == 0, 15, "the last ball");
        Assert.InRange(Mass, 0.85f, 0.995f);
    }

    [Fact]
    public void ABlastRunsAlongARowOfBallsATenthOfASecondApart()
    {
        var row = Enumerable.Range(0, 3).Select(i => Place<Ball>("Ball", HighAbove + Vector3.Right * 6 * i)).ToArray();
        row[0].Damage(Vector3.Zero, 5);
        // Each look falls between two blasts. At 0.05 s the first ball is gone and two are left;
        // the second must go by about 0.15 s, and the same wait then repeats for the third.
        foreach (int left in (int[])[2, 1])
        {
            Seconds(0.05f);
            Assert.Equal(left, Ball.spawnCount);
            Until(() => Ball.spawnCount < left, 0.1f, "the next ball");
        }
    }

    [Theory]
    [InlineData("Ball", true)]
    [InlineData("RepairBall", false)]
    public void OnlyABallThatDestroysBurnsTheRingItPassesThrough(string name, bool burns)
    {
        Load(Planet("Saturn"));
        var ring = GasGiant.ringStatic!;
        // Casts rays along the vertical centre line of the screen, a fiftieth of its height apart,
        // and takes the first whose nearest target is the ring. Misses become null so that First
        // can skip them; if no ray meets the ring, First throws and the test fails.
        var onRing = Enumerable
            .Range(0, 50)
            .Select(step => Camera.Main!.ScreenRay(Screen.Size * new Vector2(0.5f, step / 50f)))
            .Select(ray =>
                PhysicsWorld.Raycast(ray, out var hit, 200, GameLayers.Targets, QueryOptions.IgnoreTriggers)
                && hit.Collider.Object == ring.Object
                    ? hit.Point
                    : (Vector3?)null
            )
            .First(point => point is not null);
        int before = ring.Damage.Texture.Version;

        var ball = Place<Ball>(name, onRing!.Value);
        // A kinematic body is not moved by gravity or collisions, so the ball stays in the ring
        // for all five frames.
        ball.Rigidbody!.IsKinematic = true;
        Frames(5);
        Assert.Equal(burns, ring.Damage.Texture.Version != before);
    }

    [Fact]
    public void TheTwoHundredAndSecondBallIsRefused()
    {
        // Integer division and remainder lay the balls out in rows of 15, 2 units apart: ball 17
        // is offset by (2, 0, 4). They count towards the same spawnCount as thrown balls, so the
        // first click makes 201 and the second must leave it there.
        for (int i = 0; i < 200; i++)
            Place<Ball>("BouncyBall", HighAbove + new Vector3(i / 15, 0, i % 15) * 2);
        Choose("Ball");
        for (int i = 0; i < 2; i++)
        {
            Click(Middle);
            Seconds(0.3f);
            Assert.Equal(201, Ball.spawnCount);
        }
    }

    [Fact]
    public void AnEggGrowsAndHatchesAndItsYoungSwimAway()
    {
        var egg = Throw<Ball>("Egg");
        Until(() => !egg.Exists(), 14, "the egg to burst");
        // The transform can still be read after the egg is destroyed, and holds the size at which
        // it burst.
        Assert.InRange(egg.Transform.LocalScale.X, 2.5f, 2.55f);
        Seconds(5);
        var young = Stage.FindAll<Dradpole>();
        Assert.NotEmpty(young);
        Assert.All(young, one => Assert.InRange(one.Transform.Position.Length(), 20, 30));
        Seconds(18);
        Assert.Empty(Stage.FindAll<Dradpole>());
    }

    /// <summary>
    /// The two scales lie on either side of ripeness. Both hits land before a frame passes, so a
    /// ripe egg that hatched once per hit would leave 18 young instead of 9.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0)]
    [InlineData(2.1f, 9)]
    public void AnEggHitTwiceInAFrameHatchesOnceAndOnlyIfRipe(float scale, int young)
    {
        var egg = Place<Ball>("Egg", HighAbove);
        egg.Transform.LocalScale = new(scale);
        egg.Damage(Vector3.Zero, 5);
        egg.Damage(Vector3.Zero, 5);
        Frames(3);
        Assert.Equal(young, Stage.FindAll<Dradpole>().Count);
    }

    [Fact]
    public void APresentOpensWhereItLands()
    {
        var present = Throw<Present>("Present");
        // Read after the throw, so that the launch itself cannot account for the later rise.
        int fired = StatisticsController.WeaponsFired;
        Until(() => !present.Exists(), 3, "the present to open");
        Assert.True(StatisticsController.WeaponsFired > fired);
    }

    [Fact]
    public void ABlackHoleDigsInTheMiddleOfItsLifeAndSwallowsDebris()
    {
        var hole = Throw<BlackHole>("BlackHole");
        var crumb = Planet("Earth").debris!.Instantiate(hole.Transform.Position, Quaternion.Identity);
        crumb.Transform.Position = hole.Transform.Position;
        // Looks fall at 0.85, 1.05, 4.25, 4.85 and 5.05 s after the throw. The crumb is switched
        // off between the first two, the planet has lost mass by the third, and the hole vanishes
        // between the last two.
        Seconds(0.85f);
        Assert.Equal((1, true), (Mass, crumb.Object.Active));
        Seconds(0.2f);
        Assert.False(crumb.Object.Active);
        Seconds(3.2f);
        Assert.InRange(Mass, 0.9f, 0.98f);
        Seconds(0.6f);
        Assert.True(hole.Exists());
        Seconds(0.2f);
        Assert.False(hole.Exists());

        var central = Place<BlackHole>("BlackHole", HighAbove);
        // A target at the very centre gives no direction outwards, yet the hole must still end up
        // exactly 2 units from it.
        central.OnSpawn(Vector3.Zero, null, incrementWeaponsFired: false);
        Assert.Equal(2, central.Transform.Position.Length(), 0.001f);
    }

    [Fact]
    public void ADrillTunnelsRightThroughGlowing()
    {
        var drill = Throw<Drill>("Drill");
        var (start, heading) = (drill.Transform.Position, drill.Transform.Forward);
        Until(() => drill.Transform.Position.Length() < 8, 15, "the drill to go in");
        Assert.True(drill._rotateDrill.Get<MeshRenderer>().Material!.GetFloat("_DrillGlow") > 0.5f);
        Until(() => drill.Transform.Position.Length() > 20, 25, "the drill to come out");
        // The heading was taken at launch, pointing towards the planet, so a large positive value
        // means the far side. A drill that turned back and left by its entrance would also be 20
        // units out, but with a negative value here.
        Assert.True(
            Vector3.Dot(drill.Transform.Position, heading) > 15,
            $"From {start} it reached {drill.Transform.Position}."
        );
    }

    [Fact]
    public void AMineNeedsRoomChasesAnIntruderAndSetsOffItsNeighbour()
    {
        var mine = Throw<Mine>("Mine");
        var crowder = Place<Mine>("Mine", HighAbove);
        // Launches the second mine at a point 6 units nearer the centre than the first, which is
        // too close, so only one may remain a frame later.
        crowder.OnSpawn(
            Vector3.MoveTowards(mine.Transform.Position, Vector3.Zero, 6),
            null,
            incrementWeaponsFired: false
        );
        Frames(1);
        Assert.Single(Stage.FindAll<Mine>());

        var neighbour = Place<Mine>("Mine", mine.Transform.Position + Vector3.Right * 4);
        // With no intruder about, the mine has to stay at rest; otherwise its later blast would
        // prove nothing about the chase.
        Seconds(2);
        Assert.Equal(Vector3.Zero, mine.Rigidbody!.Velocity);

        var intruder = new TemplateBuilder("Intruder")
            .OnLayer(VantorraLayerMasks.UFO)
            .Body(mass: 1, Shape.Sphere(0.5f))
            .Add(new WeaponBase());
        // Scaling the position by 1.3 puts the ship straight above the mine, farther from the
        // planet.
        var ship = intruder.Object.Instantiate(mine.Transform.Position * 1.3f, Quaternion.Identity);
        Until(() => !ship.Exists() && !mine.Exists() && !neighbour.Exists(), 4, "the mines to go off");
    }

    [Fact]
    public void ARepairBallHealsTheScorchedSurfaceAsWellAsTheRock()
    {
        var shell = PlanetController.planetShell;
        PhysicsWorld.Raycast(Camera.Main!.ScreenRay(Middle), out var site, 200, GameLayers.Planets);
        WorldGenerator.chunk!.voxelBase.ApplyDamage(1, damageRange: 12, minRange: 0, site.Point, amplitude: 1);
        Frames(2);
        float scorched = Burn();
        Assert.True(scorched > 0, "Nothing was scorched.");

        var ball = Throw<Ball>("RepairBall");
        Until(() => !ball.Exists(), 10, "the repair ball to burst");
        Frames(2);
        Assert.True(Burn() < scorched, "The scorch was not healed.");

        // Sums over the whole shell, so the comparison does not depend on which vertices were
        // scorched. The colours are read afresh at each call.
        float Burn()
        {
            float sum = 0;
            for (int vertex = 0; vertex < shell.vertColours.Length; vertex++)
                sum += shell.vertColours[vertex].Burn;
            return sum;
        }
    }

    [Fact]
    public void MeteorsKeepTheirSpeedThroughALongShower()
    {
        Choose("MeteorShower").WeaponIntensity = 0.5f;
        Hold(Middle, 40);
        // Average throws on an empty sequence, so the test also fails if no meteor is in flight
        // after 40 s.
        var flying = Stage.FindAll<MeteorShower>().Where(rock => rock.IsRunning);
        Assert.InRange(flying.Average(rock => rock.Rigidbody!.Velocity.Length()), 15, 35);
    }

    [Fact]
    public void RandomEventsArriveFromAfarUnlessTheyAreSwitchedOff()
    {
        // Makes the first event due after 1 s with no wait between later ones; ResetTimer then
        // starts the countdown from these values. With events switched off, 2.5 s must still bring
        // nothing.
        var events = Stage.FindAll<RandomEvents>().Single();
        (events.eventsStart, events.eventsWait) = (1, (0, 0));
        events.ResetTimer();
        GameController.SetRandomEvents(false);
        Seconds(2.5f);
        Assert.Empty(Stage.FindAll<WeaponBase>().Where(weapon => weapon.IsRunning).ToList());

        GameController.SetRandomEvents(true);
        Seconds(0.7f);
        Assert.InRange(
            Stage.FindAll<WeaponBase>().Single(weapon => weapon.IsRunning).Transform.Position.Length(),
            95,
            105
        );
        // Emptying the list leaves only the weapon already on its way, so the loss of mass is its
        // doing.
        events.weaponsToSpawn = [];
        Until(() => Mass < 1, 15, "the impact");
    }

    [Theory]
    [InlineData("Jupiter")]
    [InlineData("Saturn")]
    [InlineData("Sun")]
    [InlineData("Bastion")]
    [InlineData("Blockworld")]
    [InlineData("FlatEarth")]
    public void TheyAllRunTheirCourseOnOtherKindsOfPlanetPausedAndSlowed(string planet)
    {
        Load(Planet(planet));
        var eye = Camera.Main!.Transform;
        foreach (
            string name in (string[])["Ball", "RepairBall", "Asteroid", "BlackHole", "WhiteHole", "ThrownMoon", "Drill"]
        )
        {
            var entry = WeaponEntry.Named(name);
            Assert.True(
                PhysicsWorld.Raycast(
                    eye.Position,
                    eye.Forward,
                    out var hit,
                    100,
                    GameController.Control._bodyAndShieldMask,
                    QueryOptions.IgnoreTriggers
                )
            );
            // Launches while time stands still, then runs 5 paused frames and 20 at a fifth of the
            // speed, so that steps of zero and of small length are both met before normal play.
            Time.Scale = 0;
            var weapon = Place<WeaponBase>(name, eye.Position);
            weapon.OnSpawn(hit.Point, entry.Data, incrementWeaponsFired: true);
            Frames(5);
            Time.Scale = 0.2f;
            Frames(20);
            Time.Scale = 1;

            // A ball may come to rest instead of wearing out.
            if (weapon is Ball)
            {
                // A surviving ball may lie at most 15 units farther out than the point aimed at:
                // for a hit 20 from the centre, the bound is 35. On the Sun it must be gone.
                Seconds(15);
                Assert.True(
                    !weapon.Exists() || weapon.Transform.Position.Length() < hit.Point.Length() + 15,
                    $"{name} flew off."
                );
                Assert.False(planet == "Sun" && weapon.Exists(), $"{name} lies on a star.");
            }
            else
            {
                Until(() => !weapon.Exists(), 150, $"the end of {name}");
            }
            // Restores the planet, so that one weapon's craters cannot alter the next one's
            // course.
            Reset();
        }
    }
}
