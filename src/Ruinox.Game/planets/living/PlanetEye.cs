namespace Kestrane.Planets;

/// <summary>
/// An eye of the living planet. It flinches when hit and bursts when killed, and grows back while it has flesh to stand
/// in and a heart to feed it.
/// </summary>
public sealed partial class PlanetEye : DamageBase
{
    /// <summary>A dead eye waits this long, and then grows for as long again.</summary>
    private const float RegrowSeconds = 5;

    /// <summary>A collider cannot be scaled to nothing.</summary>
    private const float SmallestScale = 0.01f;

    /// <summary>Everything that is seen and hit. It goes when the eye dies, and swells as it grows back.</summary>
    internal SceneObject _body = null!;
    internal ParticleSystem _destroyEffect = null!;
    internal AudioClip _destroySound = null!;
    internal PlanetHeart _heart = null!;

    private float _defaultHP;
    private float _regrowWait;

    public enum EyeState
    {
        Idle,
        Growing,
        Target,
        Dead,

        /// <summary>The heart has died.</summary>
        PermaDead,
    }

    public EyeState State { get; private set; }

    public bool AllowRegrow { get; private set; }

    private bool IsGone => State is EyeState.Dead or EyeState.PermaDead;

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (IsGone)
            return;
        Flinch();
        objectHP = MathF.Max(objectHP - damage, 0);
        if (!IsAlive)
            Die();
    }

    /// <summary>Tells it whether any flesh is left under it. With none it dies, and cannot grow back.</summary>
    public void SetRooted(bool rooted)
    {
        if (!rooted)
        {
            AllowRegrow = false;
            Damage(Transform.Position, objectHP);
        }
        else if (!IsAlive && _heart.IsAlive)
        {
            AllowRegrow = true;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_defaultHP, _lookPos) = (objectHP, Transform.Position + Transform.Forward);
        _blinkWait = Rng.Shared.Range(0, _blinkThreshold.Y);
    }

    protected override void OnUpdate()
    {
        if (State != EyeState.PermaDead && !_heart.IsAlive)
        {
            Die();
            State = EyeState.PermaDead;
        }

        if (IsGone)
        {
            RetractTentacles();
        }
        else
        {
            Hunt();
            if (State == EyeState.Idle)
                Idle();
            MoveLids();
            TurnEyeball();
        }

        if (AllowRegrow && State is EyeState.Dead or EyeState.Growing)
            Regrow();
    }

    private void Die()
    {
        if (IsGone)
            return;
        (State, objectHP, AllowRegrow, _regrowWait) = (EyeState.Dead, 0, false, RegrowSeconds);
        _body.Active = false;
        DropTarget();
        _destroyEffect.Play();
        if (AudioController.controller.Exists())
            AudioController.controller.PlaySound3D(_destroySound, Transform.Position);
        _heart.PlayHowl();
    }

    private void Regrow()
    {
        _regrowWait = MathF.Max(_regrowWait - Time.Delta, 0);
        if (State == EyeState.Dead)
        {
            if (_regrowWait > 0)
                return;
            (State, _regrowWait) = (EyeState.Growing, RegrowSeconds);
        }

        float grown = MathF.Max(1 - _regrowWait / RegrowSeconds, SmallestScale);
        (_body.Transform.LocalScale, _body.Active, objectHP) = (new(grown), true, grown * _defaultHP);
        if (_regrowWait == 0)
            State = EyeState.Idle;
    }
}
