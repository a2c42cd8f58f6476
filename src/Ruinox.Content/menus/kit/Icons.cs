/*
 * Builds the shared icon sprites from strings in SVG path syntax, where y grows downwards,
 * capitals give absolute points and small letters give steps. Each field is made once by Lines,
 * Pointing or Solid, which decide what is stroked, what is filled and what turns with the reading
 * direction. Longer paths are plain concatenations of constants, literals and the output of Circle
 * and Cog, so each added piece must open with its own M. The fields here read constants and
 * methods but not one another, because C# leaves the order of static initialisers across partials
 * undefined.
 */
namespace Kestrane.Content;

/// <summary>
/// Line icons on a grid 24 units square, kept about 3 units from its edges. Add those of one menu in a partial beside it.
/// </summary>
internal static partial class Icons
{
    /// <summary>
    /// Ends at x 11.5, which leaves the right half free for the waves of Sound or the cross of
    /// Mute. The z closes the outline, so what follows needs its own M.
    /// </summary>
    private const string Speaker = "M3.5 9.5h3.2L11.5 5v14l-4.8-4.5H3.5z";
    /// <summary>
    /// Lids alone, from 2.5 12 to 21.5 12 and back, so that Eye can add a pupil and EyeOff a stroke
    /// across.
    /// </summary>
    private const string Eyelids = "M2.5 12C5 7.5 8.3 5.5 12 5.5s7 2 9.5 6.5c-2.5 4.5-5.8 6.5-9.5 6.5S5 16.5 2.5 12z";
    /// <summary>
    /// The top edge lies at y 10.5, where both shackles start. Lock's comes back down to 16 10.5,
    /// while Unlock's stops in the air at 15.6 5.8. Move this edge and both shackles must move too.
    /// </summary>
    private const string LockBody =
        "M7 10.5h10a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2v-6a2 2 0 0 1 2-2zM12 14.5v2";
    /// <summary>
    /// Shared by Left, which turns with the reading direction, and SideLeft, which does not, so a
    /// change to the shape reaches both.
    /// </summary>
    private const string LeftChevron = "M15 5l-7 7 7 7";
    private const string RightChevron = "M9 5l7 7-7 7";
    private const string Tray = "M4 15v3a2 2 0 0 0 2 2h12a2 2 0 0 0 2-2v-3";

    public static readonly Sprite Close = Lines("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Check = Lines("M4.5 12.5l5 5 10-11");
    public static readonly Sprite Plus = Lines("M12 5v14M5 12h14");
    public static readonly Sprite Minus = Lines("M5 12h14");
    /// <summary>
    /// Next is this path mirrored about x 12: 20 becomes 4, 4.5 becomes 19.5 and 11 becomes 13.
    /// Change the two together.
    /// </summary>
    public static readonly Sprite Back = Pointing("M20 12H4.5M11 5l-7 7 7 7");
    public static readonly Sprite Next = Pointing("M4 12h15.5M13 5l7 7-7 7");
    public static readonly Sprite Left = Pointing(LeftChevron);
    public static readonly Sprite Right = Pointing(RightChevron);

    /// <summary>Chevrons that stay as drawn, for arrows pinned to the sides of a card.</summary>
    public static readonly Sprite SideLeft = Lines(LeftChevron);
    public static readonly Sprite SideRight = Lines(RightChevron);
    public static readonly Sprite Up = Lines("M5 15l7-7 7 7");
    public static readonly Sprite Down = Lines("M5 9l7 7 7-7");
    public static readonly Sprite Pointer = Solid("M12 4l7 15-7-3.5L5 19z");
    public static readonly Sprite Move = Lines(
        "M9 6l3-3 3 3M9 18l3 3 3-3M6 9l-3 3 3 3M18 9l3 3-3 3",
        Circle(12, 12, 1.6f)
    );
    public static readonly Sprite Menu = Lines("M4 6.5h16M4 12h16M4 17.5h16");
    public static readonly Sprite Grid = Lines("M4 4h6v6H4zM14 4h6v6h-6zM4 14h6v6H4zM14 14h6v6h-6z");
    public static readonly Sprite Home = Lines("M4 10.5l8-7 8 7V20h-5.5v-6h-5v6H4z");
    public static readonly Sprite Exit = Lines(
        "M10 4H6a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2h4M10 12h10.5M16.5 7.5L21 12l-4.5 4.5"
    );
    /// <summary>
    /// The hub goes into the first path along with the cog, so it is drawn as a ring; as a second
    /// argument it would be a filled disc.
    /// </summary>
    public static readonly Sprite Settings = Lines(Cog(teeth: 8) + Circle(12, 12, 3));
    /// <summary>
    /// The lines break where the knobs sit, so that none runs through a ring. The upper knob spans
    /// 15.5 - 2.5 = 13 to 18, just where its two lines end and begin; a new radius or centre means
    /// new line ends.
    /// </summary>
    public static readonly Sprite Tune = Lines(
        "M3.5 7H13M18 7h2.5M3.5 17H6M11 17h9.5" + Circle(15.5f, 7, 2.5f) + Circle(8.5f, 17, 2.5f)
    );
    /// <summary>
    /// The arc flags 1 0 take the long way round, about 300 degrees anticlockwise from the lower
    /// left. The short line after it ends at 4 9, the corner of the arrowhead.
    /// </summary>
    public static readonly Sprite Reset = Lines("M4.3 14A8 8 0 1 0 6.3 6.4L4 9M4 4v5h5");
    public static readonly Sprite Play = Solid("M8 5l11 7-11 7z");
    public static readonly Sprite Pause = Solid("M7 5.5h2v13H7zM15 5.5h2v13h-2z");
    public static readonly Sprite Fast = Solid("M4 7l7 5-7 5zM13.5 7l7 5-7 5z");
    public static readonly Sprite Slow = Lines("M6 3.5h12M6 20.5h12M7.5 3.5v3.5l9 10v3.5M16.5 3.5v3.5l-9 10v3.5");
    public static readonly Sprite Speed = Lines("M5 19a9.2 9.2 0 1 1 14 0M12 13.5l4.2-4.7", Circle(12, 13.5f, 2));
    public static readonly Sprite Clock = Lines(Circle(12, 12, 9) + "M12 7v5l3.5 2");
    public static readonly Sprite Camera = Lines(
        "M5 7.5h2.5L9 5h6l1.5 2.5H19a2 2 0 0 1 2 2V17a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V9.5a2 2 0 0 1 2-2z"
            + Circle(12, 13, 3.2f)
    );
    public static readonly Sprite Crosshair = Lines(
        Circle(12, 12, 7.5f) + "M12 2v5M12 17v5M2 12h5M17 12h5",
        Circle(12, 12, 1.4f)
    );
    public static readonly Sprite Eye = Lines(Eyelids + Circle(12, 12, 2.8f));
    public static readonly Sprite EyeOff = Lines(Eyelids + "M4.5 19.5l15-15");
    public static readonly Sprite Lock = Lines(LockBody + "M8 10.5v-3a4 4 0 0 1 8 0v3");
    public static readonly Sprite Unlock = Lines(LockBody + "M8 10.5v-3a4 4 0 0 1 7.6-1.7");
    public static readonly Sprite Trophy = Lines(
        "M7 4h10v6a5 5 0 0 1-10 0zM7 6H3.5c0 3.5 1.2 5.2 3.7 5.5M17 6h3.5c0 3.5-1.2 5.2-3.7 5.5M12 15v5M8 20h8"
    );
    /// <summary>
    /// Steps lead round to 7.6 14.1; after the L the last two points are absolute, 3 9.8 and 9.3 9,
    /// and mirror 21 9.8 and 14.7 9 about x 12.
    /// </summary>
    public static readonly Sprite Star = Lines(
        "M12 3.2l2.7 5.8 6.3.8-4.6 4.3 1.2 6.3-5.6-3.1-5.6 3.1 1.2-6.3L3 9.8 9.3 9z"
    );
    public static readonly Sprite Stats = Lines("M4 4v16h16M9 16v-4M13.5 16V6.5M18 16V10");
    public static readonly Sprite Info = Lines(Circle(12, 12, 9) + "M12 11.5v5", Circle(12, 7.8f, 1.2f));
    public static readonly Sprite Help = Lines(
        Circle(12, 12, 9) + "M9.4 9.6a2.7 2.7 0 1 1 3.8 2.5c-.8.4-1.2.8-1.2 1.5",
        Circle(12, 16.8f, 1.15f)
    );
    public static readonly Sprite Warning = Lines("M12 3.8L21.3 20H2.7zM12 10v4", Circle(12, 17, 1.1f));
    public static readonly Sprite Sound = Lines(Speaker + "M15 9a4.3 4.3 0 0 1 0 6M18 6a8.5 8.5 0 0 1 0 12");
    public static readonly Sprite Mute = Lines(Speaker + "M15.5 9.5l5 5M20.5 9.5l-5 5");
    public static readonly Sprite Music = Lines(
        "M9 17.5V6l10.5-2v11.5" + Circle(6.5f, 17.5f, 2.5f) + Circle(17, 15.5f, 2.5f)
    );
    public static readonly Sprite Display = Lines(
        "M5 4.5h14a2 2 0 0 1 2 2V14a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V6.5a2 2 0 0 1 2-2zM12 16v4M8 20h8"
    );
    public static readonly Sprite Picture = Lines(
        "M5.5 4h13a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2h-13a2 2 0 0 1-2-2V6a2 2 0 0 1 2-2zM4 17l5-5 7 8M13.5 16.5L16.5 14l4 3.5",
        Circle(15.5f, 8.8f, 1.6f)
    );
    public static readonly Sprite Save = Lines(Tray + "M12 4v11M7.5 10.5L12 15l4.5-4.5");

    /// <summary>An open folder: what was kept, taken out again.</summary>
    public static readonly Sprite Load = Lines(
        "M4 18.5V6.5A1.5 1.5 0 0 1 5.5 5h3.8l2 2.2h5.7A1.5 1.5 0 0 1 18.5 8.7V11"
            + "M4 18.5l2.6-6.4A1.6 1.6 0 0 1 8.1 11h11.6a1 1 0 0 1 .93 1.37L18.3 18.5z"
    );
    public static readonly Sprite Trash = Lines("M4 7h16M9 7V4h6v3M6 7l1 13.5h10L18 7M10.2 11v5.5M13.8 11v5.5");
    public static readonly Sprite Edit = Lines("M4 20l1-4.5L16.5 4 20 7.5 8.5 19zM14 6.5l3.5 3.5");
    public static readonly Sprite Brush = Lines(
        "M20.5 3.5c-4 1.5-8.5 6-10.5 9l1.8 1.8c3-2 7.2-6.8 8.7-10.8zM7.5 15c-2.8 0-1.7 3.7-4 5 3.5 1.2 7 0 6.5-3z"
    );
    public static readonly Sprite Globe = Lines(Circle(12, 12, 9) + "M3 12h18M12 3c-5 5-5 13 0 18 5-5 5-13 0-18");
    /// <summary>
    /// The ring is left open: it starts at 5.6 13.2 and ends at 16.2 6.9, both on the rim of the
    /// disc, so the stretch behind the planet is missing while the front crosses it.
    /// </summary>
    public static readonly Sprite Planet = Lines(
        Circle(12, 12, 6.5f)
            + "M5.6 13.2C2.7 15.5 1.7 17.4 2.5 18.3c1.2 1.3 6.2-.6 11.3-4.2s8.7-7.1 7.7-8.4c-.6-.9-2.6-.4-5.3 1.2"
    );
    /// <summary>
    /// The gap in the orbit, from 14.2 3.7 to 20.3 9.8, makes room for the moon, whose centre lies
    /// on the same circle of radius 8.6 about 12 12.
    /// </summary>
    public static readonly Sprite Orbit = Lines(
        "M20.3 9.8A8.6 8.6 0 1 1 14.2 3.7" + Circle(12, 12, 3),
        Circle(18.1f, 5.9f, 2.3f)
    );
    public static readonly Sprite Galaxy = Lines(
        "M12 8.5c4-.5 6.5 3 5 7s-6.5 6.5-11.5 4M12 15.5c-4 .5-6.5-3-5-7s6.5-6.5 11.5-4",
        Circle(12, 12, 1.7f) + Circle(21, 9.5f, 1) + Circle(3, 14.5f, 1)
    );
    public static readonly Sprite Sun = Lines(
        Circle(12, 12, 4)
            + "M12 2.5v2M12 19.5v2M2.5 12h2M19.5 12h2M5.3 5.3l1.4 1.4M17.3 17.3l1.4 1.4M5.3 18.7l1.4-1.4M17.3 6.7l1.4-1.4"
    );
    public static readonly Sprite People = Lines(
        Circle(9, 8, 3.5f) + "M2.8 20c0-7 12.4-7 12.4 0M15.8 4.8a3.5 3.5 0 0 1 0 6.4M18 15c2 .8 3.2 2.5 3.2 5"
    );
    public static readonly Sprite Skull = Lines(
        "M8 20.5v-3a8 8 0 1 1 8 0v3zM12 18v2.5",
        Circle(8.8f, 11.5f, 1.9f) + Circle(15.2f, 11.5f, 1.9f)
    );
    public static readonly Sprite Bolt = Lines("M13.5 2.5L5 13.5h6.5l-1 8 8.5-11h-6.5z");
    /// <summary>
    /// The steps add up to nothing, ending at 12 2.8 where they began, so z adds no stray line.
    /// Altering one step means making up for it in another.
    /// </summary>
    public static readonly Sprite Flame = Lines(
        "M12 2.8c1 4.5 6.5 6.7 6.5 12a6.5 6.2 0 0 1-13 0c0-2 .8-3.7 2.2-5.2.4 1.4 1 2.2 2 2.6-.5-3.5.2-6.7 2.3-9.4z"
    );
    public static readonly Sprite Snowflake = Lines(
        "M12 2.5v19M3.8 7.2l16.4 9.6M3.8 16.8l16.4-9.6M9.5 4.3L12 6.5l2.5-2.2M9.5 19.7l2.5-2.2 2.5 2.2M4 10.4l3.2-1.2-.6-3.2M20 13.6l-3.2 1.2.6 3.2M4 13.6l3.2 1.2-.6 3.2M20 10.4l-3.2-1.2.6-3.2"
    );
    public static readonly Sprite Flask = Lines(
        "M9 3h6M10 3v6.2L4.6 18.4A1.7 1.7 0 0 0 6.1 21h11.8a1.7 1.7 0 0 0 1.5-2.6L14 9.2V3M7 15h10"
    );
    public static readonly Sprite Rocket = Lines(
        "M12 2.5c3.5 3 4.5 8 3.2 14H8.8c-1.3-6-.3-11 3.2-14zM8.2 11.5L5 15v4l3.8-2.5M15.8 11.5L19 15v4l-3.8-2.5M12 19.5v2.3",
        Circle(12, 9.5f, 1.6f)
    );
    public static readonly Sprite Ship = Lines(
        "M7.7 9.7C4.6 10.4 2.5 11.6 2.5 13c0 2 4.3 3.6 9.5 3.6s9.5-1.6 9.5-3.6c0-1.4-2.1-2.6-5.2-3.3M7.5 11c0-8 9-8 9 0-2 1.5-7 1.5-9 0zM7.5 16.5L6 20M16.5 16.5L18 20"
    );
    public static readonly Sprite Shield = Lines("M12 3l7.5 2.8v5.7c0 4.5-3 7.7-7.5 9.5-4.5-1.8-7.5-5-7.5-9.5V5.8z");
    public static readonly Sprite Claws = Lines(
        "M10 3.5C6.5 7 4.5 11 4 16M15.5 3.5C11.5 8 9.3 14 9 20.5M20 7c-3 3.5-5 8-5.5 13"
    );
    /// <summary>
    /// The loops of the bow mirror each other, though the first is written in absolute points and
    /// the second in steps from 12 8: its end, 4 0, is 16 8 against 8 8.
    /// </summary>
    public static readonly Sprite Gift = Lines(
        "M3.5 8h17v4h-17zM5 12v8.5h14V12M12 8v12.5M12 8C10 1.5 4.5 4.5 8 8M12 8c2-6.5 7.5-3.5 4 0"
    );

    /// <summary>
    /// The first path is stroked and the second filled. Small dots go in the second, since a circle
    /// in the first comes out as a ring.
    /// </summary>
    private static VectorSprite Lines(string lines, string fills = "") => new(lines, fills);

    /// <summary>An arrow, which turns round where the interface reads from the right.</summary>
    private static VectorSprite Pointing(string lines) => new(lines) { Directional = true };

    /// <summary>Filled, with the pen's rounded corners.</summary>
    private static VectorSprite Solid(string outline) => new(outline, outline);

    /// <summary>
    /// Starts at the leftmost point and goes round in two half arcs, because SVG draws nothing for
    /// an arc that ends where it starts. Circle(12, 12, 3) gives "M9 12a3 3 0 0 0 6 0a3 3 0 0 0 -6
    /// 0z". With its own M and z it can stand before or after any other complete piece.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 0 0 {2 * radius} 0a{radius} {radius} 0 0 0 {-2 * radius} 0z";

    /// <summary>
    /// Outlines a wheel about 12 12 with four corners to a tooth: root, tip, tip, root. Turn is a
    /// fraction of the distance between teeth and must rise through the list while staying within
    /// half a tooth either way, or the outline would cross itself.
    /// </summary>
    private static string Cog(int teeth)
    {
        (float Turn, float Radius)[] tooth = [(-0.3f, 7.1f), (-0.17f, 9.4f), (0.17f, 9.4f), (0.3f, 7.1f)];
        // With 8 teeth a whole turn of index is 45 degrees, so the first corner lies at -0.3 * 45
        // = -13.5 degrees and radius 7.1, about 18.9 10.3. Going through the teeth in order, and
        // the corners in order within each, gives 32 points that run once round the wheel.
        var corners =
            from index in Enumerable.Range(0, teeth)
            from corner in tooth
            let angle = (index + corner.Turn) * MathF.Tau / teeth
            select $"{12 + corner.Radius * MathF.Cos(angle)} {12 + corner.Radius * MathF.Sin(angle)}";
        return $"M{string.Join('L', corners)}z";
    }
}
