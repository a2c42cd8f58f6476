/*
 * Holds a satellite's state and works its laser. A caller uses FireBeam or StopFiringBeam once per
 * physics step; both go through Shine, which changes the brightness, casts the beam and deals the
 * damage. Only FireBeam runs the firing and cooling timers, so they stand still while there is
 * nothing to shoot at.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Guards the planet with a pulsed laser. This file is its gun, and the other its choice of target.</summary>
public sealed partial class DefensiveSatellite : ShipBase
{
    /// <summary>
    /// Much longer than the default sight of 50, so a beam that misses its target can hit something
    /// far behind it.
    /// </summary>
    private const float Reach = 250;
    private const float BeamRadius = 0.1f;
    private const float FadeRate = 2;

    internal MeshRenderer _beamRenderer = null!;
    internal ParticleSystem _beamImpact = null!;

    /// <summary>It fires only when aimed to within so many degrees.</summary>
    internal float _attackAngle = 10;
    internal float _beamDuration = 0.3f;
    internal float _beamCoolDown = 0.5f;

    private float _beamDurationLeft;
    private float _beamCoolDownLeft;

    public enum States
    {
        MoveToPlanet,
        RotateFacingAwayFromPlanet,
        ReadyToDefend,
    }

    public States State { get; set; }

    public float AttackAngle => _attackAngle;

    public bool IsFireBeamCoolingDown => _beamCoolDownLeft > 0;

    public bool HasFiringBeamDurationLeft => _beamDurationLeft > 0;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        // Without a full pulse to begin with, the first shot would go straight into cooling down.
        _beamDurationLeft = _beamDuration;
    }

    /// <summary>Its loss is not counted, and sets off no blast.</summary>
    public override void Damage(Vector3 hitPos, float damage)
    {
        if ((objectHP -= damage) <= 0)
            DestroyGameObject(shotDown: false);
    }

    /// <summary>One step of wanting to fire.</summary>
    public void FireBeam()
    {
        if (ShouldCoolDown())
        {
            StopFiringBeam();
            return;
        }
        // Must be tested before Shine switches the beam on. The sound marks a start from dark, not
        // a beam that brightens again halfway through fading.
        if (!_beamRenderer.Object.Active)
            Play3dShootAudio(Transform.Position);
        Shine(FadeRate);
    }

    /// <summary>One step of fading. The beam hurts until it is gone.</summary>
    public void StopFiringBeam()
    {
        if (_beamRenderer.Object.Active)
            Shine(-FadeRate);
    }

    /// <summary>
    /// True while the beam must rest. By default it fires for 0.3 seconds, then the 0.5 second
    /// cool-down is set. The first cooling step finds the pulse used up, refills it and still lets
    /// the beam fire; later ones return true until the cool-down runs out.
    /// </summary>
    private bool ShouldCoolDown()
    {
        if (IsFireBeamCoolingDown)
        {
            _beamCoolDownLeft -= Time.PhysicsStep;
            if (HasFiringBeamDurationLeft)
                return true;
            _beamDurationLeft = _beamDuration;
        }
        else if ((_beamDurationLeft -= Time.PhysicsStep) <= 0)
            _beamCoolDownLeft = _beamCoolDown;
        return false;
    }

    private void Shine(float brightening)
    {
        // The object is active just while its power is above zero, which is what FireBeam and
        // StopFiringBeam go by.
        _beamRenderer.Object.Active = _beamRenderer.Raise(SolidBeams.Power, brightening * Time.PhysicsStep) > 0;
        var muzzle = _beamRenderer.Transform.Position;
        bool struck = PhysicsWorld.SphereCast(
            muzzle,
            BeamRadius,
            Transform.Forward,
            out var hit,
            Reach,
            Solids,
            QueryOptions.IgnoreTriggers
        );
        _beamRenderer.StretchTo(struck ? hit.Distance : Reach);
        if (!struck)
            return;
        // Whatever is struck first takes the damage, target or not. Intensity is per second: 10
        // would give 0.2 in a step of 0.02.
        if (hit.Collider.TryFind(out DamageBase? damageable))
            damageable.Damage(hit.Point, damageIntensity * Time.PhysicsStep);
        else
            DamageObject(hit.Collider, hit.Point, Time.PhysicsStep, range: 1, shockwave: false, checkShield: false);
        _beamImpact.PlayAt(hit.Point);
    }
}
