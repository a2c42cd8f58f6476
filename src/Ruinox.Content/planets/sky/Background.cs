namespace Kestrane.Content;

/// <summary>One of the skies that the player can choose: two clouds of colour and the galaxy's band.</summary>
internal sealed record Background(string Name, string FirstCloud, string SecondCloud, float Nebula, float Band)
{
    private const int PreviewSize = 256;

    /// <summary>A sky is faint so as not to outshine a planet, which on a small tile would be plain black.</summary>
    private const float PreviewGain = 7;

    /// <summary>The choice is stored as a place in this list.</summary>
    public static Background[] All { get; } =
    [
        new("Dusk", "#3F8CD9", "#9A4FC4", Nebula: 0.022f, Band: 0.013f),
        new("Ember", "#E8602C", "#B02858", Nebula: 0.045f, Band: 0.008f),
        new("Aurora", "#25C9A0", "#2F68D8", Nebula: 0.036f, Band: 0.008f),
        new("Void", "#5F7FA8", "#55608A", Nebula: 0.004f, Band: 0.002f),
    ];

    public Caption Caption => $"SKY_{Name.ToUpperInvariant()}";

    public Sprite Preview => field ??= new(Bake.Flat(PreviewSize, PreviewSize, Paint));

    public SetSkybox Colours() =>
        new()
        {
            nebulaColour1 = Colour.Hex(FirstCloud),
            nebulaColour2 = Colour.Hex(SecondCloud),
            galaxyIntensity = Band,
            nebulaIntensity = Nebula,
        };

    private Colour Paint(Vector2 uv)
    {
        var glow = StarField.GlowTowards(new Vector3(uv * 1.6f - new Vector2(0.8f), 1).Normalised);
        var clouds = Light(FirstCloud) * glow.R * glow.R + Light(SecondCloud) * glow.G * glow.G;
        var light = (clouds * Nebula + new Vector3(glow.B * glow.B * Band)) * PreviewGain;

        float chance = Hash.Unit((int)(uv.X * PreviewSize / 2), (int)(uv.Y * PreviewSize / 2));
        light += new Vector3(MathF.Pow(chance, 500) * 0.8f);
        return new(MathF.Sqrt(light.X), MathF.Sqrt(light.Y), MathF.Sqrt(light.Z));

        static Vector3 Light(string hex) => Colour.Hex(hex).Linear.AsVector3();
    }
}
