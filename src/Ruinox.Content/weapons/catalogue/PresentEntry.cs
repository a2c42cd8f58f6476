/*
 * Builds a bouncing parcel round a Present component, which carries a table of other weapons.
 * Build looks up each name in Gifts through Named, and passes on the weapon, its data and the
 * quantity. Parcel marks paper and ribbon in black and white, and the material and the colour
 * pairs say what colours those become.
 */
namespace Kestrane.Content;

/// <summary>Bursts open where it lands. Nobody knows what is inside.</summary>
internal sealed class PresentEntry : WeaponEntry
{
    /// <summary>
    /// Scales the model and the body together. The body's sphere is 1.7 * 0.6 = 1.02, while the
    /// paper's faces lie 0.47 * 1.7 = 0.8 from the centre and its corners about 1.38, so the parcel
    /// rolls on a ball that covers the faces but not the corners.
    /// </summary>
    private const float Side = 1.7f;

    private static readonly Colour Gold = Colour.Hex("#FFC83C");
    private static readonly Colour Red = Colour.Hex("#D8232F");
    private static readonly Colour Green = Colour.Hex("#1E9E52");
    private static readonly Colour Blue = Colour.Hex("#2A62D8");

    /// <summary>
    /// The names are plain strings, resolved only when Build runs, so each must match a weapon that
    /// Named can find; a wrong one still compiles.
    /// </summary>
    private static readonly (string Weapon, int Quantity)[] Gifts =
    [
        ("Ball", 3),
        ("BouncyBall", 3),
        ("Asteroid", 1),
        ("BlackHole", 1),
        ("Drill", 2),
        ("Egg", 1),
    ];

    public override WeaponCategory Category => WeaponCategory.Seasonal;

    public override int Order => 10;

    /// <summary>
    /// Pictures the weapon's own template, so changes made in Build show here too.
    /// </summary>
    protected override Icon Portrait => new(() => Template) { From = new(0.7f, 0.6f, -1) };

    /// <summary>The paper is painted black and the ribbon white; the material supplies their colours.</summary>
    private static Model Parcel =>
        (Model.Box(0.94f, 0.94f, 0.94f, bevel: 0.02f) + Model.Box(1, 0.22f, 1, bevel: 0.02f).Move(y: 0.38f)).Paint(
            Colour.Black
        )
        + Model
            .Box(0.2f, 1.02f, 1.03f, bevel: 0.01f)
            .Around(2, Vector3.Up)
            .Repeat(2, (band, turn) => band.Turn(y: 90 * turn))
        + Model
            .Torus(0.17f, 0.035f, sides: 14, tubeSides: 6)
            .Scale(1.3f, 0.7f, 2.6f)
            .Move(x: 0.23f)
            .Turn(z: 28)
            .Move(y: 0.54f)
            .Around(4, Vector3.Up)
        + Model.Sphere(0.1f, sides: 8).Move(y: 0.56f);

    /// <summary>
    /// The colours are fixed, so the burst is the same whichever pair the parcel is wrapped in.
    /// </summary>
    private static Effect Confetti =>
        Fx.Flash(Gold, 7)
        + Fx.Rays(Gold, 8)
        + Fx.Shards(14, Red, count: 24)
        + Fx.Shards(14, Green, count: 24)
        + Fx.Embers(Gold, 10, count: 50);

    /// <summary>
    /// The material starts with red paper and gold ribbon, which is also the first pair in
    /// colourCombinations. In each pair the paper seems to be matched by position, so keep the
    /// order when adding one.
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        weapon
            .OnLayer(VantorraLayerMasks.ExplodeBall)
            .Model(
                Parcel.Scale(Side).ToMesh(Name),
                new Material("weapons/present").Set("_WrappingColour", Red).Set("_RibbonColour", Gold)
            )
            .Body(new RigidBody { Mass = 3.5f, Drag = 0.4f }, Shape.Sphere(Side * 0.6f).Bouncy(0.8f))
            .Add(
                new Present
                {
                    seasonableWeapon = true,
                    _hp = 0.01f,
                    _wait = 0.35f,
                    damageRange = 1.3f,
                    _weapons =
                    [
                        .. Gifts.Select(gift => new Present.PresentWeapons(
                            Named(gift.Weapon).Weapon,
                            Named(gift.Weapon).Data,
                            gift.Quantity
                        )),
                    ],
                    colourCombinations =
                    [
                        new(Red, Gold),
                        new(Green, Red),
                        new(Blue, Hulls.White),
                        new(Hulls.White, Red),
                    ],
                    _impactSound = Sounds.Bounce,
                    _destroyedSound = Sounds.Unwrapping,
                    _destroyedEffect = Confetti,
                }
            );
}
