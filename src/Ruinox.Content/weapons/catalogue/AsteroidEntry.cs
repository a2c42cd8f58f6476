/*
 * Builds a light rock with a fiery tail, and its icon from the same mesh and material. Build puts
 * the rules and the body on the template itself and the streak on a child.
 */
namespace Kestrane.Content;

/// <summary>One rock, one deep crater and a ring of fire.</summary>
internal sealed class AsteroidEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Phenomena;

    public override int Order => 10;

    /// <summary>
    /// With no Intensity given, ToData takes Size as the weapon's intensity, so it starts at 3.
    /// Both values get a row in the panel.
    /// </summary>
    protected override WeaponSettings Settings => new(Size: 3, Speed: 2);

    /// <summary>
    /// Shows a bare rock instead of the template, which leaves the streak out of the picture.
    /// </summary>
    protected override Icon Portrait => Portraits.Of(() => new TemplateBuilder(Name).Model(Stone, Rock));

    /// <summary>
    /// Made once and then shared by the icon and the template; the fixed seed gives the same rock
    /// in each run.
    /// </summary>
    private static Mesh Stone => field ??= Rubble.Stone(seed: 11, subdivisions: 3).ToMesh("Asteroid");

    private static Material Rock => field ??= PlanetMaterials.Debris(Colour.Hex("#A8998A")).Set("_Temperature", 0.32f);

    protected override void Build(TemplateBuilder weapon)
    {
        // The effects are for size 1: they grow with the rock.
        var asteroid = new Asteroid
        {
            amplitude = 5,
            objectHP = 8,
            _shockwaveSpeed = 3,
            _impactEffect =
                Blasts.Large.Scaled(0.32f)
                + Fx.FlatRing(Fx.Flame, 8).Slowed(4)
                + Fx.RockChips(20, count: 30).Scaled(0.33f),
            _shotDownOverride = Blasts.Medium + Fx.RockChips(10, count: 24),
            _destroyedSound = Sounds.HeavyImpact,
            _shootSound = Sounds.Whoosh,
            _particles = weapon.Effect("Tail", Fx.FireTrail(Fx.Flame, 1.3f).Denser(2) + Fx.Halo(Fx.Flame, 1.5f)),
        };
        weapon
            .OnLayer(VantorraLayerMasks.Projectile)
            .Model(Stone, Rock)
            .Body(mass: 0.002f, Shape.Sphere(0.4f))
            .Add(asteroid);
        weapon.Child("Dust").Add(Gadgets.Streak(Fx.Flame, width: 1.2f, seconds: 0.45f));
    }
}
