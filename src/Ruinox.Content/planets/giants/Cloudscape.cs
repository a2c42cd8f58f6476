namespace Kestrane.Content;

/// <summary>
/// The cloud tops of a giant. Bands and storms are painted plainly and then stirred: each texel takes the colour of the
/// places that the wind has brought it from, which draws them out into curls and streaks.
/// </summary>
/// <param name="bands">Colours by degrees of latitude, from south to north.</param>
internal sealed class Cloudscape(int seed, params (float Latitude, string Hex)[] bands) : PlanetSurface
{
    private const int StirSteps = 12;
    private const int BandTexels = 1024;

    /// <summary>How far the wind carries cloud in one step, in radians, at a speed of 1.</summary>
    private const float Stride = 0.013f;

    /// <summary>How many of the finest streaks there are round the equator, and from pole to pole.</summary>
    private static readonly Vector2 StreakScale = new(150, 150);

    /// <summary>How wildly the bands curl into each other. Jupiter's is 1.</summary>
    public float Turbulence { get; init; } = 1;

    /// <summary>The contrast of the fine stripes and streaks within the bands.</summary>
    public float Grain { get; init; } = 1;

    /// <summary>About the share of the planet under high white cloud.</summary>
    public float Cirrus { get; init; }

    /// <summary>Cloud darker than this lets the heat below shine through.</summary>
    public float GlowsBelow { get; init; }

    public Storm[] Storms { get; init; } = [];

    public override Ground Survey(Vector3 direction) => new();

    /// <summary>The second map holds the wind to the east and north in red and green, and the glow in blue.</summary>
    public override SurfaceMaps Maps(int width)
    {
        var weather = new Lazy<WindField>(() => new(Math.Min(width / 2, WindField.FinestWidth), Pressure, Mottle));
        var stripes = new Lazy<Colour[]>(PaintBands);
        var colours = Map(width, TextureFormat.Colour, uv => Stirred(uv, weather.Value, stripes.Value));
        return new(colours, Map(GlowsBelow > 0 ? width : width / 4, TextureFormat.Data, Motion));

        Colour Motion(Vector2 uv)
        {
            var wind = weather.Value.At(uv);
            float glow = GlowsBelow > 0 ? 1 - colours.Sample(uv.X, uv.Y).R / GlowsBelow : 0;
            return new(0.5f + wind.X / 8, 0.5f + wind.Y / 8, glow, 1);
        }

        Texture Map(int across, TextureFormat format, Func<Vector2, Colour> texel)
        {
            return new(across, across / 2, format, Fill) { Wrap = TextureWrap.Globe, Filter = TextureFilter.Mipmapped };

            void Fill(Texture map)
            {
                // Whatever the texels wait for is made first: once every core is waiting, none is left to make it.
                texel(new(0.5f));
                map.Fill((x, y, _) => texel(new Vector2(x + 0.5f, 2 * y + 1) / across));
            }
        }
    }

    private Colour[] PaintBands()
    {
        var broad = new Gradient([.. bands.Select(band => (band.Latitude / 180 + 0.5f, Colour.Hex(band.Hex)))]);
        return [.. Enumerable.Range(0, BandTexels).Select(row => Stripe((row + 0.5f) / BandTexels))];

        Colour Stripe(float v) =>
            broad.Evaluate(v).Brightened(1 + Noise.Fractal(new(v * 46, 0.3f, 0.7f), 4, seed, 0.75f) * 0.2f * Grain);
    }

    /// <summary>The wind blows along the contours of this, so it neither piles cloud up nor thins it.</summary>
    private float Pressure(Vector3 direction)
    {
        float latitude = MathF.Asin(direction.Y);
        float jets = MathF.Sin(latitude * 17 + seed) * 0.075f;
        float unrest = Scalar.SmoothStep(-0.3f, 0.35f, Noise.Smooth(direction * new Vector3(1.3f, 7, 1.3f), seed + 7));
        float eddies = Noise.Fractal(direction * new Vector3(9, 13, 9), 3, seed, gain: 0.42f) * 0.085f;
        float pressure = jets + eddies * Turbulence * (0.34f + unrest);
        foreach (ref readonly var storm in Storms.AsSpan())
            pressure = storm.Stir(direction, pressure);
        return pressure * Scalar.SmoothStep(1, 0.96f, MathF.Abs(direction.Y));
    }

    private Vector2 Mottle(Vector3 direction) =>
        new(
            Noise.Fractal(direction * new Vector3(14, 30, 14), 2, seed + 20, gain: 0.9f),
            Cirrus > 0 ? Noise.Fractal(direction * new Vector3(2.6f, 9, 2.6f), 4, seed + 30, gain: 0.62f) : 0
        );

    private Colour Stirred(Vector2 uv, WindField weather, Colour[] stripes)
    {
        var step = new Vector2(Stride / MathF.Tau / MathF.Max(float.SinPi(uv.Y), 0.1f), Stride / MathF.PI);
        var (from, here) = (uv, weather.At(uv));
        var (sum, weights) = (Vector4.Zero, 0f);
        for (int taken = 1; taken <= StirSteps; taken++)
        {
            from -= new Vector2(here.X, here.Y) * step;
            here = weather.At(from);
            // The oldest cloud counts most, or the curls would blur away.
            float weight = taken * taken * taken;
            sum += (Vector4)stripes[Math.Clamp((int)(from.Y * BandTexels), 0, BandTexels - 1)] * weight;
            weights += weight;
        }

        var cloud = (Colour)(sum / weights);
        var direction = Globe.Direction(uv);
        foreach (ref readonly var storm in Storms.AsSpan())
            cloud = storm.Paint(direction, cloud, here.Z);
        float cirrus = Scalar.SmoothStep(0, 0.3f, here.W + here.Z * 0.12f - 0.42f + Cirrus) * (Cirrus > 0 ? 0.85f : 0);
        float streaks = here.Z * 0.2f + Noise.Smooth(new(from * StreakScale, 0.5f), seed, (int)StreakScale.X) * 0.085f;
        return Colour.Mix(cloud.Brightened(1 + streaks * Grain), Colour.White, cirrus).WithAlpha(1);
    }
}
