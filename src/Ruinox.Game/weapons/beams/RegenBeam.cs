/*
 * Heals what the beam rests on: Strike chooses by layer between an orbital ring, the planet and
 * nothing. The empty TakeStrength and Tick leave intensity and ticks without effect here.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The beam that grows the planet back. It harms nothing.</summary>
public sealed class RegenBeam : HeldBeam
{
    private const float Range = 3;
    private const float Strength = 10;
    private const float RingHeal = 3;

    protected override float TickDelta => Time.Delta;

    /// <summary>Its ticks count nothing, so taking it up counts as a shot.</summary>
    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        // Counts one shot whatever the flag says; the flag still goes on to the base.
        IncrementWeaponsFired(1);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    protected override void TakeStrength(float intensity) { }

    protected override void Tick(Vector3 hitPos) { }

    protected override void Strike(SceneObject target, Vector3 hitPos)
    {
        switch (target.Layer)
        {
            // These layers need their own empty case, or the default would repair the planet at a
            // point on another body.
            case VantorraLayerMasks.MovingVoxel or VantorraLayerMasks.PowerSource or VantorraLayerMasks.Star:
                break;
            case VantorraLayerMasks.Station:
                var ring = target.FindInParents<OrbitalRingBase>();
                if (ring.Exists())
                    ring.Heal(hitPos, RingHeal);
                break;
            // Whatever layer remains mends the planet around the hit point.
            default:
                var planet = PlanetBody;
                if (planet.Exists())
                    planet.Repair(Range, hitPos, Strength, minimumRange: 0);
                break;
        }
    }
}
