/*
 * Turns each tick of a held stroke into one effect, chosen by what the beam is aimed at. The
 * inherited Fire first sets the strength through TakeStrength; at a tick it calls Tick and then,
 * if there is a target, Strike, which hands whatever matches no other case to DamageArea. Fire
 * moves _impactPos only after Strike, so work done there trails the aim by one tick.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The beam that lays ice. It works on the surface and digs nothing, and keeps game time throughout.</summary>
public sealed class FreezeRay : HeldBeam
{
    private const float DamagePerIntensity = 0.5f;
    private const float SurfaceShare = 0.4f;
    private const float SurfaceMargin = 0.2f;
    private const float MoonReach = 1.5f;
    private const float CracklingFadeRate = 2;

    /// <summary>The volume of the ice forming, which outlasts the beam.</summary>
    private float _crackling;

    /// <summary>
    /// Slow motion spaces the ticks out along with the world, where the base beam would keep its
    /// real-time rate.
    /// </summary>
    protected override float TickDelta => Time.Delta;

    protected override float RampDelta => Time.Delta;

    /// <summary>
    /// The base's 0.25 becomes -0.25, so the pitch sinks to 0.75 of the default as the sound fades.
    /// </summary>
    protected override float FadingPitchRise => -base.FadingPitchRise;

    /// <summary>Chills everything in range, unless a shield is among it.</summary>
    public override bool DamageArea(
        Vector3 hitPos,
        float intensity,
        float range,
        bool shockwave,
        bool checkShield = true
    )
    {
        using var caught = Overlap.Sphere(
            hitPos,
            range,
            GameController.Control._bodyMaskSurface,
            QueryOptions.IgnoreTriggers
        );
        // Shields get a pass of their own before anything is harmed, so that one found last still
        // spares all the rest.
        foreach (var collider in caught)
        {
            if (checkShield && collider.TryFind(out Shield? shield))
            {
                shield.ShieldImpact(hitPos, range);
                return false;
            }
        }

        bool removed = false;
        foreach (var collider in caught)
        {
            // The |= still calls RemoveTerrain on later chunks once one has reported a change.
            if (collider.TryFind(out VoxelChunk? chunk))
                removed |= chunk.voxelBase.RemoveTerrain(hitPos, range / 2, amplitude, spawnDebris);
            else if (collider.TryFind(out DebrisPiece? debris))
                debris.ApplyForce(hitPos, intensity, range, amplitude);
            else if (collider.TryFind(out DamageBase? damageable))
                damageable.Damage(hitPos, hpDamage);
        }
        if (PlanetBody is var planet && planet.Exists())
            Scorch(planet, hitPos, intensity, range / 2 + SurfaceMargin);
        DetonateBall(hitPos);
        return removed;
    }

    /// <summary>Every stroke counts as a shot, whoever held it: the player or a ship that carries it.</summary>
    public override void StopFiring()
    {
        Firing = false;
        IncrementWeaponsFired(1);
    }

    /// <summary>
    /// Intensity 2 gives damage 1 and range 2. On the ground, Strike then passes on 0.4 of that
    /// damage, and DamageArea halves the range to 1 for terrain and scorches out to 1.2.
    /// </summary>
    protected override void TakeStrength(float intensity) =>
        (damageIntensity, damageRange) = (DamagePerIntensity * intensity, intensity);

    /// <summary>Aimed at nothing, it sets off no balls: the frost falls only where it strikes.</summary>
    protected override void Tick(Vector3 hitPos) => CutRingsAndCount(hitPos);

    protected override void Strike(SceneObject target, Vector3 hitPos)
    {
        DetonateBall(_impactPos);
        if (target.Layer == VantorraLayerMasks.Shield)
        {
            var shield = target.FindInChildren<Shield>();
            if (shield.Exists())
                shield.ShieldImpact(_impactPos, damageRange);
        }
        else if (MovingVoxels.On(target) is { } moon)
            moon.RemoveTerrain(_impactPos, damageRange * MoonReach, damageIntensity, Object.Layer);
        else if (target.Layer == VantorraLayerMasks.Star)
        {
            var star = target.FindInParents<Star>();
            if (star.Exists())
                star.RemoveHealth();
        }
        else if (target.TryFind(out DebrisPiece? debris))
            debris.ApplyForce(hitPos, damageIntensity, damageRange, amplitude);
        else if (target.TryFind(out DamageBase? damageable))
            damageable.Damage(hitPos, hpDamage);
        else
        {
            DamageArea(_impactPos, SurfaceShare * damageIntensity, damageRange, shockwave: false);
            _crackling = 1;
        }
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        // The crackle holds its level until the beam has closed, even if the aim leaves the
        // ground, then takes half a second to fade from 1.
        if (!IsOpen)
            _crackling = MathF.Max(_crackling - CracklingFadeRate * Time.Delta, 0);
        Hum(ref _impactAudioSource, _impactSound, _crackling);
    }
}
