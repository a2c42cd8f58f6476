namespace Kestrane.Content;

/// <summary>The same gun without its claws and charger: it bores a hole clean through, and leaves the rest.</summary>
internal sealed class PlanetBorerEntry : PlanetKillerEntry
{
    public override int Order => 20;

    protected override Colour Hue => Colour.Hex("#30C8FF");

    protected override Colour Livery => Colour.Hex("#E0A020");

    protected override Effect Beam => (Shaft(width: 0.8f, harmless: false) + BeamFlares.Muzzle(Hue, 0.6f)).Lasting(10);

    protected override void Arm(TemplateBuilder weapon, PlanetKiller ship, PlanetKillerBeam beam) =>
        (beam.damageRange, beam.amplitude) = (7, 2.6f);
}
