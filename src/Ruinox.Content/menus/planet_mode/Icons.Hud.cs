/*
 * Adds sprites to the shared icon set, each drawn from a path string when the class is
 * initialised.
 */
namespace Kestrane.Content;

internal static partial class Icons
{
    public static readonly Sprite Mountains = Lines("M2.5 19.5L9.5 5l4.3 9 2.7-4 5 9.5zM7 10.5l2.5 2 2-2.5");
    public static readonly Sprite FarLeft = Pointing("M11 6l-6 6 6 6M19 6l-6 6 6 6");
    public static readonly Sprite FarRight = Pointing("M13 6l6 6-6 6M5 6l6 6-6 6");
    /// <summary>
    /// Centres 9 apart with a radius of 4.5 make the circles touch at x = 12.
    /// </summary>
    public static readonly Sprite Endless = Lines(Circle(7.5f, 12, 4.5f) + Circle(16.5f, 12, 4.5f));
}
