/*
 * Builds what is seen when planets die or merge: the explosion, the lasting debris and the field
 * in which a new planet gathers. The private effects Rocks, Dust and Embers supply the parts of
 * Debris. Layer masks decide what the particles meet: Gatherers is shared by the debris and the
 * infall, so a change to it affects both.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>What the death of a planet leaves behind. Sizes are for a body of scale 1, which is 10 units across.</summary>
internal static class WreckTemplates
{
    private const int DebrisSystems = 4;

    /// <summary>The longest that debris flies about before it is lost.</summary>
    private const float DebrisSeconds = 40;

    /// <summary>
    /// Whole bodies and the forming planet; the debris adds more layers to this, while the infall
    /// uses it as it is.
    /// </summary>
    private static readonly LayerMask Gatherers = LayerMask.Of(
        VantorraLayerMasks.Body,
        VantorraLayerMasks.FormingPlanet
    );

    /// <summary>The blast has the planet's scale. The glint and the ring do not, so that it is seen from across the system.</summary>
    public static SceneObject Explosion()
    {
        var beacon = Fx.Flare(Fx.Flame, 1100).Slowed(9) + Fx.FlatRing(Fx.Flame, 640).Slowed(8).Turned(90, 0, 0);
        // With binds to beacon alone, so the blast still scales with its transform. Declaring the
        // type turns the combined effect into a SceneObject, to which a component can be added.
        SceneObject explosion =
            Blasts.PlanetOf(Fx.Flame, 14).Denser(0.6f) + beacon.With(system => system.ScalesWithTransform = false);
        explosion.Add(new DestroyOnReset());
        return explosion;
    }

    public static DestroyPlanetEffect Debris()
    {
        var wreck = new TemplateBuilder("Wreck").Add(new DestroyOnReset());
        // Four systems of 80 rocks give up to 320 in all, and each system gets its own
        // DebrisParticles.
        var effect = new DestroyPlanetEffect
        {
            particleSystems = [wreck.Effect("Dust", Dust()), wreck.Effect("Embers", Embers())],

            // A system delivers one hit a frame to each body, so several carry the mass between them.
            debrisParticles =
            [
                .. Enumerable
                    .Range(0, DebrisSystems)
                    .Select(_ => wreck.Effect("Debris", Rocks()).Object.Add(new DebrisParticles())),
            ],
        };
        return wreck.Object.Add(effect);
    }

    /// <summary>Its scale is the sum of those of the two planets.</summary>
    public static SystemMergePlanetCreator MergeField()
    {
        // The solid ball is on the FormingPlanet layer, which Gatherers includes, so the infalling
        // particles below can hit it.
        var field = new TemplateBuilder("Merge field")
            .OnLayer(VantorraLayerMasks.FormingPlanet)
            .Solid(Shape.Sphere(2))
            .Add(
                new ParticleForceField
                {
                    EndRange = 40,
                    Gravity = 0.12f,
                    Drag = 0.25f,
                    SwirlSpeed = 7,
                    SwirlGrip = 0.25f,
                }
            )
            .Add(new SystemMergePlanetCreator { unknownPlanetIcon = BodyTemplates.UnknownPlanet }, out var creator)
            .Add(new DestroyOnReset());
        var infall = Fx.Infall(Fx.Flame, 24, seconds: 3, count: 60)
            .With(system => system.Collision = ParticleCollision.Spent(Gatherers))
            .After(1);
        // The effect component sits on the infall's own object, beside its particle system, and
        // reaches the field's root through creator.
        field
            .PlayingEffect("Infall", infall)
            .Object.Add(
                new SystemMergePlanetEffect
                {
                    creator = creator,
                    massAddition = 1e-5f,
                    scaleAddition = 0.001f,
                }
            );
        return creator;
    }

    /// <summary>
    /// Rocks live 28 to 40 seconds.
    /// </summary>
    private static Effect Rocks() =>
        Fx.Cinders(Fx.Flame, 1, count: 80)
            .With(rocks =>
            {
                rocks.Shape = EmitterShape.Sphere(PlanetMeshes.OrbitalRadius, hollow: 0.5f);
                (rocks.Lifetime, rocks.StartSpeed, rocks.Drag) = (
                    (DebrisSeconds * 0.7f, DebrisSeconds),
                    (4, 24),
                    0.08f
                );
                (rocks.StartSize, rocks.Spin) = ((0.4f, 1.3f), (-90, 90));
                // Stars are added so that their fields act on debris too. This must come before
                // the collision mask, which is built from it.
                rocks.FieldLayers = Gatherers | LayerMask.Of(VantorraLayerMasks.Star);
                // IgnoreRaycast is the layer of the supernova's broom. It is added for collisions
                // only, so fields on that layer do not pull the rocks.
                rocks.Collision = ParticleCollision.Spent(
                    rocks.FieldLayers | LayerMask.Of(VantorraLayerMasks.IgnoreRaycast)
                );
            });

    /// <summary>
    /// Dust lasts 40 to 42 seconds, so none fades before the longest-lived rock is gone.
    /// </summary>
    private static Effect Dust() =>
        Fx.Mist(1, Colour.Hex("#A08878"), count: 7)
            .Drawn(look => look.Opacity *= 0.35f)
            .With(dust =>
                (dust.Lifetime, dust.StartSize, dust.StartSpeed, dust.Drag) = (
                    (DebrisSeconds, DebrisSeconds + 2),
                    (26, 46),
                    (0.5f, 2),
                    0.12f
                )
            );

    /// <summary>
    /// Embers are out by 25 seconds, before the first rock reaches the end of its life at 28.
    /// </summary>
    private static Effect Embers() =>
        Fx.Embers(Fx.Flame, 1, count: 120)
            .With(embers =>
                (embers.Lifetime, embers.StartSize, embers.StartSpeed, embers.Drag) = (
                    (8, 25),
                    (0.5f, 1.4f),
                    (1, 7),
                    0.15f
                )
            );
}
