namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A small craft that makes one strafing run and peels away, or stays to fight if it meets an enemy.</summary>
public sealed class Fighter : GraphShip
{
    private const float LeaveDistance = 250;
    private const float MaxDistance = 200;
    private const float CrashDamage = 100;

    /// <summary>Of whatever it fires, which is made for larger guns.</summary>
    private const float ShotScale = 0.5f;

    /// <summary>It aims as many frames ahead of a moving target, for each unit of its speed setting.</summary>
    private const float LeadFrames = 30;

    private static readonly (float, float) FirstShotWait = (0.4f, 1);

    /// <summary>Its place in a formation, once it faces the picked point.</summary>
    public Vector3 offset;

    /// <summary>
    /// The first of its squadron, none for that one. The wedge is made at launch, from <see cref="offset"/>; after that
    /// each flies at a point of its own near the others', and none steers by its leader.
    /// </summary>
    public Fighter? squadronLeader;

    /// <summary>Its muzzles, which fire in turn.</summary>
    internal Vector3[] _shootPos = [];
    internal Poolable _weapon = null!;
    internal float _waitBetweenShots = 0.2f;
    internal float _shootAngle = 10;
    internal (float, float) _retreatWait = (2, 3);
    internal float _aliveTime = 20;

    private Vector3 _leavePos;
    private bool _depart;
    private float _shootWait;
    private int _shootIndex;

    private bool IsAimed => Vector3.Angle(Transform.Forward, base.GetTargetPos() - Transform.Position) <= _shootAngle;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.LookAt(hitPos);
        Transform.Position = Transform.PointToWorld(offset);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: true);
        _leavePos = Transform.Position + Transform.DirectionToWorld(WayOut(hitPos)) * LeaveDistance;
        (_shootWait, _targetMovePosition) = (Within(FirstShotWait), hitPos);
    }

    /// <summary>Launches it from another ship.</summary>
    public override void SpawnedByFighter(
        Vector3 hitPos,
        Colour blastColor,
        Collider? firedByCollider,
        Collider? shieldCollider,
        Transform? parent
    )
    {
        PassThrough(firedByCollider, shieldCollider);
        _pickPosition = _targetMovePosition = hitPos;
        Play3dShootAudio(Transform.Position);
    }

    public override Vector3 GetTargetPos() =>
        _target.Exists() && _target.TryFind(out RigidBody? quarry)
            ? _target.Transform.Position + quarry.Velocity * Time.Delta * LeadFrames * data!.WeaponSpeed
            : base.GetTargetPos();

    public override void Attack()
    {
        if ((_shootWait -= Time.Delta) > 0 || !IsAimed)
            return;
        _shootWait = _waitBetweenShots;
        var shot = PoolManager.instance.GetPoolable(_weapon).Get<WeaponBase>();
        shot.Transform.SetPose(Transform.PointToWorld(_shootPos[_shootIndex++ % _shootPos.Length]), Transform.Rotation);
        if (_target.Exists())
            shot.Transform.LookAt(GetTargetPos());
        shot.SpawnedByFighter(Transform.Forward, data!.WeaponColour, _shipCollider, null, Transform);
        shot.Transform.LocalScale = new(ShotScale);
        shot._target = _target;
    }

    public override void OnTargetReachedCallback()
    {
        if (!_target.Exists())
            (_targetMovePosition, _depart) = (_leavePos, true);
    }

    public override void OnWaitToChangeCallback() =>
        (Pilot._waitToChangeCurrent, Pilot._waitToChange) = (0, Within(_retreatWait));

    public override bool TimeActiveEnded() => (_aliveTime -= Time.Delta) <= 0;

    public override bool CheckDepart() => _depart;

    public override void Depart()
    {
        if (Transform.Position.Length() > MaxDistance)
            RemoveGameObject();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Find<WeaponBase>().Exists())
            return;
        if (contact.Collider.Object.Layer == VantorraLayerMasks.Body)
            Damage(contact.Point, CrashDamage);
        else
            Crash(contact);
    }

    /// <summary>Onwards, and off whichever edges of the screen the point is near.</summary>
    private static Vector3 WayOut(Vector3 point)
    {
        var seen = Camera.Main!.WorldToViewport(point);
        float rise = seen.Y switch
        {
            < 0.25f => -1,
            > 0.75f => 1,
            _ => 0,
        };
        return new(seen.X < 0.5f ? -1 : 1, rise, 1);
    }
}
