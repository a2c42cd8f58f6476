/*
 * Gives ghostly planets their shared body, air and surface, and leaves the listing to derived
 * classes such as GhostDonutEntry. Surface makes an Earth with Terra, then Haunt reads its sea and
 * red channel and repaints it. Haunt must come after Terra, since it has no coasts of its own to
 * draw.
 */
namespace Kestrane.Content;

/// <summary>What is left of an Earth: its coasts, drawn in cold light.</summary>
internal abstract class GhostlyEntry : RockyPlanetEntry
{
    // Haunt runs for every texel of the surface's maps, so its colours are read once here.
    private static readonly Colour Void = Colour.Hex("#02100F");
    private static readonly Colour Wisp = Colour.Hex("#0C4848");
    private static readonly Colour Coast = Colour.Hex("#58E8C4");

    protected override Colour Accent => Colour.Hex("#70FFD8");

    protected override Physique Physique => new(Kilometres: 12_742, EarthMasses: 0.21f, Density: 1160, Days: 1);

    protected override Air Air =>
        new(Colour.Hex("#48FFC8"), Haze: 1.2f, CloudCover: 0.2f) { Weather = 10, CloudColour = Colour.Hex("#58B0A0") };

    protected override PlanetSurface Surface => new Landscape(seed: 400).Terra().With(Haunt);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#3C8C80"),
            Mantle: Colour.Hex("#205058"),
            Depths: Colour.Hex("#142430"),
            CoreRadius: 6,
            CoreHeat: 0
        );

    /// <summary>
    /// One smooth noise value shifts all three axes of the sample, which bends the wisps. Coast is
    /// weighted by land, so open sea shows only Void and Wisp. On full land with red at 0.5 and
    /// wisps at 0.2 the weight is 0.4 + 0.35 + 0.08 = 0.83. Ice and lights are zeroed so that none
    /// of Terra's remain.
    /// </summary>
    private static void Haunt(Vector3 direction, ref Ground ground)
    {
        float wisps = Noise.Fractal(direction * 4 + new Vector3(Noise.Smooth(direction * 3)), 4);
        float land = 1 - ground.Sea;
        ground.Colour = Colour.Mix(
            Colour.Mix(Void, Wisp, wisps * 2 + 0.2f),
            Coast,
            land * (0.4f + ground.Colour.R * 0.7f + wisps * 0.4f)
        );
        (ground.Glow, ground.Ice, ground.Lights) = (0.3f, 0, 0);
    }
}
