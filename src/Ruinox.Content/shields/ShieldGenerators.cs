namespace Kestrane.Content;

/// <summary>The machine that powers a shield: a bright core in two spinning rings, held in three slowly turning claws.</summary>
internal static class ShieldGenerators
{
    private static Colour Glow => Shields.Strong.Brightened(2.5f);

    /// <param name="at">Where its core is. It stands pointing away from the shield's middle.</param>
    /// <param name="size">The radius of its outer ring.</param>
    public static ShieldPowerSource AddTo(TemplateBuilder field, Shield shield, Vector3 at, float size)
    {
        var generator = field.Child("Generator").OnLayer(VantorraLayerMasks.PowerSource).At(at).Scaled(size);
        generator.Transform.LocalRotation = Quaternion.Facing(at);
        var source = new ShieldPowerSource
        {
            _shield = shield,
            _gyroOuter = generator.Child("Outer Ring").Model(Ring(1), Hulls.Metal).Transform,
            _gyroInner = generator.Child("Inner Ring").Model(Ring(0.72f), Hulls.Metal).Transform,
            _destroyedEffect = Overload(size),
            _destroySound = Sounds.EnergyBlast,
        };
        generator.Model(Mount(), Hulls.Metal).Solid(Shape.Sphere(1.1f)).Add(source);
        // Stood up along the generator's axis, so that it turns about it.
        generator.Child("Claws").Turned(-90, 0, 0).Model(Claws(), Hulls.Metal).Add(new TestSpinner());

        // A trigger needs a body to feel a star. A ship's generator has the ship's.
        if (!field.Object.FindInParents<RigidBody>().Exists())
            generator.KinematicBody();
        generator.Trigger(Shape.Sphere(1));
        generator.PlayingEffect(
            "Core",
            Fx.Halo(Shields.Strong, 1.1f) + Fx.Arcs(Shields.Strong, 1.8f, count: 1).Streaming(8).Carried()
        );
        return source;
    }

    private static Mesh Mount() =>
        (
            Model.Sphere(0.36f).Paint(Glow)
            + Model
                .Lathe([(0, -2.4f), (1.9f, -2.4f), (1.7f, -1.25f), (1.3f, -1.1f), (0, -1.1f)], sides: 6)
                .Faceted()
                .Paint(Hulls.Dark)
            + Model.Torus(1.05f, 0.05f).Move(z: -1.08f).Paint(Glow)
        ).ToMesh("Generator");

    private static Mesh Claws() =>
        Model
            .Extrude(0.22f, (1.2f, -1.2f), (1.9f, -1.4f), (1.75f, -0.2f), (1.05f, 0.9f), (1.3f, -0.2f))
            .Turn(x: 90)
            .Around(3)
            .Turn(x: 90)
            .Paint(Hulls.White)
            .ToMesh("Claws");

    private static Mesh Ring(float radius) =>
        (
            Model.Torus(radius, 0.07f).Paint(Hulls.White)
            + Model.Box(0.2f, 0.2f, 0.2f, bevel: 0.04f).Move(x: radius).Around(4).Paint(Glow)
        ).ToMesh("Gyro");

    /// <summary>Its wreckage hangs for an instant, and is then kicked away by the collapsing field.</summary>
    private static SceneObject Overload(float size)
    {
        var blast = new TemplateBuilder(
            (Blasts.Energy(Shields.Strong, size * 6) + Blasts.ShipOf(size * 3.5f)).OneShot().Object
        );
        blast
            .Child("Push")
            .Add(new ParticleForceField { EndRange = size * 4, Gravity = -2 * size }, out var push)
            .Add(new ForcefieldBlast { forceField = push });
        blast.PlayingEffect("Wreckage", Fx.Shards(size * 3, Hulls.White, count: 24)).Fields = [push];
        return blast;
    }
}
