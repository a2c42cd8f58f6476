using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The ring of a planet in system mode: the one it has in planet mode, shrunk to a body of scale 1.</summary>
internal static class RingTemplate
{
    private const float Shrink = PlanetMeshes.OrbitalRadius / PlanetMeshes.Radius;

    public static PlanetRing For(PlanetObject planet)
    {
        float width = 2 * planet.ringBounds.Y * Shrink;
        var ring = new TemplateBuilder("Ring").OnLayer(VantorraLayerMasks.Ring).Trigger(Shape.Box(width, 0.2f, width));
        var band = ring.Child("Band")
            .Scaled(Shrink)
            .Model(GasMaterials.RingMesh, GasMaterials.Ring(planet.ringTex!, planet.ringBounds));
        var grit = Fx.RockChips(0.4f, planet.uiColor, count: 4).With(system => system.StartSpeed *= 4);
        return ring.Object.Add(
            new PlanetRing { _renderer = band.Get<MeshRenderer>(), _particles = ring.Effect("Grit", grit) }
        );
    }
}
