/*
 * Builds one end of a wormhole in a given colour; A and B differ only in that. The root carries
 * the trigger, the pull and a star drain that borrows the black hole's stream, while the swirl,
 * motes and flash are added to it before the Wormhole component is attached.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The two ends of a wormhole, one blue and one gold. Sizes are in multiples of <see cref="Scale"/>.</summary>
internal static class WormholeTemplate
{
    private const float Scale = 80;
    private const float SwirlRadius = 2.3f;

    /// <summary>
    /// Each read builds another wormhole, unlike the templates that are loaded from the library, so
    /// keep the result instead of reading the property again.
    /// </summary>
    public static Wormhole A => Build(Colour.Hex("#38A0FF"));
    public static Wormhole B => Build(Colour.Hex("#FFA030"));

    private static Wormhole Build(Colour colour)
    {
        var end = new TemplateBuilder("Wormhole")
            .Scaled(Scale)
            .OnLayer(VantorraLayerMasks.Station)
            .Tagged(Wormhole.Tag)
            .Add(new RigidBody { Drag = 4, ResistsSpin = true })
            .Trigger(Shape.Sphere(1))
            .Add(new Selectable())
            .Add(
                new ParticleForceField
                {
                    EndRange = 12,
                    Gravity = 6,
                    Drag = 1.2f,
                    SwirlSpeed = 40,
                    SwirlGrip = 0.5f,
                },
                out var pull
            )
            .Add(new StarDrain { forcefield = pull, ejectParticleObject = BlackHoleTemplate.Stream() });
        // The shader takes the mouth as a fraction of the billboard's radius, so changing
        // SwirlRadius resizes the swirl but not the mouth.
        end.Child("Swirl")
            .Model(
                Billboard.Of(SwirlRadius),
                new Material("system/wormhole")
                    .Set("_Color", colour)
                    .Set("_Mouth", Wormhole.Mouth / SwirlRadius)
                    .Set("_Noise", NoiseTextures.Flat)
            );
        end.PlayingEffect("Motes", Fx.Infall(colour, 4.5f, seconds: 1.6f, count: 5).Streaming(3).Carried());

        var flash = (Fx.Flare(colour, 6) + Fx.ShockRing(colour, 6) + Fx.Sparks(colour, 5)).Slowed(2);
        // Mouth is in the object's own units and is multiplied by Scale, but the 12 is added
        // afterwards as plain scene units. Were Mouth 1, the offset would be 92.
        return end.Object.Add(
            new Wormhole
            {
                _offsetDistance = Scale * Wormhole.Mouth + 12,
                _passageFlash = end.PlayingEffect("Flash", flash),
                _blackHoleCollisionExplosionPrefab = Blasts.Energy(Colour.Hex("#B070FF"), 600).Slowed(2.5f),
                _decimatePlanetEffectPrefab = WreckTemplates.Debris(),
                _enterWormholeSound = Sounds.WormholeEnter,
                _exitWormholeSound = Sounds.WormholeExit,
                _destroySound = Sounds.EnergyBlast,
                _idleSound = Sounds.GravityHum,
            }
        );
    }
}
