/*
 * Flies the ship in physics steps: while isActive, the stick gives a course on the XZ plane, which
 * Move, Steer and Shoot act on, and otherwise its motion dies away. It ends either through Crash,
 * which destroys it at once, or through ExitScene, which clears isActive and starts WarpOut to
 * turn it, send it off and then destroy it. OnStart ties the camera to the ship, and OnDestroy
 * lets go of it.
 */
namespace Kestrane.SystemRuinox;

/// <summary>The ship that the player flies about the plane of the system. Up on the stick is up on the screen.</summary>
public sealed class SystemBattleship : Component, ICanBeWormholed
{
    /// <summary>Below this speed it gathers way only if the stick agrees so well with its heading.</summary>
    private const float SteerageSpeed = 0.5f;
    private const float StartingAgreement = 0.8f;
    private const float GlowSpeed = 1;
    private const float WarpTurnSeconds = 3;
    private const float WarpDistance = 100_000;

    /// <summary>Under the player's control.</summary>
    public bool isActive;

    internal float Speed = 10;
    internal float rotationSpeed = 5;
    internal float turningTension = 1000;
    internal ParticleSystem[] engineGlow = [];
    internal SystemBattleshipLaser laser = null!;
    internal LineRenderer targetBeam = null!;
    internal Gradient targetGradient = null!;
    internal Gradient noTargetGradient = null!;
    internal SceneObject destroyEffect = null!;
    internal AudioClip destroySound = null!;
    internal ParticleSystem warpEffect = null!;
    internal AudioClip warpOut = null!;

    private bool alive = true;
    private bool enginesActive;

    private RigidBody rb => Get<RigidBody>();

    /// <summary>The button, Space, or a press that began off the interface.</summary>
    private static bool IsTriggerHeld =>
        PlayerJoystick.isShooting
        || Keyboard.IsHeld(Key.Space)
        || Mouse.IsHeld() && !OrbitalInput.controller.OverObject;

    /// <summary>Takes it from the player, turns it and sends it away.</summary>
    public void ExitScene()
    {
        // Since isActive is cleared below, a second call stops here and cannot start a second
        // WarpOut.
        if (!isActive || !IsRunning)
            return;

        // Shoot no longer runs once isActive is false, so the aiming line and the laser have to be
        // switched off here.
        isActive = targetBeam.Enabled = false;
        laser.Stop();
        StartRoutine(WarpOut());
    }

    public void Crash()
    {
        // Several contacts or triggers may arrive before the object is gone; only the first makes
        // the effect and sound.
        if (!alive)
            return;

        alive = false;
        destroyEffect.Instantiate(Transform.Position, Transform.Rotation);
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(destroySound, Transform.Position);
        Object.Destroy();
    }

    protected override void OnStart()
    {
        // The indicator keeps this callback, which may be called after the ship is destroyed, so
        // it then reads 0 rather than touch the body.
        UIShipIndicators.instance.Watch(() => this.Exists() ? rb.Velocity.Length() : 0, Speed);
        OrbitalCamera.instance.ResetCameraOrientation();
        OrbitalCamera.instance.SetFollowTarget(Transform, follow: true);
        warpEffect.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive)
        {
            rb.Velocity = Vector3.Mix(rb.Velocity, Vector3.Zero, Time.PhysicsStep);
            rb.AngularVelocity = Vector3.Mix(rb.AngularVelocity, Vector3.Zero, Time.PhysicsStep);
            return;
        }

        var stick = PlayerJoystick.instance.Direction;
        // Only the stick's direction counts: half a push gives the same course as a full one.
        var course = new Vector3(stick.X, 0, -stick.Y).Normalised;
        Move(course);
        Steer(course);
        Shoot();
    }

    protected override void OnContactEnter(Contact contact) => Crash();

    protected override void OnTriggerEnter(Collider other)
    {
        // The blast front of a dying star is a trigger on this layer too, so it also wrecks the
        // ship.
        if (other.Object.Layer == VantorraLayerMasks.Star)
            Crash();
    }

    protected override void OnDestroy() => OrbitalCamera.Release(Transform);

    private void Move(Vector3 course)
    {
        var forward = rb.Rotation * Vector3.Forward;
        var (agreement, speed) = (Vector3.Dot(forward, course), rb.Velocity.Length());
        // With an agreement of 0.5, a ship at speed 0.2 is held back by the 0.8 threshold, while
        // one at speed 3 is under way and wants 10 × 0.5 = 5 forward.
        bool underWay = agreement > (speed > SteerageSpeed ? 0 : StartingAgreement);
        var wanted = underWay ? forward * Speed * agreement : Vector3.Zero;

        if (speed < Speed)
            rb.AddForce(forward * agreement * rb.Mass * Speed);
        // Taking over the current Y leaves vertical motion out of the easing.
        rb.Velocity = Vector3.Mix(rb.Velocity, wanted with { Y = rb.Velocity.Y }, 1.5f * Time.PhysicsStep);

        // The > binds before the ==, so this returns while the glow already suits the speed, and
        // the particles are started or stopped only on a change.
        if (enginesActive == speed > GlowSpeed)
            return;
        enginesActive = !enginesActive;
        foreach (var glow in engineGlow)
            if (enginesActive)
                glow.Play();
            else
                glow.Stop();
    }

    private void Steer(Vector3 course)
    {
        float step = Time.PhysicsStep;
        if (course == Vector3.Zero)
        {
            rb.AngularVelocity = Vector3.Mix(rb.AngularVelocity, Vector3.Zero, 2 * step);
            return;
        }

        var forward = rb.Rotation * Vector3.Forward;
        // The signed angle about the vertical: heading +Z with a course of +X gives atan2(1, 0),
        // about 1.57.
        float radians = MathF.Atan2(Vector3.Cross(forward, course).Y, Vector3.Dot(forward, course));
        // At the default settings and a step of 0.02 s, that right angle asks for 4 × 1.57 / 20,
        // about 0.31 radians a second, and the mix factor is 10 × 0.02 × 5 = 1.
        rb.AngularVelocity = Vector3.Mix(
            rb.AngularVelocity,
            Vector3.Up * (4 * radians / (turningTension * step)),
            10 * step * rotationSpeed
        );
    }

    private void Shoot()
    {
        if (IsTriggerHeld)
            laser.Fire();
        else
            laser.Stop();
        targetBeam.Enabled = !laser.fire;
        targetBeam.Tint = laser.Cast(out _) ? targetGradient : noTargetGradient;
    }

    private IEnumerator<Wait> WarpOut()
    {
        var (yaw, turn) = (Transform.EulerAngles.Y, Rng.Shared.Range(0f, 180f));
        for (float seconds = 0; seconds < WarpTurnSeconds; seconds += Time.Delta)
        {
            // Worked out from the starting yaw, not added up frame by frame: a turn of 90 degrees
            // stands at 45 after 1.5 seconds.
            Transform.Rotation = Quaternion.Euler(0, yaw + turn * seconds / WarpTurnSeconds, 0);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(1);

        warpEffect.Play();
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(warpOut, Transform.Position);
        Get<BodySensor>().RemoveUIElements();
        // With the collider left on, touching something on the way out would call Crash.
        Get<Collider>().Enabled = false;

        // The camera must not go with it.
        var (start, away) = (Transform.Position, Transform.Forward * WarpDistance);
        OrbitalCamera.Release(Transform);
        for (float seconds = 0; seconds < 1; seconds += Time.Delta)
        {
            Transform.Position = start + away * seconds;
            yield return Wait.NextFrame;
        }
        Object.Destroy();
    }
}
