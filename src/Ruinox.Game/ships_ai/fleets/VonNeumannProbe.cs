/*
 * Carries a probe from launch or construction through mining and copying to its departure. A
 * launched probe starts in OnSpawn, while a copy is made by its builder's SpawnObjects, set up by
 * Replicated and completed by repeated calls to Replicate. Both ways end in Initialise, which
 * starts the pilot's graph and adds the probe to TotalProbes; OnDestroy takes it off again. The
 * builder holds its unfinished copy in _spawnedObject and lets go once it is whole.
 */
using Kestrane.AI;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A machine that mines the planet, builds copies of itself from what it has dug, and leaves them to do the same.</summary>
public sealed partial class VonNeumannProbe : GraphShip
{
    private const float WarpDistance = 30;
    /// <summary>
    /// Far beyond WarpDistance, so the probe jumps long before it could reach this goal.
    /// </summary>
    private const float LeaveDistance = 200;
    private const float BuildAhead = 0.4f;
    private const float SecondsBetweenCopies = 1;
    private const float OrphanDamage = 100;

    // It looks for its next spot by sweeping in from a random point high above itself.
    private const float SurveyHeight = 100;
    private const float SurveyScatter = 50;
    private const float SurveyRadius = 3;
    private const float SurveyReach = 250;

    /// <summary>Taken once it is whole, and when it can find nothing to mine.</summary>
    internal AIState _initialState = null!;
    internal AIState _leaveState = null!;

    /// <summary>Its <see cref="WeaponData.Special"/> is the template of the copies.</summary>
    internal WeaponData _blueprint = null!;
    internal AudioClip? _replicateSound;
    internal int _numberToReplicate = 2;

    /// <summary>
    /// Null or gone when nothing is being built. A finished copy is no longer held here, so its
    /// builder's end doesn't touch it.
    /// </summary>
    private VonNeumannProbe? _spawnedObject;
    private float _replicateCooldown = SecondsBetweenCopies;
    private Vector3 _harvestTarget;
    private bool _stopped;
    /// <summary>
    /// Marks a probe that has been counted, so that OnDestroy subtracts only what Initialise added.
    /// </summary>
    private bool _initialised;

    /// <summary>Those in the scene, apart from the ones still being built.</summary>
    public static int TotalProbes { get; private set; }

    public static int MaxProbes =>
        GraphicsController._graphicsLevel switch
        {
            < 2 => 90,
            2 => 110,
            _ => 140,
        };

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(_pickPosition, weaponSettings, incrementWeaponsFired: true);
        // Must come before HeadFor, which uses the new forward direction to place the stopping
        // point on the near side of the spot.
        Transform.LookAt(hitPos);
        HeadFor(hitPos, -Transform.Forward);
        Initialise();
    }

    /// <summary>
    /// On the move, the goal is the stopping point short of the rock. Once stopped, it is the spot
    /// itself, the place the beam has to face.
    /// </summary>
    public override Vector3 GetTargetPos() => _stopped ? _harvestTarget : _targetMovePosition;

    public override void StartMoveEffect()
    {
        base.StartMoveEffect();
        _stopped = false;
    }

    public override void StopMoveEffect()
    {
        base.StopMoveEffect();
        _stopped = true;
    }

    public override void SpawnObjects()
    {
        // The cooldown is checked last, so it runs only while copies are still due and the beam is
        // dark.
        if (_numberToReplicate == 0 || IsBeamShowing || !HasRunOut(ref _replicateCooldown))
            return;
        // If a half-built copy is lost, this starts another, and _numberToReplicate is not lowered
        // for the lost one.
        if (!_spawnedObject.Exists())
        {
            var place = Transform.Position + Transform.Forward * BuildAhead;
            _spawnedObject = _blueprint.Special!.Instantiate(place, Transform.Rotation).Get<VonNeumannProbe>();
            _spawnedObject.Replicated();
            Play3dSound(_replicateSound, Transform.Position);
        }
        else if (_spawnedObject.Replicate(Time.PhysicsStep))
        {
            (_spawnedObject, _replicateCooldown) = (null, SecondsBetweenCopies);
            // Replicate has already counted the new copy in TotalProbes. Reaching the cap cancels
            // whatever copies were still due.
            _numberToReplicate = TotalProbes >= MaxProbes ? 0 : _numberToReplicate - 1;
        }
    }

    public override bool CheckDepart()
    {
        if (_numberToReplicate > 0)
            return false;
        // Answering yes also moves the goal, to a point 200 units from the origin, straight out
        // from where the probe is now.
        _pickPosition = _targetMovePosition = Transform.Position.Normalised * LeaveDistance;
        return true;
    }

    public override void Depart()
    {
        // Until it is more than 30 units from the origin it just keeps flying.
        if (Transform.Position.Length() <= WarpDistance)
            return;
        ShowWarpOut();
        RemoveGameObject();
    }

    /// <summary>A half-built copy goes up with its builder.</summary>
    public override void DestroyGameObject(bool shotDown)
    {
        base.DestroyGameObject(shotDown);
        if (_spawnedObject.Exists())
            _spawnedObject.Damage(_spawnedObject.Transform.Position, OrphanDamage);
    }

    public override void RemoveGameObject()
    {
        // The probe may go while its beam is lit, and the looping source has to be handed back
        // first.
        ReleaseBeamSound();
        base.RemoveGameObject();
    }

    protected override void OnContactEnter(Contact contact)
    {
        // Touching something that can itself take damage is ignored; hitting anything else hurts
        // by the speed of impact.
        if (!contact.Object.Find<DamageBase>().Exists())
            Crash(contact);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_initialised)
            TotalProbes--;
        // Covers a builder that goes without being shot down too: its unfinished copy goes with
        // it.
        if (_spawnedObject.Exists())
            _spawnedObject.Destroy();
    }

    private void Initialise()
    {
        Pilot.TransitionToState(_initialState);
        _initialised = true;
        TotalProbes++;
    }

    /// <summary>Begins its life as an empty frame.</summary>
    private void Replicated()
    {
        Hull.Set("_Spawn", 0);
        // The copy picks its spot while still a frame, so it has a goal by the time it is whole.
        if (!FindTarget())
            Pilot.TransitionToState(_leaveState);
    }

    /// <summary>Builds a share of it. True when that completes it.</summary>
    private bool Replicate(float replicateAmount)
    {
        // A whole probe is turned away before "_Spawn" is touched. Otherwise steps of 0.02 need
        // about fifty calls to go from 0 to 1.
        if (_initialised || Hull.Raise("_Spawn", replicateAmount) < 1)
            return false;
        Initialise();
        return true;
    }

    /// <summary>
    /// Changes the goal only when it succeeds; on failure the old one stands and the caller decides
    /// what to do.
    /// </summary>
    private bool FindTarget()
    {
        // The start lies 50 to 150 units from the origin, and the sweep runs back through the
        // origin. The scatter therefore varies the side it comes in from, and 250 units carry it
        // well past the middle.
        var start = Transform.Position.Normalised * SurveyHeight + Rng.Shared.InSphere() * SurveyScatter;
        var ore = GameController.Control._harvestableMask;
        if (
            !PhysicsWorld.SphereCast(
                start,
                SurveyRadius,
                -start,
                out var hit,
                SurveyReach,
                ore,
                QueryOptions.IgnoreTriggers
            )
        )
            return false;
        HeadFor(hit.Point, hit.Normal);
        return true;
    }

    private void HeadFor(Vector3 spot, Vector3 outwards)
    {
        _harvestTarget = spot;
        // Keeps the probe _minRange away from the rock. With a spot at (0, 10, 0), outwards (0, 1,
        // 0) and a range of 2, it stops at (0, 12, 0).
        _pickPosition = _targetMovePosition = spot + outwards * Pilot._minRange;
    }
}
