/*
 * Turns the beam's contact with an object into one effect per strike. TakeStrength stores the
 * damage and range that Strike reads, and Strike picks a single branch by layer or component, with
 * area damage as the fallback.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The beam that burns whatever it rests on.</summary>
public sealed class Laser : HeldBeam
{
    private const float DamagePerIntensity = 0.5f;
    private const float RangePerIntensity = 1.4f;
    private const float AreaMargin = 0.3f;
    private const float MoonReach = 1.5f;

    private static readonly Vector3 AreaOffset = new(0.5f);

    /// <summary>
    /// Both values scale linearly: an intensity of 2 gives a damage of 1 and a range of 2.8.
    /// </summary>
    protected override void TakeStrength(float intensity) =>
        (damageIntensity, damageRange) = (DamagePerIntensity * intensity, RangePerIntensity * intensity);

    protected override void Strike(SceneObject target, Vector3 hitPos)
    {
        // Shields are tested first, so one without a live Shield takes nothing and never reaches
        // the area damage.
        if (target.Layer == VantorraLayerMasks.Shield)
        {
            var shield = target.Find<Shield>();
            if (shield.Exists())
                shield.ShieldImpact(_impactPos, damageRange);
        }
        else if (MovingVoxels.On(target) is { } moon)
            moon.RemoveTerrain(_impactPos, damageRange * MoonReach, damageIntensity, Object.Layer);
        else if (target.TryFind(out DamageBase? damageable))
            damageable.Damage(hitPos, damageRange * damageIntensity);
        else if (target.Layer == VantorraLayerMasks.Star)
        {
            var star = target.FindInParents<Star>();
            if (star.Exists())
                star.RemoveHealth();
        }
        else
            DamageArea(_impactPos + AreaOffset, damageIntensity, damageRange + AreaMargin, shockwave: false);
    }
}
