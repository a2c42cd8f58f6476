/*
 * Build lays the whole picture out before a fixed camera at z = -16, with AddSurfaces filling the
 * top row and AddBeams the left side. One ball mesh is shared by the surfaces, the lens, the two
 * far shells and the Earth icon. Ship and EarthMaterial serve both the scene and the icons, and
 * make something new at each call. After Build, the movement comes from components such as
 * Carousel and Swirl.
 */
namespace Kestrane.Workshop;

/// <summary>Everything the renderer can do, in one picture.</summary>
internal sealed class RenderingDemo()
    : WorkshopScene("rendering", "Lit surfaces, beams, trails, bloom, a kernel, a lens and icons.")
{
    protected override void Build(TemplateBuilder scene)
    {
        scene.Child("Camera").At(0, 0, -16).Add(new Camera { FieldOfView = 45, Sky = new Material("workshop/sky") });
        scene.Child("Sun").Turned(25, 50, 0).Add(new Light());

        Mesh ball = Model.Sphere(0.8f, sides: 40).ToMesh();
        AddSurfaces(scene, ball);
        AddBeams(scene);
        scene.Child(Ship()).At(6.5f, 3.8f, 0).Turned(-25, -125, 0);
        scene.Child("Lens").At(-3, -0.4f, -2).Model(ball, new Material("workshop/lens").WithState(order: 1));
        scene.Child("Swirl").At(6.5f, -1.5f, 0).Turned(-35, 0, 15).Add(new IndirectRenderer()).Add(new Swirl());
        // The spark is a child set 1.5 from the centre, so turning the carousel carries it round
        // in a circle and draws out its trail.
        scene
            .Child("Carousel")
            .At(1.2f, -1, 0)
            .Add(new Carousel())
            .Child("Spark")
            .At(1.5f, 0, 0)
            .Model(Model.Sphere(0.14f).ToMesh(), StockMaterials.Unlit(Colour.Hex("#ffb060").Brightened(12)))
            .Trail(Colour.Hex("#ff8030").Brightened(3), width: 0.3f, lifetime: 1.2f)
            .Lamp(Colour.Hex("#ff9040"), range: 5);

        // Two shells a ten-thousandth of their distance apart: specks of red would mean that depth has run out.
        scene
            .Child("Far core")
            .At(14_000, -13_000, 40_000)
            .Scaled(2000)
            .Model(ball, StockMaterials.Unlit(new Colour(1, 0, 0)).WithState(order: 1));
        // The ball's radius of 0.8 becomes 1604 here and 1600 for the core, a gap of 4 at a
        // distance of about 44,300. The red core lies wholly inside, so it can show only where the
        // depth test fails to tell the two apart.
        scene
            .Child("Far shell")
            .At(14_000, -13_000, 40_000)
            .Scaled(2005)
            .Model(ball, StockMaterials.Lit(Colour.Hex("#80b0d0")));

        // An icon takes a function that builds its subject, not an object already in the scene, so
        // Ship is passed here without being called.
        scene
            .Child("Icons")
            .Add(
                new IconRow
                {
                    Icons =
                    [
                        new Icon(Ship) { From = new(1, 0.8f, 0.6f) },
                        new Icon(() => new TemplateBuilder("Earth").Model(ball, EarthMaterial()))
                        {
                            From = new(1, 0.3f, -1),
                        },
                        new Icon(() =>
                            new TemplateBuilder("Beam").Line(
                                StockMaterials.Beam(Colour.Hex("#30c0ff")),
                                0.6f,
                                -Vector3.UnitX,
                                Vector3.UnitX
                            )
                        )
                        {
                            // The beam lies along x, from -1 to 1; the roll sets it on the tile's
                            // diagonal.
                            Roll = -45,
                        },
                    ],
                }
            );
    }

    private static void AddSurfaces(TemplateBuilder scene, Mesh ball)
    {
        Material[] materials =
        [
            StockMaterials.Lit(Colour.Hex("#8a7f72"), roughness: 1),
            StockMaterials.Lit(Colour.Hex("#c03028"), roughness: 0.3f),
            StockMaterials.Lit(Colour.Hex("#c8ccd4"), metal: 1, roughness: 0.45f),
            StockMaterials.Lit(Colour.Hex("#f0c060"), metal: 1, roughness: 0.25f),
            EarthMaterial(),
            StockMaterials.Unlit(Colour.Hex("#ff7020").Brightened(6)),
        ];
        // Six balls, each 1.6 wide, stand 2.2 apart from x = -9 to x = 2. A seventh material would
        // continue the row to the right, at 4.2.
        for (int i = 0; i < materials.Length; i++)
            scene.Child("Ball").At(-9 + 2.2f * i, 4, 0).Model(ball, materials[i]);
    }

    private static void AddBeams(TemplateBuilder scene)
    {
        Material[] materials =
        [
            StockMaterials.Beam(Colour.Hex("#ff3020")),
            StockMaterials.Beam(Colour.Hex("#20a0ff")).Set("_BeamSize", 0.5f),
            StockMaterials.Beam(Colour.White).Set("_RainbowBeam", 1),
            StockMaterials.Beam(Colour.Hex("#a040ff")).Set("_DarkBeam", 1),
        ];
        // The four beams start at heights 1, -0.2, -1.4 and -2.6. They share one slope, rising 0.5
        // over 8.5, so they stay 1.2 apart along their length.
        for (int i = 0; i < materials.Length; i++)
            scene
                .Child("Beam")
                .At(-10, 1 - 1.2f * i, 0)
                .Line(materials[i], width: 1, Vector3.Zero, new Vector3(8.5f, 0.5f, 0));
    }

    private static Material EarthMaterial() =>
        new Material("lit", "TEXTURED").Set("_Texture", ImageFile.Load("maps/earth/day.jpg", wrap: TextureWrap.Globe));

    /// <summary>
    /// Returns a new template at each call, so the ship in the scene and the one in the icon do not
    /// share an object.
    /// </summary>
    public static SceneObject Ship()
    {
        // The pairs are a radius and a place along the axis, spun into a hull from -1.5 at the
        // tail to 2 at the nose. A radius of 0 at both ends closes it, and the scale then flattens
        // it to 0.6 of its height.
        Model hull = Model
            .Lathe((0, -1.5f), (0.4f, -1.4f), (0.5f, -0.3f), (0.3f, 1), (0, 2))
            .Scale(1, 0.6f, 1)
            .Paint(Colour.Hex("#b8c0cc"));
        // Wing and engine are modelled on the positive x side only, and Mirror supplies the other
        // side when the parts are joined. The hull is left out of that because it already
        // straddles the middle.
        Model wing = Model
            .Box(1.5f, 0.1f, 0.9f, bevel: 0.04f)
            .Turn(y: 25)
            .Move(1, 0, -0.6f)
            .Paint(Colour.Hex("#b04028"));
        Model engine = Model.Capsule(0.16f, 1.2f).Move(1.65f, 0, -0.9f).Paint(Colour.Hex("#40c0ff").Brightened(4));
        // The parts carry their own painted colours, so the one material they share is white and
        // leaves them as they are.
        return new TemplateBuilder("Ship").Model(
            (hull + (wing + engine).Mirror()).ToMesh(),
            StockMaterials.Lit(Colour.White, metal: 0.5f, roughness: 0.4f)
        );
    }

    private sealed class Carousel : Component
    {
        /// <summary>
        /// Scaling by the frame time keeps the speed the same at any frame rate. A lap takes about
        /// 1.6 seconds, so the spark's trail of 1.2 seconds covers some 264 degrees and leaves a
        /// gap.
        /// </summary>
        protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ, 220 * Time.Delta);
    }
}
