/*
 * Turns damage calls, contacts and particle hits into lost integrity, and draws the marker, ripple
 * and colour that show it. Weapon hits go through ShieldImpact, which breaks the shield through
 * DisableShield once integrity reaches zero. The half that raises and recharges the shield shares
 * _shieldIntegrity and _shieldEnabled with this one, clears the ripples on each raise and shrinks
 * the marker on each update.
 */
namespace Kestrane.PlanetRuinox;

// How it takes hits, and shows them.
public sealed partial class Shield
{
    private const float LeastImpact = 0.4f;
    private const float MarkerScalePerImpact = 5;
    private const float MarkerShrinkRate = 2;

    /// <summary>How far past a hit the next ray of the inside test starts.</summary>
    private const float RayRestart = 0.0001f;

    /// <summary>What does not count as being in the way of the inside test.</summary>
    private static readonly LayerMask Unseen = LayerMask.Of(
        VantorraLayerMasks.Body,
        VantorraLayerMasks.GasGiant,
        VantorraLayerMasks.Shell,
        VantorraLayerMasks.Borders,
        VantorraLayerMasks.Debris
    );

    /// <summary>A marker that jumps to each hit and shrinks away.</summary>
    internal SceneObject? forcefield;

    public override void Damage(Vector3 hitPos, float damage) => ShieldImpact(hitPos, damage);

    /// <summary>Costs as much integrity as it is large.</summary>
    public void ShieldImpact(Vector3 hitPos, float impactSize)
    {
        if (forcefield.Exists())
            (forcefield.Transform.Position, forcefield.Transform.LocalScale) = (
                hitPos,
                new(impactSize * MarkerScalePerImpact)
            );

        // The marker takes the raw size, but the cost and the ripple have a floor: a hit of 0.1
        // still costs 0.4.
        float size = MathF.Max(impactSize, LeastImpact);
        _shieldIntegrity = Scalar.Clamp(_shieldIntegrity - size, 0, _shieldIntegrityMax);
        // A shield that is already down stops here, so further hits neither replay the break nor
        // restart the recharge wait.
        if (!_shieldEnabled)
            return;
        if (!ShieldEnabled)
        {
            DisableShield();
            return;
        }

        Ripple(hitPos, size);
        // Runs from 0 to 2, one unit per blend. With 375 of 500 left it is 1.5, halfway from
        // _shieldMid to _shieldMax; with 125 it is 0.5, halfway from _shieldMin to _shieldMid.
        float halves = 2 * _shieldIntegrity / _shieldIntegrityMax;
        _look.OwnMaterial.Set(
            ColourValue,
            halves > 1 ? Colour.Mix(_shieldMid, _shieldMax, halves - 1) : Colour.Mix(_shieldMin, _shieldMid, halves)
        );
    }

    /// <summary>Counts how often a ray away from the planet's centre crosses it before meeting anything else.</summary>
    public bool IsPointInsideMeshCollider(Vector3 point)
    {
        // Takes the world origin as the planet's centre. An odd number of crossings means inside,
        // and back faces must count because a ray from within meets the surface from behind.
        var outwards = point.Normalised;
        bool inside = false;
        while (
            PhysicsWorld.Raycast(
                point,
                outwards,
                out var hit,
                PhysicsWorld.Unbounded,
                ~Unseen,
                QueryOptions.BackFaces | QueryOptions.IgnoreTriggers
            )
            && hit.Collider == _collider
        )
            (inside, point) = (!inside, hit.Point + outwards * RayRestart);
        return inside;
    }

    protected override void OnContactEnter(Contact contact) => Touch(contact.Point, contact.Object.Find<WeaponBase>());

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits)
    {
        var weapon = source.Find<WeaponBase>();
        foreach (var hit in hits)
            Touch(hit.Point, weapon);
    }

    private void Touch(Vector3 point, WeaponBase? weapon)
    {
        if (weapon.Exists())
            ShieldImpact(point, weapon.damageRange / 2);
        else
            _shieldIntegrity--;
    }

    private void Ripple(Vector3 hitPos, float size)
    {
        var mesh = _look.OwnMesh;
        // Without a settings controller, Burst counts as enabled, so _keepDamage alone then picks
        // the small mark.
        bool jobForm = !BurstSettingController.instanceExists || BurstSettingController.instance.isBurstEnabled;
        var ripple = new ShieldRipple(hitPos, size, shieldType == ShieldType.Segmented, _keepDamage && jobForm);
        ripple.Paint(mesh.Positions.Span, mesh.Colours.Edit(), Transform.LocalToWorld);
    }

    private void ClearRipples()
    {
        foreach (ref var colour in _look.OwnMesh.Colours.Edit())
            colour.R = 0;
    }

    private void ShrinkMarker()
    {
        // The clamp keeps a frame longer than half a second from turning the scale negative. A 0.1
        // second frame leaves 80% of it.
        if (forcefield.Exists())
            forcefield.Transform.LocalScale *= 1 - Scalar.Clamp01(MarkerShrinkRate * Time.Delta);
    }
}
