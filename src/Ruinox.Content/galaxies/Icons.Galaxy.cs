/*
 * Defines two galaxy icons, each with four diagonal arrows: Pull's heads meet near the centre,
 * Push's point at the corners.
 */
namespace Kestrane.Content;

internal static partial class Icons
{
    public static readonly Sprite Pull = Lines(
        "M3 3l6 6M9 4.5V9H4.5M21 3l-6 6M15 4.5V9h4.5M3 21l6-6M9 19.5V15H4.5M21 21l-6-6M15 19.5V15h4.5"
    );
    public static readonly Sprite Push = Lines(
        "M9.5 9.5L4 4M4 8.5V4h4.5M14.5 9.5L20 4M20 8.5V4h-4.5M9.5 14.5L4 20M4 15.5V20h4.5M14.5 14.5L20 20M20 15.5V20h-4.5"
    );
}
