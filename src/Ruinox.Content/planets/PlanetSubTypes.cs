namespace Kestrane.Content;

/// <summary>The labels that planets carry in the menus. The first two also change how a planet behaves.</summary>
internal static class PlanetSubTypes
{
    /// <summary>A giant with this ends in a splash.</summary>
    public static PlanetSubType Ocean { get; } = Label("OCEAN", Icons.Waves);

    /// <summary>The sun stands still over a planet with this.</summary>
    public static PlanetSubType Eyeball { get; } = Label("EYEBALL", Icons.Eye);

    public static PlanetSubType GasGiant { get; } = Label("GAS_GIANT", Icons.Planet);

    public static PlanetSubType Star { get; } = Label("STAR", Icons.Sun);

    private static PlanetSubType Label(string name, Sprite icon) =>
        new()
        {
            Name = name,
            JsonKey = $"SUBTYPE_{name}",
            Icon = icon,
        };
}
