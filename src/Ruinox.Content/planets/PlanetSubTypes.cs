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

    public static PlanetSubType Terran { get; } = Label("TERRAN", Icons.Globe);

    public static PlanetSubType Rocky { get; } = Label("ROCKY", Icons.Planet);

    public static PlanetSubType Satellite { get; } = Label("SATELLITE", Icons.Orbit);

    public static PlanetSubType Icy { get; } = Label("ICY", Icons.Snowflake);

    public static PlanetSubType Volcanic { get; } = Label("VOLCANIC", Icons.Flame);

    public static PlanetSubType Desert { get; } = Label("DESERT", Icons.Sun);

    public static PlanetSubType Artificial { get; } = Label("ARTIFICIAL", Icons.Settings);

    public static PlanetSubType Anomaly { get; } = Label("ANOMALY", Icons.Help);

    public static PlanetSubType Festive { get; } = Label("FESTIVE", Icons.Gift);
    public static PlanetSubType Painted { get; } = Label("PAINTED", Icons.Brush);
    public static PlanetSubType Pictured { get; } = Label("PICTURED", Icons.Picture);

    private static PlanetSubType Label(string name, Sprite icon) =>
        new()
        {
            Name = name,
            JsonKey = $"SUBTYPE_{name}",
            Icon = icon,
        };
}
