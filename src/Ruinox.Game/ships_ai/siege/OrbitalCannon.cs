/*
 * Orbits, fires and fades its beam, one frame for each call from AIOrbitalCannon. FireBeam moves
 * the ship, casts a ray, and then either works on what it hit or runs down _attemptsBeforeLeave.
 * When that is used up, IsReadyToLeave makes the AI call PrepareWarpOut once, and then
 * CooldownBeam in each frame. DrawLineRenderer reads the same count to grow the beam or put it
 * out, so it has to be called in every frame of both stages.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Circles the planet with its beam on, cutting or mending, until there has been nothing to hit for a while.</summary>
public sealed class OrbitalCannon : ShipBase
{
    private const float Reach = 1000;
    private const float Clearance = 5;
    private const float PatienceSeconds = 5;
    private const float TickSeconds = 0.15f;
    private const float OrbitAcceleration = 4;
    private const float FadeRate = 4;
    private const float WidestLine = 0.5f;
    private const float ShieldShare = 0.2f;
    private const float CutWidth = 2.5f;
    private const float RepairIntensity = 6;
    private const float RunOut = 100;

    /// <summary>
    /// Only Repair is told apart; any other value cuts.
    /// </summary>
    public ImpactType impactType;
    public States State;

    /// <summary>The beam, widest line first, unless it has a <see cref="_beamMesh"/>.</summary>
    internal LineRenderer[] _lineRenderer = [];
    internal MeshRenderer? _beamMesh;
    internal ParticleSystem _particles = null!;

    /// <summary>Degrees a second.</summary>
    internal float _maxOrbitSpeed = 5;

    /// <summary>The seconds for which it will go on missing.</summary>
    private float _attemptsBeforeLeave = 1;
    private float _waitToDamage;
    private float _orbitSpeed;
    private float _lineWidth;
    private float _repairRange;
    private bool playedWarp;

    /// <summary>
    /// State starts at the zero value, so MoveToPlanet has to stay first.
    /// </summary>
    public enum States
    {
        MoveToPlanet,
        RotateToFace,
        CheckAndFireBeam,
        WarpOut,
    }

    public bool IsReadyToLeave => _attemptsBeforeLeave <= 0;

    /// <summary>There is nothing close ahead, nor on the side that its orbit takes it to.</summary>
    public bool IsMaintainingDistance => IsClear(Transform.Forward) && IsClear(Transform.Forward / 5 - Transform.Right);

    private Vector3 FarAhead => Transform.Position + Transform.Forward * Reach;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        LineUp(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        var settings = weaponSettings ?? data!;
        foreach (var line in _lineRenderer)
            line.OwnMaterial.Set("_Color", settings.WeaponColour);
        // These two are scaled in place, while the repair range is taken as given: an intensity of
        // 2 doubles the damage and the amplitude.
        damageIntensity *= settings.WeaponIntensity;
        amplitude *= settings.WeaponIntensity;
        _repairRange = settings.WeaponRange;
    }

    /// <summary>One frame of orbiting and firing.</summary>
    public void FireBeam()
    {
        // The ship moves before the cast, so the hit belongs to its new place. From rest, 4
        // degrees a second gained each second reach the default limit of 5 in 1.25 seconds.
        Transform.Orbit(PlanetController.planetCentre, Transform.Up, _orbitSpeed * Time.Delta);
        _orbitSpeed = MathF.Min(_orbitSpeed + OrbitAcceleration * Time.Delta, _maxOrbitSpeed);
        if (!Cast(Transform.Forward, Reach, GameController.Control._bodyMask, out var hit))
        {
            // The count starts at 1 and a hit puts it back to 5, so the ship gives up after one
            // second if it never hits, or five seconds of missing after its last hit.
            _attemptsBeforeLeave -= Time.Delta;
            DrawLineRenderer(FarAhead);
            return;
        }

        _attemptsBeforeLeave = PatienceSeconds;
        // The test is strict, and the wait runs only in frames that hit: with frames of 0.02
        // seconds, eight take it from 0.15 to -0.01 and the ninth ticks, 0.18 seconds after the
        // last.
        if (_waitToDamage < 0)
            Tick(hit);
        else
            _waitToDamage -= Time.Delta;
        FadeShootLoop(sounding: true);
        DrawLineRenderer(hit.Point);
    }

    public void CooldownBeam()
    {
        FadeShootLoop(sounding: false);
        DrawLineRenderer(FarAhead);
    }

    public void PrepareWarpOut()
    {
        PlanTurnOutwards();
        _travelDistanceLeft = RunOut;
    }

    public void WarpOut()
    {
        if (playedWarp)
            return;
        playedWarp = true;
        PlayWarpOutSound();
        CreateWarpOutEffect();
    }

    public void DrawLineRenderer(Vector3 hitPos)
    {
        if (_beamMesh.Exists())
        {
            // The gap is divided by the ship's scale: at a scale of 2, a gap of 10 gives a stretch
            // of 5.
            _beamMesh.StretchTo(Vector3.Distance(_beamMesh.Transform.Position, hitPos) / Transform.LocalScale.X);
            _beamMesh.Object.Active =
                _beamMesh.Raise("_Intensity", (IsReadyToLeave ? -FadeRate : FadeRate) * Time.Delta) > 0;
        }

        _lineWidth = IsReadyToLeave ? 0 : _lineWidth + Time.Delta;
        for (int i = 0; i < _lineRenderer.Length; i++)
        {
            // The lines widen together until each meets its own cap of 0.5, 0.25, 0.167 and so on:
            // at a width of 0.3 only the first is still growing.
            _lineRenderer[i].SetWidth(MathF.Min(_lineWidth, WidestLine / (i + 1)));
            _lineRenderer[i].SetPoints(_lineRenderer[i].Transform.Position, hitPos);
        }
    }

    protected override void OnContactEnter(Contact contact) => DestroyGameObject(shotDown: false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == VantorraLayerMasks.Star)
            DestroyGameObject(shotDown: false);
    }

    private bool IsClear(Vector3 direction) =>
        !Cast(direction.Normalised, Clearance, GameController.Control._selectableMask, out _);

    private bool Cast(Vector3 direction, float reach, LayerMask mask, out RayHit hit) =>
        PhysicsWorld.Raycast(Transform.Position, direction, out hit, reach, mask, QueryOptions.IgnoreTriggers);

    private void Tick(in RayHit hit)
    {
        bool mends = impactType == ImpactType.Repair;
        // A shield stops the beam either way: a mending beam neither harms it nor mends anything,
        // though the particles and the wait still follow. A cutting one with a range of 3 and an
        // intensity of 2 strikes it with 3 * 2 * 0.2 = 1.2.
        if (hit.Collider.Object.Layer == VantorraLayerMasks.Shield)
        {
            if (!mends && hit.Collider.Find<Shield>() is var shield && shield.Exists())
                shield.ShieldImpact(hit.Point, damageRange * damageIntensity * ShieldShare);
        }
        else if (!mends)
            DamageArea(hit.Point, damageIntensity, damageRange * CutWidth, shockwave: false);
        else if (PlanetBody is var planet && planet.Exists())
            planet.Repair(_repairRange, hit.Point, RepairIntensity, minimumRange: 0);
        _particles.PlayAt(hit.Point);
        _waitToDamage = TickSeconds;
    }
}
