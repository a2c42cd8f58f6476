/*
 * Assembles the visible parts of an energy sword, for play and for icons. Forge puts the hilt, a
 * glowing line and a particle trail on a template part, then stores the line and trail in the
 * caller's Blade along with its sounds and damage. Portrait builds a larger, still sword from the
 * same Hilt and Edge, without a trail.
 */
namespace Kestrane.Content;

/// <summary>The parts of an energy sword. It points along +z, with the blade starting at the origin.</summary>
internal static class Swords
{
    private const float BladeWidth = 2.4f;
    /// <summary>
    /// Points released in a single burst. Each lives 100,000 seconds, so in practice they last as
    /// long as the sword, and they move with it because the system works in local space.
    /// </summary>
    private const int TrailStrands = 40;

    /// <summary>A wrapped grip under a ring guard, from which three prongs hold the blade.</summary>
    public static Model Hilt =>
        Model
            .Lathe((0, -2.7f), (0.3f, -2.5f), (0.17f, -2.25f), (0.19f, -0.7f), (0.34f, -0.4f), (0.26f, 0), (0, 0))
            .Paint(Hulls.Steel)
        + Model.Torus(0.19f, 0.06f, sides: 16, tubeSides: 6).Move(z: -2.1f).Row(7, new(0, 0, 0.21f)).Paint(Hulls.Dark)
        + Model.Torus(0.68f, 0.08f).Move(z: -0.3f).Paint(Colour.Hex("#E0B455"))
        + Model
            .Tube(
                [new(0, 0.2f, -0.6f), new(0, 0.68f, -0.3f), new(0, 0.62f, 0.3f), new(0, 0.4f, 0.9f)],
                along => 0.11f - 0.09f * along
            )
            .Around(3)
            .Paint(Hulls.White);

    /// <summary>Lays the hilt, the blade and its trail on a part of the sword.</summary>
    public static T Forge<T>(TemplateBuilder part, T blade)
        where T : Blade
    {
        part.Model(Hilt.ToMesh("Hilt"), Hulls.Metal);
        // Uses Blade.Length, as the trail's emitter does, so the strands start along the whole of
        // the visible edge.
        blade._blade = Edge(part, Colour.White, BladeWidth, Blade.Length);
        blade.trailParticles = part.PlayingEffect("Trail", Trail).Get<ParticleRenderer>();
        (blade.lineRenderers, blade.psRenderers) = ([blade._blade], [blade.trailParticles]);
        blade._impactSound = Sounds.Sizzle;
        blade._impactEffect = Fx.Sparks(Fx.Flame, 8, count: 3) + Fx.Embers(Fx.Flame, 4, count: 1);
        (blade.damageRange, blade.damageIntensity, blade.amplitude) = (2.9f, 3, 12);
        // The blade comes back filled in but not yet added to a template, which is left to the
        // caller. The generic type lets a subclass of Blade come back as itself.
        return blade;
    }

    public static Icon Portrait(Colour colour, BeamType type) =>
        new(() =>
        {
            var sword = new TemplateBuilder("Sword").Model(Hilt.Scale(2.4f).ToMesh(), Hulls.Metal);
            // The spawner serves here just to give the line the look of the beam type, and is not
            // kept.
            new WeaponSpawner { beamType = type }.ConfigureLineRenderer(Edge(sword, colour, width: 5.5f, length: 16));
            return sword;
        })
        {
            // Looks at the sword side on. It runs from -2.7 * 2.4 = -6.48 to 16, so its middle is
            // near 4.8, close to the centre chosen below. A new hilt scale or blade length needs a
            // new centre and radius.
            From = Vector3.Right,
            Roll = -45,
            Centre = new(0, 0, 4.5f),
            Radius = 9.5f,
        };

    private static LineRenderer Edge(TemplateBuilder part, Colour colour, float width, float length)
    {
        var line = part.Child("Blade")
            .Line(
                StockMaterials.Beam(colour).Set("_Core", 0.26f).Set("_Cover", 1),
                width,
                Vector3.Zero,
                Vector3.Forward * length
            )
            .Get<LineRenderer>();
        // One above the trail's order, so that the blade is drawn over its own strands.
        line.DrawOrder = Fx.SmokeOrder + 5;
        return line;
    }

    /// <summary>Unseen points that ride the blade, each drawing a strand behind it.</summary>
    private static Effect Trail =>
        new(
            "Trail",
            () =>
                (
                    new()
                    {
                        Duration = 0,
                        Burst = TrailStrands,
                        Space = ParticleSpace.Local,
                        Shape = EmitterShape.Beam(Blade.Length),
                        Lifetime = 100_000,
                    },
                    new()
                    {
                        Heat = 0,
                        TrailSeconds = 0.2f,
                        TrailWidth = 1.4f,
                        TrailMaterial = new Material("weapons/blade_trail"),
                        DrawOrder = Fx.SmokeOrder + 4,
                    }
                )
        );
}
