namespace Kestrane.PlanetRuinox;

/// <summary>A row of the customisation panel. Size and Intensity are two names for one setting.</summary>
public enum UIWeaponCustomisationOptionType
{
    Size,
    Speed,
    Intensity,
    Number,
    Colours,
}
