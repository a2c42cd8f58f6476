/*
 * Builds the asteroid, the wireframe globe and the temperature beam used by the tools of system
 * mode. Asteroid makes a free-standing object, while Wireframe and Beam hang a child on the
 * template they are given and return its component. Each call builds anew, so calling either of
 * those twice on one parent leaves two children there.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The small things that the tools of system mode put into the scene.</summary>
internal static class ToolTemplates
{
    private static readonly Colour Heat = Colour.Hex("#FF6A1E");
    private static readonly Colour Frost = Colour.Hex("#58C4FF");

    /// <summary>At one unit from the camera.</summary>
    private const float BeamWidth = 0.075f;

    /// <summary>
    /// The stone mesh and the collision sphere both take PlanetMeshes.OrbitalRadius, which keeps
    /// the visible rock and its solid shape about the same size. The glint ignores the transform's
    /// scale, so a rescaled asteroid keeps a glint of the same size.
    /// </summary>
    public static SceneObject Asteroid() =>
        new TemplateBuilder("Asteroid")
            .OnLayer(VantorraLayerMasks.Projectile)
            .Model(
                Rubble.Stone(seed: 3).Scale(PlanetMeshes.OrbitalRadius).Paint(Fx.Stone).ToMesh("Asteroid"),
                StockMaterials.Lit(Colour.White, roughness: 0.9f)
            )
            .Body(mass: 1e-4f, Shape.Sphere(PlanetMeshes.OrbitalRadius))
            .Add(
                new TrailRenderer
                {
                    Material = StockMaterials.Trail,
                    WidensWithDistance = true,
                    Lifetime = 30,
                    Spacing = 2,
                    StartWidth = 0.006f,
                    EndWidth = 0.001f,
                    StartColour = Colour.Hex("#FFD9A8"),
                    EndColour = Fx.Flame.WithAlpha(0),
                }
            )
            .Add(
                new AsteroidBelt
                {
                    _explosionEffect = Blasts.Tinted(Fx.Flame, 7) + Fx.Flare(Fx.Flame, 70),
                    _explosionSound = Sounds.TinyBlast,
                }
            )
            .Add(new Poolable())
            .Add(new DestroyOnReset())
            .Holding(rock =>
                rock.PlayingEffect(
                    "Glint",
                    Fx.Halo(Colour.Hex("#7A5230"), 14).With(glint => glint.ScalesWithTransform = false)
                )
            );

    /// <summary>
    /// The globe starts inactive, so whoever receives the component has to activate its object
    /// before it shows.
    /// </summary>
    public static Wireframe Wireframe(TemplateBuilder scene) =>
        scene
            .Child("Wireframe")
            .Model(PlanetMeshes.OrbitalBody, new Material("system/wireframe").Set("_Noise", NoiseTextures.Volume))
            .Add(new Selectable())
            .Inactive()
            .Object.Add(new Wireframe());

    /// <summary>The beam comes in from below the picture, a little to the right.</summary>
    public static TemperatureBeam Beam(TemplateBuilder camera)
    {
        // The line starts disabled and narrows from 0.225 to 0.075 along its length. Its first
        // material is the heat one; the looks below carry a material for each mode.
        var emitter = camera
            .Child("Beam")
            .At(0.16f, -0.56f, 0.5f)
            .Add(
                new LineRenderer
                {
                    Material = StockMaterials.Beam(Heat),
                    WidensWithDistance = true,
                    StartWidth = BeamWidth * 3,
                    EndWidth = BeamWidth,
                    Enabled = false,
                }
            )
            .Add(new AudioSource { Loop = true, Positional = false });
        // Look runs once for each mode, so the emitter ends up with two Impact effects, one in
        // each colour.
        return emitter.Object.Add(
            new TemperatureBeam { heat = Look(Heat, Sounds.FlameBeam), freeze = Look(Frost, Sounds.FreezeBeam) }
        );

        // Relies on emitter, so it can be called only after that is assigned. RealTime keeps the
        // splash off the game's scaled clock.
        TemperatureBeam.Look Look(Colour colour, AudioClip sound) =>
            new(
                StockMaterials.Beam(colour),
                emitter.Effect("Impact", BeamFlares.Impact(colour, 0.016f).With(splash => splash.RealTime = true)),
                sound
            );
    }
}
