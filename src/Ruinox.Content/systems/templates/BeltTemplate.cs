/*
 * Registers two rock belts by path and loads them through static properties. Build makes each belt
 * from a particle system of rocks and a child system of dust, both begun by the local function
 * Ring and adjusted afterwards. Register has to run before Main or Outer is read, since both
 * assume that the lookup succeeds.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>Belts of rocks in a haze of dust, circling a star of the Sun's mass.</summary>
internal sealed class BeltTemplate : IAssetSource
{
    private const string MainPath = $"{BodyTemplates.Folder}/MainBelt";
    private const string OuterPath = $"{BodyTemplates.Folder}/OuterBelt";

    /// <summary>Seconds: longer than anyone plays.</summary>
    private const float Forever = 1e6f;

    public static ParticleBelt Main => AssetLibrary.Load<ParticleBelt>(MainPath)!;
    public static ParticleBelt Outer => AssetLibrary.Load<ParticleBelt>(OuterPath)!;

    public void Register()
    {
        AssetLibrary.Register(MainPath, () => Build(MainPath, inner: 1600, outer: 1900, Colour.Hex("#B8A08A")));
        AssetLibrary.Register(OuterPath, () => Build(OuterPath, inner: 4800, outer: 5600, Colour.Hex("#9CB8D4")));
    }

    private static ParticleBelt Build(string path, float inner, float outer, Colour colour)
    {
        float width = outer - inner;
        // Grain size follows the square root of the belt's width: 300 gives rocks of about 1.7 to
        // 9.5, and 800 gives about 2.8 to 15.6.
        var rocks = Ring(count: 1000, size: new Between(0.1f, 0.55f) * MathF.Sqrt(width));
        (rocks.Spin, rocks.FieldLayers) = ((-25, 25), LayerMask.Of(VantorraLayerMasks.Body));
        // Rocks collide with stars, but FieldLayers above leaves out the Star layer, so force
        // fields there do not move them.
        rocks.Collision = ParticleCollision.Spent(LayerMask.Of(VantorraLayerMasks.Body, VantorraLayerMasks.Star));

        var belt = new TemplateBuilder("Belt")
            .Turned(-90, 0, 0)
            .Add(rocks)
            .Add(
                new ParticleRenderer
                {
                    Sprite = ParticleSprite.Rock,
                    Heat = 0,
                    Opacity = 1,
                    Mesh = Rubble
                        .Stone(seed: 5, subdivisions: 1)
                        .Smooth()
                        .Scale(0.4f)
                        .Paint(Colour.Hex("#B4B0AC"))
                        .ToMesh("Belt rock"),
                },
                out var look
            )
            .Add(new PrefabPath { Path = path })
            .Add(new DestroyOnReset());
        // The dust spills over both edges of the rocks: for the main belt it spans 1500 to 1950,
        // against 1600 to 1900.
        belt.Child("Dust")
            .Add(Ring(count: 2600, size: new Between(0.6f, 1.5f) * MathF.Sqrt(width)))
            .Add(new ParticleRenderer { Sprite = ParticleSprite.Glow, Heat = 0.5f }, out var dust)
            // The haze only drifts: it is too fine to be torn about, and feeling every planet would cost more than the rocks.
            .With<ParticleSystem>(motes =>
                (motes.Shape.Radius, motes.Shape.Hollow) = (outer + width / 6, (inner - width / 3) / outer)
            );
        return belt.Object.Add(
            new ParticleBelt
            {
                dust = dust,
                spriteMaterial = look.Material!,
                meshMaterial = StockMaterials.Lit(Colour.White, roughness: 0.95f),
            }
        );

        // Burst equals MaxParticles, so one burst fills the ring to its limit, with no room for
        // more.
        ParticleSystem Ring(int count, Between size) =>
            new()
            {
                Burst = count,
                MaxParticles = count,
                Shape = EmitterShape.Ring(outer, hollow: inner / outer, thickness: width / 8),
                Lifetime = Forever,
                StartSize = size,
                StartRotation = (0, 360),
                StartColour = colour,
                OtherStartColour = colour.Brightened(0.55f),
                Orbit = (DegreesPerSecond(outer), DegreesPerSecond(inner)),
            };
    }

    /// <summary>
    /// Circular orbit speed, sqrt(GM / r), divided by r for radians a second, then turned into
    /// degrees. The main belt's inner edge comes out about 1.29 times as fast as its outer edge.
    /// </summary>
    private static float DegreesPerSecond(float radius) =>
        MathF.Sqrt(GravityController._gravitationalConstant * StarTemplate.Default.defaultMass / radius)
        / radius
        * Scalar.RadiansToDegrees;
}
