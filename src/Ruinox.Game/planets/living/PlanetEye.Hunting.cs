namespace Kestrane.Planets;

// Picking out what has come too close, and lashing at it.
public sealed partial class PlanetEye
{
    /// <summary>Full lengths a second, in and out.</summary>
    private const float EasyPace = 2;

    internal EyeTentacle[] _tentacle = [];
    internal float _attackRange = 15;

    /// <summary>Degrees off the way that the socket faces.</summary>
    internal float _maxAttackAngle = 45;

    /// <summary>Hit points a second.</summary>
    internal float _damage = 50;
    internal float _attackSpeed = 4;
    internal LayerMask _targetLayerMasks;

    private WeaponBase? _targetWeapon;

    /// <summary>The tentacles draw in completely before they reach out for anything new.</summary>
    private float _retract = 1;
    private float _extend = 1;

    private void Hunt()
    {
        if (State == EyeState.Target && !CanReach(_targetWeapon))
            DropTarget();
        if (State == EyeState.Idle && !_attacked && FindTarget() is var found && found.Exists())
            (State, _targetWeapon, _retract, _extend) = (EyeState.Target, found, 0, 0);
        if (State == EyeState.Target)
            Lash(_targetWeapon!);
    }

    private void DropTarget()
    {
        (_targetWeapon, _retract, _extend) = (null, 0, 0);
        if (State == EyeState.Target)
            State = EyeState.Idle;
    }

    private WeaponBase? FindTarget()
    {
        WeaponBase? nearest = null;

        // The craft that the player is flying is spared, and so is everything beyond it.
        float least = PlayerFighter.fighter.Exists()
            ? Vector3.Distance(PlayerFighter.fighter.Transform.Position, Transform.Position)
            : float.MaxValue;
        foreach (var damageable in GetDamageBaseDictionary())
        {
            if (damageable is not WeaponBase weapon || !_targetLayerMasks.Contains(weapon.Object.Layer))
                continue;
            float distance = Vector3.Distance(weapon.Transform.Position, Transform.Position);
            if (distance < least && CanReach(weapon) && IsPrey(weapon))
                (nearest, least) = (weapon, distance);
        }
        return nearest;
    }

    private static bool IsPrey(WeaponBase weapon) => !weapon.FindInParents<VoxelMoonOrbitalInit>().Exists();

    /// <summary>Whether it is in range now, and will still be in front of the eye in a moment.</summary>
    private bool CanReach(WeaponBase? weapon)
    {
        if (!weapon.Exists() || !weapon.Object.IsAwake || !weapon.IsAlive || !weapon.Rigidbody.Exists())
            return false;
        var offset = weapon.Rigidbody.CentreOfMass - Transform.Position;
        var lead = weapon.Rigidbody.Velocity * (Time.PhysicsStep * 2 / MathF.Max(Time.Scale, 1));
        return offset.Length() <= _attackRange && Vector3.Angle(Transform.Forward, offset + lead) <= _maxAttackAngle;
    }

    private void Lash(WeaponBase prey)
    {
        _lookPos = prey.Transform.Position;
        if (RetractTentacles())
            return;

        _extend = Scalar.Clamp01(_extend + _attackSpeed * Time.Delta);
        foreach (var tentacle in _tentacle)
            tentacle.Reach(_lookPos, _extend);
        if (_extend == 1)
            prey.Damage(_lookPos, _damage * Time.Delta);
    }

    private void FlailTentacles()
    {
        if (RetractTentacles() || _attacked)
            return;
        _extend = Scalar.Clamp01(_extend + EasyPace * Time.Delta);
        foreach (var tentacle in _tentacle)
            tentacle.Flail(Transform.Position, _extend);
    }

    /// <returns>False once they are all the way in.</returns>
    private bool RetractTentacles()
    {
        if (_retract == 1)
            return false;
        _retract = Scalar.Clamp01(_retract + EasyPace * Time.Delta);
        foreach (var tentacle in _tentacle)
            tentacle.Retract(_retract);
        return true;
    }
}
