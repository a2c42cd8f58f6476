/*
 * Flies and homes as a Warhead does, and blasts as soon as it lands. Meanwhile OnPhysicsStep
 * counts wait down and calls EjectBackStage once, with backstageEjected as the guard. A rocket
 * that is destroyed first never parts its stages.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A slow, heavy rocket that drops its back stage on the way.</summary>
public sealed class SpaceYRocket : Warhead
{
    private const float WaitSpread = 0.5f;

    /// <summary>A child, whose collider is off until it has a body of its own.</summary>
    internal DebrisPiece _backStage = null!;
    internal ParticleSystem _frontStageParticles = null!;
    internal ParticleSystem _backStageParticles = null!;
    internal AudioClip? _stageSeparate;

    /// <summary>The seconds until the stages part.</summary>
    internal float wait = 3;

    public bool backstageEjected { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        PlayIdleSound(passiveAudio: true, loop: true);
        // With the default of 3, the stages part after 2.5 to 3.5 seconds, so rockets fired
        // together do not all separate at once.
        wait += Rng.Shared.Range(-WaitSpread, WaitSpread);
    }

    protected override void Land(Contact contact)
    {
        DestroyGameObject(shotDown: false);
        DamageArea(Transform.Position, damageIntensity, damageRange, shockwave: false);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!backstageEjected && !_destroyed && (wait -= Time.PhysicsStep) < 0)
            EjectBackStage();
    }

    private void EjectBackStage()
    {
        backstageEjected = true;
        // Moved up to the rocket's own parent, so that it no longer follows the rocket. Its new
        // body starts at half the rocket's velocity and so drops behind.
        _backStage.Transform.SetParent(Transform.Parent);
        _backStage.Rigidbody = _backStage.Object.Add(
            new RigidBody { Velocity = Rigidbody!.Velocity / 2, AngularVelocity = Rng.Shared.InSphere() }
        );
        _backStage.Get<Collider>().Enabled = true;
        Play3dSound(_stageSeparate, Transform.Position);
        _backStageParticles.Stop();
        _frontStageParticles.Play();
    }
}
