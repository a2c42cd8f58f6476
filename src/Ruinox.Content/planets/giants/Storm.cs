namespace Kestrane.Content;

/// <summary>An oval whirl in a giant's clouds, wider than it is tall.</summary>
/// <param name="radius">Half its width, in radians.</param>
internal readonly struct Storm(float latitude, float longitude, float radius, string hex)
{
    /// <summary>How many radii away it still bends the wind.</summary>
    private const float Reach = 2.2f;

    private static readonly Vector3 Oval = new(1, 1.7f, 1);

    private readonly Vector3 _eye = Globe.Direction(latitude, longitude);
    private readonly Colour _colour = Colour.Hex(hex);

    /// <summary>Small storms strung round one latitude.</summary>
    public static IEnumerable<Storm> Chain(float latitude, int count, float radius, string hex) =>
        Enumerable
            .Range(0, count)
            .Select(link => new Storm(
                latitude + Hash.Unit(link, count) * 3,
                (link + Hash.Unit(link, (int)latitude) * 0.6f) * 360 / count,
                radius * (0.6f + Hash.Unit(link, 3) * 0.6f),
                hex
            ));

    public float Stir(Vector3 direction, float pressure)
    {
        float distance = RadiiFrom(direction);
        if (distance > Reach)
            return pressure;
        float depth = Scalar.SmoothStep(Reach, 0, distance);
        return pressure + depth * depth * radius * 1.5f;
    }

    /// <param name="mottle">Noise that the wind has wound into a spiral.</param>
    public Colour Paint(Vector3 direction, Colour cloud, float mottle)
    {
        float distance = RadiiFrom(direction);
        if (distance > Reach)
            return cloud;
        distance += mottle * 0.28f;
        var collar = Colour.Mix(
            cloud,
            Colour.Mix(_colour, Colour.White, 0.55f),
            Scalar.SmoothStep(1.3f, 1.05f, distance) * 0.5f
        );
        var arms = Colour.Mix(_colour, collar, 0.16f + 0.16f * MathF.Sin(distance * 13 + mottle * 9));
        return Colour.Mix(collar, arms.Brightened(0.86f + distance * 0.16f), Scalar.SmoothStep(1, 0.8f, distance));
    }

    private float RadiiFrom(Vector3 direction) => ((direction - _eye) * Oval).Length() / radius;
}
