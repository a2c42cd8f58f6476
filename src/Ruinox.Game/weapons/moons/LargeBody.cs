namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>What moons of voxels and of blocks share: they need room to be launched, and linger once they are lost.</summary>
public abstract class LargeBody : WeaponBase
{
    private const float Room = 4;
    private const float LostDistance = 250;

    /// <summary>The seconds that it stays once it is spent.</summary>
    private float _wait = 8;

    /// <summary>Nothing is left of it, or it has flown too far.</summary>
    protected bool IsSpent { get; set; }

    /// <summary>Aims it, from low enough that it does not start round the camera.</summary>
    protected void LineUp(Vector3 hitPos)
    {
        Transform.LookAt(hitPos);
        Transform.Position -= Transform.Up * Room;
        Transform.LookAt(hitPos);
    }

    /// <summary>If another is in the way, removes this one and gives the shot back. Ask before it has a mesh.</summary>
    protected bool GiveWay(WeaponData? weaponSettings)
    {
        if (
            PhysicsWorld.OverlapSphere(
                Transform.Position,
                Room,
                PhysicsUtility.singleCollider,
                LayerMask.Of(Object.Layer)
            ) == 0
        )
            return false;
        weaponSettings?.PausedWeapons -= 1;
        RemoveGameObject();
        return true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        IsSpent |= Transform.Position.Length() > LostDistance;
        if (IsSpent && (_wait -= Time.Delta) <= 0)
            Destroy();
    }
}
