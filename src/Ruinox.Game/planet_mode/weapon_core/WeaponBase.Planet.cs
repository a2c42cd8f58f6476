namespace Kestrane.PlanetRuinox.Weapons;

// The planet, as the weapons that fall on it or work on it directly see it.
public partial class WeaponBase
{
    private const float StrayDistance = 200;

    /// <summary>None while the planet on show has no voxels.</summary>
    public static VoxelBase? PlanetBody => WorldGenerator.chunk.Exists() ? WorldGenerator.chunk.voxelBase : null;

    /// <summary>What the pull on a falling body is a share of. It is the same at any distance.</summary>
    public static float PlanetPull => PlanetController.GetPlanetMass() * Time.PhysicsStep / MathF.Max(Time.Scale, 1);

    /// <summary>It has missed, and is too far out to matter.</summary>
    protected bool HasStrayed => Transform.Position.Length() > StrayDistance;

    /// <summary>Burns the planet's surface, if it has one.</summary>
    public void Scorch(VoxelBase planet, Vector3 point, float amount, float range)
    {
        if (PlanetController.planetShell.Object.Active)
            planet.ApplyDamage(amount, range, minRange: 0, point, amplitude);
    }
}
