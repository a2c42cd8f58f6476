using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Planets;

/// <summary>
/// The body of a giant or a star planet. It pays for every wound that it heals with some of its size, until it is too
/// small to heal: then a star explodes, an ocean falls apart, and any other giant can be carved like rock.
/// </summary>
public sealed partial class GasGiant : Component
{
    /// <summary>Healing this many cells for a second costs a body all its size, at a healing speed of 1.</summary>
    private const float CellSecondsPerSize = 75_000;
    private const int SizeDecimals = 4;

    // Shares of the starting size.
    private const float SpentShare = 0.3f;
    private const float OceanSpentShare = 0.2f;
    private const float SmallestSize = 0.35f;

    internal RingObject _ring = null!;
    internal SceneObject _air = null!;
    internal SceneObject _corona = null!;

    // Templates.
    internal ApocalypseEvent starExplode = null!;
    internal SceneObject waterSplash = null!;

    private PlanetObject _planet = null!;
    private Material? _material;

    /// <summary>The ring of the planet on show, when it has one.</summary>
    public static RingObject? ringStatic { get; private set; }

    [field: Transient]
    public GasField Gas { get; private set; } = null!;

    [field: Transient]
    public ImpactMap Storms { get; private set; } = null!;

    /// <summary>Whether it still has size to spend.</summary>
    [field: Transient]
    public bool IsRegenerating { get; private set; } = true;

    /// <summary>Whether wounds close. On a shielded world that is up to the shield's generator.</summary>
    public bool Heals => PlanetController.HasPlanetShield ? PlanetController.HasPowerSource : IsRegenerating;

    /// <summary>Its scale now. It starts at the planet's <see cref="PlanetObject.scale"/>.</summary>
    public float Size
    {
        get => Transform.LocalScale.X;
        private set => Transform.LocalScale = new(value);
    }

    public float ShareOfFullSize => Size / _planet.scale;

    private bool IsStar => _planet.planetType == PlanetType.Star;

    private bool IsOcean => _planet.planetSubType is { } label && label == MasterController.Control.oceanSubType;

    /// <summary>Takes a planet's tilt and size. The chunk that is then made under it brings the gas.</summary>
    public void Spawn(PlanetObject planet) =>
        (_planet, Transform.Rotation, Size) = (planet, Quaternion.Euler(planet.rotation), planet.scale);

    /// <summary>The density at a voxel counted from the centre. Below 0.5 is inside the gas.</summary>
    public float SampleTerrainOffset(int x, int y, int z)
    {
        var grid = Gas.Voxels.grid;
        var voxel = Int3.Min(Int3.Max(new Int3(x, y, z) + grid.Size / 2, default), grid.Size - new Int3(1));
        return Gas.Voxels.density[grid.IndexOf(voxel)];
    }

    /// <summary>Fills the voxels with gas, and starts the ring or the flames.</summary>
    internal void Populate(VoxelField voxels, MeshRenderer surface)
    {
        (Gas, Storms) = (new(voxels), new());
        _material = surface.Material is null ? null : surface.OwnMaterial.Set("ImpactTexture", Storms.Texture);
        (_air.Active, _corona.Active) = (!IsStar, IsStar);
        InitRing();
        InitEffects(surface);
    }

    /// <summary>Pays for one step of healing.</summary>
    internal void Shrink(int cells)
    {
        // A generator goes on mending a spent body, which must not shrink past nothing.
        if (!IsRegenerating)
            return;
        float loss = SizeOf(cells * Size * _planet.healingSpeed);
        Size -= loss;
        _ring.ChangeDensity(loss);
        DimSolarParticles();
        if (Size <= (IsOcean ? _planet.scale * OceanSpentShare : MathF.Max(_planet.scale * SpentShare, SmallestSize)))
            GiveOut();
    }

    /// <summary>Takes size back from one frame of repair.</summary>
    internal void Grow(float cells)
    {
        Size = MathF.Min(Size + SizeOf(cells), _planet.scale);
        IsRegenerating |= Size > _planet.scale * SpentShare;
    }

    protected override void OnAfterFrame()
    {
        // Air would hang as an empty bubble round a body that is being carved away.
        _air.Active = !IsStar && (Heals || !PlanetController.planetDead);
        if (_ring.IsRunning)
            _material?.Set(RingDamage.DensityValue, _ring.ShownDensity);
    }

    protected override void OnDestroy() => ringStatic = ringStatic == _ring ? null : ringStatic;

    private static float SizeOf(float cells) => MathF.Round(Time.Delta / CellSecondsPerSize * cells, SizeDecimals);

    /// <summary>
    /// Whether a part of this body's template goes unseen on the planet as the template has it: the ring is drawn with
    /// the planet's own material when it has one, and only a star shows its corona.
    /// </summary>
    public bool IsDrawnOtherwise(SceneObject part, PlanetObject planet) =>
        part == _ring.Object || (part == _corona && planet.planetType != PlanetType.Star);

    public static string RingPathOf(PlanetObject planet) => $"PlanetMaterials/Ring/{planet.planetName}";

    private void InitRing()
    {
        _ring.Object.Active = _planet.planetType == PlanetType.GasRing;
        ringStatic = _ring.Object.Active ? _ring : null;
        if (!ringStatic.Exists())
            return;
        _ring.SetMaterial(AssetLibrary.Load<Material>(RingPathOf(_planet)), _planet.ringBits);
        _ring.InitialiseRing(_planet.ringBounds);
        _material?.Set(RingDamage.TextureValue, _ring.Damage.Texture);
    }

    private void GiveOut()
    {
        IsRegenerating = false;
        if (IsStar)
            starExplode.Instantiate(PlanetController.planetCentre, Quaternion.Identity).OnSpawn(Vector3.Zero);
        else if (IsOcean)
            waterSplash.Instantiate(PlanetController.planetCentre, Quaternion.Identity);
        Object.Active = !IsStar && !IsOcean;
    }
}
