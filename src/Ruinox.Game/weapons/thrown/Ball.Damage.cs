namespace Kestrane.PlanetRuinox.Weapons;

// Hard knocks wear it out, and each of them marks the ground.
public partial class Ball
{
    private const string DamageColour = "_colour";
    private const float KnockDamage = 0.01f;
    private const float HardKnock = 4;
    private const float HardKnockInGas = 8;
    private const float HatchingScale = 2;

    /// <summary>A negative hit heals the surface it reaches.</summary>
    private const float HealingAmount = -1;

    /// <summary>How many times its range a chain reaction reaches.</summary>
    private const float ChainReach = 5;

    /// <summary>What company adds to the range of its blast.</summary>
    private const float CrowdBonus = 0.5f;

    /// <summary>What knocks and nearby blasts wear down. A direct hit takes from <c>objectHP</c> instead.</summary>
    internal float _hp = 1;

    /// <summary>Its colour when it is worn out, and when it is new.</summary>
    internal (Colour Spent, Colour Fresh) _damageColour = (Colour.White, Colour.White);
    internal SceneObject? _particlesBallHit;
    internal SceneObject? _eggSpawn;

    private Material? _mat;
    private float _fullHp;
    private bool _touchingShield;
    private bool _blownUp;

    public override void Damage(SceneObject objectHit, float damage)
    {
        if (_destroyed)
            return;
        _hp -= damage;
        _destroyed = _hp <= 0;
        if (!_egg)
            _mat?.Set(DamageColour, Colour.Mix(_damageColour.Spent, _damageColour.Fresh, _hp / _fullHp));

        if (objectHit.Layer == VantorraLayerMasks.ExplodeBall && !_egg)
        {
            CreateEffect(_particlesBallHit, null, Quaternion.Identity);
            return;
        }
        if (objectHit.Layer == VantorraLayerMasks.Body)
            Thud();
        else if (
            objectHit.Layer == VantorraLayerMasks.Shield
            && impactType == ImpactType.Destroy
            && objectHit.TryFind(out Shield? shield)
        )
            shield.ShieldImpact(Transform.Position, damageRange);
        MarkGround();
    }

    /// <summary>Blows it up, once, with twice its range.</summary>
    public override void DestroyGameObject(bool shotDown)
    {
        if (_blownUp)
            return;
        _blownUp = _destroyed = spawnDebris = true;
        damageRange = 2 * damageRange + (DetonateNeighbours() ? CrowdBonus : 0);
        CreateDestroyedEffect();
        Play3dDestroyedSound(Transform.Position);
        MarkGround();
        if (Transform.LocalScale.X > HatchingScale)
            CreateEffect(_eggSpawn, null, Transform.Rotation);
        RemoveGameObject();
    }

    private void Wear(SceneObject other)
    {
        var kind = PlanetController.currentPlanetStatic?.planetType;
        bool gas = other.Layer == VantorraLayerMasks.GasGiant;
        if (gas && kind == PlanetObject.PlanetType.Star)
            Damage(other, 1);
        float speed = Rigidbody!.Velocity.Length();
        if (gas ? speed > HardKnockInGas : speed > HardKnock && kind != PlanetObject.PlanetType.Block)
            Damage(other, KnockDamage);
    }

    private void Thud()
    {
        Rigidbody!.Velocity /= 2;
        Rigidbody.AngularVelocity /= 20;
        if (_egg)
            return;
        Play3dImpactSound(Transform.Position);
        CreateImpactEffect();
    }

    /// <summary>Sets off the balls around it, but for those right beside it. True when it has company.</summary>
    private bool DetonateNeighbours()
    {
        bool crowded = false;
        float reach = damageRange * ChainReach;
        using var caught = Overlap.Sphere(Transform.Position, reach, GameController.Control._ballMask);
        foreach (var collider in caught)
        {
            if (!collider.TryFind(out Ball? ball) || ball == this)
                continue;
            float distance = Vector3.Distance(ball.Transform.Position, Transform.Position);
            crowded |= distance < reach;
            ball._destroyed |= distance >= damageRange;
        }
        return crowded;
    }

    private void MarkGround()
    {
        var planet = PlanetBody;
        if (_touchingShield || !ReachesGround() || !planet.Exists())
            return;
        var centre = Transform.Position;
        if (impactType == ImpactType.Destroy)
        {
            planet.QueueBlast(new(centre, damageRange, amplitude, spawnDebris, damageIntensity / 2, damageRange * 2));
        }
        else if (impactType == ImpactType.Repair)
        {
            planet.Repair(data!.WeaponRange, centre, intensity: Transform.LocalScale.X, minimumRange: 0);
            if (PlanetController.planetShell.Exists() && PlanetController.planetShell.Object.Active)
                planet.ApplyDamage(HealingAmount, data.WeaponRange, minRange: 0, centre, data.WeaponIntensity);
        }
    }

    /// <summary>The planet is in range, and no shield is.</summary>
    private bool ReachesGround()
    {
        bool reaches = false;
        using var caught = Overlap.Sphere(Transform.Position, damageRange, GameController.Control._bodyMaskSurface);
        foreach (var collider in caught)
        {
            if (collider.Find<Shield>().Exists())
                return false;
            reaches |= collider.Object.Layer == VantorraLayerMasks.Body;
        }
        return reaches;
    }
}
