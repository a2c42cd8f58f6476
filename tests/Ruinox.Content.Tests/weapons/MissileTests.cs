/*
 * Follows missiles from launch to removal, with Nuke.AliveMissiles as the main witness: it must
 * rise by the salvo, return to zero and never count one missile twice. The tests launch by click,
 * through SpawnWeapon or straight from the pool, then wait and check the counter, the planet's
 * mass and, for salvos, the achievement. Two more cover a stray body at the border and the firing
 * timetable of a missile platform.
 */
namespace Kestrane.Content.Tests;

public sealed class MissileTests() : WeaponTest(AchievementType.Order66)
{
    [Theory]
    [InlineData("Missiles", 65)]
    [InlineData("Missiles", 66)]
    [InlineData("MissileSwarm", 66)]
    [InlineData("MissileSwarm", 100)]
    public void ASalvoIsCountedWhileItFliesAndOnlySixtySixEarnsTheAchievement(string weapon, int count)
    {
        Choose(weapon).WeaponCluster = count;
        Click(Middle);
        Assert.Equal(count, Nuke.AliveMissiles);

        // Every missile strikes well within its 20 s: none is left circling its point until it burns out.
        Seconds(15);
        Assert.Equal(0, Nuke.AliveMissiles);
        // A further wait catches a late second removal, which would take the counter below zero.
        Seconds(8);
        Assert.Equal(0, Nuke.AliveMissiles);
        Assert.InRange(Mass, 0.8f, 0.995f);
        // The number must match exactly: 65 and 100 earn nothing.
        Assert.Equal(count == 66, Earned(AchievementType.Order66));
    }

    [Fact]
    public void AMissileThatTurnsTooWidelyToReachItsPointDivesAtThePlanetInstead()
    {
        // Launched 40 units out it turns at 100 degrees a second, and would circle a point in open space until it burnt out at 20 s.
        var salvo = (NukeSpawner)WeaponEntry.Named("Missiles").Weapon;
        var missile = PoolManager.instance.GetPoolable(salvo._nukeObject!).Get<Nuke>();
        // Faces it across the line to its point, which lies only 10 units away, so it cannot
        // simply fly straight there.
        missile.Transform.Rotation = Quaternion.Facing(Vector3.Right);
        missile.OnSpawn(new(0, 0, 40), hitPoint: new(0, 0, 30), damageIntensity: 2, damageRange: 0.8f);
        Seconds(4);
        // It must still be flying after 4 s and gone after 15, well before it would burn out.
        Assert.Equal(1, Nuke.AliveMissiles);
        Seconds(11);
        Assert.Equal(0, Nuke.AliveMissiles);
    }

    [Fact]
    public void AFullSkyRefusesASalvoAndLeavingTheSceneEmptiesIt()
    {
        Choose("Missiles").WeaponCluster = 100;
        int before = StatisticsController.WeaponsFired;
        for (int salvo = 0; salvo < 4; salvo++)
        {
            Weapons.SpawnWeapon(Vector3.Zero);
            Frames(17);
        }
        // Four salvos of 100 all count as fired, but only 300 missiles are in the air, so the
        // fourth adds none.
        Assert.Equal((300, 400), (Nuke.AliveMissiles, StatisticsController.WeaponsFired - before));

        EnterScene();
        Assert.Equal(0, Nuke.AliveMissiles);
    }

    [Fact]
    public void AMissileShotDownTwiceIsCountedOnceAndHarmsNothing()
    {
        Choose("Missiles").WeaponCluster = 1;
        Click(Middle);
        var missile = Stage.FindAll<Nuke>().Single(nuke => nuke.Object.IsAwake);
        missile.Damage(default, 0.1f);
        // The second hit lands on a missile already shot down and must not lower the counter
        // again.
        missile.Damage(default, 0.1f);
        Seconds(6);
        Assert.Equal((0, 1), (Nuke.AliveMissiles, Mass));
    }

    [Fact]
    public void WhatStraysToTheBorderIsRemoved()
    {
        var stray = new TemplateBuilder("Stray")
            .Body(1, Shape.Sphere(0.5f))
            .Object.Instantiate(new Vector3(0, 100, 0), Quaternion.Identity);
        // Starting at a height of 100 and keeping this speed, it is about 254 units from the
        // origin after 1.5 s and about 285 after 1.8 s, so the border must lie between.
        stray.Get<RigidBody>().Velocity = new(30, 100, 0);
        Seconds(1.5f);
        Assert.True(stray.Exists());
        Seconds(0.3f);
        Assert.False(stray.Exists());
    }

    [Fact]
    public void APlatformStopsFacesFiresThreeRoundsOfSixOnItsTimetableAndLeaves()
    {
        var settings = Choose("MissilePlatform");
        settings.WeaponIntensity = 2;
        Click(Middle);
        var platform = Assert.Single(Stage.FindAll<NukePlatform>());
        // An intensity of 2 must reach the platform as a damage of 6 and a range of 1.
        Assert.Equal((6, 1), (platform.damageIntensity, platform.damageRange));
        Until(() => platform.State == NukePlatform.CannonState.CheckFire, 20, "the platform to stop");

        float stopped = Time.Now;
        var shots = new List<float>();
        // The loop has no step of its own: left falls as missiles leave, and 13 s is the limit if
        // they stop leaving.
        for (int left = 18; left > 0 && Time.Now < stopped + 13; )
        {
            Frames(1);
            // Notes one time for each frame in which the number drops, so two missiles leaving in
            // the same frame would make the list too short.
            if (platform.MissilesLeft < left)
                (left, shots) = (platform.MissilesLeft, [.. shots, Time.Now - stopped]);
        }
        // Eighteen shots in groups of 7, 6 and 5. Within a group they come 0.3 s apart, and 2.8 s
        // pass between groups, as from 2.8 to 5.6 and from 7.1 to 9.9.
        float[] timetable =
        [
            1,
            1.3f,
            1.6f,
            1.9f,
            2.2f,
            2.5f,
            2.8f,
            5.6f,
            5.9f,
            6.2f,
            6.5f,
            6.8f,
            7.1f,
            9.9f,
            10.2f,
            10.5f,
            10.8f,
            11.1f,
        ];
        // Checked first, because Zip stops at the shorter list and would hide missing shots.
        Assert.Equal(timetable.Length, shots.Count);
        Assert.All(timetable.Zip(shots), pair => Assert.Equal(pair.First, pair.Second, 0.1f));
        Assert.Equal(NukePlatform.CannonState.Depart, platform.State);
        Until(() => Mass < 0.999f, 3, "the last missiles to land");
    }
}
