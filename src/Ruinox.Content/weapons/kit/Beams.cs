namespace Kestrane.Content;

/// <summary>The parts of a held beam.</summary>
internal static class Beams
{
    // The game sets the width of the bright part. The lines are wider, to leave room for the light to fall off.
    private const float GlowSpread = 3.6f;
    private const float CoreSpread = 2.6f;

    /// <summary>Thin at the muzzle, which is close to the eye, so that it looks even along its length.</summary>
    private const float MuzzleTaper = 0.3f;

    public static Material Glow(Colour colour) => StockMaterials.Beam(colour).Set("_Core", 0).Set("_Intensity", 0.6f);

    public static Material Core(Colour colour) => StockMaterials.Beam(colour).Set("_Core", 0.42f);

    /// <summary>A gun that ends at the origin, for icons.</summary>
    public static Model Emitter(Colour colour) =>
        Model
            .Lathe((0, -1.5f), (0.3f, -1.5f), (0.42f, -1.35f), (0.42f, -0.85f), (0.22f, -0.7f), (0.22f, 0), (0, 0))
            .Paint(Hulls.Steel)
        + Model.Torus(0.27f, 0.05f).Move(z: -0.58f).Row(3, new(0, 0, 0.17f)).Paint(colour.Brightened(2))
        + Model.Box(0.14f, 0.12f, 1.3f, bevel: 0.03f).Move(y: 0.43f, z: -0.55f).Around(4).Paint(Hulls.White);

    /// <summary>Molten rock and smoke, thrown up by every tick.</summary>
    public static Effect Slag =>
        Fx.Sparks(Fx.Flame, 9, count: 3)
        + Fx.Cinders(Fx.Flame, 7, count: 1)
        + Fx.Fireball(Fx.Flame, 1.8f, count: 1).Slowed(0.6f);

    extension(TemplateBuilder weapon)
    {
        /// <summary>Adds a held beam with its two lines.</summary>
        /// <param name="splash">Played where it lands on every tick, in the player's colour.</param>
        /// <param name="spray">Played with it, in colours of its own.</param>
        /// <param name="glow">Takes the place of the plain halo.</param>
        public TemplateBuilder Beam(HeldBeam beam, Effect splash, Effect? spray = null, Material? glow = null)
        {
            var impact = weapon.Effect("Impact", splash);
            (beam._impactEffect, beam._colourParticles) = (impact.Object, impact.GlowingLayers());
            impact.Object.Add(new StopParticlesOnReset());
            if (spray is not null)
                new TemplateBuilder(impact.Object).Effect("Spray", spray);

            beam._beamGlow = Line(weapon.Child("Glow"), glow ?? Glow(Colour.White), GlowSpread, Fx.SmokeOrder + 4);
            beam._beam = Line(weapon.Child("Core"), Core(Colour.White), CoreSpread, Fx.SmokeOrder + 5);
            (beam.lineRenderers, beam.holdToFire) = ([beam._beam, beam._beamGlow], true);
            return weapon.OnLayer(VantorraLayerMasks.WeaponEnergy).Add(beam);
        }
    }

    private static LineRenderer Line(TemplateBuilder part, Material material, float spread, int order)
    {
        var line = new LineRenderer
        {
            Material = material,
            DrawOrder = order,
            WidthCurve = Curve.Linear((0, spread * MuzzleTaper), (1, spread)),
        };
        part.Add(line).Inactive();
        return line;
    }
}
