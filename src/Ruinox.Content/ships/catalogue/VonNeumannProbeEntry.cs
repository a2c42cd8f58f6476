/*
 * Builds a tiny probe that can copy itself from its own template. Build takes three states from
 * Graphs.Probe, creates the component with that template as its blueprint, and mounts it with a
 * controller. The glow, ray and impact are added last and stored on the same component.
 */
using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>One becomes two, and two a swarm that eats the planet.</summary>
internal sealed class VonNeumannProbeEntry : ShipEntry
{
    private static readonly Colour Glow = Colour.Hex("#30D8FF");

    public override int Order => 60;

    protected override bool Swarms => true;

    protected override void Build(TemplateBuilder weapon)
    {
        // The controller begins inert. The other two go to the component, as its initial state and
        // its leaving state.
        var (inert, whole, thwarted) = Graphs.Probe();
        var probe = new VonNeumannProbe
        {
            objectHP = 8,
            damageIntensity = 4,
            damageRange = 2.6f,
            amplitude = 1.3f,
            spawnDebris = false,
            _speed = 10,
            _resourcesRequired = 45,
            _initialState = whole,
            _leaveState = thwarted,
            // Not its own settings, whose special form the crosshair would spawn in every frame.
            _blueprint = new WeaponData { Special = weapon },
            _shootSound = Sounds.Sizzle,
            _replicateSound = Sounds.Replicate,
            _warpOutSound = Sounds.SmallWarp,
        };
        weapon
            .Ship(probe, AlienCraft.Probe(Glow).Scale(1.4f), Shape.Sphere(0.18f), FactionId.Ancients, Glow)
            .Add(
                new AIController
                {
                    _currentState = inert,
                    _moveSpeed = 10,
                    _turnSpeed = 6,
                    _faceSpeed = 5,
                    _acceleration = 7,
                    _lookRange = 1.8f,
                    _evasionCheckWait = 0,
                    _evasionIntensity = 22,
                    _engageDistance = 0.9f,
                    _minRange = 2.2f,
                }
            );
        // The nozzle sits at the back, since ships point along +z.
        probe._engineGlow = [weapon.PlayingEffect("Engine", Fx.Jet(Glow, 0.14f, 0.8f), new(0, 0, -0.5f))];
        // Turned from +y to face forwards. Ray leaves it inactive with its power at 0, so it stays
        // hidden until something switches it on.
        probe._beamRenderer = weapon.Ray(Glow, radius: 0.17f).At(0, 0, 0.25f).Turned(90, 0, 0).Get<MeshRenderer>();
        probe._beamImpact = weapon.Effect("Impact", Fx.Flash(Glow, 1.3f) + Fx.Sparks(Fx.Flame, 3, count: 3));
    }
}
