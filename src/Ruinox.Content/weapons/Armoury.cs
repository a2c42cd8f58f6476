/*
 * Puts into the planet scene what the weapons rely on: the controller with its spawn point, the
 * pool for missile blasts, the random events and the trigger walls round the play area. The weapon
 * entries must be registered before AddTo runs, since it looks each stray up by name and
 * WeaponEntry.Named throws for an unknown one.
 */
namespace Kestrane.Content;

/// <summary>What the weapons expect to find in the planet scene.</summary>
internal static class Armoury
{
    /// <summary>From the planet's centre to the walls that remove strays.</summary>
    private const float PlayRadius = 260;
    private const float WallThickness = 100;

    /// <summary>What random events draw from. One that is listed more often comes more often.</summary>
    private static readonly string[] Strays = ["Asteroid", "Asteroid", "Asteroid", "Planetoid", "UFO", "Fighter"];

    public static void AddTo(TemplateBuilder scene, Transform weaponSpawn)
    {
        scene
            .Child("Weapon Controller")
            .Add(
                new WeaponController
                {
                    weaponSpawn = weaponSpawn,
                    permanentWeaponParent = weaponSpawn,
                    _particleMissiles = Salvos.ParticleBurst(),
                }
            );
        scene.Child("Missile Blasts").Add(new ParticlePooler { _missileBlast = Salvos.Blast.Reusable() });
        scene
            .Child("Random Events")
            .Add(
                new RandomEvents
                {
                    eventsStart = 120,
                    eventsWait = (0, 180),
                    weaponsToSpawn = [.. Strays.Select(name => WeaponEntry.Named(name).Weapon)],
                }
            );
        AddWalls(scene.Child("Borders").OnLayer(VantorraLayerMasks.Borders).Add(new Borders()));
    }

    private static void AddWalls(TemplateBuilder borders)
    {
        // Measured to the outer faces of the walls, 720 in all, so that neighbouring walls overlap
        // at the edges and leave no gap.
        const float Span = 2 * (PlayRadius + WallThickness);
        foreach (
            var side in (Vector3[])
                [Vector3.Left, Vector3.Right, Vector3.Down, Vector3.Up, Vector3.Back, Vector3.Forward]
        )
        {
            // Thin along the axis of its side and full span along the other two: Left gives (100,
            // 720, 720), centred 310 out, so its inner face lies at 260.
            var size = Vector3.Lerp(new(Span), new(WallThickness), Vector3.Abs(side));
            borders.Trigger(Shape.Box(size, side * (PlayRadius + WallThickness / 2)));
        }
    }
}
