namespace Kestrane.Content;

/// <summary>What digging finds: three kinds of rock, from the surface down, around a core.</summary>
/// <param name="CoreRadius">Where the rock starts to glow, of the planet's 15 units.</param>
/// <param name="CoreHeat">The temperature at the centre: 7 is molten, 0 a dead world.</param>
internal sealed record Interior(Colour Crust, Colour Mantle, Colour Depths, float CoreRadius, float CoreHeat)
{
    public PlanetObject.CoreTemp Core => new(CoreHeat / (CoreRadius - 1), CoreRadius);

    /// <summary>Beds of uneven thickness, from the centre on the left to the surface on the right.</summary>
    public Texture Strata()
    {
        var rock = new Gradient((0.45f, Depths), (0.72f, Mantle), (0.84f, Mantle), (0.9f, Crust));
        return Bake.Flat(
            512,
            1,
            uv =>
            {
                int bed = (int)(uv.X * 48 + Noise.Smooth(new(uv.X * 17, 0.5f, 0.5f)) * 1.2f + 2);
                float contrast = Scalar.Mix(0.2f, 0.75f, Scalar.Unmix(0.55f, 0.9f, uv.X));
                return rock.Evaluate(uv.X + (Hash.Unit(bed, 1) - 0.5f) * 0.16f)
                    .Brightened(1 + (Hash.Unit(bed) - 0.5f) * contrast);
            }
        );
    }
}
