/*
 * Models a decorated tree in a tub from one profile, Radius, which gives the width at each grid
 * row. Fir turns that profile into the skin and chart, Ornaments hangs baubles by it, and Outward
 * divides by it. Dress paints the same shape, working back from a point to its row. Rows count
 * from the bottom of the grid, and taking Middle from a row gives its y.
 */
using static Kestrane.Content.Skins;
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A fir in a tub, hung with lights and baubles.</summary>
internal sealed class ChristmasTreeEntry : RockyPlanetEntry
{
    private const int Rows = 47;
    private const int Middle = Rows / 2;

    /// <summary>The rows of the grid in which the trunk, the branches and the open sky begin.</summary>
    private const int TrunkRow = 6;
    private const int BranchRow = 10;
    private const int SkyRow = 42;

    private static readonly Colour[] Glass =
    [
        Colour.Hex("#E02030"),
        Colour.Hex("#F0C038"),
        Colour.Hex("#3880F0"),
        Colour.Hex("#E8E8F0"),
    ];
    /// <summary>
    /// Rows 1 to 41 take their width from Radius, and the points on the axis at each end close the
    /// shape.
    /// </summary>
    private static readonly Turning Fir = new([
        (0, -Middle),
        (13.9f, 0.2f - Middle),
        .. Enumerable.Range(1, SkyRow - 1).Select(row => (Radius(row), (float)row - Middle)),
        (0, SkyRow + 0.5f - Middle),
    ]);

    protected override Colour Accent => Colour.Hex("#38B858");

    protected override Listing Listing => new(SystemType.Unknown, Order: 455, PlanetSubTypes.Festive);

    protected override Physique Physique => new(Kilometres: 13_000, EarthMasses: 0.09f, Density: 800, Days: 1);

    protected override PlanetForm Form =>
        new(new VoxelTypeChistmasTree(), new(43, Rows, 43))
        {
            Skin = () => Fir.Skin(96).Inflated(0.2f),
            Chart = Fir.Point,
            Trinkets = Ornaments,
            Outward = point => 0.3f + 0.6f * (point with { Y = 0 }).Length() / Radius((int)point.Y + Middle),
            Tilt = new(6, 0, 0),
            Size = 1.5f,
        };

    protected override PlanetSurface Surface => new Landscape(seed: 455, Fir.Point).Painted(Dress);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#3C7038"),
            Mantle: Colour.Hex("#80583A"),
            Depths: Colour.Hex("#B08858"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    /// <summary>
    /// Branches taper upwards in skirts four rows high: 13.9 at row 11, 11.0 at row 14, then out
    /// again to 12.1 at row 15. The floor of 0.4 matters near the top, where row 41 would come to
    /// -0.5, and keeps Outward's divisor above zero.
    /// </summary>
    private static float Radius(int row) =>
        row switch
        {
            <= 1 => 14,
            < TrunkRow => 13,
            < BranchRow => 2.5f,
            _ => MathF.Max(19 - row / 2.25f - 2 * ((row + 1.5f) / 4 % 1), 0.4f),
        };

    private static IEnumerable<Model> Ornaments()
    {
        // Has to match the 4 in Radius and Dress. Starting at row 11, the rings then fall on the
        // widest row of each skirt, up to row 35.
        const int tier = 4;
        yield return Model
            .Extrude(1, Outline.Star(5, 0.45f).Select(point => point * 3.4f).ToArray())
            .Turn(z: 18)
            .Move(y: SkyRow + 1.5f - Middle)
            .Paint(Colour.Hex("#FFC83860"));
        for (int row = BranchRow + 1; row < SkyRow - tier; row += tier)
        {
            // Larger rings carry more: 11 baubles at row 11, 4 at row 35.
            int count = 2 + (int)(Radius(row) * 0.7f);
            for (int bauble = 0; bauble < count; bauble++)
            {
                var place = Globe.Direction(0, 360f * bauble / count + row * 37) * (Radius(row) + 0.4f);
                yield return Model
                    .Icosphere(0.95f, 2)
                    .Move(place with { Y = row - Middle - 0.4f })
                    .Paint(Glass[(bauble + row / tier) % Glass.Length].WithAlpha(0.92f));
            }
        }
    }

    private static void Dress(Vector3 point, ref Ground ground)
    {
        float row = point.Y + Middle;
        float radius = (point with { Y = 0 }).Length();
        float bearing = float.Atan2Pi(point.X, point.Z);
        // Tub and trunk are painted here and return early, so they get no needles, wire or lights.
        // The trunk's brown comes last, over the snow that lies inside the tub's rim.
        if (row < BranchRow - 1)
        {
            ground.Colour = Colour.Hex("#B81C24");
            ground.Coat(
                Colour.Hex("#E8B840"),
                Within(MathF.Abs(row - 3.2f + float.SinPi(bearing * 12) * 0.6f) - 0.35f)
            );
            ground.Coat(Colour.Hex("#EEF4FA"), Within(radius - 12.4f), Noise.Fractal(point / 2, 3));
            ground.Coat(Colour.Hex("#5C3A20"), Within(radius - 3));
            return;
        }

        // The low factor on y stretches the noise into upright streaks.
        float needles = Noise.Fractal(point * new Vector3(2.4f, 0.5f, 2.4f), 3);
        ground.Colour = Colour.Mix(
            Colour.Hex("#0A3018"),
            Colour.Hex("#38903C"),
            0.85f - (row + 1.5f) / 4 % 1 * 0.7f + needles
        );
        ground.Height = needles * 2;

        // Signed height in rows from the nearest turn of the wire, which climbs six rows each time
        // round. Half the bearing spans exactly 1, so Wrap hides the seam.
        float wire = (Scalar.Wrap(row / 6 + bearing / 2, 1) - 0.5f) * 6;
        // There are 28 bulbs to a turn. Multiplying by radius × π / 14, the space between them,
        // turns the fraction into a length, so bulbs stay round at every width.
        ground.Glow = Within(
            new Vector2(wire, (Scalar.Wrap(bearing * 14, 1) - 0.5f) * radius * MathF.PI / 14).Length() - 0.28f
        );
        ground.Coat(Colour.Hex("#C8A040"), Within(MathF.Abs(wire) - 0.08f));
        ground.Coat(Colour.Hex("#FFE098"), ground.Glow);
    }
}
