/*
 * Attack and PassiveAttack only record whether the beam is wanted; OnUpdate does the work, easing
 * "_Power" up or down and keeping the sound in step. While the beam shows, TickBeam casts it at
 * intervals and passes the result to Mine or Miss. Mine fills _resourcesCollected until Attack
 * stops asking for the beam, and Miss can send the probe elsewhere through FindTarget.
 */
namespace Kestrane.PlanetRuinox.Weapons;

// Its mining beam, which fades in and out and bites ten times a second.
public sealed partial class VonNeumannProbe
{
    private const float TickSeconds = 0.1f;
    /// <summary>
    /// From dark to full power takes half a second, so the beam reaches CuttingPower after a
    /// quarter.
    /// </summary>
    private const float PowerPerSecond = 2;
    private const float PowerLostByMissing = 4;
    private const float CuttingPower = 0.5f;
    private const float BeamRadius = 0.1f;
    private const float BeamReach = 20;
    private const float MissedBeamLength = 8;
    private const float Yield = 20;

    /// <summary>One unit long, up its own y axis.</summary>
    internal MeshRenderer _beamRenderer = null!;

    /// <summary>Played wherever the beam bites.</summary>
    internal ParticleSystem? _beamImpact;
    internal float _resourcesRequired = 10;

    private float _resourcesCollected;
    private bool _fireBeam;
    private float _shootDelay;

    /// <summary>Worn down by misses. Once it is gone, every miss sends it looking for another spot.</summary>
    private float checkWait = 1;

    private bool IsBeamShowing => _beamRenderer.Object.Active;

    public override void Attack() => _fireBeam = _resourcesCollected < _resourcesRequired;

    public override void PassiveAttack() => _fireBeam = false;

    /// <summary>
    /// Waits for the beam to fade out as well, so the probe doesn't move on with it still lit.
    /// </summary>
    public override bool ShouldChangeUnique() => _resourcesCollected >= _resourcesRequired && !IsBeamShowing;

    protected override void OnUpdate()
    {
        // An unwanted beam that still shows must go on being updated, or it would never fade.
        if (!_fireBeam && !IsBeamShowing)
            return;
        // Wanted but still dark means this is the beam's first frame, the one moment to take a
        // looping source.
        if (!IsBeamShowing)
            _shootAudioSource = CaptureAudioSource(_shootSound, loop: true);
        float power = _beamRenderer.Raise("_Power", (_fireBeam ? 1 : -1) * PowerPerSecond * Time.Delta);
        if (_shootAudioSource.Exists())
            _shootAudioSource.Volume = power * AudioController.defaultVolume;
        // A wanted beam stays active even at zero power; an unwanted one stays until its power is
        // gone. The check below reads this new state.
        _beamRenderer.Object.Active = _fireBeam || power > 0;
        if (!IsBeamShowing)
            ReleaseBeamSound();
        else if (HasRunOut(ref _shootDelay))
            TickBeam(power);
    }

    private void TickBeam(float power)
    {
        _shootDelay = TickSeconds;
        // What it looks for a spot on, moving bodies of rock as well as the planet, is what its beam bites.
        var (beam, rock) = (_beamRenderer.Transform, GameController.Control._harvestableMask);
        bool struck = PhysicsWorld.SphereCast(
            beam.Position,
            BeamRadius,
            Transform.Forward,
            out var hit,
            BeamReach,
            rock,
            QueryOptions.IgnoreTriggers
        );
        // The length changes only on a tick. A miss draws 8 units, though the cast reaches 20.
        beam.LocalScale = beam.LocalScale with
        {
            Y = struck ? Vector3.Distance(beam.Position, hit.Point) : MissedBeamLength,
        };
        // A hit below half power falls through both branches: it neither mines nor counts as a
        // miss.
        if (!struck)
            Miss();
        else if (power >= CuttingPower)
            Mine(hit);
    }

    private void Mine(RayHit hit)
    {
        // With a frame of 0.02 seconds the share is 0.2, so a tick that digs yields 4 and three of
        // them meet a need of 10. The direct damage below is not scaled by it.
        float share = Time.Delta / TickSeconds;
        if (hit.Collider.Find<DamageBase>() is var damageable && damageable.Exists())
            damageable.Damage(hit.Point, damageIntensity);
        bool dug = DamageObject(
            hit.Collider,
            hit.Point,
            share * damageIntensity,
            damageRange,
            shockwave: false,
            checkShield: false
        );
        // Both layers belong to one pattern, so either counts only if something was dug.
        if (dug && hit.Collider.Object.Layer is VantorraLayerMasks.Body or VantorraLayerMasks.MovingVoxel)
            _resourcesCollected += share * Yield;
        if (_beamImpact.Exists())
            _beamImpact.PlayAt(hit.Point);
    }

    private void Miss()
    {
        if (_fireBeam)
            _beamRenderer.Raise("_Power", -PowerLostByMissing * Time.Delta);
        // With frames of 0.02 seconds each miss takes 0.2, so about five use up the patience. Only
        // then is a new spot sought, and the probe leaves only if none is found.
        if ((checkWait -= Time.Delta / TickSeconds) <= 0 && !FindTarget())
            Pilot.TransitionToState(_leaveState);
    }

    private void ReleaseBeamSound()
    {
        ReleaseAudioSource(_shootAudioSource);
        // Cleared so that OnUpdate can't go on setting the volume of a source already given back.
        _shootAudioSource = null;
    }
}
