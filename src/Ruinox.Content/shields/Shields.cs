/*
 * Puts together shields for planets and ships from one private Build, which makes the surface, the
 * Shield component, its effects and its generator. The world shield is registered as a builder
 * under an asset path, and the painter's shield starts from the same template and is then altered.
 * Build sets no type and no integrity, so each caller sets what it needs on the Shield that it
 * gets back.
 */
namespace Kestrane.Content;

/// <summary>Shields for planets and ships. They go from blue through amber to red as they weaken.</summary>
internal sealed class Shields : IAssetSource
{
    /// <summary>Name it in a planet's <see cref="PlanetObject.planetRuinoxMechanics"/>.</summary>
    public const string WorldShield = "WorldShield";

    public static readonly Colour Strong = Colour.Hex("#3CB4FF");

    private const float WorldRadius = 19;

    public void Register() => AssetLibrary.Register($"PlanetRuinoxMechanics/{WorldShield}", BuildWorldShield);

    /// <summary>Adds a shield round a ship, with its generator on the hull. It is up from the start unless told otherwise.</summary>
    /// <param name="radii">Its half-width, half-height and half-length.</param>
    public static Shield AddTo(
        TemplateBuilder ship,
        Vector3 radii,
        float integrity,
        Vector3 generatorAt,
        Shield.ShieldType type = Shield.ShieldType.Ship
    )
    {
        // The sphere starts with radius 1, so scaling by the radii makes them its half-extents. A
        // largest radius above 3 gets the finer mesh: 3.7 gives three subdivisions, and exactly 3
        // gives two.
        var shape = Model
            .Icosphere(1, subdivisions: radii.LargestComponent > 3 ? 3 : 2)
            .Scale(radii.X, radii.Y, radii.Z);
        // One shape serves for both look and collision here. The generator follows the
        // half-height, so 1.6 gives a size of 0.32.
        var shield = Build(ship.Child("Shield"), shape, shape, generatorAt, generatorSize: radii.Y * 0.2f);
        (shield.shieldType, shield._shieldIntegrityMax, shield._shieldEnabled) = (type, integrity, true);
        return shield;
    }

    /// <summary>The template of the painter's shield, which earns nothing when it is broken.</summary>
    public static Shield ForPainter() =>
        TemplateBuilder
            .From(BuildWorldShield())
            .Add(new DestroyOnReset())
            .With<Shield>(shield => shield.achievementForDestroy = false)
            .Get<Shield>();

    private static SceneObject BuildWorldShield()
    {
        var field = new TemplateBuilder("World Shield");
        var site = Globe.Direction(27, 20) * (PlanetMeshes.Radius + 2.1f);
        // The drawn sphere is one subdivision finer than the solid one. Its vertices become the
        // shield's cells, so changing that 4 changes the pattern, while the 3 affects only the
        // collider and the break effect.
        var shield = Build(
            field,
            Model.Icosphere(WorldRadius, 4),
            Model.Icosphere(WorldRadius, 3),
            site,
            generatorSize: 1.3f
        );
        (shield.shieldType, shield.achievementForDestroy) = (Shield.ShieldType.World, true);
        return field;
    }

    private static Shield Build(
        TemplateBuilder field,
        Model look,
        Model solid,
        Vector3 generatorAt,
        float generatorSize
    )
    {
        var surface = solid.ToMesh("Shield");
        var shield = new Shield
        {
            _shieldMax = Strong,
            _shieldMid = Colour.Hex("#FFC040"),
            _shieldMin = Colour.Hex("#FF3828"),
            _activateShield = Sounds.ShieldUp,
            _deactivateShield = Sounds.ShieldDown,
        };
        field
            .OnLayer(VantorraLayerMasks.Shield)
            .Model(ShieldMeshes.Celled(look), new Material("weapons/shield").Set("_Activation", 1))
            .Solid(Shape.Concave(surface))
            .Add(shield);
        // The same surface mesh feeds the collider and this effect, so the splinters start where
        // the shield stood. They take the colour of its weakest state.
        shield._breakEffect = field.Effect("Break", Shattering(surface, shield._shieldMin));
        // Starts at scale zero, so the hit mark shows nothing until something scales it up.
        shield.forcefield = field
            .Child("Hit")
            .Scaled(0)
            .Model(Model.Icosphere(0.12f, 2).ToMesh("Hit"), new Material("weapons/shield", "FLASH"));
        shield._powerSource = ShieldGenerators.AddTo(field, shield, generatorAt, generatorSize);
        return shield;
    }

    private static Effect Shattering(Mesh surface, Colour colour)
    {
        // Counts follow the widest full extent, not the radius. A surface 4 across gives 32 + 12 =
        // 44 shards and 32 embers; the added 12 keeps a small shield from breaking into too few
        // pieces.
        float size = surface.Bounds.Size.LargestComponent;
        var splinters =
            Fx.Shards(size * 0.4f, colour, count: (int)(size * 8) + 12)
                .Drawn(look => (look.Heat, look.HeatOverLife) = (2, Envelopes.Taper))
            + Fx.Embers(colour, size * 0.3f, count: (int)(size * 8));
        return Fx.Bubble(colour, size * 1.7f).Slowed(1.6f)
            + splinters.With(system => system.Shape = EmitterShape.Surface(surface));
    }
}
