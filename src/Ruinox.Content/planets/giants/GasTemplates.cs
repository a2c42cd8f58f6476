/*
 * Builds the scene objects of gas bodies in code. Register gives the asset library the builder of
 * a single body that serves giants and stars alike, while GasBodyEntry.Equip calls Chunk directly
 * for a planet's voxels. Body hangs the air, corona, ring and impact effects on one builder and
 * hands them to a GasGiant component, which keeps the references. The small effect helpers below
 * it only mix and tune layers from Fx, so a change to one of them shows in each effect that uses
 * it.
 */
namespace Kestrane.Content;

/// <summary>The objects that a giant or a star planet is made of.</summary>
internal sealed class GasTemplates : IAssetSource
{
    /// <summary>
    /// Colours the foam and droplets of both splashes; Water is only for the mist and bubble of the
    /// ocean burst.
    /// </summary>
    private static readonly Colour Spray = Colour.Hex("#D8F2FF");
    private static readonly Colour Water = Colour.Hex("#2C9CD8");

    public static SceneObject Chunk() =>
        new TemplateBuilder("VoxelGasGiant").Solid(Shape.Concave()).Add(new VoxelChunk()).Add(new VoxelGasGiant());

    public void Register() => AssetLibrary.Register(PlanetController.GasBodyPath, Body);

    /// <summary>
    /// Carries a star's corona and flames as well as a giant's ring, because both kinds of planet
    /// share it. The ring starts inactive.
    /// </summary>
    private static SceneObject Body()
    {
        var body = new TemplateBuilder("GasGiant")
            .OnLayer(VantorraLayerMasks.GasGiant)
            .Trigger(Shape.Sphere(GasField.Radius));
        // The initialisers run from top to bottom before Add is called, so the parts exist by the
        // time the component joins them. The inner flames take their name from a constant of
        // GasGiant, which keeps the two in agreement.
        return body.Add(
            new GasGiant
            {
                _air = body.Child("Air").Model(PlanetMeshes.Atmosphere, PlanetMaterials.Rim()),
                _corona = body.Child("Corona").Model(GasMaterials.CoronaMesh, GasMaterials.Corona()),
                _ring = Ring(body.Child("Ring").Inactive()),
                _gasImpactSmall = body.Effect("Small impact", Plume(2, puffs: 1)),
                _gasImpactMedium = body.Effect("Medium impact", Plume(3.5f, puffs: 2)),
                _gasImpactLarge = body.Effect("Large impact", Plume(8, puffs: 5) + Fx.FlatRing(Fx.Flame, 18).Slowed(3)),
                _waterImpact = body.Effect("Water impact", Splash(6).Aimed(35)),
                _solarParticles =
                [
                    body.PlayingEffect(GasGiant.InnerFlamesName, Flames(rate: 2, heat: 0.5f)),
                    body.PlayingEffect("Solar wind", Flames(rate: 0.5f, heat: 0.3f)),
                ],
                starParticleColour = Gradient.Even(Colour.Hex("#E2691F"), Colour.Hex("#D83A1A"), Colour.Hex("#9AB8FF")),
                starExplode = Apocalypses.StarCollapse,
                waterSplash = OceanBurst(),
            }
        );
    }

    /// <summary>
    /// Expects a builder of its own, since it sets the layer and adds components to it, and returns
    /// the component rather than the object.
    /// </summary>
    private static RingObject Ring(TemplateBuilder ring)
    {
        ring.Child("Dust").OnLayer(VantorraLayerMasks.Ring).Trigger(Shape.Box(RingDamage.Texels, 1, RingDamage.Texels));
        var bits = Fx.RockChips(10, Colour.White, count: 9)
            .With(system => (system.Lifetime, system.OtherStartColour) = ((2, 4), null))
            .Drawn(look =>
                (look.Facing, look.Mesh) = (
                    ParticleFacing.Mesh,
                    Rubble.Stone(seed: 5, subdivisions: 1).ToMesh("Ring bit")
                )
            );
        // The renderer and the collision shape are caught as they are added because RingObject
        // holds both, so they have to come before it.
        return ring.OnLayer(VantorraLayerMasks.RingFace)
            .Add(
                new MeshRenderer { Mesh = GasMaterials.RingMesh, Material = new Material("planets/ring") },
                out var renderer
            )
            .Add(Shape.Concave(), out var target)
            .Add(
                new RingObject
                {
                    meshRenderer = renderer,
                    _target = target,
                    ringBits = ring.Effect("Bits", bits),
                }
            )
            .Get<RingObject>();
    }

    /// <summary>
    /// Multiplies the speed that Mist chose instead of replacing it, so any spread in it survives.
    /// </summary>
    private static Effect Plume(float size, int puffs) =>
        Fx.Mist(size, Colour.White, puffs).With(system => system.StartSpeed *= 2.5f).Aimed(40);

    /// <summary>
    /// The tripled speed applies to the smoke alone, but the caller's aim applies to the whole sum.
    /// A size of 6 gives smoke of 4.2 and droplets of 12.
    /// </summary>
    private static Effect Splash(float size) =>
        Fx.Smoke(size * 0.7f, Spray, count: 4).With(system => system.StartSpeed *= 3) + Droplets(size * 2, count: 40);

    private static Effect Droplets(float size, int count) =>
        Fx.Sparks(Spray, size, count).Drawn(look => (look.Heat, look.Stretch) = (1, 0.08f)).Slowed(3);

    private static SceneObject OceanBurst()
    {
        var burst = new TemplateBuilder("Water splash");
        var water =
            Fx.Mist(13, Water, count: 22)
                .With(system => system.Stagger = 0)
                .Drawn(look => (look.Heat, look.Opacity) = (0.8f, 0.7f))
            + Fx.Smoke(7, Spray, count: 30).With(system => (system.Stagger, system.StartSpeed) = (0, (4, 13)))
            + Droplets(17, count: 700).With(system => system.StartSpeed = (3, 20))
            + Fx.Embers(Spray, 16, count: 400)
                .Drawn(look => (look.Sprite, look.Heat) = (ParticleSprite.Bubble, 1))
                .Slowed(1.5f)
            + Fx.Bubble(Water, 26).Slowed(2)
            + Fx.FlatRing(Spray, 36).Turned(70, 20, 0).Slowed(3);
        // Slows the whole sum on top of each layer's own slowing: the droplets have had 3 already
        // and now get 2 more.
        water.Slowed(2).BuildOn(burst, playing: true).DestroyWhenFinished = true;
        return burst.Add(new DestroyOnReset()).Add(new AudioSource { Clip = Sounds.Splash, PlayOnEnable = true });
    }

    /// <summary>Great faint sheets of fire that lift off a star. The game sets their size, their colour and where they start.</summary>
    private static Effect Flames(float rate, float heat) =>
        Fx.Plasma(Colour.White, 1, count: 1)
            .With(system =>
            {
                (system.Lifetime, system.StartSpeed, system.Drag, system.Spin) = ((3, 4), (1, 3), 0, (-6, 6));
                // Otherwise the scale of the object they hang on would also multiply the size that
                // the game sets.
                system.ScalesWithTransform = false;
            })
            .Drawn(look =>
                (look.Heat, look.HeatOverLife, look.FadeOverLife, look.Lift) = (heat, null, Envelopes.Pulse, 0)
            )
            .Streaming(rate);
}
