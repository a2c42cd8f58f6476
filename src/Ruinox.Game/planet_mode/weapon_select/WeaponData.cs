namespace Kestrane.Weapons;

/// <summary>
/// A weapon's settings, most of which the player can change. Templates and saves refer to it by its name; the game
/// plays with a <see cref="Copy"/>, so the asset keeps its authored values.
/// </summary>
public sealed class WeaponData : Asset
{
    public const string Folder = "Weapons/Primary";

    public const float MinIntensity = 0.5f;
    public const float MaxIntensity = 5;
    public const float MinSpeed = 1;
    public const float MaxSpeed = 10;
    public const int MaxCluster = 100;

    public Sprite? weaponIcon { get; set; }

    /// <summary>Spawned in place of the weapon when the player aims through the crosshair.</summary>
    public SceneObject? Special { get; set; }

    public Colour WeaponColour { get; set; }

    public float WeaponIntensity { get; set; }

    public float WeaponSpeed { get; set; }

    /// <summary>Neither customised nor saved.</summary>
    public float WeaponRange { get; set; }

    /// <summary>How many objects a shot releases. Negative for a weapon that has no such setting.</summary>
    public int WeaponCluster { get; set; }

    /// <summary>Shots made since time all but stopped.</summary>
    public int PausedWeapons { get; set; }

    /// <summary>The game time before which no other may be spawned. Set by weapons that limit their own rate.</summary>
    public float NextSpawn { get; set; }

    public WeaponData Copy() => (WeaponData)MemberwiseClone();
}
