namespace Kestrane.PlanetRuinox;

/// <summary>The months in which a seasonal set of weapons is on offer.</summary>
public sealed class SeasonalData : Asset
{
    public Season season;
    public Month[] activeMonths = [];

    public enum Season
    {
        Christmas,
    }

    /// <summary>Where the season's menu entries are registered.</summary>
    public static string FolderOf(Season season) => $"{WeaponSpawner.Folder}/Seasonal/{season}";

    public bool IsOnOffer => activeMonths.Contains((Month)(Device.Clock.GetLocalNow().Month - 1));
}
