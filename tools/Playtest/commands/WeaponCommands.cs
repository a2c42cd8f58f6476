namespace Kestrane.Playtest;

/// <summary>The selected weapon's settings, changed as the customisation panel changes them.</summary>
internal static class WeaponCommands
{
    private static WeaponData Settings =>
        (WeaponController.instanceExists ? WeaponController.instance.GetSelectedWeaponData() : null)
        ?? throw new PlaytestFailure("this needs a weapon: use 'weapon NAME' first");

    [Command("intensity")]
    public static void SetIntensity(float value) =>
        WeaponController.instance.ChangeWeaponIntensity(value - Settings.WeaponIntensity);

    [Command("number")]
    public static void SetNumber(int value) =>
        WeaponController.instance.ChangeWeaponCluster(value - Settings.WeaponCluster);

    /// <summary>Switches the planet's shield "up" or "down".</summary>
    [Command("shield")]
    public static void SwitchShield(string state)
    {
        if (!PlanetController.HasPlanetShield || state is not ("up" or "down"))
            throw new PlaytestFailure("this needs a shielded planet, and 'up' or 'down'");
        var shield = PlanetController.machineworldShieldStatic!;
        if (state == "up")
            shield.ActivateShield();
        else
            shield.DeactivateShield();
    }

    /// <summary>Launches so many copies of a weapon at the planet, from all round it.</summary>
    [Command("rain")]
    public static void Rain(string weapon, int count)
    {
        const float Height = 25;
        var entry = Content.WeaponEntry.Named(weapon);
        for (int i = 0; i < count; i++)
        {
            entry
                .Weapon.Instantiate(Rng.Shared.OnSphere() * Height, Quaternion.Identity)
                .OnSpawn(Vector3.Zero, entry.Data, incrementWeaponsFired: false);
        }
    }
}
