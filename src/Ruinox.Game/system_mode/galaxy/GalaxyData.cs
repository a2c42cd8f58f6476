namespace Kestrane.GalaxyRuinox;

/// <summary>A preset: the shape and colour of one kind of galaxy.</summary>
public sealed class GalaxyData : Asset
{
    /// <summary>The key of its name in the language tables.</summary>
    public required string galaxyName { get; init; }

    /// <summary>The radius of the outermost ring.</summary>
    public required float galaxySize { get; init; }

    /// <summary>Degrees by which each ring is turned against the one inside it. This is what winds the arms.</summary>
    public required float rotation { get; init; }

    /// <summary>An orbit's short axis over its long one, inside and outside a distance of 50.</summary>
    public required float innerEccentricity { get; init; }
    public required float outerEccentricity { get; init; }

    /// <summary>From 0, old and red, to 1, young and blue.</summary>
    public required float temperature { get; init; }

    /// <summary>The share of stars that lie in star-forming gas.</summary>
    public required float hS2 { get; init; }

    public Colour tint { get; init; } = Colour.White;
}
