namespace Kestrane.PlanetRuinox.Weapons;

// What it does to a giant's ring on its way through.
public partial class WeaponBase
{
    /// <summary>Burns the ring where a line first crosses it.</summary>
    public void DamageRingRaycast(Vector3 startPos, Vector3 endPos)
    {
        // A line that ends on the ring must not miss it by a rounding error.
        const float overshoot = 0.01f;
        var line = endPos - startPos;
        if (
            !GasGiant.ringStatic.Exists()
            || !PhysicsWorld.Raycast(
                startPos,
                line.Normalised,
                out var hit,
                line.Length() + overshoot,
                GameController.Control._ringMask
            )
        )
            return;
        var ring = hit.Collider.Find<RingObject>();
        if (ring.Exists())
            ring.DamageRing(Transform.Position, hit.Point, damageRange, damageIntensity);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Layer == VantorraLayerMasks.Ring && other.TryFindInParents(out RingObject? ring))
            ring.DamageRing(
                Transform.Position - Transform.Forward,
                Transform.Position,
                ringDamageRange,
                ringDamageIntensity
            );
    }
}
