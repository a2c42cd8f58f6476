/*
 * Runs a creature up to its mark, fires beams from its eyes and sends it away again. OnUpdate does
 * the steering, running and eye glow, and sets the animator's "Beam" flag once the mark is near.
 * StartBeam and StopBeam switch fireBeam, which makes OnUpdate call BeamFiring, and each beam that
 * lands goes on to CheckDamage. Leave clears the flag and sets exiting, which keeps OnUpdate from
 * raising it again and turns the run towards exitPoint.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A giant dog that bounds in, stares holes in the planet, barks and runs off. Its clips time all but the running.</summary>
public sealed class SpaceShiba : MonsterBase
{
    private const float TopSpeed = 55;

    /// <summary>In top speeds a second.</summary>
    private const float Acceleration = 3;
    private const float StaringDistance = 30;

    /// <summary>How far it sees, and how far it runs before it is gone.</summary>
    private const float Reach = 200;
    private const float PausedScale = 0.1f;

    // In degrees a second.
    private const float TurnIn = 100;
    private const float TurnAway = 300;

    private static readonly Vector3 Kennel = new(0, -4, -10);

    internal LineRenderer[] eyeBeams = [];

    /// <summary>Carries the beams, and is kept on the mark however the head is posed.</summary>
    internal Transform gaze = null!;
    internal Renderer meshRenderer = null!;
    internal Animator animator = null!;
    internal ParticleSystem footFall = null!;
    internal Transform[] footIndex = [];
    internal ParticleSystem beamImpact = null!;
    internal AudioClip? bork;
    internal AudioClip? step;

    private bool exiting;
    private bool fireBeam;
    private Vector3 exitPoint;
    /// <summary>
    /// A fraction of TopSpeed, so it starts at a full run.
    /// </summary>
    private float speed = 1;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        // Kennel is an offset in local space, so the turn towards the world's centre must come
        // first. It then starts 4 below and 10 behind where it was, still facing the same way.
        Transform.LookAt(Vector3.Zero);
        var start = Transform.PointToWorld(Kennel);
        Place(start, facing: start + Transform.Forward);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    public void StartBeam()
    {
        fireBeam = true;
        PlayImpactSound(passiveAudio: true, loop: true);
    }

    public void StopBeam()
    {
        fireBeam = false;
        // Empties the lines, which would otherwise stay drawn where they last were; BeamFiring
        // fills them again through SetPoints.
        foreach (var beam in eyeBeams)
            beam.PointCount = 0;
        ReleaseAudioSource(_impactAudioSource);
    }

    public void Bark() => Play3dSound(bork, Transform.Position);

    /// <summary>
    /// The index must lie within footIndex. One particle system serves all the feet and is moved to
    /// the one that lands.
    /// </summary>
    public void Footfall(int index)
    {
        footFall.Transform.Position = footIndex[index].Position;
        footFall.Play();
        Play3dSound(step, footIndex[index].Position);
    }

    public void Leave()
    {
        // The exit point lies 300 behind it. Leaving from within StaringDistance of the mark, it
        // passes Reach and is removed before it could get there.
        animator.Set("Beam", false);
        (exiting, exitPoint) = (true, Transform.Position - Transform.Forward * (1.5f * Reach));
    }

    protected override void OnUpdate()
    {
        // This is measured from the mark on the way in too, so it has to start within Reach of it.
        float distance = Vector3.Distance(Transform.Position, PickPosition);
        if (distance > Reach)
            RemoveGameObject();
        bool staring = distance < StaringDistance && !exiting;
        if (staring)
            animator.Set("Beam", true);
        else
        {
            var heading = Quaternion.Facing((exiting ? exitPoint : PickPosition) - Transform.Position);
            Transform.Rotation = Quaternion.TurnTowards(
                Transform.Rotation,
                heading,
                (exiting ? TurnAway : TurnIn) * Time.Delta
            );
        }
        // Stopping from a full run takes a third of a second and about 9 units, so it comes to
        // rest roughly 21 from the mark.
        speed = Scalar.MoveTowards(speed, staring ? 0 : 1, Acceleration * Time.Delta);
        Transform.Position += Transform.Forward * (Time.Delta * TopSpeed * speed);

        var coat = meshRenderer.OwnMaterial;
        // The material itself holds the current glow, which is read back each frame and takes a
        // second to go from 0 to 1.
        coat.Set("_EyeGlow", Scalar.MoveTowards(coat.GetFloat("_EyeGlow"), staring ? 1 : 0, Time.Delta));
        if (fireBeam && Time.Scale >= PausedScale)
            BeamFiring();
    }

    private void BeamFiring()
    {
        // The beams are carried by the gaze, so it must be aimed before their directions are read.
        // It needs a parent, whose Up keeps it level with the head.
        gaze.LookAt(PickPosition, gaze.Parent!.Up);
        foreach (var beam in eyeBeams)
        {
            var (from, along) = (beam.Transform.Position, beam.Transform.Forward);
            bool landed = Cast(from, along, Reach, Game._selectableMask, out var hit);
            beam.SetPoints(from, landed ? hit.Point : from + along * Reach);
            // A miss tapers to nothing at full reach instead of ending in a blunt edge.
            beam.EndWidth = landed ? beam.StartWidth : 0;
            if (!landed)
                continue;
            // Each eye deals its own damage every frame, but they share one impact effect, which
            // stays with the last beam that landed.
            CheckDamage(hit);
            beamImpact.Transform.Position = hit.Point;
            beamImpact.Play();
        }
    }

    private void CheckDamage(in RayHit hit)
    {
        var struck = hit.Collider.Object;
        // The struck object's layer picks a single response, so a shield takes the impact, at a
        // third of the range, and nothing behind it is touched.
        switch (struck.Layer)
        {
            case VantorraLayerMasks.Shield:
                if (struck.TryFind(out Shield? shield))
                    shield.ShieldImpact(hit.Point, damageRange / 3);
                break;
            case VantorraLayerMasks.MovingVoxel:
                MovingVoxels
                    .On(struck)
                    ?.RemoveTerrain(hit.Point, damageRange, damageIntensity, VantorraLayerMasks.Projectile);
                break;
            case VantorraLayerMasks.Star:
                if (struck.TryFindInParents(out Star? star))
                    star.RemoveHealth();
                break;
            case VantorraLayerMasks.Debris:
                if (struck.TryFind(out DebrisPiece? debris))
                    debris.ApplyForce(hit.Point, damageIntensity / 5, damageRange, amplitude);
                break;
            default:
                // Anything with health of its own loses hpDamage; the rest, such as plain terrain,
                // takes an area blast.
                if (struck.TryFind(out DamageBase? victim))
                    victim.Damage(hit.Point, hpDamage);
                else
                    DamageArea(hit.Point, damageIntensity, damageRange, shockwave: false);
                break;
        }
    }
}
