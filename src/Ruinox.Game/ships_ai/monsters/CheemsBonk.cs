/*
 * Takes a summoned creature through one bat swing as a chain of phases advanced in the physics
 * step. OnCreate looks up the bat's renderer and collider, which OnSpawn needs in order to hide
 * the bat and switch its touch off. CheemsBaseballBat passes each step of contact to ApplyDamage,
 * which, at a shield, also cuts the swing short. Both ways of ending a swing go through Finish,
 * which restarts the timer that the appearing phase has used up.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A dog that appears over its mark, swings a bat once, admires the result and fades away.</summary>
public sealed class CheemsBonk : MonsterBase
{
    /// <summary>Seconds from appearing to the swing, and from the swing to fading.</summary>
    public const float Pause = 1.4f;
    public const float Reach = 9;

    // The bat's pitch before and after the swing, in degrees.
    public const float Raised = 20;
    public const float Lowered = 60;

    private const float SwingsPerSecond = 12;
    private const float ShieldClearance = 2;
    private const float ShockwaveShare = 1f / 3;

    internal RigidBody baseballBat = null!;
    internal Renderer meshRenderer = null!;
    internal AudioClip? transitionSound;

    private Renderer batRenderer = null!;
    private Collider batCollider = null!;
    private Phase _phase;
    private float wait = Pause;
    private float swingValue;
    /// <summary>
    /// Guards the shockwave and the impact effect as well as the sound, so each comes once however
    /// long the bat stays in touch.
    /// </summary>
    private bool soundPlayed;

    private enum Phase
    {
        Appearing,
        Swinging,
        Finished,
        Fading,
    }

    private float Presence
    {
        get;
        set
        {
            // The clamp holds presence at 1 after the first second of appearing, while the
            // remaining 0.4 of Pause runs out.
            field = Scalar.Clamp01(value);
            meshRenderer.OwnMaterial.Set("_Transition", field);
            batRenderer.OwnMaterial.Set("_Transition", field);
        }
    }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        // Stands Reach short of the mark, on the side it came from: starting 20 away, it ends up 9
        // away.
        Place(hitPos - (hitPos - Transform.Position).Normalised * Reach, facing: hitPos);
        (batCollider.Enabled, Presence) = (false, 0);
        Play3dSound(transitionSound, Transform.Position);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    /// <summary>One step of the bat's touching something.</summary>
    public void ApplyDamage(Vector3 point, bool hitShield)
    {
        if (hitShield)
        {
            // Leaving the swinging phase stops the bat at the angle where it met the shield.
            Finish();
            batCollider.Enabled = false;

            // The bat has sunk in a little, and a blast that goes off inside a shield gets through it.
            point -= Transform.Forward * ShieldClearance;
        }
        DamageArea(point, damageIntensity, damageRange, shockwave: false);
        if (soundPlayed)
            return;
        soundPlayed = true;
        DamageArea(point, damageIntensity, damageRange * ShockwaveShare, shockwave: true);
        CreateImpactEffect(point);
        Play3dImpactSound(point);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (batRenderer, batCollider) = (baseballBat.Get<Renderer>(), baseballBat.Get<Collider>());
    }

    protected override void OnPhysicsStep()
    {
        float step = Time.PhysicsStep;
        switch (_phase)
        {
            case Phase.Appearing:
                Presence += step;
                if ((wait -= step) < 0)
                    (_phase, batCollider.Enabled) = (Phase.Swinging, true);
                break;
            case Phase.Swinging:
                // A swing lasts a twelfth of a second: with a step of 0.02 this adds 0.24 each
                // time and passes 1 on the fifth.
                swingValue += SwingsPerSecond * step;
                baseballBat.Transform.LocalRotation = Quaternion.Euler(Scalar.Mix(Raised, Lowered, swingValue), 0, 0);
                if (swingValue >= 1)
                    Finish();
                break;
            // The guard itself runs the timer down, and only in this phase, because the phase is
            // matched first.
            case Phase.Finished when (wait -= step) < 0:
                _phase = Phase.Fading;
                Play3dSound(transitionSound, Transform.Position);
                break;
            case Phase.Fading when (Presence -= step) <= 0:
                RemoveGameObject();
                break;
        }
    }

    private void Finish() => (_phase, wait) = (Phase.Finished, Pause);
}
