using Row = Kestrane.PlanetRuinox.UIWeaponCustomisationOptionType;

namespace Kestrane.Content;

/// <summary>What the player may change about a weapon, and the values it starts with.</summary>
/// <param name="Intensity">From 0.5 to 5.</param>
/// <param name="Size">The intensity under another name.</param>
/// <param name="Speed">From 1 to 10.</param>
/// <param name="Number">From 1 to 100.</param>
internal sealed record WeaponSettings(
    float? Intensity = null,
    float? Size = null,
    float? Speed = null,
    int? Number = null,
    Colour? Colour = null
)
{
    private const int NoNumber = -1;

    /// <summary>Settings that have a value but no row, because the player is not to change them.</summary>
    public Row[] Fixed { get; init; } = [];

    public float Range { get; init; } = 1;

    public IEnumerable<Row> Rows =>
        from setting in new (Row Row, object? Value)[]
        {
            (Row.Intensity, Intensity),
            (Row.Size, Size),
            (Row.Speed, Speed),
            (Row.Number, Number),
            (Row.Colours, Colour),
        }
        where setting.Value is not null && !Fixed.Contains(setting.Row)
        select setting.Row;

    public WeaponData ToData(string name, Sprite icon) =>
        new()
        {
            Name = name,
            weaponIcon = icon,
            WeaponIntensity = Intensity ?? Size ?? 1,
            WeaponSpeed = Speed ?? WeaponData.MinSpeed,
            WeaponCluster = Number ?? NoNumber,
            WeaponColour = Colour ?? Engine.Maths.Colour.White,
            WeaponRange = Range,
        };
}
