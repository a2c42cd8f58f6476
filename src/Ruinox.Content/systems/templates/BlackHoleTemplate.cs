/*
 * Builds the black hole's body and the particle stream that is drawn from stars. Build starts from
 * the common parts of BodyTemplates.Begin, adds the pull and the star drain, then hangs the lens
 * and the disc on it as children. Stream is also used by the wormhole; it does not play by itself,
 * and its limit of 1600 particles is just what a rate of 160 and a lifetime of 10 fill.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>A black ball that bends the light round it, in a disc of falling fire. Sizes are at scale 1; it grows to 40.</summary>
internal static class BlackHoleTemplate
{
    /// <summary>
    /// The visible ball, the solid sphere, the lens and the inner edge of the disc are all sized
    /// from this, so they change together.
    /// </summary>
    private const float Horizon = 1.7f;
    private const float DiscRadius = 8;

    /// <summary>In radii of the horizon.</summary>
    private const float LensReach = 4.5f;

    /// <summary>Stars within this are torn: 1500 units when it is fully grown.</summary>
    private const float TearingReach = 37.5f;

    public static Body Build()
    {
        // Begin has already added the TrailRenderer, which is why With can recolour it here. The
        // force field is handed out as pull so that StarDrain works with the very field on this
        // body.
        var hole = BodyTemplates
            .Begin(nameof(BodyTemplates.BlackHole), VantorraLayerMasks.Body, mass: 100_000, Horizon)
            .Tagged(BlackHoleOrbital.Tag)
            .Trigger(Shape.Sphere(TearingReach))
            .Model(Model.Icosphere(Horizon).Paint(Colour.Black).ToMesh("Horizon"), StockMaterials.Unlit(Colour.Black))
            .With<TrailRenderer>(trail => trail.SetColour(Colour.Hex("#9A6CFF")))
            .Add(
                new ParticleForceField
                {
                    EndRange = 50,
                    Gravity = 5,
                    Drag = 0.55f,
                    SwirlSpeed = 75,
                    SwirlGrip = 0.7f,
                },
                out var pull
            )
            .Add(new StarDrain { forcefield = pull, ejectParticleObject = Stream() })
            .Add(new BlackHoleOrbital())
            .Add(
                new AudioSource
                {
                    Clip = Sounds.GravityHum,
                    Loop = true,
                    PlayOnEnable = true,
                    FullVolumeDistance = 400,
                    FarVolume = 0.1f,
                }
            );

        // LensReach sizes the mesh and is also given to the shader, so both must keep using the
        // same value. The billboard's radius is 1.7 * 4.5 = 7.65.
        hole.Child("Lens")
            .Model(Billboard.Of(Horizon * LensReach), new Material("system/lens").Set("_Reach", LensReach));
        // The shader's span starts at 1.25 horizons, 2.125, and ends at the disc's edge, 8, which
        // leaves a gap round the ball.
        hole.Child("Disc")
            .Turned(-78, 0, 0)
            .Model(
                Model.Disc(DiscRadius, Horizon).ToMesh("Accretion disc"),
                new Material("system/accretion")
                    .Set("_Span", new Vector2(Horizon * 1.25f, DiscRadius))
                    .Set("_Noise", NoiseTextures.Flat)
            );
        return hole.Add(new Body { _bodyType = Body.BodyType.Blackhole, calculateInitialVelocity = true }).Get<Body>();
    }

    /// <summary>Each particle a second cools the star by half a kelvin a second.</summary>
    public static ParticleSystem Stream() =>
        new TemplateBuilder("Stream")
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = false,
                    Looping = true,
                    ScalesWithTransform = false,
                    Rate = 160,
                    MaxParticles = 1600,
                    Lifetime = 10,
                    StartSpeed = (10, 40),
                    StartSize = (45, 95),
                    SizeOverLife = Envelopes.Taper,
                    Collision = ParticleCollision.Spent(LayerMask.Of(VantorraLayerMasks.Body)),
                }
            )
            .Add(
                new ParticleRenderer
                {
                    Facing = ParticleFacing.Stretched,
                    Stretch = 0.9f,
                    Heat = 0.8f,
                    FadeOverLife = Curve.Smooth((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
                }
            )
            .Add(new EjectParticles())
            .Get<ParticleSystem>();
}
