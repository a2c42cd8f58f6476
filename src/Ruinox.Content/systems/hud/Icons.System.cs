/*
 * Supplies line icons as vector sprites, built once when the class is initialised. Their shapes
 * are SVG path data, in which capital letters take absolute positions and small ones offsets,
 * joined with + to what Circle gives. Coordinates lie in a square of about 24 units centred on 12,
 * 12.
 */
namespace Kestrane.Content;

internal static partial class Icons
{
    public static readonly Sprite Halo = new VectorSprite(Circle(12, 12, 11.2f), penWidth: 0.7f);
    public static readonly Sprite Fling = Lines(
        "M3.5 20.5L8 16M14 10c1.5-2 3.5-4 6.5-5.5M16 3.5l4.5 1-1 4.5",
        Circle(11, 13, 3.2f)
    );
    /// <summary>
    /// The arms come in pairs, each a half turn of its partner about 12, 12: one ends at 20.5, 11
    /// and the other at 3.5, 13.
    /// </summary>
    public static readonly Sprite BlackHole = Lines(
        Circle(12, 12, 4.5f)
            + "M12 3.5c5 0 8.5 3 8.5 7.5M12 20.5c-5 0-8.5-3-8.5-7.5M7.5 12c0-3.5 1.5-7 4.5-8.5M16.5 12c0 3.5-1.5 7-4.5 8.5"
    );
    public static readonly Sprite Asteroid = Lines(
        "M4.5 14l3-4 5 .5 2.5 4-1.5 5-5 1.5-4-3zM12.5 6.5l3-3M16.5 9.5l4.5-5M18 14l3-3",
        Circle(9, 15, 1.2f)
    );
    public static readonly Sprite NewPlanet = Lines(
        Circle(10.5f, 13.5f, 7) + "M3.8 12c4 2.3 9.4 2.3 13.4 0M19 2.5v6M16 5.5h6"
    );
    public static readonly Sprite Wormhole = Lines(
        "M3.5 5.5c0-3.2 17-3.2 17 0s-17 3.2-17 0zM4.5 6.8c7 3 7 7.4 0 10.4M19.5 6.8c-7 3-7 7.4 0 10.4M4.5 17.2c-5.5 5.3 20.5 5.3 15 0"
    );
    public static readonly Sprite Ripples = Lines(
        "M8.3 8a5.5 5.5 0 0 0 0 8M15.7 8a5.5 5.5 0 0 1 0 8M5.3 5a9.8 9.8 0 0 0 0 14M18.7 5a9.8 9.8 0 0 1 0 14",
        Circle(12, 12, 2.2f)
    );
    public static readonly Sprite List = Lines(
        "M10 6h10M10 12h10M10 18h10",
        Circle(5, 6, 1.8f) + Circle(5, 12, 1.8f) + Circle(5, 18, 1.8f)
    );
    public static readonly Sprite RadialGrid = Lines(Circle(12, 12, 9) + Circle(12, 12, 4.5f) + "M12 3v18M3 12h18");
}
