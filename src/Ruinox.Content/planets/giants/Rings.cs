namespace Kestrane.Content;

/// <summary>The rings of a giant.</summary>
/// <param name="Inner">From the centre, where the planet's own radius is 15.</param>
/// <param name="Zones">Colour and opacity from the inner edge, at 0, to the outer, at 1.</param>
internal sealed record Rings(float Inner, float Outer, params (float Place, string Hex)[] Zones)
{
    private const int Texels = 1024;

    public Vector2 Bounds => new(Inner, Outer);

    /// <summary>Of the ice and dust, at their thickest.</summary>
    public Colour Colour => Zones.Select(zone => Colour.Hex(zone.Hex)).MaxBy(colour => colour.A).WithAlpha(1);

    /// <summary>A strip from the inner edge to the outer: the zones, grooved with ringlets.</summary>
    public Texture Strip => field ??= Groove(new([.. Zones.Select(zone => (zone.Place, Colour.Hex(zone.Hex)))]));

    private Texture Groove(Gradient zones) =>
        Bake.Flat(
            Texels,
            1,
            uv =>
            {
                var zone = zones.Evaluate(uv.X);
                float tone = Noise.Fractal(new(uv.X * 22, Inner, 0.5f), 5, gain: 0.8f);
                float gaps = Noise.Fractal(new(uv.X * 60, Outer, 0.5f), 3, gain: 0.8f);
                float edges = Scalar.Clamp01(MathF.Min(uv.X, 1 - uv.X) * 150 - 0.2f);
                return zone.Brightened(1 + tone * 0.42f).WithAlpha(Scalar.Clamp01(zone.A * (1 + gaps * 0.7f)) * edges);
            }
        );
}
