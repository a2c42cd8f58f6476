/*
 * Plays out the deeds that earn a secret planet and checks that the next reset brings the prize in
 * place of the starting planet. Do turns a deed into carving, a shot or a shader value, and Blast
 * does the carving. The deed alone must unlock nothing: the reset swaps the planet, completes the
 * achievement and puts the prize on the menu.
 */
namespace Kestrane.Content.Tests;

/// <summary>The planets that load in place of the one asked for, each earned as a player earns it.</summary>
public sealed class SecretPlanetTests : WeaponTest
{
    public enum Deed
    {
        Slab,
        Ring,
        Cube,
        Escape,
        Heal,
    }

    private static WorldGenerator World => WorldGenerator.generator!;

    [Theory]
    [InlineData("Earth", Deed.Slab, "FlatEarth")]
    [InlineData("Mars", Deed.Slab, "FlatMars")]
    [InlineData("Earth", Deed.Ring, "DonutEarth")]
    [InlineData("Spectral", Deed.Ring, "GhostDonut")]
    [InlineData("Earth", Deed.Cube, "CubeEarth")]
    [InlineData("Mars", Deed.Cube, "CubeMars")]
    [InlineData("CubeEarth", Deed.Heal, "BlockEarth")]
    [InlineData("Earth", Deed.Escape, "Pumpkin")]
    [InlineData("Snowman", Deed.Escape, "GingerbreadMan")]
    public void ADeedEarnsItsPlanetWhichCanThenBeLeft(string start, Deed deed, string prize)
    {
        var key = Planet(prize).secretAchievement!;
        Load(Planet(start));
        Do(deed);
        Assert.False(AchievementsController.controller.IsUnlocked(key));

        Planets.ResetPlanet();
        AwaitPlanet();
        Frames(5);
        Assert.Equal((prize, 1), (PlanetController.currentPlanetStatic!.Name, Mass));
        Assert.True(AchievementsController.controller.IsUnlocked(key));
        Assert.Contains(Planet(prize), UIPlanetSelectionMenu.Offered);

        // Loading another planet afterwards must give that planet, not the prize again.
        Load(Planet("Moon"));
        Assert.Equal("Moon", PlanetController.currentPlanetStatic.Name);
    }

    private static void Do(Deed deed)
    {
        if (deed == Deed.Escape)
        {
            ShaderGlobals.Set(PlanetShaderValues.ApocalypseEvent, 0.6f);
            return;
        }

        if (deed == Deed.Heal)
        {
            Choose("RegenMissile");
            Click(Middle);
            return;
        }

        // The grid limits must be set before the blast, since they decide what it leaves: 9.5 each
        // way for a cube, or 17 by 4 by 17 for a slab.
        float halfWidth = deed == Deed.Cube ? 9.5f : 17;
        World.GridXUpdate(halfWidth);
        World.GridYUpdate(deed == Deed.Cube ? halfWidth : 4);
        World.GridZUpdate(halfWidth);
        Blast(range: 30);
        if (deed != Deed.Ring)
            return;
        // A ring is a slab with a hole, so the limits are lifted first and a smaller blast then
        // clears the middle.
        World.ResetGrid();
        Blast(range: 7);
    }

    private static void Blast(float range)
    {
        WorldGenerator.chunk!.voxelBase.RemoveTerrain(Vector3.Zero, range, amplitude: 12, spawnDebris: false);
        Frames(5);
    }
}
