namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// An energy blade, held or thrown. It cuts by moving: the way it has come is swept in steps, and each point along it
/// does damage once for every unit that it travels, so a still blade costs nothing and a fast one skips nothing.
/// </summary>
public abstract class Blade : WeaponBase
{
    public const float Length = 15;

    /// <summary>How fast the hum comes and goes, in full volumes a second.</summary>
    protected const float HumRate = 5;

    private const int DamagePoints = 10;
    private const float PointSpacing = 1.5f;
    private const float ShieldReach = 14.5f;
    private const float StepsPerUnit = 0.7f;
    private const float ImpactGain = 2;
    private const float ImpactDecay = 4;

    /// <summary>Turned to swing the blade.</summary>
    internal Transform sword = null!;

    /// <summary>Runs along its own forward axis from the hilt.</summary>
    internal LineRenderer _blade = null!;
    internal ParticleRenderer trailParticles = null!;

    protected float volume;
    protected float impactVolume;

    private readonly Vector3[] prevDamage = new Vector3[DamagePoints];
    private (Vector3 Base, Vector3 Tip) prevPos;

    /// <summary>A dark blade passes through shields.</summary>
    protected bool ignoreShields { get; private set; }

    /// <summary>How much of the blade shows. A shield cuts it short.</summary>
    public float bladeDist { get; private set; } = Length;

    protected abstract LayerMask Cuts { get; }

    protected Vector3 Hilt => _blade.Transform.Position;

    private (Vector3 Base, Vector3 Tip) Pose => (Hilt, Hilt + _blade.Transform.Forward * Length);

    /// <summary>Treats everything in range, but for the shields of planets, which only shorten the blade.</summary>
    public override bool DamageArea(
        Vector3 hitPos,
        float intensity,
        float range,
        bool shockwave,
        bool checkShield = true
    )
    {
        bool collided = false;
        using (var caught = Overlap.Sphere(hitPos, range, Cuts))
        {
            foreach (var collider in caught)
            {
                if (!IsCutThrough(collider))
                    continue;
                ProcessShieldImpact(ref collided, out bool getsThrough, collider, hitPos, range);
                if (getsThrough)
                    Cut(collider, ref collided, hitPos, range, intensity);
            }
        }
        DetonateBall(hitPos);
        return collided;
    }

    protected virtual void Cut(Collider collider, ref bool collided, Vector3 point, float range, float intensity) =>
        ProcessDamage(collider, ref collided, point, range, intensity, shockwave: false);

    /// <summary>Lights the blade where it now is.</summary>
    protected void Ignite(Colour colour)
    {
        ignoreShields = WeaponController.selectedWeaponSpawner?.beamType == WeaponSpawner.BeamType.Dark;
        (prevPos, bladeDist) = (Pose, Length);
        _blade.OwnMaterial.Set("_Color", colour);
        trailParticles.TrailMaterial!.Set("_BladeColour", colour);
    }

    /// <summary>Cuts along the way that the blade has come. Small motions add up until they make a step.</summary>
    /// <returns>The number of steps, with its fraction, or 0.</returns>
    protected float Sweep()
    {
        impactVolume *= 1 - Scalar.Clamp01(ImpactDecay * Time.Delta);
        var now = Pose;
        float steps = StepsPerUnit * Vector3.Distance(prevPos.Tip, now.Tip);
        if (steps > 1)
        {
            for (int step = 0; step < (int)steps; step++)
            {
                var hilt = Vector3.Lerp(prevPos.Base, now.Base, step / steps);
                CutAlong(hilt, (Vector3.Lerp(prevPos.Tip, now.Tip, step / steps) - hilt).Normalised);
            }
            prevPos = now;
        }
        _blade.Points[1] = Vector3.Forward * bladeDist;
        trailParticles.TrailMaterial!.Set("_BladeStartPos", now.Base).Set("_BladeDistance", bladeDist);
        return steps > 1 ? steps : 0;
    }

    protected void SetAudioSourceVolume()
    {
        Hum(ref _idleAudioSource, _idleSound, volume);
        Hum(ref _impactAudioSource, _impactSound, MathF.Min(impactVolume, volume));
    }

    /// <summary>The planet is met through its trigger, which reaches where its hollow surface does not.</summary>
    private static bool IsCutThrough(Collider collider) =>
        collider.Object.Layer == VantorraLayerMasks.Shield
            ? collider.FindInParents<ShipBase>().Exists()
            : collider.IsTrigger == collider.Find<VoxelChunk>().Exists();

    private void CutAlong(Vector3 hilt, Vector3 direction)
    {
        bladeDist =
            !ignoreShields
            && PhysicsWorld.Raycast(
                hilt,
                direction,
                out var shield,
                ShieldReach,
                GameController.Control._shieldMask,
                QueryOptions.IgnoreTriggers
            )
                ? shield.Distance
                : Length;
        for (int i = 0; i < DamagePoints; i++)
        {
            var point = hilt + i * PointSpacing * direction;
            if (Vector3.DistanceSquared(point, prevDamage[i]) <= 1)
                continue;
            prevDamage[i] = point;
            if (i * PointSpacing >= bladeDist || !DamageArea(point, damageIntensity, damageRange, shockwave: false))
                continue;
            _impactEffect!.Get<ParticleSystem>().BurstAt(point, Quaternion.Identity);
            impactVolume = Scalar.Clamp01(impactVolume + ImpactGain * Time.Delta);
        }
    }
}
