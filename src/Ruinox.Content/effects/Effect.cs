namespace Kestrane.Content;

/// <summary>
/// A recipe for a particle effect: layers from <see cref="Fx"/> joined with <c>+</c>. Changing a recipe gives a new one,
/// and every use builds fresh objects. The first layer sits on the effect's own object and the others on children.
/// </summary>
public sealed class Effect
{
    private readonly (string Name, Action<TemplateBuilder> Build)[] _layers;

    /// <summary>A layer of one's own. The function makes new components each time it is called.</summary>
    public Effect(string name, Func<(ParticleSystem System, ParticleRenderer Look)> make) =>
        _layers = [(name, layer => Fill(layer, make()))];

    private Effect(IEnumerable<(string, Action<TemplateBuilder>)> layers) => _layers = [.. layers];

    public static Effect operator +(Effect first, Effect second) => new([.. first._layers, .. second._layers]);

    public static implicit operator SceneObject(Effect effect) => effect.OneShot().Object;

    public static implicit operator ParticleSystem(Effect effect) => effect.OneShot();

    /// <summary>A template whose copies play at once and then remove themselves. An effect converts to this.</summary>
    public ParticleSystem OneShot()
    {
        var root = BuildOn(new(_layers[0].Name), playing: true);
        root.DestroyWhenFinished = true;
        return root;
    }

    /// <summary>A template whose copies wait to be played, and stay to be played again.</summary>
    public ParticleSystem Reusable() => BuildOn(new(_layers[0].Name), playing: false);

    /// <summary>Changes the system of every layer.</summary>
    public Effect With(Action<ParticleSystem> change) => Then(layer => layer.With(change));

    /// <summary>Changes the renderer of every layer.</summary>
    public Effect Drawn(Action<ParticleRenderer> change) => Then(layer => layer.With(change));

    /// <summary>Turns layers against the effect, in Euler degrees. Not for the first layer, which is the effect.</summary>
    public Effect Turned(float x, float y, float z) => Then(layer => layer.Turned(x, y, z));

    /// <summary>Holds the particles back. They keep their place even if the effect is moved and played again meanwhile.</summary>
    public Effect After(float seconds) =>
        With(system => system.Stagger = (system.Stagger.Min + seconds, system.Stagger.Max + seconds));

    /// <summary>Makes it larger without touching the transform, which the game may want for itself.</summary>
    public Effect Scaled(float factor) =>
        With(system =>
        {
            system.StartSize *= factor;
            system.StartSpeed *= factor;
            system.Turbulence *= factor;
            system.RatePerDistance /= factor;
            system.Shape.Radius *= factor;
            system.Shape.Length *= factor;
            system.Shape.Size *= factor;
        });

    /// <summary>The same picture, taking so many times as long. Big things look big by being slow.</summary>
    public Effect Slowed(float factor) =>
        With(system =>
            {
                system.Lifetime *= factor;
                system.Stagger *= factor;
                system.Burst.Interval *= factor;
                system.StartSpeed *= 1 / factor;
                system.Spin *= 1 / factor;
                system.Drag /= factor;
                system.Rate /= factor;
                system.Turbulence /= factor * factor;
            })
            .Drawn(look => (look.Stretch, look.TrailSeconds) = (look.Stretch * factor, look.TrailSeconds * factor));

    /// <summary>Multiplies the number of particles.</summary>
    public Effect Denser(float factor) =>
        With(system =>
        {
            system.Burst.Count = Scalar.Ceiling(system.Burst.Count * factor);
            system.Rate *= factor;
            system.RatePerDistance *= factor;
        });

    /// <summary>Turns bursts into an endless stream, of so many bursts' worth a second.</summary>
    public Effect Streaming(float burstsPerSecond) =>
        With(system =>
        {
            system.Rate += system.Burst.Count * burstsPerSecond;
            (system.Burst, system.Looping) = (0, true);
        });

    /// <summary>Ends a stream after so many seconds.</summary>
    public Effect Lasting(float seconds) => With(system => (system.Duration, system.Looping) = (seconds, false));

    /// <summary>Makes the particles travel with the object instead of being left behind.</summary>
    public Effect Carried() => With(system => system.Space = ParticleSpace.Local);

    /// <summary>Throws the particles forwards, within so many degrees of the axis.</summary>
    public Effect Aimed(float degrees) =>
        With(system => system.Shape = EmitterShape.Cone(degrees, system.Shape.Radius));

    /// <summary>Puts the effect on an object that has no particle system yet.</summary>
    /// <param name="playing">Whether it starts by itself whenever the object wakes.</param>
    public ParticleSystem BuildOn(TemplateBuilder target, bool playing)
    {
        var systems = new List<ParticleSystem>();
        foreach (var (name, build) in _layers)
        {
            var layer = systems.Count == 0 ? target : target.Child(name);
            build(layer);
            systems.Add(layer.Get<ParticleSystem>());
            systems[^1].PlayOnEnable = playing;
        }

        // The game asks the first system whether the effect is still playing, so it waits for the slowest layer.
        var root = systems[0];
        if (!root.Looping && !Streams(root))
            root.Duration = MathF.Max(root.Duration, systems.Max(SecondsToPlayOut));
        return root;
    }

    private Effect Then(Action<TemplateBuilder> change) =>
        new(_layers.Select(layer => (layer.Name, layer.Build + change)));

    private static void Fill(TemplateBuilder layer, (ParticleSystem System, ParticleRenderer Look) parts) =>
        layer.Add(parts.System).Add(parts.Look);

    private static bool Streams(ParticleSystem system) => system.Rate > 0 || system.RatePerDistance > 0;

    private static float SecondsToPlayOut(ParticleSystem system) =>
        system.StartDelay
        + (Streams(system) ? system.Duration : system.Burst.Repeats * system.Burst.Interval)
        + system.Stagger.Max
        + system.Lifetime.Max;
}
