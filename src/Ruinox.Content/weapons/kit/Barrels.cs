namespace Kestrane.Content;

/// <summary>Guns for icons, about 3 units long with the muzzle at the origin. In play they stay out of sight.</summary>
internal static class Barrels
{
    private static Model Breech =>
        Model.Box(0.6f, 0.7f, 0.9f, bevel: 0.1f).Move(z: -2.7f).Paint(Hulls.White)
        + Model.Box(0.7f, 0.3f, 0.6f, bevel: 0.05f).Move(z: -2.7f).Paint(Hulls.Dark);

    /// <summary>A barrel wound with coils.</summary>
    public static Model Coil(Colour charge) =>
        Breech
        + Model.Cylinder(0.15f, 2.4f).Move(z: -1.2f).Paint(Hulls.Dark)
        + Model.Torus(0.3f, 0.1f).Move(z: -1.95f).Row(4, new(0, 0, 0.52f)).Paint(charge.Brightened(1.8f))
        + Model.Cone(0.16f, 0.3f, tipRadius: 0.24f).Paint(Hulls.Steel);

    /// <summary>Two rails, with slugs leaving from between them.</summary>
    public static Model Rails(Colour charge) =>
        Breech
        + Model.Box(0.26f, 0.16f, 2, bevel: 0.04f).Move(y: 0.24f, z: -1.4f).Around(2).Paint(Hulls.Steel)
        + Model.Box(0.34f, 0.76f, 0.14f, bevel: 0.03f).Move(z: -1.9f).Row(2, new(0, 0, 0.6f)).Paint(Hulls.Dark)
        + Model.Capsule(0.08f, 0.5f).Move(z: -1.6f).Row(4, new(0, 0, 0.8f)).Paint(charge.Brightened(3));

    public static Icon Portrait(Func<Model> gun) =>
        Portraits.Of(() => new TemplateBuilder("Gun").Model(gun().ToMesh(), Hulls.Metal));
}
