/*
 * Describes a bouncing ball that repairs ground, by overriding what BallEntry asks for: its look,
 * settings, potency and rules. Rules makes a new Ball with the Repair impact type and no ring
 * damage.
 */
namespace Kestrane.Content;

/// <summary>Grows the ground back wherever it bounces.</summary>
internal sealed class RepairBallEntry : BallEntry
{
    public override int Order => 30;

    protected override Unlock Unlock => Unlock.AtLevel(3);

    protected override WeaponSettings Settings => new() { Range = 6 };

    protected override Colour Hue => Colour.Hex("#3CF08A");

    /// <summary>
    /// The plates are white, but the core under them is painted with Gadgets.Lamp, so the seams
    /// take the material's "_colour".
    /// </summary>
    protected override Model Shell => Gadgets.Plated(Hulls.White);

    /// <summary>Each bounce repairs as much as this many frames of a beam.</summary>
    protected override float Potency => 10;

    protected override Ball Rules =>
        new()
        {
            impactType = ImpactType.Repair,
            _hp = 0.06f,
            _bounciness = 0.3f,
            _bouncinessDampner = 1,
            damageRange = 2,
            ringDamageIntensity = 0,
            _damageColour = (Colour.White, Hue),
            _impactEffect = Fx.Bubble(Hue, 7).Slowed(1.5f) + Fx.Embers(Hue, 6),
            _destroyedEffect = Fx.Plasma(Hue, 5) + Fx.Bubble(Hue, 11).Slowed(2) + Fx.Embers(Hue, 9, count: 40),
            _destroyedSound = Sounds.Mending,
        };
}
