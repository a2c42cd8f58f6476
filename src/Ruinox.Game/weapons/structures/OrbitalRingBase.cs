namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A piece of the defence ring, one of its broken-end caps, or a part of a turret. Hits tint its vertices red near
/// where they land and wear it down the nearer they come; heals take the tint away and raise a fallen piece.
/// </summary>
public class OrbitalRingBase : DamageBase
{
    /// <summary>How far a hit or a heal reaches over the ring.</summary>
    public const float SpreadRange = 2;

    private const float TintPerHit = 0.1f;
    private const float FarthestSearch = 1000;

    private static readonly Colour Scorched = new(1, 0.16f, 0.05f);

    internal OrbitalRingBase? damagePiecePrevious;
    internal OrbitalRingBase? damagePieceNext;

    /// <summary>It is a broken-end cap.</summary>
    internal bool damagePiece;

    /// <summary>It is a turret, or a turret's barrel.</summary>
    internal bool turret;
    internal SceneObject? destroyEffect;
    internal OrbitalRingTurret? turretTop;
    internal OrbitalRingTurret? turretBottom;
    internal float hp = 4;

    private Mesh? _mesh;
    private Vector3[] _vertices = [];
    private Colour[] _paint = [];
    private Colour[] _colours = [];

    /// <summary>The red of each vertex: how much the hits near it have scorched it.</summary>
    private float[] _tint = [];
    private MeshRenderer? _renderer;
    private MeshCollider? _collider;

    public float hpMax { get; private set; }

    public int index { get; private set; }

    public bool destroyed { get; internal set; }

    public OrbitalRingController? controller { get; private set; }

    /// <summary>The piece of the ring that it belongs to stands, or it is that piece.</summary>
    private bool MountStands => !turret || !controller.Exists() || !controller.orbitalRingPieces[index].destroyed;

    /// <summary>The scorch of one vertex, from 0 to 1.</summary>
    public float TintAt(int vertex) => _tint[vertex];

    public virtual void Initialise(OrbitalRingController ring, int pieceIndex)
    {
        (controller, index) = (ring, pieceIndex);
        if (turretTop.Exists())
            turretTop.Initialise(ring, pieceIndex);
        if (turretBottom.Exists())
            turretBottom.Initialise(ring, pieceIndex);
    }

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (controller.Exists())
            controller.DamageSegments(hitPos, index, damage, SpreadRange);
    }

    public void Heal(Vector3 point, float intensity)
    {
        if (controller.Exists())
            controller.HealSegments(point, index, intensity, SpreadRange);
    }

    public void SetPreviousDamage(bool state) => Show(damagePiecePrevious, state);

    public void SetNextDamage(bool state) => Show(damagePieceNext, state);

    public virtual void DamageMesh(Vector3 impactPos, float damage, float range)
    {
        float nearest = Tint(impactPos, range, TintPerHit);
        if (!damagePiece && !destroyed)
        {
            if (turretTop.Exists())
                turretTop.DamageMesh(impactPos, damage, range);
            if (turretBottom.Exists())
                turretBottom.DamageMesh(impactPos, damage, range);
            if (nearest < range)
                hp -= (1 - nearest / range) * damage;
            if (hp <= 0)
                Fall();
        }
        ShowTint();
    }

    /// <summary>
    /// A fallen piece rises with its guns once a heal lifts it above nothing. A gun rises by itself only on a piece
    /// that stands, so that no gun is left floating where the ring is broken.
    /// </summary>
    public virtual void HealMesh(Vector3 impactPos, float intensity, float range)
    {
        float nearest = Tint(impactPos, range, -TintPerHit);
        if (!damagePiece && destroyed && MountStands)
        {
            hp = Scalar.Clamp(hp + (1 - nearest / range) * intensity, 0, hpMax);
            if (hp > 0)
                Stand(true);
        }
        ShowTint();
        if (turretTop.Exists())
            turretTop.HealMesh(impactPos, intensity, range);
        if (turretBottom.Exists())
            turretBottom.HealMesh(impactPos, intensity, range);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _renderer = Find<MeshRenderer>();
        _collider = Find<MeshCollider>();
        if (_renderer.Exists() && _renderer.Mesh is { } shared)
        {
            _mesh = _renderer.OwnMesh;
            _vertices = shared.Positions.ToArray();
            _paint =
                shared.Colours.Count == _vertices.Length
                    ? shared.Colours.ToArray()
                    : [.. _vertices.Select(_ => Colour.White)];
            _colours = [.. _paint];
            _tint = new float[_vertices.Length];
        }
        hpMax = hp;
        if (damagePiece)
            Object.Active = false;
    }

    protected override void OnContactEnter(Contact contact) =>
        Damage(
            contact.Point,
            contact.Object.TryFindInParents(out WeaponBase? weapon) ? weapon.damageIntensity * weapon.damageRange : 0
        );

    /// <summary>Scorches or cools the vertices within range, and returns how near the nearest vertex of all lies.</summary>
    private float Tint(Vector3 impactPos, float range, float change)
    {
        float nearest = FarthestSearch;
        for (int i = 0; i < _vertices.Length; i++)
        {
            float distance = Vector3.Distance(Transform.PointToWorld(_vertices[i]), impactPos);
            if (change < 0 || distance < range)
                nearest = MathF.Min(nearest, distance);
            if (distance < range)
                _tint[i] = Scalar.Clamp01(_tint[i] + (1 - distance / range) * change);
        }
        return nearest;
    }

    private void ShowTint()
    {
        if (_mesh is null)
            return;
        for (int i = 0; i < _colours.Length; i++)
            _colours[i] = Colour.Mix(_paint[i], Scorched, _tint[i]);
        _mesh.SetColours(_colours);
    }

    private void Fall()
    {
        if (damagePiecePrevious.Exists())
            damagePiecePrevious.Initialise(controller!, index);
        if (damagePieceNext.Exists())
            damagePieceNext.Initialise(controller!, index);
        Stand(false);
    }

    /// <summary>Shows it and its guns standing or fallen, with the effect that marks the change. A heal raises them together.</summary>
    private void Stand(bool stands)
    {
        CreateEffect();
        destroyed = !stands;
        if (turret)
        {
            Object.Active = stands;
            return;
        }
        Enable(stands);
        foreach (var gun in (ReadOnlySpan<OrbitalRingTurret?>)[turretTop, turretBottom])
        {
            if (!gun.Exists())
                continue;
            gun.destroyed = !stands;
            gun.Object.Active = stands;
        }
    }

    private void Enable(bool stands)
    {
        if (_collider.Exists())
            _collider.Enabled = stands;
        if (_renderer.Exists())
            _renderer.Enabled = stands;
    }

    private void CreateEffect()
    {
        if (destroyEffect.Exists())
            destroyEffect.Instantiate(Transform.Position, Transform.Rotation);
    }

    private static void Show(OrbitalRingBase? cap, bool state)
    {
        if (cap.Exists() && cap.Object.Active != state)
            cap.Object.Active = state;
    }
}
