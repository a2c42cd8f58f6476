/*
 * Keeps a planet's ring at the planet's place and size, and destroys it once the planet is gone.
 * Create must set the followed planet and the damage before the first after-frame step, which
 * reads both. Trigger contacts burn the damage, and each after-frame step shows it on the
 * material.
 */
namespace Kestrane.SystemRuinox;

/// <summary>The ring of a planet. It follows the planet, and whatever lingers in it burns and holes it.</summary>
public sealed class PlanetRing : Component
{
    /// <summary>The radius of the hole that a visitor makes, in texels for each unit of its scale.</summary>
    private const float HoleRange = 5;

    internal MeshRenderer _renderer = null!;
    internal ParticleSystem _particles = null!;

    private SystemPredefinedPlanet _ringFollow = null!;

    [field: Transient]
    public RingDamage Damage { get; private set; } = null!;

    public static void Create(PlanetRing template, SystemPredefinedPlanet planet, PlanetObject definition)
    {
        var ring = template.Instantiate(planet.Transform.Position, planet.Transform.Rotation, planet.Transform.Parent);
        (ring._ringFollow, ring.Damage) = (planet, new(definition.ringBounds));
        ring._renderer.OwnMaterial.Set(RingDamage.TextureValue, ring.Damage.Texture);
        // Instantiate was given no scale, so this sizes the ring at once.
        ring.Follow();
        // The planet sits inside its own ring and would otherwise burn it.
        PhysicsUtility.IgnoreColliders(ring.FindAllInChildren<Collider>(), planet.FindAllInChildren<Collider>());
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += Object.Destroy;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= Object.Destroy;

    protected override void OnAfterFrame()
    {
        Damage.ShowOn(_renderer.OwnMaterial);
        // The ring hangs from the planet's parent, so it does not go with the planet.
        if (_ringFollow.Exists())
            Follow();
        else
            Object.Destroy();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A visitor of scale 2 burns a radius of 10 texels.
        if (!other.IsTrigger)
            Damage.Burn(
                _renderer.Transform,
                other.Transform.Position,
                HoleRange * other.Transform.LocalScale.X,
                intensity: 1,
                _particles
            );
    }

    /// <summary>
    /// Rotation is left as Create set it, so the planet's spin does not turn the ring.
    /// </summary>
    private void Follow() =>
        (Transform.Position, Transform.LocalScale) = (_ringFollow.Transform.Position, _ringFollow.Transform.LocalScale);
}
