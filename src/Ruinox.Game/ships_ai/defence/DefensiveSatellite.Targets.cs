namespace Kestrane.PlanetRuinox.Weapons;

public sealed partial class DefensiveSatellite
{
    /// <summary>All but the planet's shell, which still hangs where the ground has gone.</summary>
    private static readonly LayerMask Solids = ~LayerMask.Of(VantorraLayerMasks.Shell);

    internal LayerMask _targets;
    internal float _lineOfSightDistance = 50;

    private WeaponBase? _quarry;

    public RigidBody? Target { get; private set; }

    /// <summary>Whether it has a target that is still alive, in range and in sight.</summary>
    public bool ValidateTarget() => Target.Exists() && _quarry.Exists() && CanShoot(_quarry);

    /// <summary>Takes the nearest intruder in sight, or the player's craft if that is nearer, seen or not.</summary>
    public void UpdateTarget()
    {
        _quarry = PlayerFighter.fighter;
        float least = _quarry.Exists() ? DistanceTo(_quarry) : float.PositiveInfinity;
        foreach (var candidate in GetDamageBaseDictionary())
        {
            if (candidate is WeaponBase weapon && IsIntruder(weapon) && DistanceTo(weapon) <= least && CanShoot(weapon))
                (_quarry, least) = (weapon, DistanceTo(weapon));
        }
        Target = _quarry.Exists() ? _quarry.FindInChildren<RigidBody>() : null;
    }

    private float DistanceTo(WeaponBase other) => Vector3.Distance(Transform.Position, other.Transform.Position);

    private bool IsIntruder(WeaponBase weapon) => _targets.Contains(weapon.Object.Layer) && weapon != this;

    private bool CanShoot(WeaponBase weapon) =>
        weapon.IsAlive
        && PlanetDefence.MayTarget(weapon)
        && weapon.Object.IsAwake
        && DistanceTo(weapon) <= _lineOfSightDistance
        && PhysicsWorld.Raycast(
            Transform.Position,
            (weapon.Transform.Position - Transform.Position).Normalised,
            out var hit,
            _lineOfSightDistance,
            Solids,
            QueryOptions.IgnoreTriggers
        )
        && hit.Collider.FindInParents<WeaponBase>() == weapon;
}
