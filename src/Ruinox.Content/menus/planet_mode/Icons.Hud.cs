namespace Kestrane.Content;

internal static partial class Icons
{
    public static readonly Sprite FarLeft = Lines("M11 6l-6 6 6 6M19 6l-6 6 6 6");
    public static readonly Sprite FarRight = Lines("M13 6l6 6-6 6M5 6l6 6-6 6");
}
