/*
 * Builds a hole from a plain sphere, a tilted disc, a lens and a stream of infalling matter. Dress
 * makes the sphere and the disc for both the icon and the template; Build, which is sealed, adds
 * the rest. Derived entries change the impact, colours, sound and stream through the virtual
 * properties.
 */
namespace Kestrane.Content;

/// <summary>For five seconds, eats a widening ball out of the planet and swallows the crumbs.</summary>
internal class BlackHoleEntry : WeaponEntry
{
    // In radii of the horizon.
    private const float LensReach = 4;
    /// <summary>
    /// Sizes the mesh and also goes to the material as the end of _Span, so that the two stay in
    /// step.
    /// </summary>
    private const float DiscRadius = 3.6f;

    public override WeaponCategory Category => WeaponCategory.Phenomena;

    public override int Order => 40;

    /// <summary>
    /// Dresses a fresh object, so the icon has neither the lens nor the stream.
    /// </summary>
    protected override Icon Portrait =>
        new(() => Dress(new(Name)))
        {
            From = new(0, -0.05f, -1),
            Roll = -25,
            Radius = 2.9f,
        };

    protected virtual ImpactType Impact => ImpactType.Destroy;

    protected virtual Colour Horizon => Colour.Black;

    protected virtual Material Disc => new("system/accretion");

    protected virtual AudioClip Hum => Sounds.GravityHum;

    protected virtual Effect Stream =>
        Fx.Infall(Fx.Flame, 9, seconds: 1, count: 10).With(system => system.StartSize *= 0.5f);

    protected sealed override void Build(TemplateBuilder weapon)
    {
        Dress(weapon.OnLayer(VantorraLayerMasks.WeaponEnergy));
        // The billboard and the material get the same reach and must agree on it.
        weapon.Child("Lens").Model(Billboard.Of(LensReach), new Material("system/lens").Set("_Reach", LensReach));
        weapon.PlayingEffect("Stream", Stream.Streaming(8).Carried());
        // The curve rises from 0.01 to 0.65 by 0.18 of its course, is full at 0.82 and falls back
        // to 0.01. No damageIntensity is given, so Finish puts in the modest one if the default
        // still stands.
        weapon.Add(
            new BlackHole
            {
                impactType = Impact,
                _curve = Curve.Smooth((0, 0.01f), (0.18f, 0.65f), (0.82f, 1), (1, 0.01f)),
                _scale = 2.1f,
                _shootSound = Hum,
                _celestialWeaponForGhostAchievement = true,
                damageRange = 11,
                amplitude = 4,
            }
        );
    }

    private TemplateBuilder Dress(TemplateBuilder hole) =>
        hole.Model(Model.Icosphere(1).ToMesh("Horizon"), StockMaterials.Unlit(Horizon))
            .Child(
                "Disc",
                disc =>
                    disc.Turned(-66, 0, 0)
                        .Model(
                            Model.Disc(DiscRadius, 1).ToMesh("Accretion disc"),
                            Disc.Set("_Span", new Vector2(1.2f, DiscRadius)).Set("_Noise", NoiseTextures.Flat)
                        )
            );
}
