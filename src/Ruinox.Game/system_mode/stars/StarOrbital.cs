namespace Kestrane.SystemRuinox;

/// <summary>Makes a body a star, whose temperature decides its size, mass and colour. It must start before its body.</summary>
public sealed class StarOrbital : Component
{
    private const string ColourValue = "_StarColour";

    /// <summary>In kelvin.</summary>
    public float effectiveTemperature;

    /// <summary>The diameter that it started with, in kilometres.</summary>
    public float _startScale;
    public Colour starColour;

    /// <summary>Holds the streams of matter that are being torn off it.</summary>
    internal Transform ejectParticlesParent = null!;

    /// <summary>Runs from 0 kelvin to <see cref="_maxStarTemp"/>.</summary>
    internal Gradient _starGradient = null!;
    internal float _maxStarTemp = StellarClassification.MaxEffectiveTemperature;
    internal float maxMass = 5_000_000;
    internal ParticleSystem[] _sunParticles = [];
    internal Renderer corona = null!;
    internal Light sunlight = null!;

    private bool _useLoadGameValues;

    /// <summary>The rigid body's mass after the last classification.</summary>
    public float StartMass { get; private set; }

    private Body Body => field.Exists() ? field : field = Get<Body>();

    public void UseLoadGameValues(float startScale, float mass, float effectiveTemp) =>
        (_useLoadGameValues, _startScale, StartMass, effectiveTemperature) = (true, startScale, mass, effectiveTemp);

    /// <summary>Shows its temperature, and dies if that is too low.</summary>
    /// <param name="drained">Whether the lowest temperature itself is fatal.</param>
    public void SetColour(bool drained)
    {
        starColour = _starGradient.Evaluate(effectiveTemperature / _maxStarTemp);
        Body.material.Set(ColourValue, starColour);
        corona.OwnMaterial.Set(ColourValue, starColour);
        sunlight.Colour = Colour.Mix(Colour.White, starColour, 0.15f);
        foreach (var particles in _sunParticles)
            particles.StartColour = starColour;

        const float Coolest = StellarClassification.MinEffectiveTemperature;
        if (drained ? effectiveTemperature <= Coolest : effectiveTemperature < Coolest)
            Body.Explode();
    }

    /// <summary>Warms or cools it by so many kelvin, and returns its colour.</summary>
    /// <param name="backhole">It is being drained, and dies on reaching the lowest temperature.</param>
    /// <param name="clampValue">Holds it within the temperatures that a star survives.</param>
    public Colour ChangeMass(float intensity, bool backhole, bool clampValue)
    {
        effectiveTemperature += intensity;
        if (clampValue)
            effectiveTemperature = Scalar.Clamp(
                effectiveTemperature,
                StellarClassification.MinEffectiveTemperature,
                StellarClassification.MaxEffectiveTemperature
            );
        else if (effectiveTemperature > StellarClassification.MaxEffectiveTemperature)
            Body.Explode();

        if (Classify())
            SetColour(backhole);
        return starColour;
    }

    /// <summary>Gives it the temperature that the player chose, whose size it is then saved as starting with.</summary>
    public void SetEffectiveTemperature(float kelvin)
    {
        ChangeMass(kelvin - effectiveTemperature, backhole: false, clampValue: true);
        _startScale = Body.scaleUsed;
    }

    /// <summary>Lets the matter already torn off outlive the star.</summary>
    public void UnparentParticles()
    {
        foreach (var stream in ejectParticlesParent.Children.ToArray())
        {
            if (stream.TryFind<ParticleSystem>(out var particles))
                particles.Stop();
            stream.SetParent(Transform.Parent);
        }
    }

    protected override void OnStart()
    {
        if (!_useLoadGameValues && Body.Definition is { } definition)
        {
            effectiveTemperature = definition.effectiveTemperature;
            if (Classify())
                _startScale = Body.scaleUsed;
        }
        SetColour(drained: false);
    }

    protected override void OnUpdate() => ShaderGlobals.Set("_StarPos", Transform.Position);

    /// <summary>Takes the size and mass of its class. False if it has none.</summary>
    private bool Classify()
    {
        if (
            StellarClassification.instance.GetClassificationFromEffectiveTemperature(effectiveTemperature)
            is not { } facts
        )
            return false;

        SystemController.SetPlanetSize(
            Body,
            SystemController.SunMultiplyTransformScale * SystemController.SRDivisor * facts.SolarRadii * 2
        );
        StartMass = Body.Rigidbody.Mass = MathF.Min(SystemController.SolarMass * facts.SolarMass, maxMass);
        return true;
    }
}
