/*
 * Makes a flown craft that is itself the warhead, by setting the guided missile flag and replacing
 * the fighter's handling, damage, camera offset and sounds.
 */
namespace Kestrane.Content;

/// <summary>One great warhead, which the player rides in. The trigger is its booster.</summary>
internal sealed class GuidedMissileEntry : FlownEntry
{
    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 45;

    protected override Vector3 SeenFrom => new(1, 0.5f, 0.3f);

    protected override Model Hull => Cockpits.Missile(Salvos.Livery, Flame);

    protected override Colour Flame => Fx.Flame;

    /// <summary>
    /// Writes onto a craft that already exists, so a field not named here keeps the value it came
    /// with.
    /// </summary>
    protected override void Equip(PlayerFighter craft, TemplateBuilder model)
    {
        (craft.guidedMissile, craft._waitBetweenFiring, craft._cameraOffset) = (true, false, new(1.8f, 0.85f));
        (craft.objectHP, craft.maxSpeed, craft.damageIntensity, craft.damageRange) = (8, 6, 8, 6);
        (craft._engineSound, craft._warpInSound, craft._destroyedSound) = (
            Sounds.RocketLoop,
            Sounds.MissileLaunch,
            Sounds.NuclearBlast
        );
        craft._destroyedEffect = Blasts.Tinted(Fx.Flame, 12) + Fx.FlatRing(Fx.Flame, 26).Slowed(3);
    }
}
