namespace Kestrane.Content.Tests;

/// <summary>Plays the catalogue's weapons in the planet scene.</summary>
/// <param name="watched">The kinds of achievement that the test will ask about.</param>
public abstract class WeaponTest(params AchievementType[] watched) : PlanetModeTest(() => Array.ForEach(watched, Watch))
{
    /// <summary>Chooses a weapon as the menu would, and returns the player's settings for it.</summary>
    protected static WeaponData Choose(string name)
    {
        var entry = WeaponEntry.Named(name);
        Weapons.Select(entry.Spawner, entry.VariantOf is { } primary ? WeaponEntry.Named(primary).Spawner : null);
        Frames(1);
        return Weapons.GetSelectedWeaponData()!;
    }

    /// <summary>Clicks on the middle of the planet with a weapon, and returns what that spawned.</summary>
    protected static T Throw<T>(string name)
        where T : WeaponBase
    {
        Choose(name);
        Click(Middle);
        return Assert.Single(Stage.FindAll<T>());
    }

    /// <summary>Puts a copy of a weapon in the scene without launching it.</summary>
    protected static T Place<T>(string name, Vector3 position)
        where T : WeaponBase => (T)WeaponEntry.Named(name).Weapon.Instantiate(position, Quaternion.Identity);

    protected static void Hold(Vector2 pixel, float seconds)
    {
        MoveTo(pixel);
        Button(held: true);
        Seconds(seconds);
        Button(held: false);
    }

    protected static void Until(Func<bool> happened, float seconds, string what)
    {
        for (float end = Time.RealNow + seconds; Time.RealNow < end && !happened(); )
            Frames(1);
        Assert.True(happened(), $"Waited {seconds} s for {what}.");
    }

    protected static void Reset()
    {
        Planets.ResetPlanet();
        AwaitPlanet();
    }

    protected static bool Earned(AchievementType type) =>
        AssetLibrary.Load<Achievement>($"{Achievement.Folder}/Test{type}")!.IsUnlocked;

    private static void Watch(AchievementType type) =>
        AssetLibrary.Register(
            $"{Achievement.Folder}/Test{type}",
            () => new Achievement { uid = $"Test{type}", achievementType = type }
        );
}
