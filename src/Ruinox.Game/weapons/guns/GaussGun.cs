namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>One instant shot that bores right through the planet and hits everything on the way. Only shields stop it.</summary>
public sealed class GaussGun : WeaponBase
{
    private const float OpenLength = 200;
    private const float ShieldReach = 20_000;
    private const float ShieldImpactSize = 50;
    private const float OpenRadius = 2.5f;
    private const float StoppedRadius = 2;
    private const int FieldFrames = 2;

    /// <summary>The tip of the cone that is bored. The farther behind the gun it is, the wider the channel.</summary>
    internal Transform gaussPoint = null!;
    internal ParticleSystem shootEffect = null!;

    /// <summary>The layers that run the length of the beam, each with its particles to a unit.</summary>
    internal ParticleSystem[] particlesLength = [];
    internal float[] particlesBurst = [];

    /// <summary>Gives the beam's particles a twist as they appear.</summary>
    internal ParticleForceField forceField = null!;

    private int forceFieldTick;

    /// <summary>True when the planet was hit.</summary>
    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        Transform.LookAt(hitPos);
        var (muzzle, forward) = (Transform.Position, Transform.Forward);
        bool stopped = PhysicsWorld.Raycast(
            muzzle,
            forward,
            out var hit,
            ShieldReach,
            GameController.Control._shieldMask,
            QueryOptions.IgnoreTriggers
        );
        Show(stopped ? hit.Distance : OpenLength);
        base.Fire(hitPos, weaponSettings);
        if (!stopped)
            return Pierce(hitPos, muzzle + forward * OpenLength, OpenRadius, OpenLength);

        var shield = hit.Collider.FindInChildren<Shield>();
        if (shield.Exists())
            shield.ShieldImpact(hit.Point, ShieldImpactSize);
        return Pierce(
            hitPos,
            hitPos - forward * StoppedRadius,
            StoppedRadius,
            hit.Distance - Vector3.Distance(muzzle, hitPos)
        );
    }

    protected override void OnAfterFrame()
    {
        if (forceFieldTick > 0 && --forceFieldTick == 0)
            forceField.Length = 0;
    }

    private void Show(float length)
    {
        for (int i = 0; i < particlesLength.Length; i++)
            (particlesLength[i].Burst, particlesLength[i].Shape.Length) = ((int)(length * particlesBurst[i]), length);
        shootEffect.Play();
        Play3dShootAudio(Transform.Position);
        (forceField.Length, forceFieldTick) = (OpenLength, FieldFrames);
    }

    /// <param name="depth">How far the beam goes on beyond the point aimed at.</param>
    private bool Pierce(Vector3 hitPos, Vector3 end, float radius, float depth)
    {
        var origin = gaussPoint.Position;
        bool planetHit = false;
        using var caught = Overlap.Capsule(Transform.Position, end, radius, GameController.Control.allMask);
        foreach (var collider in caught)
        {
            if (MovingVoxels.On(collider.Object) is { } moon)
                moon.RemoveTerrainGauss(hitPos, origin, depth);
            else if (collider.TryFindInParents(out DamageBase? damageable))
                damageable.Damage(hitPos, damageRange * damageIntensity);
            else if (collider.TryFind(out RingObject? ring))
                ring.DamageRingGauss(hitPos, origin);
            else
                planetHit |= !collider.IsTrigger && collider.Find<VoxelChunk>().Exists();
        }
        var planet = PlanetBody;
        if (!planetHit || !planet.Exists())
            return false;

        planet.RemoveTerrainGauss(hitPos, origin, depth, damageRange);
        if (PlanetController.planetShell.Object.Active)
            planet.ApplyDamageGauss(hitPos, origin, depth);
        CreateEffect(_impactEffect, hitPos, Transform.Rotation);
        return true;
    }
}
