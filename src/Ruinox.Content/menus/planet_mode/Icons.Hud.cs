namespace Kestrane.Content;

internal static partial class Icons
{
    public static readonly Sprite FarLeft = Lines("M11 6l-6 6 6 6M19 6l-6 6 6 6");
    public static readonly Sprite FarRight = Lines("M13 6l6 6-6 6M5 6l6 6-6 6");
    public static readonly Sprite Mark = Lines("M12 2v6M12 16v6M2 12h6M16 12h6M12 12v0.01");
}
