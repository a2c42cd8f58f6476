using System.Runtime.InteropServices;

namespace Kestrane.Planets;

/// <summary>
/// The scorches and holes in a planet's ring, and how thin it has worn. Points are in the ring's own space, where a
/// texel is one unit.
/// </summary>
public sealed class RingDamage
{
    public const int Texels = 128;

    // What the ring's material is given.
    public const string TextureValue = "_Damage";
    public const string DensityValue = "_Density";

    private const int Middle = Texels / 2;
    private const float HolingSpeed = 5;

    /// <summary>So many whole texels of holes thin a ring to nothing.</summary>
    private const float HolesPerDensity = 1500;

    /// <summary>A ring no thicker than this has no debris left to throw.</summary>
    private const float LeastSheddingDensity = 0.4f;

    /// <summary>The cosine of the angle within which a narrow beam cuts.</summary>
    private const float BeamCone = 0.9999f;

    private readonly List<Vector3> _opened = [];
    private readonly Mesh _debrisSource = new("Ring holes");

    /// <param name="bounds">The inner and outer radius.</param>
    public RingDamage(Vector2 bounds)
    {
        var texels = Texture.Edit<Colour>();
        for (int index = 0; index < texels.Length; index++)
        {
            float radius = (PointOf(index) - new Vector3(0.5f, 0, 0.5f)).Length();
            texels[index] = new(0, 0, radius > bounds.X && radius < bounds.Y ? 0 : 1);
        }
    }

    /// <summary>Red is scorch and blue is hole, each from 0 to 1.</summary>
    public Texture Texture { get; } = new(Texels, Texels, TextureFormat.Float4);

    /// <summary>Never made: it stands for any ring's <see cref="Texture"/> where shaders are readied ahead.</summary>
    public static Texture Kind { get; } = new(Texels, Texels, TextureFormat.Float4);

    /// <summary>From 1 for a whole ring to 0 for none.</summary>
    public float Density { get; private set; } = 1;

    public static Vector3 PointOf(int texel) => new(Middle - texel % Texels, 0, Middle - texel / Texels);

    public void Thin(float loss) => Density = MathF.Max(Density - loss, 0);

    /// <summary>One frame of harm: holes within range of a point in the world, and scorch twice as far.</summary>
    /// <param name="debris">Played from the new holes, if there are enough of them.</param>
    public void Burn(Transform ring, Vector3 impact, float range, float intensity, ParticleSystem debris)
    {
        var local = ring.PointToLocal(impact + new Vector3(1, 0, 1));
        var centre = new Vector2(Middle - local.X, Middle - local.Z);
        var first = Vector2.Max(centre - new Vector2(2 * range), Vector2.Zero);
        var last = Vector2.Min(centre + new Vector2(2 * range), new Vector2(Texels - 1));
        var ringToDebris = ring.LocalToWorld * debris.Transform.WorldToLocal;
        var (dose, total) = (Time.Delta * intensity, 0f);

        _opened.Clear();
        var texels = Texture.Edit<Colour>();
        for (int y = (int)first.Y; y <= last.Y; y++)
        for (int x = (int)first.X; x <= last.X; x++)
        {
            float nearness = 1 - Vector2.Distance(new(x, y), centre) / range;
            float rise = Harm(
                ref texels[y * Texels + x],
                dose * MathF.Max(nearness + 1, 0) / 2,
                dose * HolingSpeed * MathF.Max(nearness, 0)
            );
            if (rise > 0)
                _opened.Add(Vector3.Transform(PointOf(y * Texels + x), ringToDebris));
            total += rise;
        }
        if (total > 1)
            Shed(total, debris);
    }

    /// <summary>Cuts wherever the ring lies within a narrow beam, however far along it.</summary>
    public void Cut(Vector3 origin, Vector3 direction)
    {
        float total = 0;
        var texels = Texture.Edit<Colour>();
        for (int index = 0; index < texels.Length; index++)
        {
            float depth = (Vector3.Dot((PointOf(index) - origin).Normalised, direction) - BeamCone) / (1 - BeamCone);
            if (depth > 0)
                total += Harm(ref texels[index], depth, depth);
        }
        Thin(total / HolesPerDensity);
    }

    /// <summary>Eases a material's density towards the ring's, and returns what it now shows.</summary>
    public float ShowOn(Material material)
    {
        float shown = Scalar.Mix(material.GetFloat(DensityValue), Density, Time.Delta);
        material.Set(DensityValue, shown);
        return shown;
    }

    /// <returns>How much the hole grew.</returns>
    private static float Harm(ref Colour texel, float scorch, float hole)
    {
        float before = texel.B;
        (texel.R, texel.B) = (Scalar.Clamp01(texel.R + scorch), Scalar.Clamp01(texel.B + hole));
        return texel.B - before;
    }

    private void Shed(float holes, ParticleSystem debris)
    {
        _debrisSource.SetPositions(CollectionsMarshal.AsSpan(_opened));
        debris.Shape = EmitterShape.Vertices(_debrisSource);
        if (Density > LeastSheddingDensity)
            debris.Play();
        Thin(holes / HolesPerDensity);
    }
}
