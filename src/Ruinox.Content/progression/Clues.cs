/*
 * Composes the vector pictures used as hints, on a 24 by 24 canvas centred on (12, 12). The
 * properties supply the subjects: World shades a ball and clips its features to it, while Sign
 * places an icon in one colour. The extension members take such a sketch and cut, ring or combine
 * it, joining layers with +, where a later layer covers an earlier one. Framed comes last, as it
 * puts the backdrop behind the finished clue and returns a Sprite, no longer a Sketch to build on.
 */
using static Kestrane.Engine.Ui.Sketch;

namespace Kestrane.Content;

/// <summary>The things that hint pictures are composed of. Each fills most of the picture until it is placed with <c>At</c>.</summary>
internal static class Clues
{
    /// <summary>
    /// Spans the full width from y 9.3 to 14.7, centred on 12. Flat and Sliced draw their lines at
    /// the same two heights, so change all three together.
    /// </summary>
    private const string Slab = "M0 9.3h24v5.4H0z";
    /// <summary>
    /// A square from 7 to 17. Its corners lie about 7.07 from the centre, just inside the 7.5
    /// radius of Ball, so a world clipped to it leaves no empty corners.
    /// </summary>
    private const string Block = "M7 7h10v10H7z";

    /// <summary>
    /// Two closed outlines in one path, so a single Area paints both. The first starts at (5, 7.5),
    /// 8.3 from the centre and thus outside Ball; World trims such overshoot.
    /// </summary>
    private const string Continents =
        "M5 7.5C7 5 9.5 4.6 11 5.5c.5 1.5-1.5 1.7-1.5 3.2S8 10 8.3 11c1.5.5 3.4 1 3.4 2.7S10 16 9.6 18.5"
        + "C8.3 17 8.7 15 7.7 13.5S7.5 11.5 6.5 10.5 4.5 9 5 7.5z"
        + "M14 6.5C15 5 18 5 20 8v4c-1-.3-1.3.8-1.7 2.3S17 17.3 16.3 16.8c-.8-1-.2-2.8-.8-3.8s-2.3-.5-2.2-2.2 1.7-1.6 2.5-1.9S13.5 7.8 14 6.5z";

    /// <summary>
    /// Open curves, meant for Line. They run from x 3 to 21 while Ball spans 4.5 to 19.5, so World
    /// cuts their ends off at the rim.
    /// </summary>
    private const string Bands = "M3 8c5-2 10 2 18-1M3 12.5c6 2 11-2.5 18 0M3 16.5c6-2 11 2 18-.5";

    /// <summary>
    /// Kept as path text so that it can serve as a fill, as a clip and, in Doomsday, as the start
    /// of a longer stroked path.
    /// </summary>
    private static readonly string Ball = Icons.Circle(12, 12, 7.5f);
    private static readonly string Pits =
        Icons.Circle(9, 9.5f, 1.5f) + Icons.Circle(14.5f, 13.5f, 2) + Icons.Circle(9.5f, 15, 1);
    private static readonly Colour Sea = Colour.Hex("#2A72C8");
    private static readonly Colour Land = Colour.Hex("#63B45C");
    private static readonly Colour Frost = Colour.Hex("#CDEEFF");
    private static readonly Colour Fire = Colour.Hex("#FF7A36");
    private static readonly Colour Life = Colour.Hex("#62F29A");

    /// <summary>
    /// An expression-bodied property, like the other subjects, so every read composes the sketch
    /// again.
    /// </summary>
    public static Sketch Terra => World(Sea, Area(Continents, Land));
    public static Sketch FrozenEarth => World(Colour.Hex("#8CC4E8"), Area(Continents, Colour.White));
    public static Sketch Ghost => World(Colour.Hex("#2C6A70"), Area(Continents, Colour.Hex("#A5FFE6")));
    public static Sketch Ocean => World(Sea, Line(Bands, Frost.WithAlpha(0.35f), 0.4f));
    public static Sketch Venus => World(Colour.Hex("#D9B26A"), Line(Bands, Colour.Hex("#FBEBC0"), 1.8f, blur: 0.3f));
    public static Sketch BareVenus => World(Colour.Hex("#B8672F"), Area(Pits, Colour.Hex("#7A3C1E")));
    public static Sketch Boreas =>
        World(Frost, Line("M5 9l4 1.5 2-3 4 2 4-1M9 10.5l1.5 4-2 3M10.5 14.5l4-1 3 3", Sea, 0.3f));
    public static Sketch ThawedBoreas => World(Colour.Hex("#1F8C9C"), Area(Pits, Colour.Hex("#B6A06A")));
    public static Sketch Blank => World(Colour.Hex("#8B93A1"), Area(Pits, Colour.Hex("#6B7280")));

    /// <summary>
    /// The white cap is a circle from y -2 to 6. Ball begins at 4.5, so clipping leaves only its
    /// lowest 1.5 as a polar cap.
    /// </summary>
    public static Sketch Mars =>
        World(Colour.Hex("#CE6B3C"), Area(Pits, Colour.Hex("#8A4429")) + Area(Icons.Circle(12, 2, 4), Colour.White));

    /// <summary>
    /// Moving the front by (-1, +1) puts its corners at (6, 8) and (16, 18), where the top and side
    /// faces are drawn to meet it. Shift or resize one face and the other two must follow.
    /// </summary>
    public static Sketch CubeEarth =>
        (Area(Block, Sea) + Area(Continents, Land).Within(Block)).At(11, 13)
        + Area("M6 8l3-3h10l-3 3z", Colour.Hex("#CFE8FA"))
        + Area("M16 8l3-3v10l-3 3z", Colour.Hex("#174679"));

    /// <summary>
    /// Built from back to front: the head, of radius 3.45, reaches down to 11.75 and overlaps the
    /// body, whose top is at 10.4. Nose, eyes, buttons and hat follow so that the snow does not
    /// hide them.
    /// </summary>
    public static Sketch Snowman =>
        Snowball.At(12, 15.5f, 0.68f)
        + Snowball.At(12, 8.3f, 0.46f)
        + Area("M12 8.4l3.8.7-3.8.7z", Fire)
        + Area(Icons.Circle(10.8f, 7.5f, 0.45f) + Icons.Circle(13.2f, 7.5f, 0.45f), Colour.Black)
        + Area(Icons.Circle(12, 14, 0.5f) + Icons.Circle(12, 16.5f, 0.5f), Colour.Black)
        + Area("M8.5 5.9v-.9H10V2.4h4V5h1.5v.9z", Palette.Danger);

    public static Sketch Sun =>
        Area(Ball, Fire, blur: 1.8f)
        + Area(Ball, Palette.Amber)
        + Area(Icons.Circle(12, 12, 5.5f), Colour.Hex("#FFF3C4"), blur: 1);

    public static Sketch Saucer => Sign(Icons.Ship, Life);
    public static Sketch Paint => Sign(Icons.Brush, Palette.Text);
    public static Sketch Save => Sign(Icons.Save, Palette.Text);
    public static Sketch Monster => Sign(Icons.Claws, Palette.Danger);
    public static Sketch Cold => Sign(Icons.Snowflake, Frost);
    public static Sketch Heat => Sign(Icons.Flame, Fire);
    public static Sketch Crowd => Sign(Icons.People, Palette.Amber);
    public static Sketch Gale => Sign(Icons.Wind, Frost);
    public static Sketch Satellite => Sign(Icons.Satellite, Palette.Text);
    public static Sketch Reset => Sign(Icons.Reset, Palette.Text);

    /// <summary>A healing missile on its way down.</summary>
    public static Sketch Remedy =>
        Sign(Icons.Rocket, Life).At(13, 13, 0.9f, 225) + Sign(Icons.Plus, Life).At(6.5f, 6.5f, 0.6f);

    /// <summary>The end of the world, with most of its countdown gone.</summary>
    public static Sketch Doomsday =>
        Area("M12 12V5.5a6.5 6.5 0 1 1-6.5 6.5z", Palette.Danger.WithAlpha(0.55f)).At(12, 12, 0.9f)
        + Line(Ball + "M12 12H7.5M12 4.5v-2M10 2.5h4", Palette.Danger, 0.9f)
        + Sign(Icons.Skull, Palette.Text).At(14.3f, 14, 0.22f);

    /// <summary>
    /// The features are a pale tint over the whole ball, which keeps the white ground from looking
    /// flat.
    /// </summary>
    private static Sketch Snowball => World(Colour.White, Area(Ball, Frost.WithAlpha(0.3f)));

    /// <summary>Deep space, behind every clue.</summary>
    private static Sketch Backdrop =>
        Area("M0 0h24v24H0z", Colour.Hex("#060A13"))
        + Area(Icons.Circle(12, 12, 8), Colour.Hex("#16284A"), blur: 4)
        + Line(
            "M2 3h.01M7 1.5h.01M21 2.5h.01M22.5 9h.01M1.5 14h.01M4 21h.01M15 22.5h.01M21.5 20h.01",
            Palette.MutedText,
            0.18f
        );

    /// <summary>
    /// The backdrop fills the whole canvas, so it has to be the first layer and be added just once,
    /// after all combining; inside a nested sketch it would cover what lies beneath.
    /// </summary>
    public static Sprite Framed(Sketch clue) => (Backdrop + clue).ToSprite();

    /// <summary>The figure 10 000.</summary>
    public static Sketch TenThousand =>
        Line("M3.5 10.5L5 9.5v5", Palette.Text, 0.7f)
        + Line(
            string.Concat(
                new[] { 8, 12.4f, 16, 19.6f }.Select(x =>
                    $"M{x - 1.1f} 10.6a1.1 1.1 0 0 1 2.2 0v2.8a1.1 1.1 0 0 1-2.2 0z"
                )
            ),
            Palette.Text,
            0.7f
        );

    /// <summary>
    /// The clips and beams below assume a subject still centred on (12, 12), so cut first and place
    /// afterwards. With, for example, moves the ball to (10.5, 10.5) and Under to (9, 15), after
    /// which the centred cuts would miss its middle.
    /// </summary>
    extension(Sketch world)
    {
        /// <summary>With a second, smaller thing in its corner.</summary>
        public Sketch With(Sketch sign) =>
            world.At(10.5f, 10.5f, 0.92f)
            + Area(Icons.Circle(18, 18, 4.2f), Palette.Window)
            + Line(Icons.Circle(18, 18, 4.2f), Palette.MutedText, 0.15f)
            + sign.At(18, 18, 0.38f);

        /// <summary>Beams take off its top and its bottom.</summary>
        public Sketch Sliced => world + Beam("M0 9.3h24M0 14.7h24");

        // At 2.7 above or below the centre, a ball of radius 7.5 is about 7 wide to each side, so
        // the glowing edges run from x 5 to 19 and end at the rim.
        public Sketch Flat => world.Within(Slab) + Line("M5 9.3h14M5 14.7h14", Fire, 0.35f);

        /// <summary>A beam bores through a slab of it.</summary>
        public Sketch Drilled => world.Flat + Beam("M12 0v24");

        /// <summary>Seen from above.</summary>
        public Sketch Holed => world.Without(Icons.Circle(12, 12, 3)) + Line(Icons.Circle(12, 12, 3), Fire, 0.4f);

        // The beams lie along the four sides of Block, the same square that Cubed cuts out.
        public Sketch Squared => world + Beam("M0 7h24M0 17h24M7 0v24M17 0v24");

        // The edge is drawn before the enlargement, so it grows along with the square, whose side
        // goes from 10 to 12.
        public Sketch Cubed => (world.Within(Block) + Line(Block, Fire, 0.3f)).At(12, 12, 1.2f);

        // The three clips share their borders and together cover the canvas, so each bit of the
        // world lands in one piece. Each piece is then pushed outwards and turned a little, and
        // the blast, drawn first, shows through the gaps. Move a corner such as (16, 10) in both
        // clips that use it.
        public Sketch Shattered =>
            Area(Icons.Circle(12, 12, 5.5f), Fire, blur: 1.6f)
            + Area(Icons.Circle(12, 12, 2.5f), Colour.Hex("#FFF3C4"), blur: 0.8f)
            + world.Within("M12 12L9 9 10 0h14v8l-8 2z").At(13.2f, 9.8f, 1, 8)
            + world.Within("M12 12L9 9 10 0H0v20l9-4z").At(9.6f, 12, 1, -8)
            + world.Within("M12 12l4-2 8-2v16H0v-4l9-4z").At(13.4f, 14.2f, 1, 5);

        /// <summary>Satellites all round it, seen from above.</summary>
        public Sketch Ringed =>
            Enumerable
                .Range(0, 8)
                .Select(place => Satellite.At(12, 3.5f, 0.24f).At(12, 12, 1, place * 45))
                .Aggregate(
                    world.At(12, 12, 0.7f) + Line(Icons.Circle(12, 12, 8.5f), Palette.Accent, 0.12f),
                    (ring, next) => ring + next
                );

        /// <summary>Something aimed at it from the top right.</summary>
        public Sketch Under(Sketch attacker) =>
            world.At(9, 15, 0.85f)
            + attacker.At(18, 6, 0.55f)
            + Line("M15.2 8.8l-2.7 2.7m0-1.8v1.8h1.8", Palette.Text, 0.45f);
    }

    /// <summary>
    /// The cast means that the icon has to be a VectorSprite. A later At multiplies the scale:
    /// Doomsday places its skull at 0.22, which makes 0.72 * 0.22, or about 0.16 of full size.
    /// </summary>
    private static Sketch Sign(Sprite icon, Colour colour) => Of((VectorSprite)icon, colour).At(12, 12, 0.72f);

    /// <summary>
    /// The wide blurred stroke goes first, as it would otherwise cover the thin white core.
    /// </summary>
    private static Sketch Beam(string path) =>
        Line(path, Palette.Danger, 1, blur: 0.4f) + Line(path, Colour.White, 0.25f);

    /// <summary>A ball in a thin haze, lit from the top left.</summary>
    private static Sketch World(Colour ground, Sketch features) =>
        Area(Ball, ground.WithAlpha(0.7f), blur: 0.6f)
        + (
            Area(Ball, ground) + features + Line(Icons.Circle(9, 9, 13), Colour.Black.WithAlpha(0.7f), 7, blur: 1.6f)
        ).Within(Ball);
}
