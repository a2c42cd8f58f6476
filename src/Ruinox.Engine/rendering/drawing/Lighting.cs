namespace Kestrane.Engine.Rendering;

/// <summary>The light in a view, in linear colour: one sun, a few lamps and a faint glow from everywhere.</summary>
public sealed class Lighting
{
    public const int MostLamps = 4;

    /// <summary>The shader global that places the sun in a scene without a sun light.</summary>
    public const string SunPositionGlobal = "_LightPos";

    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(-0.6f, 0.45f, -0.66f));
    private static readonly Vector3 DefaultSunColour = new(1.5f, 1.45f, 1.38f);
    private static readonly Vector3 StudioAmbient = new(0.16f, 0.18f, 0.23f);

    private readonly Lamp[] _lamps = new Lamp[MostLamps];
    private int _lampCount;

    /// <summary>With w = 1 the sun's position; with w = 0 the direction towards it.</summary>
    public Vector4 Sun { get; private set; }
    public Vector3 SunColour { get; private set; }
    public Vector3 Ambient { get; private set; }
    public ReadOnlySpan<Lamp> Lamps => _lamps.AsSpan(0, _lampCount);

    internal void SetStudio(Vector3 toSun) =>
        (Sun, SunColour, Ambient, _lampCount) = (new Vector4(toSun, 0), DefaultSunColour, StudioAmbient, 0);

    internal void Gather(List<Light> lights, Colour ambient)
    {
        Vector3 named = ShaderGlobals.GetVector(SunPositionGlobal).AsVector3();
        Sun = named == default ? new Vector4(DefaultToSun, 0) : new Vector4(named, 1);
        (SunColour, Ambient, _lampCount) = (DefaultSunColour, ambient.Linear.AsVector3(), 0);

        float brightestSun = float.MinValue;
        foreach (Light light in lights)
        {
            Vector3 colour = light.Colour.Linear.AsVector3() * light.Intensity;
            if (light.Kind == LightKind.Lamp)
            {
                if (_lampCount < MostLamps && light.Intensity > 0 && light.Range > 0)
                    _lamps[_lampCount++] = new Lamp(light.Transform.Position, light.Range, colour);
            }
            else if (light.Intensity > brightestSun)
            {
                (brightestSun, SunColour) = (light.Intensity, colour);
                Sun =
                    light.Kind == LightKind.Star
                        ? new Vector4(light.Transform.Position, 1)
                        : new Vector4(-light.Transform.Forward, 0);
            }
        }
    }

    public readonly record struct Lamp(Vector3 Position, float Range, Vector3 Colour);
}
