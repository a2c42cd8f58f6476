namespace Kestrane.PlanetRuinox.Weapons;

// Whether a shield stands between its blast and what the blast has caught.
public partial class WeaponBase
{
    /// <summary>Strikes the shield that covers a collider, if one is up. Never clears <paramref name="collided"/>.</summary>
    /// <param name="processDamage">False when the shield stops the blast: one that goes off inside it gets through.</param>
    protected void ProcessShieldImpact(
        ref bool collided,
        out bool processDamage,
        Collider collider,
        Vector3 point,
        float size
    )
    {
        var shield =
            PlanetController.HasPlanetShield && collider.Find<VoxelChunk>().Exists()
                ? PlanetController.machineworldShieldStatic
                : collider.FindInChildren<Shield>();
        processDamage = true;
        if (!shield.Exists() || !shield.ShieldEnabled)
            return;
        shield.ShieldImpact(point, size);
        collided = true;

        // A shield ship guards only its front.
        processDamage = collider.FindInParents<ShieldShip>().Exists()
            ? Vector3.Dot(collider.Transform.Forward, Transform.Position - collider.Transform.Position) <= 0
            : shield.IsPointInsideMeshCollider(point);
    }
}
