using System.Runtime.InteropServices;

namespace Kestrane.Planets;

/// <summary>
/// The ring of a giant in planet mode. Nothing is stopped by it, but what is left of it can be aimed at, and whatever
/// passes through it burns it.
/// </summary>
public sealed class RingObject : Component
{
    /// <summary>The side of one plate of the collider, in texels.</summary>
    private const int Plate = 2;

    /// <summary>A texel with more hole than this, or a ring with less density, can be seen through.</summary>
    private const float Holed = 0.55f;
    private const float Gone = 0.05f;

    /// <summary>How fast debris leaves along the line of the hit.</summary>
    private const float Fling = 5;

    internal MeshRenderer meshRenderer = null!;
    internal MeshCollider _target = null!;
    internal ParticleSystem ringBits = null!;

    private readonly Mesh _plates = new("Ring plates");
    private readonly List<Vector3> _corners = [];
    private readonly List<int> _triangles = [];
    private int _platedVersion = -1;

    [field: Transient]
    public RingDamage Damage { get; private set; } = new(default);

    public float density => Damage.Density;

    /// <summary>Follows <see cref="density"/> over a second or so.</summary>
    [field: Transient]
    public float ShownDensity { get; private set; } = 1;

    public void SetMaterial(Material? material, Material? particlesMaterial) =>
        (meshRenderer.Material, ringBits.Get<ParticleRenderer>().Material) = (material, particlesMaterial);

    /// <param name="bounds">The inner and outer radius.</param>
    public void InitialiseRing(Vector2 bounds)
    {
        Damage = new(bounds);
        meshRenderer.OwnMaterial.Set(RingDamage.TextureValue, Damage.Texture);
    }

    /// <param name="hitObject">Where the hit came from.</param>
    /// <param name="range">In texels.</param>
    public void DamageRing(Vector3 hitObject, Vector3 impactPosition, float range, float damageIntensity)
    {
        ringBits.Drift = (Vector3.Zero, (impactPosition - hitObject).Normalised * Fling);
        Damage.Burn(Transform, impactPosition, range, damageIntensity, ringBits);
    }

    /// <summary>A narrow beam from <paramref name="gaussPoint"/> through <paramref name="impactPosition"/>.</summary>
    public void DamageRingGauss(Vector3 impactPosition, Vector3 gaussPoint) =>
        Damage.Cut(
            Transform.PointToLocal(gaussPoint),
            Transform.DirectionToLocal(impactPosition - gaussPoint).Normalised
        );

    public void ChangeDensity(float densityValue) => Damage.Thin(densityValue);

    protected override void OnAfterFrame()
    {
        ShownDensity = Damage.ShowOn(meshRenderer.OwnMaterial);
        _target.Enabled = ShownDensity > Gone;
        if (_platedVersion != Damage.Texture.Version)
            LayPlates();
    }

    /// <summary>Covers what is left of the ring with a collider, so that a beam goes on through the hole it has made.</summary>
    private void LayPlates()
    {
        _platedVersion = Damage.Texture.Version;
        _corners.Clear();
        _triangles.Clear();
        var texels = MemoryMarshal.Cast<byte, Colour>(Damage.Texture.Bytes);
        for (int row = 0; row < RingDamage.Texels; row += Plate)
        for (int texel = row * RingDamage.Texels; texel < (row + 1) * RingDamage.Texels; texel += Plate)
        {
            if (texels[texel].B < Holed)
                AddPlate(RingDamage.PointOf(texel));
        }

        // Holes never close, so the same number of plates is the same plates.
        if (_corners.Count == _plates.VertexCount)
            return;
        _plates.SetPositions(CollectionsMarshal.AsSpan(_corners));
        _plates.SetIndices(CollectionsMarshal.AsSpan(_triangles));
        _target.Mesh = _plates;
    }

    /// <summary>Both faces of a square.</summary>
    private void AddPlate(Vector3 middle)
    {
        const float half = Plate / 2f;
        int first = _corners.Count;
        _corners.AddRange(
            middle + new Vector3(-half, 0, -half),
            middle + new Vector3(-half, 0, half),
            middle + new Vector3(half, 0, half),
            middle + new Vector3(half, 0, -half)
        );
        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3, 2, 1, 0, 3, 2, 0])
            _triangles.Add(first + corner);
    }
}
