/*
 * Checks warheads that fly, stick and act later: antimatter, a staged rocket, a healing missile
 * and remotely detonated charges. Launch chooses a weapon, clicks and returns the one new object;
 * Land also waits until it has stuck. Tests then step time to either side of the expected effect
 * and read Mass, the depth of the hole or the state of the detonate button.
 */
namespace Kestrane.Content.Tests;

public sealed class WarheadTests : WeaponTest
{
    private static SceneObject Detonator => RemoteDetonationController.instance._detonateBtn;

    [Fact]
    public void AntimatterSticksAndThenTakesItsBite()
    {
        // The site is kept because the warhead is gone by the time the hole is measured. The
        // planet is nearly whole 8.15 s after landing and bitten by 8.4 s.
        var site = Land<Antimatter>("Antimatter").Transform.Position;
        Seconds(8.15f);
        Assert.True(Mass > 0.998f);
        Seconds(0.25f);
        Assert.Empty(Stage.FindAll<Antimatter>());
        Assert.Equal(7, DepthUnder(site), 0.7);
    }

    [Fact]
    public void TheRocketDropsAStageThatAResetTakesAway()
    {
        var rocket = Launch<SpaceYRocket>("Rocket", Middle);
        // Taken before the stages part, so the test can follow the stage on its own and see the
        // reset remove it.
        var stage = rocket._backStage;
        Seconds(2.4f);
        Assert.False(rocket.backstageEjected);
        Until(() => rocket.backstageEjected, 1.2f, "the stages to part");
        Assert.Equal(rocket._moveSpeed / 2, stage.Rigidbody!.Velocity.Length(), 0.1);

        Reset();
        Frames(1);
        Assert.False(stage.Exists());
    }

    [Fact]
    public void TheHealingMissileReachesAUnitFartherEachSecond()
    {
        var missile = Land<RegenMissile>("RegenMissile");
        var site = missile.Transform.Position;
        // Wounds the planet 35 degrees round from the missile, so healing has to travel. Mass is
        // the same at 3 and 4.5 s, back to 1 at 14.8 s with the missile still there, and the
        // missile is gone by 15.1 s.
        PlanetBody.RemoveTerrain(
            Quaternion.About(Vector3.Up, 35) * site,
            range: 2.5f,
            amplitude: 9,
            spawnDebris: false
        );
        Seconds(3);
        float wounded = Mass;
        Seconds(1.5f);
        Assert.True(Mass == wounded && wounded < 1);
        Seconds(10.3f);
        Assert.True(Mass == 1 && missile.Exists());
        Seconds(0.3f);
        Assert.False(missile.Exists());
    }

    [Fact]
    public void TheHealButtonTakesUpTheMissileAtEveryPress()
    {
        var button = Stage.FindAll<UIButtonRegenMissile>().Single();
        button.TriggerButtonClickEvent();
        Click(Middle);
        Assert.Single(Stage.FindAll<RegenMissile>());
        button.TriggerButtonClickEvent();
        Assert.Equal("RegenMissile", WeaponController.selectedWeaponSpawner!.WeaponName);
        Assert.True(WeaponController.selectedWeapon.Exists());
    }

    [Fact]
    public void OnePressSetsOffTheChargesInOrderAndALaterOneWaits()
    {
        Assert.False(Detonator.Active);
        // ToList runs the lazy query at once, which fixes the launch order that the blasts must
        // follow.
        var charges = Enumerable
            .Range(0, 3)
            .Select(i => Launch<RemoteDetonation>("RemoteCharge", Middle + new Vector2(25 * i, 0)))
            .ToList();
        Until(() => charges.All(HasLanded), 6, "the charges to stick");
        Detonator.Get<Button>().Click();
        float pressed = Time.Now;
        for (int i = 0; i < charges.Count; i++)
        {
            Until(() => !charges[i].Exists(), 1, "a blast");
            // Blasts are due 0, 0.4 and 0.8 s after the press, each within 0.06 s.
            Assert.Equal(0.4 * i, Time.Now - pressed, 0.06);
        }
        Assert.True(Mass < 0.99f, "The blasts took nothing.");
        Assert.False(Detonator.Active);

        Launch<RemoteDetonation>("RemoteCharge", Middle);
        Seconds(6);
        Assert.True(Detonator.Active, "A later charge did not wait.");
        Reset();
        Frames(1);
        Assert.False(Detonator.Active);
    }

    [Fact]
    public void AChargeRidesWhatItSticksTo()
    {
        var raft = new TemplateBuilder("Raft").OnLayer(VantorraLayerMasks.UFO).Body(mass: 1000, Shape.Sphere(4)).Object;
        // Sets the raft on the line from the camera to the planet's centre, so the charge meets it
        // first. At 5 units a second for 1 s, the charge must move about 5 along X.
        var carrier = raft.Instantiate(Camera.Main!.Transform.Position * 0.55f, Quaternion.Identity).Get<RigidBody>();
        var charge = Land<RemoteDetonation>("RemoteCharge");
        var site = charge.Transform.Position;
        carrier.Velocity = Vector3.Right * 5;
        Seconds(1);
        Assert.Equal(5, charge.Transform.Position.X - site.X, 0.4);
    }

    [Fact]
    public void AChargeThatIsShotDownDoesNotBlast()
    {
        var charge = Land<RemoteDetonation>("RemoteCharge");
        // Damage equal to its full ObjectHP destroys the charge: the planet stays whole and the
        // button goes off, since nothing is left to detonate.
        charge.Damage(charge.Transform.Position, charge.ObjectHP);
        Seconds(0.5f);
        Assert.Equal((1, false), (Mass, Detonator.Active));
    }

    private static VoxelBase PlanetBody => WeaponBase.PlanetBody!;

    [Fact]
    public void WhatSetsOffBallsWearsDownACharge()
    {
        var charge = Land<RemoteDetonation>("RemoteCharge");
        float full = charge.ObjectHP;
        var ball = Place<Ball>("Ball", charge.Transform.Position * 1.1f);
        ball.DetonateBall(charge.Transform.Position);
        Assert.Equal(full - ball.ballDamage, charge.ObjectHP);
    }

    private static T Launch<T>(string weapon, Vector2 pixel)
        where T : WeaponBase
    {
        var earlier = Stage.FindAll<T>();
        Choose(weapon);
        Seconds(0.3f);
        Click(pixel);
        // Leaves out objects present before the click, so charges can be launched one after
        // another. Single throws if the click spawned none or several.
        return Stage.FindAll<T>().Except(earlier).Single();
    }

    private static T Land<T>(string weapon)
        where T : WeaponBase
    {
        var warhead = Launch<T>(weapon, Middle);
        Until(() => HasLanded(warhead), 6, "it to land");
        return warhead;
    }

    /// <summary>
    /// The two types have no shared HasLanded, so each is matched apart. Any other weapon gives
    /// false, which makes Land time out with a failed assertion.
    /// </summary>
    private static bool HasLanded(WeaponBase weapon) =>
        weapon switch
        {
            Warhead warhead => warhead.HasLanded,
            RemoteDetonation charge => charge.HasLanded,
            _ => false,
        };

    /// <summary>
    /// Casts from the old surface point towards the centre. A ray that finds no floor counts as 30
    /// deep, which fails a check for a shallower hole.
    /// </summary>
    private static float DepthUnder(Vector3 site) =>
        PhysicsWorld.Raycast(site, -site.Normalised, out var floor, 30, GameLayers.Planets, QueryOptions.IgnoreTriggers)
            ? floor.Distance
            : 30;
}
