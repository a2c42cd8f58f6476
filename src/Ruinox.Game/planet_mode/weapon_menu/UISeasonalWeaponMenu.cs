namespace Kestrane.PlanetRuinox;

/// <summary>Knows which season's weapons, if any, the menu offers this month.</summary>
public sealed class UISeasonalWeaponMenu : Component
{
    internal SeasonalData[] availableSeasonals = [];

    public SeasonalData? activeSeason => Array.Find(availableSeasonals, season => season.IsOnOffer);
}
