/*
 * Builds a flat biscuit figure from one outline. Outline measures the distance to the figure's
 * edge, Biscuit turns it into a skin and a chart, and Ice measures from it again to place the
 * icing. A change to Outline therefore moves the body and its border together, but the face,
 * cuffs, hems and buttons have their own coordinates and must be moved by hand.
 */
using static Kestrane.Content.Skins;
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Baked, iced and buttoned.</summary>
internal sealed class GingerbreadManEntry : RockyPlanetEntry
{
    private static readonly Cutout Biscuit = new(Outline, new(26, 32), halfThickness: 1.9f, rounding: 1.2f);

    protected override Colour Accent => Colour.Hex("#D08C48");

    protected override Listing Listing => new(SystemType.Unknown, Order: 450, PlanetSubTypes.Festive);

    protected override Unlock Unlock => Unlock.By(AchievementType.GingerbreadPlanet);

    protected override Physique Physique => new(Kilometres: 14_000, EarthMasses: 0.05f, Density: 700, Days: 1);

    protected override PlanetForm Form =>
        new(new VoxelTypeGingerbread(), new(51, 63, 7))
        {
            Skin = Biscuit.Skin,
            Chart = Biscuit.Point,
            Trinkets = Sweets,
            Outward = point => 0.5f + MathF.Abs(point.Z) / 4,
            Tilt = new(14, -16, 0),
            Size = 1.72f,
        };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 450, Biscuit.Point)
            .Bedrock(relief: 0.5f, roughness: 0.8f, Colour.Hex("#985624"), Colour.Hex("#C48040"))
            .Painted(Ice);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#C08448"),
            Mantle: Colour.Hex("#D8A060"),
            Depths: Colour.Hex("#D8A868"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    /// <summary>
    /// Negative inside and positive outside, in the units of Biscuit. Folding X onto its positive
    /// half lets one arm and one leg serve both sides. The smallest distance wins, which joins the
    /// parts. Limbs thicken outwards: the arm's radius is 6.1 at X 8 and 7.2 at X 16.
    /// </summary>
    private static float Outline(Vector2 point)
    {
        point.X = MathF.Abs(point.X);
        float head = Vector2.Distance(point, new(0, 19)) - 10.2f;
        float trunk = FromStroke(point, new(0, 4), new(0, -9)) - 9.3f;
        float arm = FromStroke(point, new(0, 3), new(17, 3)) - Scalar.Mix(6.1f, 7.2f, (point.X - 8) / 8);
        float leg = FromStroke(point, new(4.5f, -11), new(13, -23)) - Scalar.Mix(6.6f, 7.2f, (-15 - point.Y) / 7);
        return MathF.Min(MathF.Min(head, trunk), MathF.Min(arm, leg));
    }

    /// <summary>
    /// Places 0, 1 and 2 put the buttons at heights 4, -2 and -8. Their depth of -1.9 matches the
    /// biscuit's half thickness, so they sit on one face.
    /// </summary>
    private static IEnumerable<Model> Sweets() =>
        new[] { Colour.Hex("#E02830"), Colour.Hex("#30B048"), Colour.Hex("#F0C028") }.Select(
            (colour, place) => Model.Sphere(2).Scale(1, 1, 0.65f).Move(0, 4 - place * 6, -1.9f).Paint(colour)
        );

    private static void Ice(Vector3 point, ref Ground ground)
    {
        var place = new Vector2(MathF.Abs(point.X), point.Y);
        float edge = Outline(place);
        float eye = Vector2.Distance(place, new(3.6f, 21.5f));
        // A ring of radius 5.4, cut off above Y 16.4 so that only its lower arc is left.
        float smile = MathF.Max(MathF.Abs(Vector2.Distance(place, new(0, 19.5f)) - 5.4f), (place.Y - 16.4f) * 0.8f);
        // The 9 added below Y -6 keeps the arm's wavy line off the legs.
        float cuff = MathF.Abs(place.X - 17.5f + MathF.Sin(place.Y * 1.7f) * 0.7f) + (place.Y < -6 ? 9 : 0);
        var shin = place - new Vector2(11.6f, -21);
        // The two directions run down the leg and across it, so the hem is a wavy line square to
        // the leg.
        float hem = MathF.Abs(
            Vector2.Dot(shin, new(0.58f, -0.81f)) + MathF.Sin(Vector2.Dot(shin, new(0.81f, 0.58f)) * 1.7f) * 0.7f
        );
        // Frills stop at the border line, 1.8 inside the edge; 9 is simply too far away to be
        // iced.
        float frills = edge < -1.8f ? MathF.Min(cuff, hem) : 9;
        float icing = MathF.Min(MathF.Min(MathF.Abs(edge + 1.8f), frills), MathF.Min(smile, eye - 1.1f));

        ground.Coat(Colour.Hex("#6C3814A0"), Scalar.SmoothStep(-2.5f, 0.3f, edge));
        ground.Coat(Colour.Hex("#FCF6EC"), Within(icing - 0.52f));
        // Laid after the white, whose disc reaches 1.62 from the eye's centre, so that a pale rim
        // is left round the dark 0.85.
        ground.Coat(Colour.Hex("#301808"), Within(eye - 0.85f));
        ground.Height += Scalar.SmoothStep(0.7f, 0, icing) * 1.6f;
    }
}
