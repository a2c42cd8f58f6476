namespace Kestrane.Content;

/// <summary>What the night sky is drawn from. Stars are geometry, so they stay sharp at any size of window.</summary>
internal static class StarField
{
    private const int StarCount = 7000;

    private static readonly Vector3 GalacticPole = new Vector3(0.5f, 0.8f, 0.33f).Normalised;

    private static readonly Gradient StarColours = Gradient.Even(
        Colour.Hex("#FFC89A"),
        Colour.Hex("#FFF1DC"),
        Colour.White,
        Colour.Hex("#D5E2FF"),
        Colour.Hex("#A9C2FF")
    );

    /// <summary>
    /// Red and green are the two nebulae and blue the galaxy's band, as square roots so that the faint parts do not band.
    /// Only the sky's shader reads it.
    /// </summary>
    public static Texture Glow { get; } = Bake.WorldMap(1024, GlowTowards, TextureFormat.Data, deviceOnly: true);

    /// <summary>A point for each star, at its direction, with its brightness in alpha.</summary>
    public static Mesh Stars => field ??= Scatter();

    private static Mesh Scatter()
    {
        var rng = new Rng(7);
        var directions = new Vector3[StarCount];
        var colours = new Colour[StarCount];
        for (int index = 0; index < StarCount; index++)
        {
            var direction = rng.OnSphere();
            if (index % 3 == 0)
                direction = (direction - direction.Along(GalacticPole) * 0.85f).Normalised;
            float brightness = 0.035f / MathF.Pow(rng.Range(0.002f, 1), 0.8f);
            (directions[index], colours[index]) = (direction, StarColours.Evaluate(rng.Next()).WithAlpha(brightness));
        }
        var mesh = new Mesh("Stars") { Topology = MeshTopology.Points };
        mesh.SetPositions(directions);
        mesh.SetColours(colours);
        mesh.SetIndices([.. Enumerable.Range(0, StarCount)]);
        return mesh;
    }

    public static Colour GlowTowards(Vector3 direction)
    {
        float wisps = Noise.Fractal(direction * 5, 5, seed: 1, gain: 0.62f);
        var drifted = direction + new Vector3(wisps * 0.3f);
        float aside = Vector3.Dot(direction, GalacticPole) + wisps * 0.12f;
        float dust =
            Scalar.SmoothStep(-0.1f, 0.25f, Noise.Fractal(drifted * 7, 4, seed: 10, gain: 0.6f)) * Bell(aside / 0.1f);
        float band = Bell(aside / 0.24f) * (0.75f + wisps * 0.7f) * (1 - dust * 0.6f);
        return new(Nebula(seed: 20), Nebula(seed: 30), band);

        float Nebula(int seed) =>
            Scalar.SmoothStep(-0.3f, 0.55f, Noise.Fractal(drifted * 1.4f, 3, seed)) * (0.8f + wisps * 0.7f);

        static float Bell(float x) => MathF.Exp(-x * x);
    }
}
