/*
 * Runs one beam from opening to its return to the pool. OnSpawn or SpawnedByFighter opens it at a
 * small size, and OnUpdate then casts along the barrel each frame, hurts what is struck and moves
 * _beamSize up to 1 and back to 0. At 0 the beam lets go of its parent and waits for the splash to
 * die before it is unspawned. Open must reset the state for each shot, as closeBeam stays set once
 * the beam has peaked.
 */
using System.Runtime.InteropServices;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A turret's shot: a beam that swells, shrinks and is gone, riding on the barrel meanwhile.</summary>
public sealed class BeamPulse : WeaponBase
{
    private const float Reach = 200;
    private const float Thickness = 0.25f;
    private const float TeslaJitter = 0.1f;
    private const float PausedScale = 0.1f;
    private const float FirstSize = 0.01f;

    /// <summary>A beam thinner than this makes no splash.</summary>
    private const float ThinSize = 0.1f;

    /// <summary>The seconds it takes to swell, and again to shrink.</summary>
    internal float _beamTime = 0.25f;
    internal ParticleSystem _impact = null!;

    /// <summary>Draws it as lightning.</summary>
    internal bool _tesla;

    /// <summary>
    /// From 0 to 1. At 0 the beam is over, so a shot has to open above that.
    /// </summary>
    private float _beamSize = ThinSize;
    private bool closeBeam;

    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings) => true;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired) =>
        Open(ThinSize);

    /// <summary>
    /// The base method is not called, so the colliders to ignore, the parent and the colour are all
    /// set here.
    /// </summary>
    public override void SpawnedByFighter(
        Vector3 hitPos,
        Colour blastColor,
        Collider? firedByCollider,
        Collider? shieldCollider,
        Transform? parent
    )
    {
        (this.firedByCollider, this.shieldCollider) = (firedByCollider, shieldCollider);
        if (parent.Exists())
            Transform.SetParent(parent);
        foreach (var line in lineRenderers)
            line.OwnMaterial.Set("_Color", data!.WeaponColour);
        Open(FirstSize);
        Play3dShootAudio(Transform.Position);
    }

    protected override void OnUpdate()
    {
        // While time is almost stopped the beam neither grows, hurts nor ends.
        if (Time.Scale < PausedScale)
            return;
        if (_beamSize > 0)
        {
            UpdateBeam();
            return;
        }
        if (Transform.Parent.Exists())
            Transform.SetParent(null);
        if (!_impact.IsAlive)
            Unspawn();
    }

    /// <summary>Switches a collider off, and says whether it was on.</summary>
    private static bool Hide(Collider? collider)
    {
        if (!collider.Exists() || !collider.Enabled)
            return false;
        collider.Enabled = false;
        return true;
    }

    private void Open(float size)
    {
        (closeBeam, _returnedToPool, _beamSize) = (false, false, size);
        // Both ends lie at the muzzle until the first update finds the real one, which replaces
        // the points of an earlier shot.
        Draw(Transform.Position);
    }

    private void UpdateBeam()
    {
        var end = Transform.Position + Transform.Forward * Reach;
        if (RaycastBeam(out var hit))
        {
            end = hit.Point;
            Strike(hit);
        }
        // With _beamTime at 0.25, a frame of 0.025 s moves the size by 0.1, so the whole pulse
        // lasts about half a second. The clamp makes it land on exactly 1 and 0, which the tests
        // for turning and ending rely on.
        _beamSize = Scalar.Clamp01(_beamSize + (closeBeam ? -Time.Delta : Time.Delta) / _beamTime);
        closeBeam |= _beamSize >= 1;
        Draw(end);
    }

    private bool RaycastBeam(out RayHit hit)
    {
        // The cast starts inside or near the shooter, so its hull and shield are switched off for
        // the length of the call. Each is restored only if it was on before; if both are the same
        // collider, the second call returns false and the first result restores it.
        var (hidHull, hidShield) = (Hide(firedByCollider), Hide(shieldCollider));
        bool struck = PhysicsWorld.SphereCast(
            Transform.Position,
            Thickness,
            Transform.Forward,
            out hit,
            Reach,
            GameController.Control._selectableMask,
            QueryOptions.IgnoreTriggers
        );
        if (hidHull)
            firedByCollider!.Enabled = true;
        if (hidShield)
            shieldCollider!.Enabled = true;
        return struck;
    }

    private void Strike(RayHit hit)
    {
        // damageIntensity is a rate per second here, so the frame rate does not alter the total.
        float damage = damageIntensity * Time.Delta;
        if (hit.Collider.TryFind(out WeaponBase? weapon))
            weapon.Damage(hit.Point, damage);
        else
            DamageObject(hit.Collider, hit.Point, damage, damageRange, shockwave: false);
        if (_beamSize <= ThinSize)
            return;
        _impact.Transform.Position = hit.Point;
        _impact.Play();
    }

    private void Draw(Vector3 end)
    {
        // The first line sets the path and the rest copy it, so that random lightning has the same
        // kinks in all of them. There must be at least one line.
        var first = lineRenderers[0];
        if (_tesla)
            Lightning.Trace(first, Transform.Position, end, TeslaJitter);
        else
            first.SetPoints(Transform.Position, end);
        foreach (var line in lineRenderers)
        {
            if (line != first)
                line.SetPoints(CollectionsMarshal.AsSpan(first.Points));
            line.OwnMaterial.Set("_BeamSize", _beamSize);
            line.Enabled = _beamSize > 0;
        }
    }
}
