using System.Runtime.InteropServices;

namespace Kestrane.SystemRuinox;

/// <summary>The ring of a planet. It follows the planet, and whatever lingers in it burns and holes it.</summary>
public sealed class PlanetRing : Component
{
    /// <summary>The side of the damage texture. A texel is one unit of the renderer's own space.</summary>
    public const int Texels = 128;

    private const int Middle = Texels / 2;
    private const float HolingSpeed = 5;

    /// <summary>So many whole texels of holes thin a ring to nothing.</summary>
    private const float HolesPerDensity = 1500;

    /// <summary>A ring thinner than this has no debris left to throw.</summary>
    private const float LeastSheddingDensity = 0.4f;

    public float density = 1;

    internal MeshRenderer _renderer = null!;
    internal ParticleSystem _particles = null!;

    /// <summary>A speck over each texel that the last hit opened, in the particles' space.</summary>
    private readonly Mesh _holes = new("Ring holes");
    private readonly List<Vector3> _specks = [];
    private SystemPredefinedPlanet _ringFollow = null!;

    /// <summary>Red is scorch and blue is hole, each from 0 to 1.</summary>
    [field: Transient]
    public Texture damageTexture { get; private set; } = null!;

    public static void Create(PlanetRing template, SystemPredefinedPlanet planet, PlanetObject definition)
    {
        var ring = template.Instantiate(planet.Transform.Position, planet.Transform.Rotation, planet.Transform.Parent);
        ring._ringFollow = planet;
        ring.Follow();
        ring.SetRingTex(definition.ringTex);
        ring.InitialiseRing(definition.ringBounds);
        PhysicsUtility.IgnoreColliders(ring.FindAllInChildren<Collider>(), planet.FindAllInChildren<Collider>());
    }

    public void SetRingTex(Texture? texture) => _renderer.OwnMaterial.Set("_RingTexture", texture);

    /// <param name="bounds">The inner and outer radius, in texels.</param>
    public void InitialiseRing(Vector2 bounds)
    {
        damageTexture = new(Texels, Texels, TextureFormat.Float4);
        var texels = damageTexture.Edit<Colour>();
        for (int index = 0; index < texels.Length; index++)
        {
            float radius = new Vector2(index % Texels + 0.5f - Middle, index / Texels + 0.5f - Middle).Length();
            texels[index] = new(0, 0, radius > bounds.X && radius < bounds.Y ? 0 : 1);
        }
        _renderer.OwnMaterial.Set("_Damage", damageTexture);
    }

    /// <summary>One step of harm: holes within <paramref name="range"/> texels of the point, and scorch twice as far.</summary>
    public void DamageRing(float range, Vector3 impactPosition, float damageIntensity)
    {
        var local = _renderer.Transform.PointToLocal(impactPosition + new Vector3(1, 0, 1));
        var centre = new Vector2(Middle - local.X, Middle - local.Z);
        var first = Vector2.Max(centre - new Vector2(2 * range), Vector2.Zero);
        var last = Vector2.Min(centre + new Vector2(2 * range), new Vector2(Texels - 1));
        float dose = Time.Delta * damageIntensity;
        float opened = 0;

        _specks.Clear();
        var texels = damageTexture.Edit<Colour>();
        for (int y = (int)first.Y; y <= last.Y; y++)
        for (int x = (int)first.X; x <= last.X; x++)
        {
            ref var texel = ref texels[y * Texels + x];
            float distance = Vector2.Distance(new(x, y), centre) / range;
            float hole = Scalar.Clamp01(texel.B + dose * HolingSpeed * MathF.Max(1 - distance, 0));
            if (hole > texel.B)
                _specks.Add(_particles.Transform.PointToLocal(_renderer.Transform.PointToWorld(new(Middle - x, 0, Middle - y))));
            opened += hole - texel.B;
            (texel.R, texel.B) = (Scalar.Clamp01(texel.R + dose * MathF.Max(1 - distance / 2, 0)), hole);
        }

        if (opened > 1)
            Shed(opened);
    }

    public void ChangeDensity(float loss) => density = MathF.Max(density - loss, 0);

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += Object.Destroy;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= Object.Destroy;

    protected override void OnAfterFrame()
    {
        var material = _renderer.OwnMaterial;
        material.Set("_Density", Scalar.Mix(material.GetFloat("_Density"), density, Time.Delta));
        if (_ringFollow.Exists())
            Follow();
        else
            Object.Destroy();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsTrigger)
            DamageRing(5 * other.Transform.LocalScale.X, other.Transform.Position, damageIntensity: 1);
    }

    private void Follow() =>
        (Transform.Position, Transform.LocalScale) = (_ringFollow.Transform.Position, _ringFollow.Transform.LocalScale);

    private void Shed(float opened)
    {
        _holes.SetPositions(CollectionsMarshal.AsSpan(_specks));
        _particles.Shape = EmitterShape.Vertices(_holes);
        if (density > LeastSheddingDensity)
            _particles.Play();
        ChangeDensity(opened / HolesPerDensity);
    }
}
