using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>An ocean for the player to paint. Its landscape is only the example on its icon.</summary>
internal sealed class PaintedEntry : RockyPlanetEntry
{
    protected override Colour Accent => Palette.Accent;
    protected override Listing Listing => new(SystemType.Custom, Order: 500, PlanetSubTypes.Painted);
    protected override Physique Physique => new(Kilometres: 12_700, EarthMasses: 1, Density: 5500, Days: 1);
    protected override Air Air => new(PaintedLook.Original.atmosphereColour, CloudCover: 0.1f) { Weather = 4 };

    protected override PlanetSurface Surface => new Landscape(seed: 500).With(Doodle);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#7A6650"),
            Mantle: Colour.Hex("#6A4632"),
            Depths: Colour.Hex("#40302A"),
            CoreRadius: 10,
            CoreHeat: 8
        );

    public override void Register()
    {
        base.Register();
        AssetLibrary.Register(
            PlanetCreator.PopulationViewPath,
            () => PlanetMaterials.Shell(PaintedSurface.Maps, air: null, borders: false, "PAINTED", "CENSUS")
        );
    }

    /// <summary>Its first map holds details in place of colours, a kind of texture that no other surface is drawn with.</summary>
    public override bool LooksReadiedWithMode => true;

    protected override Material ShellMaterial() =>
        PlanetMaterials.Shell(PaintedSurface.Maps, Air, borders: false, "PAINTED");

    protected override void Describe(PlanetObject planet) => planet.planetType = PlanetType.Custom;

    /// <summary>One wavy brushstroke of land.</summary>
    private static void Doodle(Vector3 direction, ref Ground ground)
    {
        float offStroke =
            MathF.Abs(direction.Y - 0.25f - 0.36f * MathF.Sin((direction.X - 0.2f) * 5.5f))
            + Noise.Fractal(direction * 6, 4) * 0.2f;
        ground.Sea = Scalar.SmoothStep(0.2f, 0.22f, offStroke);
        ground.Colour =
            ground.Sea > 0.5f
                ? Colour.Mix(Colour.Hex("#30A8C0"), Colour.Hex("#123C78"), offStroke * 6 - 1.2f)
                : Colour.Mix(Colour.Hex("#4C9440"), Colour.Hex("#D8C490"), offStroke * 12 - 1.5f);
    }
}
