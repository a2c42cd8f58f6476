using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The ring of a planet in system mode.</summary>
internal static class RingTemplate
{
    /// <summary>At scale 1, whatever the ring's bounds are in texels.</summary>
    private const float OuterRadius = PlanetMeshes.OrbitalRadius * 2.3f;

    public static PlanetRing For(PlanetObject planet)
    {
        var bounds = planet.ringBounds;
        var ring = new TemplateBuilder("Ring").OnLayer(VantorraLayerMasks.Ring).Trigger(Shape.Box(2 * OuterRadius, 0.2f, 2 * OuterRadius));
        float texel = OuterRadius / bounds.Y;
        var band = ring.Child("Band")
            .Scaled(texel)
            .Model(
                Model.Disc(bounds.Y + 1, bounds.X - 1, sides: 64).Turn(x: -90).ToMesh("Ring"),
                new Material("system/ring").Set("_Bounds", bounds).Set("_PlanetRadius", PlanetMeshes.OrbitalRadius / texel)
            );
        var grit = Fx.RockChips(0.4f, planet.uiColor, count: 4).With(system => system.StartSpeed *= 4);
        return ring.Object.Add(new PlanetRing { _renderer = band.Get<MeshRenderer>(), _particles = ring.Effect("Grit", grit) });
    }
}
