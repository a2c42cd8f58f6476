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

        Until(() => Nuke.AliveMissiles <= 0, 21, "the salvo to land");
        Seconds(8);
        Assert.Equal(0, Nuke.AliveMissiles);
        Assert.InRange(Mass, 0.8f, 0.995f);
        Assert.Equal(count == 66, Earned(AchievementType.Order66));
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
        stray.Get<RigidBody>().Velocity = new(30, 100, 0);
        Seconds(1.5f);
        Assert.True(stray.Exists());
        Seconds(0.3f);
        Assert.False(stray.Exists());
    }
}
