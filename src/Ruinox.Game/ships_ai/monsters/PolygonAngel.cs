namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Glides to a point above its mark, unfolds, charges, and pours a beam on the planet. Its clips set the pace.</summary>
public sealed class PolygonAngel : MonsterBase
{
    private const float HoverHeight = 6;
    private const float ProbeLength = 5;
    private const float StallSpeed = 0.25f;
    private const float HumFade = 0.3f;

    [Transient]
    public PolygonAngelState state;

    /// <summary>Seconds: first of keeping still before it unfolds, then of folding before it leaves.</summary>
    public float waitToChange = 1;
    public Vector3 evadeDirection;
    public bool alternateScan;

    internal Animator animator = null!;
    internal PolygonAngelBeam beam = null!;
    internal Transform eyes = null!;
    internal AudioClip? transitionSound;
    internal AudioClip? detransitionSound;
    internal AudioClip? chargeSound;
    internal AudioClip? fireSound;

    private AudioSource? fireSource;
    private bool firing;
    private Vector3 previousPos;
    private float stuckWait = 1;

    public enum PolygonAngelState
    {
        Moving,
        Transition = 3,
        Attacking,
        Detransition,
        Leave,
    }

    /// <summary>How alarming the last obstacle was.</summary>
    public float HitDist { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        beam.Initialize(this);
        TargetMovePosition = hitPos + hitPos.Normalised * HoverHeight;
        Place(Transform.Position, TargetMovePosition);
        animator.Set("AttackIndex", Rng.Shared.Range(1, 4));
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        PlayShootSound();
        StartHumming();
    }

    public bool CheckObstacle(Vector3 dir)
    {
        bool seen = SeesGround(eyes, dir, ProbeLength, ProbeLength, out float alarm);
        HitDist = alarm;
        return seen;
    }

    /// <summary>Once it has been held up for long enough, it settles for where it is. Called in each physics step.</summary>
    public void CheckStuck()
    {
        var position = Rigidbody!.Position;
        if (
            Vector3.Distance(position, previousPos) < Time.PhysicsStep * StallSpeed
            && (stuckWait -= Time.PhysicsStep) < 0
        )
            TargetMovePosition = position;
        previousPos = position;
    }

    public void TurnToMark()
    {
        var body = Rigidbody!;
        body.Rotation = Quaternion.Facing(
            Vector3.Mix(body.Rotation * Vector3.Forward, PickPosition - body.Position, Time.PhysicsStep)
        );
    }

    /// <summary>One step of charging or of firing. False once the beam has had its time, though it still burns.</summary>
    public bool FireBeams()
    {
        if (!beam.IsCharged())
        {
            if (!fireSource.Exists())
                fireSource = PlayPassiveSound(chargeSound, loop: false);
            return true;
        }
        if (!firing)
        {
            ReleaseAudioSource(fireSource);
            (fireSource, firing) = (PlayPassiveSound(fireSound, loop: false), true);
        }
        return beam.FireBeam();
    }

    public void StartTransition() => animator.Set("Transition", true);

    public void EndTransition() => animator.Set("Transition", false);

    public void StartAttack()
    {
        animator.Set("Attack", true);
        EndTransition();
    }

    public void EndAttack()
    {
        animator.Set("Attack", false);
        beam.Extinguish();
        ReleaseAudioSource(fireSource);
        fireSource = null;
    }

    public void StartLeave()
    {
        animator.Set("Leave", true);
        if (_idleAudioSource.Exists())
            _idleAudioSource.Volume = MathF.Max(_idleAudioSource.Volume - HumFade * Time.PhysicsStep, 0);
    }

    public void PlayTransitionSound() => Play3dSound(transitionSound, Transform.Position);

    public void PlayDetransitionSound() => Play3dSound(detransitionSound, Transform.Position);

    public void Leave() => RemoveGameObject();
}
