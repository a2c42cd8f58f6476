/*
 * Makes a Starfighter variant, unlocked at level 9, that fires a flamethrower. Equip hangs a torch
 * on the model that carries both the DragonBreath component and the visible flame, so the two move
 * as one.
 */
namespace Kestrane.Content;

/// <summary>A fighter that breathes fire, and must fly low to use it.</summary>
internal sealed class FirebirdEntry : FlownEntry
{
    public override int Order => 30;

    public override string VariantOf => "Starfighter";

    protected override Unlock Unlock => Unlock.AtLevel(9);

    protected override Model Hull => Cockpits.Firebird(Colour.Hex("#C02820"), Flame);

    protected override Colour Flame => Fx.Flame;

    protected override void Equip(PlayerFighter craft, TemplateBuilder model)
    {
        var torch = model
            .Child("Torch")
            .At(0, 0, 1)
            .Add(
                new DragonBreath
                {
                    data = Data,
                    damageIntensity = 0.5f,
                    damageRange = 2.2f,
                    amplitude = 0.22f,
                    spawnDebris = false,
                    _removeOnReset = false,
                }
            );
        craft._shootSound = Sounds.FlameBeam;
        // Built without playing, so the flame stays out until it is started. Full inherited
        // velocity carries the fire along with the moving craft instead of leaving it behind.
        craft._dragonFire = Fx.Flamethrower(Flame, width: 1.7f, length: 14)
            .With(fire => (fire.InheritVelocity, fire.Collision) = (1, ParticleCollision.Spent(GameLayers.Targets)))
            .BuildOn(torch, playing: false);
    }
}
