/*
 * Bakes Earth's day, terrain, life and border pictures from a day and a night photograph, an atlas
 * of countries and a list of towns. Bake is the way in: the constructor loads the atlas and the
 * day photograph and derives the land mask, and the writers then share those three. Fields are
 * mostly sampled by uv, so maps of different widths can be mixed, but Extended and the terrain's
 * ruggedness go by cell index.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Makes Earth's maps from measured data. docs/planets.md says how to fetch the sources.</summary>
internal sealed class EarthMaps
{
    private const string DayPhoto = "earth.jpg";
    private const string NightPhoto = "night.jpg";
    private const string Countries = "countries-10m.json";
    private const string Towns = "cities.pbf";

    private const int FineWidth = 4096;
    /// <summary>
    /// The day photograph must have this width too, because its channels are combined cell by cell
    /// with masks and fields of this size.
    /// </summary>
    private const int SourceWidth = 2048;
    private const int CoarseWidth = 720;

    private static readonly Vector3 DeepSea = Colour.Hex("#0A2552").Rgb;
    private static readonly Vector3 Shallows = Colour.Hex("#1C7F96").Rgb;
    private static readonly Vector3 Scrub = Colour.Hex("#4C5A2C").Rgb;

    private readonly string _sources;
    private readonly Atlas _atlas;
    private readonly Field[] _photo;
    private readonly Field _land;

    private EarthMaps(string sources)
    {
        _sources = sources;
        _atlas = new Atlas(Path.Combine(sources, Countries));
        _photo = Field.Read(Path.Combine(sources, DayPhoto));
        // The atlas has no lakes, but the photograph shows them. Blue ice near the poles is not a lake.
        _land = _atlas.Land(FineWidth).Times(Field.From(FineWidth, uv => 1 - Blueness(uv)));
    }

    public static string[] Sources => [DayPhoto, NightPhoto, Countries, Towns];

    public static void Bake(string sources, string folder)
    {
        var maps = new EarthMaps(sources);
        maps.WriteDay(Path.Combine(folder, "day.jpg"));
        maps.WriteTerrain(Path.Combine(folder, "terrain.png"));
        maps.WriteLife(Path.Combine(folder, "life.png"));
        var borders = maps._atlas.Borders(FineWidth, degreesWide: 0.14f);
        Field.Write(Path.Combine(folder, "borders.png"), FineWidth, uv => new(borders.Sample(uv)));
    }

    /// <summary>The photograph's land, sharpened, inside the atlas's coasts. Sea ice is left out, so that it can melt.</summary>
    private void WriteDay(string file)
    {
        var ashore = _land.Blurred(1.5f);
        var surelyLand = Field.From(SourceWidth, uv => Scalar.SmoothStep(0.6f, 0.95f, ashore.Sample(uv)));
        // Land colours are spread out over the water, with Scrub where no land is near, so that
        // blurring and sampling at the coast do not pull in the blue of the sea.
        var ground = _photo.Select((channel, index) => channel.Extended(surelyLand, 1.5f, Scrub[index])).ToArray();
        var soft = ground.Select(channel => channel.Blurred(0.9f)).ToArray();
        // Open sea is far from land and also dark in red. Bright sea ice fails the second test, so
        // the next step fills it in from the water around it.
        var openSea = Field.From(
            SourceWidth,
            uv => Scalar.SmoothStep(0.1f, 0, ashore.Sample(uv)) * Scalar.SmoothStep(0.15f, 0.05f, Photo(uv).X)
        );
        var shoals = _photo[1].Extended(openSea, 3, 0.05f).Blurred(1);
        var shelf = Field.From(SourceWidth, ashore.Sample).Blurred(4);

        Field.Write(
            file,
            FineWidth,
            uv =>
            {
                // A weight above 1 goes past the sharp value, away from the blurred one: 0.4
                // blurred and 0.5 sharp give 0.56.
                var land = Vector3.Lerp(Sample(soft, uv), Sample(ground, uv), 1.6f);
                land = Graded(land) * (1 + 0.09f * Noise.Fractal(Globe.Direction(uv) * 170, 2));
                float shallow = shoals.Sample(uv) * 1.15f + shelf.Sample(uv) * 0.22f;
                return Vector3.Lerp(Vector3.Mix(DeepSea, Shallows, shallow), land, _land.Sample(uv));
            }
        );
    }

    private void WriteTerrain(string file)
    {
        // No elevation is measured here: mountains go where the photograph is busy, and take their detail from it.
        var inland = Field.From(SourceWidth, _land.Blurred(3).Sample);
        // Green from well inland is spread over the coasts first. Otherwise the jump from land to
        // sea would count as busy ground and raise mountains along the shore.
        var tone = _photo[1]
            .Extended(Field.From(SourceWidth, uv => Scalar.SmoothStep(0.9f, 1, inland.Sample(uv))), 3, 0.3f);
        var broad = tone.Blurred(2.5f);
        var rugged = new Field(SourceWidth, (x, y) => MathF.Abs(tone[x, y] - broad[x, y])).Blurred(5);
        var night = Field.Read(Path.Combine(_sources, NightPhoto))[0];
        var haze = night.Blurred(2);
        var towns = Census.People(Path.Combine(_sources, Towns), SourceWidth);

        var ice = Ice();

        var earth = new Landscape(seed: 0).With(
            (direction, ref ground) =>
            {
                var uv = Globe.Uv(direction);
                // Highest where the noise crosses zero, which makes narrow crests instead of round
                // hills.
                float ridges = 0.35f - MathF.Abs(Noise.Fractal(direction * 38, 3));
                float relief =
                    ridges * MathF.Min(rugged.Sample(uv) * 12, 0.6f) + (tone.Sample(uv) - broad.Sample(uv)) * 0.5f;
                // The root keeps big cities from drowning out small towns: a million people in a
                // cell give 0.3, and the cap of 0.5 is reached near 2.8 million.
                float townLight = MathF.Min(MathF.Sqrt(towns.Sample(uv)) * 0.3f, 0.5f);
                ground.Sea = 1 - _land.Sample(uv);
                // Uses the Sea set just above, so the order matters. The inland factor lets
                // heights sink gradually towards the coast.
                ground.Height = relief * inland.Sample(uv) * (1 - ground.Sea) * 0.7f;
                ground.Lights = night.Sample(uv) * 0.75f + haze.Sample(uv) * 0.5f + townLight;
                ground.Ice = ice.Sample(uv);
            }
        );
        ImageFile.Save(earth.Maps(SourceWidth).Terrain, file);
    }

    private Field Ice() => Field.From(CoarseWidth, PolarIce).Blurred(3);

    /// <summary>What the start values are made from: red is the square root of the density of people, green ice, blue land.</summary>
    private void WriteLife(string file)
    {
        // Millions of people per cell, at the equator's cell size, that give full red. Cells
        // shrink towards the poles, so the count is divided by the sine: 2 million at 60 degrees
        // north count as 4, and the root of 4 / 8 stores 0.71. Cell centres never lie on a pole,
        // so the sine is not zero.
        const float densest = 8;
        var people = Census.People(Path.Combine(_sources, Towns), CoarseWidth).Blurred(1.8f);
        var ice = Ice();
        var land = Field.From(CoarseWidth, _land.Sample).Blurred(1);
        Field.Write(
            file,
            CoarseWidth,
            uv =>
                new(
                    MathF.Sqrt(people.Sample(uv) / MathF.Sin(uv.Y * MathF.PI) / densest),
                    ice.Sample(uv),
                    land.Sample(uv)
                )
        );
    }

    /// <summary>
    /// The distance from the middle row is the latitude, so 0.9 is 72 degrees north. Bright blue
    /// counts as ice only beyond 62 degrees, which leaves out bright ground elsewhere.
    /// </summary>
    private float PolarIce(Vector2 uv) =>
        MathF.Abs(uv.Y - 0.5f) * 180 > 62 ? Scalar.SmoothStep(0.6f, 0.8f, Photo(uv).Z) : 0;

    /// <summary>
    /// The three tests are multiplied, so one failure is enough to keep the land. A lake of (0.1,
    /// 0.2, 0.3) passes them all and gives 1, while white ice fails on its high red.
    /// </summary>
    private float Blueness(Vector2 uv)
    {
        var colour = Photo(uv);
        return Scalar.SmoothStep(0.02f, 0.1f, colour.Z - colour.X)
            * Scalar.SmoothStep(0.5f, 0.3f, colour.X)
            * Scalar.SmoothStep(-0.06f, 0, colour.Z - colour.Y);
    }

    /// <summary>Lifts the forests and reins in the deserts, which the photograph overexposes.</summary>
    private static Vector3 Graded(Vector3 colour)
    {
        // Bright blue marks snow, which is only dimmed a little. Other ground is squeezed towards
        // the middle: a red of 0.05 rises to about 0.12 and one of 0.8 falls to 0.66.
        float snow = Scalar.SmoothStep(0.8f, 0.95f, colour.Z);
        return Vector3.Lerp(
            colour * new Vector3(0.73f, 0.65f, 0.6f) + new Vector3(0.08f, 0.12f, 0.07f),
            colour * 0.92f,
            snow
        );
    }

    private Vector3 Photo(Vector2 uv) => Sample(_photo, uv);

    private static Vector3 Sample(Field[] channels, Vector2 uv) =>
        new(channels[0].Sample(uv), channels[1].Sample(uv), channels[2].Sample(uv));
}
