namespace Kestrane.Content;

/// <summary>Missile models, 1 unit long with the nose along +z, and what makes one fly.</summary>
internal static class Missiles
{
    private const float Tail = -0.5f;

    /// <summary>Slim, with swept fins.</summary>
    public static Model Dart(Colour livery) =>
        Model.Lathe([(0, Tail), (0.06f, Tail), (0.08f, -0.42f), (0.08f, 0.2f)], sides: 10).Paint(Hulls.White)
        + Model.Lathe([(0.08f, 0.2f), (0.072f, 0.3f), (0.045f, 0.41f), (0, 0.5f)], sides: 10).Paint(livery)
        + Model.Cylinder(0.084f, 0.04f, sides: 10).Move(z: -0.1f).Row(2, new(0, 0, 0.27f)).Paint(Hulls.Dark)
        + Fins(4, span: 0.24f).Paint(livery);

    /// <summary>Stout, with a payload that glows through a cage.</summary>
    public static Model Canister(Colour payload) =>
        Model.Lathe((0, Tail), (0.1f, Tail), (0.17f, -0.35f), (0.17f, -0.15f), (0, -0.15f)).Paint(Hulls.Steel)
        + Model.Lathe((0, 0.2f), (0.17f, 0.2f), (0.16f, 0.32f), (0.1f, 0.44f), (0, 0.5f)).Paint(Hulls.White)
        + Model.Cylinder(0.12f, 0.36f).Move(z: 0.025f).Paint(payload.Brightened(1.8f))
        + Model.Box(0.04f, 0.03f, 0.4f).Move(y: 0.15f, z: 0.025f).Around(6).Paint(Hulls.Dark)
        + Fins(3, span: 0.32f).Paint(Hulls.Dark);

    /// <summary>A solid flame at the tail. It costs nothing in a salvo, and shows in icons.</summary>
    public static Model Flame(Colour colour) =>
        Model
            .Lathe([(0, -0.5f), (0.04f, -0.25f), (0.068f, -0.08f), (0.05f, 0)], sides: 8)
            .Paint(vertex => Colour.Mix(colour.Brightened(8), colour.Brightened(1.5f), -2 * vertex.Position.Z))
            .Move(z: Tail);

    /// <summary>The model with its flame lit.</summary>
    public static Mesh Burning(this Model missile, Colour flame, float length = 1) =>
        (missile + Flame(flame)).Scale(length).ToMesh("Missile");

    extension(TemplateBuilder weapon)
    {
        /// <summary>Adds the model, a body, a glow at the nozzle and a <see cref="TrailRenderer"/> on a child.</summary>
        public TemplateBuilder Missile(Model model, Colour flame, float speed, float length = 1)
        {
            var nozzle = new Vector3(0, 0, Tail * length * 1.2f);
            weapon
                .OnLayer(VantorraLayerMasks.Projectile)
                .Model(model.Burning(flame, length), Hulls.Metal)
                .Body(new RigidBody { Interpolate = true }, Shape.Capsule(radius: 0.12f * length, height: length))
                .PlayingEffect("Engine", Fx.Halo(flame, 0.6f * length), nozzle);
            weapon.Child("Trail").At(nozzle).Add(Contrail(flame, 0.16f * length, speed));
            return weapon;
        }
    }

    private static Model Fins(int count, float span) =>
        Model
            .Extrude(0.016f, (0.05f, -0.18f), (span, -0.42f), (span, -0.54f), (0.05f, -0.45f))
            .Turn(x: 90)
            .Around(count)
            .Turn(z: 45);

    /// <summary>Fire that cools to a widening thread of vapour.</summary>
    public static TrailRenderer Contrail(Colour flame, float width, float speed) =>
        new()
        {
            Material = new Material("weapons/contrail").Set("_Speed", speed).Set("_Noise", NoiseTextures.Volume),
            DrawOrder = Fx.SmokeOrder,
            Lifetime = 1.1f,
            Spacing = 0.3f,
            StartWidth = width,
            EndWidth = width * 3.5f,
            Tint = new(
                (0, flame.Brightened(3)),
                (0.12f, flame.WithAlpha(0.8f)),
                (0.3f, Hulls.White.WithAlpha(0.45f)),
                (1, Hulls.Steel.WithAlpha(0))
            ),
        };
}
