namespace Kestrane.Workshop;

/// <summary>The weather that every cloudy planet shares: how readily cloud forms at each place, which the shader cuts at the planet's cover.</summary>
internal static class CloudMap
{
    private const int Width = 3072;
    private const int StormCount = 26;

    public static void Bake(string file)
    {
        var rng = new Rng(11);
        var storms = Enumerable.Range(0, StormCount).Select(index => Storm.Brew(rng, index)).ToArray();
        Field.Write(file, Width, uv => new(Cloudiness(Globe.Direction(uv), storms)));
    }

    private static float Cloudiness(Vector3 direction, Storm[] storms)
    {
        // Wet at the equator and in the westerlies, dry over the desert belts between them.
        float latitude = MathF.Asin(MathF.Abs(direction.Y)) * Scalar.RadiansToDegrees;
        float climate = 0.05f * MathF.Cos(MathF.Min(latitude, 65) / 52 * MathF.Tau);

        var wound = direction;
        foreach (var storm in storms)
            wound = storm.Wind(wound);
        wound += Gusts(wound * 3.5f, 40) * 0.09f + Gusts(wound * 14, 50) * 0.018f;

        float fronts = Noise.Fractal(wound * new Vector3(2.6f, 5.2f, 2.6f), 4, seed: 3, gain: 0.55f);
        float streaks = Noise.Fractal(wound * new Vector3(15, 30, 15), 3, seed: 20, gain: 0.6f);
        float puffs = Noise.Fractal(Vector3.Lerp(direction, wound, 0.3f) * 55, 3, seed: 30, gain: 0.7f);
        float convection = 0.17f + 0.14f * Noise.Smooth(direction * 5, seed: 60);
        return 0.5f + climate + fronts * 0.58f + streaks * 0.24f + puffs * convection;
    }

    private static Vector3 Gusts(Vector3 point, int seed) =>
        new(Noise.Fractal(point, 2, seed), Noise.Fractal(point, 2, seed + 2), Noise.Fractal(point, 2, seed + 4));

    private readonly record struct Storm(Vector3 Eye, float Radius, float Degrees)
    {
        /// <summary>Storms take turns between the hemispheres, and spin opposite ways in them.</summary>
        public static Storm Brew(Rng rng, int index)
        {
            float side = index % 2 == 0 ? 1 : -1;
            var eye = Globe.Direction(side * rng.Range(18f, 62f), 360f * (index + rng.Next()) / StormCount);
            return new(eye, rng.Range(0.07f, 0.17f), side * rng.Range(130f, 300f));
        }

        public Vector3 Wind(Vector3 point) =>
            Quaternion.About(Eye, Degrees * MathF.Exp(-Vector3.Distance(point, Eye) / Radius * 1.4f)) * point;
    }
}
