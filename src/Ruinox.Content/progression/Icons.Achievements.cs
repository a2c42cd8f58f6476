/*
 * Holds the achievement emblems as path text on the same 24-unit grid that the hint pictures use,
 * turned into sprites by Lines when the class is initialised. Shapes needed by several emblems are
 * constants, which do not depend on the order in which static fields are set. Details such as
 * pips, eyes and craters go in the second argument of Lines, apart from the outline in the first.
 * Some of these sprites also serve elsewhere, such as Satellite in the hints and CrackedPlanet in
 * the statistics, so a change shows there too.
 */
namespace Kestrane.Content;

// The emblems of the achievements.
internal static partial class Icons
{
    /// <summary>
    /// A hexagon, then the three inner edges that meet at (12, 12) and split it into a top, a left
    /// and a right face.
    /// </summary>
    private const string CubeEdges = "M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9";
    /// <summary>
    /// An oval lid, then 3 down, the front of the lower rim and 3 up again. The lid spans about y
    /// 7.25 to 14.75, and FlatCraters keeps its craters within that.
    /// </summary>
    private const string Disc = "M2.5 11c0-5 19-5 19 0s-19 5-19 0v3c0 5 19 5 19 0v-3";
    /// <summary>
    /// The arc has radius 7 across a width of 14, so it is a half circle with its top at y 3.5. The
    /// hem zigzags between y 21 and 18.5.
    /// </summary>
    private const string Sheet = "M5 21V10.5a7 7 0 0 1 14 0V21l-3.5-2.5L12 21l-3.5-2.5z";

    public static readonly Sprite CrackedPlanet = Lines(Circle(12, 12, 9) + "M13.5 3.2L10 8l4.5 3-5 4 3.5 2.5-1 3.5");
    public static readonly Sprite Burst = Lines(
        "M12 2.5l2 5.5 5.5-3-2.5 5.5 4.5 2.5-5.5 1.5 1.5 6-5-3.5-4 4.5-.5-6-5.5-.5 4.5-4-3-5.5 5.5 2z"
    );
    /// <summary>
    /// The trails all slant at 45 degrees and stop just short of their balls: one ends at (15.5,
    /// 15.5), 2.8 from the centre of a ball of radius 2.4.
    /// </summary>
    public static readonly Sprite Salvo = Lines(
        "M3.5 3.5L9 9M3.5 13L7 16.5M13 3.5L16.5 7M12 12l3.5 3.5",
        Circle(17.5f, 17.5f, 2.4f) + Circle(9, 18.5f, 2) + Circle(18.5f, 9, 2)
    );
    public static readonly Sprite Capitol = Lines(
        "M3 20.5h18M5.5 20.5v-6M10 20.5v-6M14 20.5v-6M18.5 20.5v-6M4 14.5h16M7 11.5a5 5 0 0 1 10 0zM12 6.5V3"
    );
    public static readonly Sprite OnionDome = Lines(
        "M12 2.5C12 6 6 7 6 11c0 1.5.8 2.5 2 3.2h8c1.2-.7 2-1.7 2-3.2 0-4-6-5-6-8.5zM8 14.2V21h8v-6.8M12 21v-3M4.5 21h15"
    );
    public static readonly Sprite BrokenShield = Lines(
        "M12 3l7.5 2.8v5.7c0 4.5-3 7.7-7.5 9.5-4.5-1.8-7.5-5-7.5-9.5V5.8zM12 3l-1.5 6 3.5 3-2.5 4"
    );
    public static readonly Sprite Sunfall = Lines(
        "M3 10.5A10.5 10.5 0 0 1 13.5 21M5 6.5l.5-2M17.5 19l2-.5M14.5 9.5l-3 3m0-3v3h3",
        Circle(18.3f, 5.7f, 2.8f)
    );
    public static readonly Sprite RunawayStar = Lines(
        Circle(16, 8, 4.5f) + "M3 21l7.5-7.5M3.5 14.5L8 10M9.5 20.5L14 16"
    );
    public static readonly Sprite FlatWorld = Lines(Disc + "M8 11h3l1.5-1.2H16");
    public static readonly Sprite FlatCraters = Lines(Disc, Circle(8.5f, 11, 1.2f) + Circle(14.5f, 10.5f, 1.5f));
    public static readonly Sprite Spectre = Lines(Sheet, Circle(9.3f, 10.5f, 1.4f) + Circle(14.7f, 10.5f, 1.4f));
    /// <summary>
    /// The hole belongs to the first argument, with the outline, unlike the eyes of Spectre.
    /// </summary>
    public static readonly Sprite HollowSpectre = Lines(Sheet + Circle(12, 11, 2.8f));
    public static readonly Sprite Donut = Lines(
        Circle(12, 12, 9) + Circle(12, 12, 2.8f) + "M7 8.5l1-1M15.5 6.8l1.2.8M17.5 14l-.6 1.2M8.5 16.5l1.2.6"
    );
    public static readonly Sprite Cube = Lines(CubeEdges);
    /// <summary>
    /// Each pip sits at the middle of a face of CubeEdges; the left face, for one, has its centre
    /// at (8, 14.25).
    /// </summary>
    public static readonly Sprite Die = Lines(
        CubeEdges,
        Circle(12, 7.5f, 1.2f) + Circle(8, 14.2f, 1.2f) + Circle(16, 14.2f, 1.2f)
    );
    public static readonly Sprite Blocks = Lines("M3.5 12h17v8.5h-17zM12 12v8.5M7.75 12V3.5h8.5V12");
    public static readonly Sprite Pumpkin = Lines(
        "M12 7C0 3 0 23 12 20c12 3 12-17 0-13c0-2 .5-3.3 2.2-4M8 15.5l2 1.3 2-1.3 2 1.3 2-1.3",
        "M7 12.5l1.7-3 1.7 3zM13.6 12.5l1.7-3 1.7 3z"
    );
    public static readonly Sprite Gingerbread = Lines(
        "M10 8.5a3.4 3.4 0 1 1 4 0h4.5a2 2 0 0 1 0 4H15.5l2 6a2 2 0 0 1-3.6 1.7L12 17l-1.9 3.2a2 2 0 0 1-3.6-1.7l2-6H5.5a2 2 0 0 1 0-4z",
        Circle(12, 12.5f, 1)
    );
    public static readonly Sprite Scissors = Lines(
        Circle(6, 17.5f, 3) + Circle(18, 17.5f, 3) + "M8 15.2L17.5 3.5M16 15.2L6.5 3.5"
    );
    /// <summary>
    /// The second figure is the first moved 10 to the right, so edit both alike.
    /// </summary>
    public static readonly Sprite SixtySix = Lines(
        Circle(7, 15, 3.5f) + Circle(17, 15, 3.5f) + "M3.5 15c0-5 2-8.5 5.5-9.5M13.5 15c0-5 2-8.5 5.5-9.5"
    );
    public static readonly Sprite Trident = Lines(
        "M12 21.5v-19M5.5 4.5V8c0 7 13 7 13 0V4.5M3.7 6.3l1.8-2.3 1.8 2.3M16.7 6.3L18.5 4l1.8 2.3M10.2 4.8L12 2.5l1.8 2.3"
    );
    public static readonly Sprite Crown = Lines("M5 16L3 6l5.5 4L12 4l3.5 6L21 6l-2 10zM5 20h14");
    public static readonly Sprite Singularity = Lines(
        Circle(12, 12, 7.5f) + "M1.8 14.7l20.4-5.4",
        Circle(12, 12, 4.3f)
    );
    public static readonly Sprite Worlds = Lines(
        Circle(8, 8, 4.5f) + Circle(16.5f, 16.5f, 4) + Circle(6.5f, 18, 2),
        Circle(18, 6.5f, 2.3f)
    );
    public static readonly Sprite Speech = Lines(
        "M6 4h12a3 3 0 0 1 3 3v7a3 3 0 0 1-3 3h-6l-5 4v-4H6a3 3 0 0 1-3-3V7a3 3 0 0 1 3-3zM7.5 13l2-5 2 5M14.5 8h2v5"
    );
    public static readonly Sprite Key = Lines(Circle(7.5f, 16.5f, 4.2f) + "M10.5 13.5l10-10M17.5 6.5l3 3M14.5 9.5l2 2");
    public static readonly Sprite Jar = Lines(
        "M7 3.5h10V7H7zM8 7L5.5 10v9a2 2 0 0 0 2 2h9a2 2 0 0 0 2-2v-9L16 7",
        Circle(12, 14.5f, 2.8f)
    );
    public static readonly Sprite Thaw = Lines(
        "M12 3c3 4.5 6.5 7.5 6.5 11.5a6.5 6.5 0 0 1-13 0C5.5 10.5 9 7.5 12 3zM9 15a3 3 0 0 0 2.5 2.5"
    );
    public static readonly Sprite Wind = Lines(
        "M3 8.5h9a2.7 2.7 0 1 0-2.6-3.4M3 12.5h15a3 3 0 1 0-2.8-4M3 16.5h10a2.5 2.5 0 1 1-2.4 3.2"
    );
    public static readonly Sprite SnowGlobe = Lines(
        "M7 16.8a8 8 0 1 1 10 0M7 17h10l1.5 4h-13zM12 7v7M9 8.8l6 3.4M9 12.2l6-3.4"
    );
    /// <summary>
    /// One arc command with four sets of values. Each radius is half its chord (3.4, 7.6, 11.8 and
    /// 16 give 1.7, 3.8, 5.9 and 8), so the half circles join into a widening spiral.
    /// </summary>
    public static readonly Sprite Whirl = Lines(
        "M12 12a1.7 1.7 0 0 1 3.4 0 3.8 3.8 0 0 1-7.6 0 5.9 5.9 0 0 1 11.8 0 8 8 0 0 1-16 0c0-3.5 1.4-6.3 4-8.3"
    );
    /// <summary>
    /// The struts end at x 9.5, x 14.5 and y 9.5, just where the circle of radius 2.5 begins; a new
    /// radius means moving all three.
    /// </summary>
    public static readonly Sprite Satellite = Lines(
        "M2 8.5h5v7H2zM17 8.5h5v7h-5zM7 12h2.5M14.5 12H17M12 9.5v-4" + Circle(12, 12, 2.5f)
    );
    public static readonly Sprite Waves = Lines(
        "M3 6.5c3-3.5 6 3.5 9 0s6 3.5 9 0M3 12c3-3.5 6 3.5 9 0s6 3.5 9 0M3 17.5c3-3.5 6 3.5 9 0s6 3.5 9 0"
    );
    public static readonly Sprite Swarm = Lines("M9 8l3-4.5L15 8M3 14l3-4.5L9 14M15 14l3-4.5 3 4.5M9 20.5l3-4.5 3 4.5");
}
