/*
 * Keeps the ball's charge, spin, firing clock and exit, which AILaserBall drives with a call at
 * each physics step. FireBeam brightens the glow and then starts the beams once; from there
 * OnUpdate counts the time until FireDuration is true. Both classes write state: the AI as far as
 * PrepareWarpOut, the ball's delayed calls after that.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Stops above the planet, charges, and tumbles with all its beams lit. Any touch destroys it.</summary>
public sealed class LaserBall : ShipBase
{
    private const string Glow = "_Glow";
    private const float RestSeconds = 2;
    private const float GlideSeconds = 2;
    private const float GlideRate = 0.5f;
    private const float GlideDistance = 10;

    public States state;

    internal MeshRenderer meshRenderer = null!;
    internal LaserBallBeamManager _beamManager = null!;
    internal AudioClip? chargeSound;
    internal float maxTimeToFire = 5;

    /// <summary>Degrees a second.</summary>
    internal float rotateSpeed = 10;

    private WeaponData _weaponSettings = null!;
    private Action? _warpOut;
    private float timeFired;
    private float speedIntensity;
    private bool playedChargeSound;
    private bool chargeBeam = true;
    private bool canSpin;

    /// <summary>
    /// The field state starts at the zero value, so MoveToPlanet has to stay first.
    /// </summary>
    public enum States
    {
        MoveToPlanet,
        FireBeam,
        PrepareWarpOut,
        WarpingOut,
        FinishedWarpingOut,
    }

    public bool beamFired { get; private set; }

    /// <summary>It has fired for as long as it may.</summary>
    public bool FireDuration => timeFired > maxTimeToFire;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        // Kept for FireBeam, which needs it only after the charge; without settings the ball's own
        // data serve.
        _weaponSettings = weaponSettings ?? data!;
        Transform.Position -= Transform.Up;
        Transform.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        TakeBackIfCrowded(weaponSettings);
    }

    /// <summary>One step of charging, and then the start of the beams.</summary>
    public void FireBeam()
    {
        if (chargeBeam)
        {
            if (!playedChargeSound)
                Play3dSound(chargeSound, Transform.Position);
            playedChargeSound = true;
            // Once the glow reaches 1, chargeBeam stays false, and the beams start on the next
            // call rather than this one.
            chargeBeam = meshRenderer.Raise(Glow, Time.Delta) < 1;
        }
        else if (!beamFired)
        {
            beamFired = true;
            _beamManager.ShootBeams(_weaponSettings);
        }
    }

    public void ShootSound(bool shoot) => FadeShootLoop(shoot && !chargeBeam);

    public void Spin(bool startSpin) => canSpin = startSpin;

    public override void StopFiring() => _beamManager.StopFiringBeams();

    public void WarpOutSoon()
    {
        // This is reached at every step of the rest, so a call that is already pending must not be
        // booked again.
        if (!IsCallPending(_warpOut ??= WarpOut))
            CallAfter(RestSeconds, _warpOut);
    }

    /// <summary>One step of its glide back out. The first sets the time of the jump.</summary>
    public void WarpOut()
    {
        meshRenderer.Raise(Glow, -Time.Delta);
        var exit = _pickPosition + Transform.Up - Transform.Forward * GlideDistance;
        // Each step covers a fixed share of what is left, so the glide slows as it goes: at 0.5 a
        // second, two seconds cover about 63% of the way to an exit that stays still.
        Rigidbody!.MoveTo(Vector3.Mix(Rigidbody.Position, exit, Time.PhysicsStep * GlideRate));
        // The state doubles as a once-only mark: without this test each step would book another
        // removal.
        if (state == States.WarpingOut)
            return;
        state = States.WarpingOut;
        CallAfter(GlideSeconds, FinishedWarpingOut);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (beamFired)
            timeFired += Time.Delta;
        ShootSound(state == States.FireBeam);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!canSpin)
            return;
        // The spin takes one second to reach full speed. At 10 degrees a second, x then turns at
        // 10, while y swings between -20 and 20 and z between -10 and 10, which makes the tumble.
        speedIntensity = Scalar.Clamp01(speedIntensity + Time.PhysicsStep);
        float turn = Time.PhysicsStep * rotateSpeed * speedIntensity;
        var holder = _beamManager.Transform;
        holder.Rotate(new(turn, 0, 0));
        holder.Rotate(new(0, 2 * MathF.Cos(Time.Now) * turn, 0));
        holder.Rotate(new(0, 0, MathF.Sin(Time.Now) * turn));
    }

    protected override void OnContactEnter(Contact contact) => DestroyGameObject(shotDown: false);

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits) =>
        DestroyGameObject(shotDown: false);

    private void FinishedWarpingOut()
    {
        state = States.FinishedWarpingOut;
        Transform.Rotation = Quaternion.Facing(-Transform.Forward);
        PlayWarpOutSound();
        CreateWarpOutEffect();
        RemoveGameObject();
    }
}
