/*
 * Builds a small saucer that fires a short particle beam straight down. Build takes two states
 * from Graphs.Saucer, fits a child emitter with the beam component and its particles, and gives
 * that stream to the UFO component. Ship then adds the hull and body, and the controller goes on
 * the same object.
 */
using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>Hovers, drops one beam and is gone.</summary>
internal sealed class UFOEntry : ShipEntry
{
    private static readonly Colour Glow = Colour.Hex("#70FF58");

    public override int Order => 50;

    protected override bool Swarms => true;

    protected override Vector3 SeenFrom => new(1, 0.55f, 0.3f);

    /// <summary>Slugs of light that do the damage, in a sleeve of rings.</summary>
    private static Effect Beam =>
        (
            Fx.Jet(Glow, 0.45f, -3)
                .With(slugs =>
                {
                    (slugs.Prewarm, slugs.Lifetime, slugs.Space) = (false, 1, ParticleSpace.World);
                    // Ship puts hulls on the UFO layer, so leaving that layer out lets the slugs
                    // pass through the saucer itself and through other ships.
                    slugs.Collision = ParticleCollision.Spent(
                        GameLayers.Targets & ~LayerMask.Of(VantorraLayerMasks.UFO)
                    );
                })
            + Fx.FlatRing(Glow, 2.6f)
                .With(rings => (rings.Shape, rings.StartSpeed) = (EmitterShape.Cone(0), 5))
                .Slowed(1.5f)
                .Streaming(9)
            + Fx.Halo(Glow, 1.5f)
        ).Lasting(1.2f);

    protected override void Build(TemplateBuilder weapon)
    {
        // The controller starts in the placed state, while the component holds the launched one
        // for later.
        var (placed, launched) = Graphs.Saucer();
        // Effects stream along +z, so a quarter turn about x aims this one down along -y, from
        // just under the hull.
        var emitter = weapon.Child("Beam").At(0, -0.2f, 0).Turned(90, 0, 0);
        emitter.Add(
            new UFOBeam
            {
                damageRange = 1.8f,
                amplitude = 5,
                _removeOnReset = false,
                _beamBlast = Blasts.Energy(Glow, 3.5f) + Blasts.Tinted(Fx.Flame, 2.8f),
                _destroyedSound = Sounds.EnergyBlast,
            }
        );
        // The stream is built without playing, so placing the saucer does not fire it.
        var saucer = new UFO
        {
            objectHP = 16,
            canAttackStar = true,
            waitToDepart = 4,
            _speed = 10,
            _launchState = launched,
            _beam = Beam.BuildOn(emitter, playing: false),
            _engineSound = Sounds.SaucerHum,
            _shootSound = Sounds.SaucerBeam,
        };
        // The hull is scaled before Ship measures it, so the enlarged length decides the plating,
        // the default sounds and the size of the explosion. No mass is given, so it gets the
        // default of 1.
        weapon
            .Ship(saucer, AlienCraft.Saucer(Glow).Scale(1.35f), Shape.Sphere(0.5f), FactionId.Aliens, Glow)
            .Add(
                // Feeling its way in every frame halves its speed, and lets it skim round the planet.
                new AIController
                {
                    _currentState = placed,
                    _moveSpeed = 14,
                    _faceSpeed = 2.5f,
                    _lookRange = 3.5f,
                    _evasionCheckWait = 0,
                    _evasionIntensity = 50,
                    _engageDistance = 1.6f,
                    _disengageDistance = 60,
                    _waitToChange = 0.7f,
                }
            );
    }
}
