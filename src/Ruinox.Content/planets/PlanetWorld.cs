/*
 * Builds the parts of the planet scene that are there before a planet is chosen, and returns the
 * ones that other code has to reach. AddTo runs the whole build: voxel world first, then sky and
 * stars, then the shell, which needs the generator from the first step. The helpers join
 * components through references taken while the template is built, so a part must exist before the
 * part that holds it. What differs between planets is left open here: the air and the shell get no
 * mesh, and the stars are inactive.
 */
namespace Kestrane.Content;

/// <summary>The part of the planet scene that every planet is loaded into: voxel world, shell, air, sky and stars.</summary>
/// <param name="Stars">In the order that <see cref="PlanetObject.overrideStarIndex"/> counts, all switched off.</param>
/// <param name="MissilePlatforms">Earth's city defences, on the shell.</param>
internal sealed record PlanetWorld(
    WorldGenerator Generator,
    Earth Shell,
    DayNight Environment,
    SceneObject[] Stars,
    SceneObject MissilePlatforms
)
{
    /// <summary>Over the camera's right shoulder: the day then lasts longest, and dusk shows at the left edge.</summary>
    private static readonly Vector3 SunPosition = new Vector3(0.78f, 0.28f, -0.5f).Normalised * 1000;

    public static PlanetWorld AddTo(TemplateBuilder scene)
    {
        // Comes before the shell, because Earth keeps a reference to this generator.
        var generator = VoxelWorld(scene);
        var heavens = scene.Child("Environment");
        // The light and all the distant stars share SunPosition, so whichever star is switched on
        // stands where the light comes from.
        var sunlight = heavens
            .Child("Sunlight")
            .At(SunPosition)
            .Add(new Light { Kind = LightKind.Star, Intensity = 1.7f });
        // The order of StarLook.All becomes the order of the star indices, so inserting a look in
        // the middle shifts the index of each one after it.
        Star[] stars =
        [
            .. StarLook.All.Select(look =>
                StarTemplates.Distant(heavens.Child(look.Name).At(SunPosition).LookingAt(Vector3.Zero).Inactive(), look)
            ),
        ];
        // DayNight gets the transforms of the starscape and the sunlight, so both must already be
        // children here. The Stars component holds only the distant stars, without the flat
        // world's sky.
        heavens
            .Add(new Stars { stars = stars })
            .Add(
                new DayNight { _skyBoxRotate = heavens.Starscape().Transform, _lightPos = sunlight.Transform },
                out var dayNight
            );
        var (shell, platforms) = SurfaceShell(scene, generator);
        // The flat world's sky goes in last, so its index equals the number of star looks: with
        // five looks, the stars are 0 to 4 and the sky is 5.
        return new(
            generator,
            shell,
            dayNight,
            [.. stars.Select(star => star.Object), FlatWorldSky.AddTo(scene)],
            platforms
        );
    }

    private static WorldGenerator VoxelWorld(TemplateBuilder scene)
    {
        // A unit cube, so a scale set on its transform is also its size. It starts inactive, and
        // the generator below receives only its transform.
        var box = scene
            .Child("Grid Box")
            .Model(Model.Box(1, 1, 1).ToMesh("Grid Box"), new Material("planets/grid_box"))
            .Add(new PlanetGrid())
            .Inactive();
        // Nothing is emitted until the burst is played, and world space leaves flying grit where
        // it is when the emitter moves on. Grains keep full size for 70% of their life and then
        // shrink to nothing: one that lives 2 seconds starts to shrink at 1.4.
        var grit = scene
            .Child("Debris Burst")
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = false,
                    Space = ParticleSpace.World,
                    MaxParticles = 600,
                    FieldLayers = LayerMask.Of(VantorraLayerMasks.Star),
                    Shape = EmitterShape.Cone(angle: 50, radius: 1),
                    Lifetime = (1.2f, 3.5f),
                    // The burst is aimed the way of the hit, and the grit flies back out.
                    StartSpeed = (-8, -1.5f),
                    StartSize = (0.12f, 0.5f),
                    StartRotation = (0, 360),
                    Spin = (-200, 200),
                    StartColour = Colour.Hex("#FF8A3C"),
                    SizeOverLife = Curve.Linear((0, 1), (0.7f, 1), (1, 0)),
                },
                out var burst
            );
        // The heat curve reaches its low of 0.15 at 80% of a grain's life, after shrinking has
        // begun at 70%, so a grain is still visible as it cools.
        grit.Add(
            new ParticleRenderer
            {
                Sprite = ParticleSprite.Rock,
                Opacity = 1,
                Heat = 2.6f,
                HeatOverLife = Curve.Linear((0, 1), (0.8f, 0.15f)),
            }
        );

        scene.Child("Start Values").Add(new CacheController());
        return scene
            .Child("Voxel World")
            .Add(
                new WorldGenerator
                {
                    _gridBox = box.Transform,
                    _debrisParticleSystem = burst,
                    UpdateRegeneratorIntervalOnLivingPlanet = 0.1f,
                    RegenerateSpeed = 24,
                }
            )
            .Get<WorldGenerator>();
    }

    /// <summary>
    /// Children come first and Earth last, since its initialiser takes the air, clouds, renderer
    /// and collider that the earlier calls give out.
    /// </summary>
    private static (Earth Shell, SceneObject Platforms) SurfaceShell(TemplateBuilder scene, WorldGenerator generator)
    {
        var shell = scene.Child("Shell").OnLayer(VantorraLayerMasks.Shell);
        // The mesh is null because it depends on the planet, which names its own in
        // atmosphereResource. The burning material goes to the component, while the plain one is
        // on the renderer from the start.
        shell
            .Child("Atmosphere")
            .Model(null, PlanetMaterials.Atmosphere())
            .Add(new Atmosphere { burning = PlanetMaterials.BurningAtmosphere() }, out var air);
        var platforms = CityDefence.AddTo(shell);
        // Only a material is set; the mesh is named by each planet's planetMeshResource. The
        // material path is the kind that a rocky planet registers under its name, so registration
        // has to come before this runs.
        var earth = shell
            .Add(
                new MeshRenderer { Material = AssetLibrary.Load<Material>("PlanetMaterials/Surface/Earth") },
                out var renderer
            )
            .Add(Shape.Concave(), out var collider)
            .Add(new Clouds(), out var clouds)
            .Add(
                new Earth
                {
                    worldGenerator = generator,
                    atmosphere = air,
                    clouds = clouds,
                    rend = renderer,
                    meshCollider = collider,
                }
            )
            .Get<Earth>();
        return (earth, platforms);
    }
}
