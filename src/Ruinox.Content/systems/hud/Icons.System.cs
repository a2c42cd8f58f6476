namespace Kestrane.Content;

internal static partial class Icons
{
    public static readonly Sprite Halo = new VectorSprite(Circle(12, 12, 11.2f), penWidth: 0.7f);
    public static readonly Sprite Fling = Lines(
        "M3.5 20.5L8 16M14 10c1.5-2 3.5-4 6.5-5.5M16 3.5l4.5 1-1 4.5",
        Circle(11, 13, 3.2f)
    );
    public static readonly Sprite BlackHole = Lines(
        Circle(12, 12, 4.5f)
            + "M12 3.5c5 0 8.5 3 8.5 7.5M12 20.5c-5 0-8.5-3-8.5-7.5M7.5 12c0-3.5 1.5-7 4.5-8.5M16.5 12c0 3.5-1.5 7-4.5 8.5"
    );
    public static readonly Sprite RadialGrid = Lines(Circle(12, 12, 9) + Circle(12, 12, 4.5f) + "M12 3v18M3 12h18");
}
