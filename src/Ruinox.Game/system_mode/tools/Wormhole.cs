/*
 * Takes what comes within the mouth of this end and brings it out at the linked end, whole or as
 * debris. OnTriggerStay sorts what arrives: a black hole ends the wormhole, a star explodes, and
 * other things that may pass start Carry or TearApart according to their size. Carry switches its
 * traveller off and lists it in _gameObjectsInTransition while it waits; moving, relinking or
 * destroying this end empties that list and so cancels the passages. A link runs one way, so
 * traffic in both directions needs SetLinkedWormhole called on both ends.
 */
namespace Kestrane.SystemRuinox;

/// <summary>
/// One end of a wormhole. Small things come out of the other end a moment later, large ones come out as debris, and
/// stars are drained. Its routines run here, because whatever is inside is switched off.
/// </summary>
public sealed class Wormhole : DestroyOnReset
{
    public const string Tag = "Wormhole";

    /// <summary>The radius within which things are taken, for each unit of its scale.</summary>
    public const float Mouth = 0.6f;

    /// <summary>Moved any faster, it loses whatever is inside.</summary>
    private const float SteadySpeed = 0.001f;

    /// <summary>Must be clear of the mouth, or things would go back and forth for ever.</summary>
    internal float _offsetDistance = 1;

    /// <summary>Half the width of the largest thing that passes whole.</summary>
    internal float _teleportLimitSize = 10;

    /// <summary>The seconds in transit between ends that touch, and between ends <see cref="_teleportDistance"/> apart.</summary>
    internal float _delayTeleportStart = 0.5f;
    internal float _delayTeleportEnd = 1.5f;
    internal float _teleportDistance = 500;

    internal SceneObject _blackHoleCollisionExplosionPrefab = null!;
    internal DestroyPlanetEffect _decimatePlanetEffectPrefab = null!;
    internal ParticleSystem _passageFlash = null!;
    internal AudioClip _enterWormholeSound = null!;
    internal AudioClip _exitWormholeSound = null!;
    internal AudioClip _destroySound = null!;
    internal AudioClip _idleSound = null!;

    private readonly List<SceneObject> _gameObjectsInTransition = [];
    private Wormhole? _linkedWormhole;
    private AudioSource? passiveAudioSource;

    public void SetLinkedWormhole(Wormhole other)
    {
        // Carry keeps the exit that it started with, so without this step things already inside
        // would still come out at the old end.
        DestroyInTransitionObjects();
        _linkedWormhole = other;
    }

    public void DestroyInTransitionObjects()
    {
        foreach (var hidden in _gameObjectsInTransition)
        {
            // A live body is broken without sound or effect and reported for the achievement.
            // Whatever else still exists, including a body already marked destroyed, is simply
            // removed.
            if (hidden.Exists() && hidden.Find<Body>() is { _destroyed: false } body)
            {
                AchievementsController.Report(AchievementType.LostInSpace);
                body.DestroyBody(playDestroyedSound: false, playDestroyedEffect: false);
            }
            else if (hidden.Exists())
                hidden.Destroy();
        }
        // An emptied list makes Remove return false in a Carry that is still waiting, which then
        // ends without bringing its traveller out.
        _gameObjectsInTransition.Clear();
    }

    public void NewBlackHoleCollisionExplosion()
    {
        _blackHoleCollisionExplosionPrefab.Instantiate(Transform.Position, Quaternion.Identity);
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(_destroySound, Transform.Position);
    }

    protected override void OnCreate() =>
        passiveAudioSource = AudioController.controllerExists
            ? AudioController.controller.CapturePassiveAudio(Transform, _idleSound, loopAudio: true)
            : null;

    protected override void OnUpdate()
    {
        if (Get<RigidBody>().Velocity.Length() >= SteadySpeed)
            DestroyInTransitionObjects();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Draining begins at the edge of the trigger, before the star is near enough to the mouth
        // for OnTriggerStay to explode it.
        if (_linkedWormhole.Exists() && other.TryFind<StarOrbital>(out var star))
            Get<StarDrain>().Begin(star, _linkedWormhole.Transform.Position);
    }

    protected override void OnTriggerStay(Collider other)
    {
        float distance = Vector3.Distance(other.Transform.Position, Transform.Position);
        // The reach grows with the scale: at a largest component of 5 it is 0.6 * 5 = 3 units. The
        // test for an active object keeps out travellers that Carry has already switched off.
        if (other.IsTrigger || !other.Object.Active || distance > Mouth * Transform.LocalScale.LargestComponent)
            return;

        var body = other.Find<Body>();
        // Tested before the link, so a black hole destroys an end that leads nowhere as well.
        if (body is { IsBlackHole: true })
        {
            NewBlackHoleCollisionExplosion();
            body.Explode();
            Object.Destroy();
        }
        else if (
            _linkedWormhole.Exists()
            && other.Find<ICanBeWormholed>() is not null
            && body is not { _destroyed: true }
        )
        {
            // Stars explode whatever their size. For the rest, half the largest side of the bounds
            // decides: with a limit of 10, a width of 19 gives 9.5 and is carried, while 20 gives
            // 10 and is torn apart.
            if (body is { IsStar: true })
                body.Explode();
            else if (other.Bounds.Size.LargestComponent / 2 < _teleportLimitSize)
                StartRoutine(Carry(other.Object, _linkedWormhole));
            else
                StartRoutine(TearApart(other.Object, _linkedWormhole));
        }
    }

    protected override void OnDestroy()
    {
        DestroyInTransitionObjects();
        if (AudioController.controllerExists)
            AudioController.controller.ReleaseAudioSource(passiveAudioSource);
    }

    /// <summary>
    /// The share of the teleport distance picks the wait: with the default values, ends 250 apart
    /// give 250 / 500 = 0.5, halfway from 0.5 to 1.5, so one second.
    /// </summary>
    private Wait TransitTo(Wormhole exit) =>
        Wait.Seconds(
            Scalar.Mix(
                _delayTeleportStart,
                _delayTeleportEnd,
                Vector3.Distance(Transform.Position, exit.Transform.Position) / _teleportDistance
            )
        );

    private void Flash(AudioClip sound)
    {
        _passageFlash.Play();
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(sound, Transform.Position);
    }

    private IEnumerator<Wait> Carry(SceneObject traveller, Wormhole exit)
    {
        var (body, rigidBody) = (traveller.Find<Body>(), traveller.Get<RigidBody>());
        if (body.Exists())
        {
            // The body leaves its orbit and the gravity controller before it is hidden; the
            // matching AddBody comes only after it is out again.
            body.BreakOrbit();
            body.OverrideVelocity(body._velocity);
            GravityController.RemoveBody(body);
        }
        var velocity = body.Exists() ? body._velocity : rigidBody.Velocity;

        Flash(_enterWormholeSound);
        _gameObjectsInTransition.Add(traveller);
        if (traveller.TryFind<BodySensor>(out var sensor))
            sensor.Show(false);
        traveller.Active = false;
        yield return TransitTo(exit);

        // Remove does two jobs: it takes the traveller off the list on a normal arrival, and its
        // false result shows that the passage was cancelled during the wait.
        if (!_gameObjectsInTransition.Remove(traveller) || !traveller.Exists())
            yield break;

        // With the far end gone, there is only the way that it came.
        exit = exit.Exists() ? exit : this;
        // A traveller almost at rest has no direction to normalise, so it gets a fixed one.
        var heading = velocity.Length() > 1e-4f ? velocity.Normalised : -Vector3.Forward;
        // Comes out ahead of the exit's centre along its own heading, by 1 + 0.6 = 1.6 units with
        // the default offset, and keeps its velocity.
        traveller.Transform.Position = exit.Transform.Position + heading * (_offsetDistance + Mouth);
        (traveller.Active, rigidBody.Velocity) = (true, velocity);
        // The jump would otherwise be drawn as a streak from one end to the other.
        foreach (var trail in traveller.FindAllInChildren<TrailRenderer>())
            trail.Clear();
        if (body.Exists())
            GravityController.AddBody(body);
        exit.Flash(_exitWormholeSound);
    }

    private IEnumerator<Wait> TearApart(SceneObject victim, Wormhole exit)
    {
        var body = victim.Find<Body>();
        var wreck = _decimatePlanetEffectPrefab.Instantiate(Transform.Position, Transform.Rotation);
        bool isBody = body.Exists();
        // Mass, scale and velocity are read while the victim is still whole, so this must stay
        // ahead of Explode and Destroy. Something without a body counts as mass 1 and scale 1.
        wreck.OnSpawn(isBody ? body!.Mass : 1, isBody ? body!._targetScale.X : 1, victim.Get<RigidBody>().Velocity);
        wreck.WormHoleDebris(exit.Transform.Position, play: false);

        // A generator or a battleship has no body to break, so it goes whole.
        Flash(_enterWormholeSound);
        if (isBody)
            body!.Explode();
        else
            victim.Destroy();
        yield return TransitTo(exit);

        // The victim is already gone by now, so if the exit or the wreck has vanished, no debris
        // is played at the far end.
        if (!exit.Exists() || !wreck.Exists())
            yield break;
        wreck.WormHoleDebris(exit.Transform.Position, play: true);
        exit.Flash(_exitWormholeSound);
    }
}
