/*
 * Varies the ball through its colour, shell and rules, and leaves the assembly to BallEntry.Build.
 */
namespace Kestrane.Content;

/// <summary>Skips round the planet for a long time, pecking a small crater at each landing.</summary>
internal sealed class BouncyBallEntry : BallEntry
{
    public override int Order => 20;

    protected override Colour Hue => Colour.Hex("#FF4FB8");

    /// <summary>
    /// Each Row steps from the first piece to its mirror place: the rings sit at z 0.27 and -0.27,
    /// the white caps at y 0.34 and -0.34.
    /// </summary>
    protected override Model Shell =>
        Model.Sphere(1).Paint(Colour.Hex("#38C8F0"))
        + Model.Torus(0.9f, 0.14f, tubeSides: 8).Move(z: 0.27f).Row(2, new(0, 0, -0.54f)).Upright().Paint(Gadgets.Lamp)
        + Model.Sphere(0.72f).Move(y: 0.34f).Row(2, new(0, -0.68f, 0)).Paint(Hulls.White);

    /// <summary>
    /// Replaces the base rules outright: a field left out here keeps the default of Ball, not the
    /// value in BallEntry.
    /// </summary>
    protected override Ball Rules =>
        new()
        {
            _hp = 0.3f,
            _bounciness = 0.42f,
            _bouncinessDampner = 1,
            damageRange = 1.4f,
            damageIntensity = 1.5f,
            amplitude = 4,
            _damageColour = (Colour.White, Hue),
            _impactEffect = Fx.ShockRing(Hue, 4) + Fx.Sparks(Hue, 4, count: 8),
            _destroyedEffect = Blasts.Energy(Hue, 5),
            _destroyedSound = Sounds.EnergyBlast,
        };
}
