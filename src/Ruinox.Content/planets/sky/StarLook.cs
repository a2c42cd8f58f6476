namespace Kestrane.Content;

/// <param name="Radius">Of the disc, in world units.</param>
internal sealed record StarLook(string Name, Colour Colour, float Radius)
{
    /// <summary>The suns of the planet scene, in the order of <see cref="PlanetObject.SystemType"/>.</summary>
    public static StarLook[] All { get; } =
    [
        new("Sol", Colour.Hex("#FFD9A0"), Radius: 36),
        new("Alpha Centauri", Colour.Hex("#C8DCFF"), Radius: 44),
        new("Tau Ceti", Colour.Hex("#FFB562"), Radius: 32),
        new("TRAPPIST-1", Colour.Hex("#FF6238"), Radius: 70),
    ];
}
