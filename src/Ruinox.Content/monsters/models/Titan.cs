/*
 * Builds the celestial's body as a jointed figure, gives its skin, and finds the turns that bring
 * a fist to a point. Figure shapes the arm around Shoulder, Elbow and Fist, and Reach measures its
 * bones between the same centres, so moving one changes both, while a radius changes only the
 * shape. The left arm is the right one mirrored in x.
 */
using static Kestrane.Content.Anatomy;

namespace Kestrane.Content;

/// <summary>The celestial's body: a horned boxer forty units tall, who trails off into a wisp below the waist.</summary>
internal static class Titan
{
    public static readonly Colour Starlight = Colour.Hex("#70D0FF");

    // Of its right arm, on guard.
    public static readonly Orb Shoulder = new(7, 9, 0, 3.2f),
        Elbow = new(10.5f, 0.5f, 3.5f, 1.8f),
        Fist = new(7, 4, 14, 2.6f);

    public static readonly string[] Wisp = Figure.Chain("Wisp", 4);

    private static readonly Colour Night = Colour.Hex("#3A34A8");
    private static readonly Colour Dusk = Colour.Hex("#6A58D8");

    public static Material Sky =>
        new Material("monsters/spirit", "SKINNED").Set("_Sheen", Starlight).Set("_Noise", NoiseTextures.Volume);

    /// <summary>
    /// Built at the first read and shared by later ones. A limb comes before whatever hangs on it.
    /// The body runs from about -22.6 at the wisp's tip to 18 at the crown (15.6 + 2.4), horns
    /// aside.
    /// </summary>
    public static Figure Figure =>
        field ??= new Figure(grain: 0.42f)
            .Limb("Chest", null, Night, new(0, 0, 0, 3.4f), new(0, 6.5f, -0.4f, 4.8f))
            .Limbs(
                Wisp,
                "Chest",
                Night,
                new(0, -1, 0, 3.3f),
                new(0, -6, -0.5f, 3.3f),
                new(0, -12, -2.5f, 2.5f),
                new(0, -17, -2, 1.6f),
                new(0, -22, 1, 0.6f)
            )
            .Limb("Head", "Chest", Night, new(0, 10.5f, 0, 1.9f), new(0, 14, 0.8f, 1.7f))
            .Flesh("Head", Dusk, new(0, 15.6f, 1, 2.4f), new(0, 13.4f, 2, 1.55f))
            .Flesh("Head", Dusk, new(0, 15.4f, 3.2f, 0.4f), new(0, 14.4f, 3.6f, 0.5f))
            .Attach(Horn(1.2f, Dusk, Starlight, new(0, 12.8f, 2.6f), new(0, 11.2f, 3.6f), new(0, 9.6f, 4.8f)), "Head")
            .Attach(
                Model.Torus(3.7f, 0.22f).Upright().Move(y: -2.5f).Paint(Starlight.Brightened(2))
                    + Bead(0.8f, 0.8f, 0.8f, Colour.White.Brightened(2.5f)).Move(0, 7.4f, 4.5f),
                "Chest"
            )
            .Pair(side =>
            {
                // Placed for the right side, with x above zero. The upper arm's flesh ends on the
                // orb where the forearm starts, so the elbow stays covered as it bends.
                side.Flesh("Chest", Dusk, new(2, 7, 2.4f, 2.6f), new(4.2f, 7.8f, 1.6f, 2.4f), softness: 0.2f)
                    .Flesh("Chest", Night, new(1, 11, -0.8f, 1.7f), new(5.5f, 9.5f, -0.6f, 2))
                    .Flesh("Chest", Night, new(4, 6.5f, -1, 2.6f), new(2, 1, -0.5f, 1.8f))
                    .Flesh("Head", Night, new(0.4f, 15.7f, 3.1f, 0.5f), new(1.7f, 16.3f, 2.4f, 0.55f))
                    .Attach(
                        Bead(0.6f, 0.26f, 0.3f, Colour.White.Brightened(3)).Turn(0, 25, 18).Move(1.05f, 15.15f, 3.05f)
                            + Horn(
                                0.95f,
                                Dusk,
                                Starlight,
                                new(1.7f, 16.6f, 0.8f),
                                new(4, 17.4f, 0.4f),
                                new(5, 19.6f, 0.8f),
                                new(3.8f, 22, 1.6f)
                            ),
                        "Head"
                    )
                    .Limb("Arm", "Chest", Dusk, Shoulder, Shoulder with { Y = 8 })
                    .Flesh("Arm", Night, new(8, 6, 1.2f, 2.5f), Elbow)
                    .Limb("Forearm", "Arm", Night, Elbow, new(9.6f, 1.4f, 6.2f, 2.2f))
                    .Flesh("Forearm", Night, new(9.6f, 1.4f, 6.2f, 2.2f), new(7.8f, 3.2f, 11.5f, 1.5f))
                    .Flesh("Forearm", Dusk, Fist with { Radius = 2.2f })
                    .Flesh("Forearm", Dusk, new(5.2f, 3.4f, 13, 0.9f), new(5.6f, 2.6f, 15, 0.75f), softness: 0.2f)
                    .Attach(
                        Model
                            .Torus(1.8f, 0.2f)
                            .Row(2, new(0, 0, -0.8f))
                            .Turn(-18, -18)
                            .Move(7.9f, 3.1f, 11.3f)
                            .Paint(Starlight.Brightened(2)),
                        "Forearm"
                    );
                for (int finger = 0; finger < 4; finger++)
                    side.Flesh(
                        "Forearm",
                        Dusk,
                        new(5.1f + 1.15f * finger, 5.4f, 15.2f, 0.85f),
                        new(5.1f + 1.15f * finger, 3.6f, 15.9f, 0.72f),
                        softness: 0.1f
                    );
                // Rows at y 3.5, 1.6 and -0.3. Their radius, 1.25, exceeds their 1.15 from the
                // midline, so the two sides meet.
                for (int row = 0; row < 3; row++)
                    side.Flesh(
                        "Chest",
                        Dusk,
                        new(1.15f, 3.5f - 1.9f * row, 2.9f - 0.25f * row, 1.25f),
                        softness: 0.15f
                    );
            });

    /// <summary>The turns of the shoulder and elbow that bring a fist as near as it can get to a point, elbow outwards.</summary>
    /// <param name="sign">1 for the right arm and -1 for the left.</param>
    public static (Quaternion Arm, Quaternion Forearm) Reach(Vector3 point, float sign)
    {
        var mirror = new Vector3(sign, 1, 1);
        var (upper, lower) = ((Elbow.Centre - Shoulder.Centre) * mirror, (Fist.Centre - Elbow.Centre) * mirror);
        // Stopping at 99% of the arm's 21.4 units keeps it from locking straight: the elbow still
        // stands about 1.5 off the line from shoulder to fist.
        var line = (point - Shoulder.Centre * mirror).ClampedTo(0.99f * (upper.Length() + lower.Length()));
        // The law of cosines gives how far along that line the elbow lies. For the fist's place on
        // guard, 14.9 away: (96.75 - 134.75 + 221) / 29.7 = 6.2.
        float along = (upper.LengthSquared() - lower.LengthSquared() + line.LengthSquared()) / (2 * line.Length());
        // The elbow bows to the side it does on guard, by what Pythagoras leaves: 7.7 in that
        // example. For a point nearer than 1.8, the difference between the bones, the root would
        // be of a negative number; 0 instead folds the arm flat along the line.
        var elbow =
            line.Normalised * along
            + upper.Across((upper + lower).Normalised).Across(line.Normalised).Normalised
                * MathF.Sqrt(MathF.Max(upper.LengthSquared() - along * along, 0));
        var arm = Quaternion.Between(upper, elbow);
        // The forearm is carried round by the arm, so the arm's turn is undone before its own is
        // measured. For the guard position both turns come out as none.
        return (arm, Quaternion.Between(lower, arm.Inverted * (line - elbow)));
    }
}
