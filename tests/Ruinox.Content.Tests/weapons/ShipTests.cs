/*
 * Tests the behaviour that ships share, using a minimal craft built from a template instead of a
 * real ship. Each test launches it from a fixed start towards a fixed picked point, then checks
 * its travel, its recovery after being pushed or its destruction behind a shield.
 */
namespace Kestrane.Content.Tests;

public sealed class ShipTests : WeaponTest
{
    /// <summary>
    /// The two points are 35 apart on the z axis. Stopping 6 short leaves 29 to travel and ends at
    /// z = -31, which at speed 20 takes about 1.45 seconds.
    /// </summary>
    private static readonly Vector3 Start = new(0, 0, -60);
    private static readonly Vector3 Picked = new(0, 0, -25);

    [Fact]
    public void ItFliesToSixUnitsShortOfThePickedPoint()
    {
        var ship = Launch(speed: 20);
        Assert.Equal(29, ship.TravelDistanceLeft, 0.01f);
        Until(() => !ship.HasDistanceToTravelLeft, 2, "the ship to arrive");
        AssertNear(new(0, 0, -31), ship.Rigidbody!.Position, 0.9f);
    }

    [Fact]
    public void ItsBrainIsResetOnceThreeSecondsAfterTheLastPush()
    {
        var ship = Launch();
        // The pushes come at 0 and 2.5 seconds. At 5 seconds the first is more than three seconds
        // old but the last is not, so no reset may have happened. Four seconds later there must be
        // exactly one.
        for (int push = 0; push < 2; push++)
        {
            ship.ApplyForce(Start + Vector3.Up, 0.01f, 5, 1);
            Seconds(2.5f);
        }
        Assert.Equal(0, ship.Resets);
        Seconds(4);
        Assert.Equal(1, ship.Resets);
    }

    [Fact]
    public void ItsShieldTakesTheLaserUntilItBreaksAndThenItIsCountedOnce()
    {
        var ship = Launch(shielded: true);
        // Puts the ship between the planet and the camera, so that a laser aimed at the middle of
        // the screen meets it first.
        ship.Transform.Position = Camera.Main!.Transform.Position * 0.6f;
        var (shield, before) = (ship.FindInChildren<Shield>()!, StatisticsController.ShipsDestroyed);

        Choose("Laser");
        MoveTo(Middle);
        Button(held: true);
        Until(() => !shield.ShieldEnabled, 2, "the shield to break");
        Assert.Equal(10, ship.ObjectHP);
        Until(() => !ship.Exists(), 1, "the ship to blow up");
        // The ship is already gone, so this further damage must not raise the count a second time.
        ship.Damage(default, 100);
        Assert.Equal(before + 1, StatisticsController.ShipsDestroyed);
    }

    private static Craft Launch(float speed = 0, bool shielded = false)
    {
        var template = new TemplateBuilder("Craft")
            .OnLayer(VantorraLayerMasks.UFO)
            .Body(3, Shape.Sphere(1))
            .Add(new Craft { _speed = speed, objectHP = 10 }, out var craft);
        // The shield must be on the template before the craft is instantiated from it, or the copy
        // would have none.
        if (shielded)
            Shields.AddTo(template, new(2, 2, 3), integrity: 40, generatorAt: new(0, -1.2f, 0));
        var ship = craft.Instantiate(Start, Quaternion.Identity);
        ship.OnSpawn(Picked, null, incrementWeaponsFired: true);
        return ship;
    }

    /// <summary>
    /// Adds nothing to the ship base but a counter of how often its AI state was reset.
    /// </summary>
    private sealed class Craft : ShipBase
    {
        public int Resets { get; private set; }

        protected override void OnResetAiState() => Resets++;
    }
}
