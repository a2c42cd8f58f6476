namespace Kestrane.Content;

/// <summary>
/// What ships' guns fire. Each call makes a new template with a pool of its own, so keep the result for every gun that
/// is to share it.
/// </summary>
internal static class Shots
{
    /// <summary>A <see cref="LaserBlast"/>, which its gun will halve in size.</summary>
    /// <param name="damage">The hit points that it takes from a ship.</param>
    /// <param name="size">Of its streak, for the larger scale of system mode.</param>
    public static Poolable Bolt(Colour colour, float damage = 2, float speed = 32, float size = 1)
    {
        var bolt = new LaserBlast
        {
            data = new WeaponData { WeaponColour = colour, WeaponSpeed = speed },
            damageIntensity = damage,
            damageRange = 1.7f,
            amplitude = 2.5f,
            _aliveTime = 2.5f,
            _shootSound = Sounds.LaserShot,
            _destroyedSound = Sounds.TinyBlast,
            _impactEffect = Blasts.Tinted(Fx.Flame, 2.8f) + Fx.Flare(colour, 6),
        };
        var template = new TemplateBuilder("Bolt");
        template.PlayingEffect("Head", Fx.Halo(colour, 0.9f * size));
        return template
            .OnLayer(VantorraLayerMasks.WeaponEnergy)
            .Line(StockMaterials.Beam(colour), 0.4f * MathF.Sqrt(size), new(0, 0, -3.4f * size), new(0, 0, 0.4f))
            .Body(mass: 0.01f, Shape.Sphere(0.25f))
            .Add(bolt)
            .Add(new Poolable())
            .Get<Poolable>();
    }

    /// <summary>A <see cref="BeamPulse"/>, which lasts half a second.</summary>
    /// <param name="damage">The hit points that it takes from a ship in a second.</param>
    public static Poolable Pulse(Colour colour, float damage = 10, float width = 0.8f, bool tesla = false)
    {
        var template = new TemplateBuilder("Pulse");
        var pulse = new BeamPulse
        {
            data = new WeaponData { WeaponColour = colour },
            lineRenderers = [Line("Core", Beams.Core(colour), width * 0.55f), Line("Glow", Beams.Glow(colour), width)],
            damageIntensity = damage,
            damageRange = 2.2f,
            amplitude = 0.8f,
            _tesla = tesla,
            _shootSound = tesla ? Sounds.RailgunShot : Sounds.HeavyShot,
            _impact = template.Effect(
                "Impact",
                Fx.Flash(colour, 1.8f).Slowed(0.5f)
                    + Fx.Sparks(Fx.Flame, 5, count: 2)
                    + Fx.Fireball(Fx.Flame, 0.9f, count: 1).Slowed(0.5f)
            ),
        };
        return template.Add(pulse).Add(new Poolable()).Get<Poolable>();

        LineRenderer Line(string name, Material material, float across)
        {
            var line = new LineRenderer { Material = material, DrawOrder = Fx.SmokeOrder + 4 };
            line.SetWidth(across);
            template.Child(name).Add(line);
            return line;
        }
    }
}
