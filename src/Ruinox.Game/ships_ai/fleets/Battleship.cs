namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Shells the picked point, or any enemy in sight, and jumps away once it has had no enemy for a while.</summary>
public sealed class Battleship : CapitalShip
{
    /// <summary>A target with this tag draws the ship itself, and not only its guns.</summary>
    public const string PriorityTargetTag = "PriorityTarget";

    internal float _departTimer = 20;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        _targetMovePosition = hitPos;
    }

    public override Vector3 GetTargetPos() =>
        _target.Exists() && _target.Tag == PriorityTargetTag ? _target.Transform.Position : _targetMovePosition;

    public override void Attack() => Bombard(_targetMovePosition);

    public override bool CheckDepart() => !_target.Exists() && (_departTimer -= Time.Delta) <= 0;

    public override void Depart() => RunUpAndJump(sign: 1);

    protected override void Jump()
    {
        objectHP = 0;
        base.Jump();
    }
}
