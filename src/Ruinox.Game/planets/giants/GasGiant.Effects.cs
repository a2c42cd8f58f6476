namespace Kestrane.Planets;

// The plumes that hits throw up, and a star's flames.
public sealed partial class GasGiant
{
    /// <summary>The one of <see cref="_solarParticles"/> that keeps closest to the surface.</summary>
    public const string InnerFlamesName = "SolarParticles";

    /// <summary>A hit nearer than this to the centre is too deep to throw anything up.</summary>
    private const float PlumeDepth = 11;

    // Ranges of hits.
    private const float MediumHit = 2;
    private const float LargeHit = 5;
    private const float SplashingHit = 3;

    private const float FullStarSize = 3;

    // The first layer of a gas impact takes the colour of the planet.
    internal ParticleSystem _gasImpactSmall = null!;
    internal ParticleSystem _gasImpactMedium = null!;
    internal ParticleSystem _gasImpactLarge = null!;
    internal ParticleSystem _waterImpact = null!;
    internal ParticleSystem[] _solarParticles = [];

    /// <summary>The flames' colour, from a full star at 0 to none at 1.</summary>
    internal Gradient starParticleColour = null!;

    public void PlayImpactEffect(float impactSize, Vector3 impactPos)
    {
        var effect = impactSize switch
        {
            _ when IsOcean => impactSize > SplashingHit ? _waterImpact : null,
            _ when impactPos.Length() < PlumeDepth => null,
            < MediumHit => _gasImpactSmall,
            < LargeHit => _gasImpactMedium,
            _ => _gasImpactLarge,
        };
        if (!effect.Exists())
            return;
        effect.Transform.Position = impactPos;
        effect.Transform.LookAt(impactPos * 2);
        effect.Play();
    }

    /// <summary>Gives a star's flames their full size and the colour of a full star's, whatever the star's own.</summary>
    internal void ResetSolarParticles()
    {
        foreach (var flames in _solarParticles)
            (flames.StartColour, flames.StartSize) = (starParticleColour.Evaluate(0), FullSizeOf(flames));
    }

    private static Between FullSizeOf(ParticleSystem flames) =>
        flames.Object.Name == InnerFlamesName ? (30, 50) : (40, 100);

    private void InitEffects(MeshRenderer surface)
    {
        _gasImpactSmall.StartColour = _gasImpactMedium.StartColour = _gasImpactLarge.StartColour = _planet.uiColor;
        foreach (var flames in _solarParticles)
            (flames.Shape, flames.Object.Active) = (EmitterShape.Surface(surface), IsStar);
    }

    private void DimSolarParticles()
    {
        float spent = Scalar.Clamp01(1 - Size / FullStarSize);
        foreach (var flames in _solarParticles)
            (flames.StartColour, flames.StartSize) = (
                starParticleColour.Evaluate(spent),
                FullSizeOf(flames) * (1 - spent)
            );
    }
}
