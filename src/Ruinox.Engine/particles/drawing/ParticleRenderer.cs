using System.Runtime.InteropServices;

namespace Kestrane.Engine.Particles;

/// <summary>
/// Draws the <see cref="ParticleSystem"/> on its object in one call. A sprite gives off light by its
/// <see cref="Heat"/> and hides what is behind it by its <see cref="Opacity"/>: a glow has only the first, smoke only
/// the second, and fire has both and cools from one into the other.
/// </summary>
public sealed class ParticleRenderer : Renderer
{
    public ParticleSprite Sprite;
    public ParticleFacing Facing;

    /// <summary>Height over width.</summary>
    public float Aspect = 1;

    /// <summary>A stretched particle is longer by the way it covers in this many seconds.</summary>
    public float Stretch = 0.05f;

    /// <summary>At 1 a particle shines in its colour. Hotter, it whitens and blooms; cooler, it deepens and dims.</summary>
    public float Heat = 1.5f;
    public Curve? HeatOverLife;

    /// <summary>How much the particle hides. Hot ones hide with soot, cold ones with their own colour in sunlight.</summary>
    public float Opacity;

    /// <summary>Multiplies both light and cover; runs from birth at 0 to death at 1.</summary>
    public Curve? FadeOverLife;

    /// <summary>Eats the sprite away from its thinnest parts: whole at 0, gone at 1.</summary>
    public Curve? ErosionOverLife;

    /// <summary>How far a sprite is brought towards the camera, in sizes, so that the ground does not slice it.</summary>
    public float Lift;

    /// <summary>One unit across. Drawn with <see cref="Renderer.Material"/>, which must then suit a solid.</summary>
    public Mesh? Mesh;

    /// <summary>Points each mesh the way it flies, as for missiles and insects, instead of tumbling it.</summary>
    public bool MeshesFaceForward;

    /// <summary>When above 0, each particle draws a ribbon through where it was for this long. Set before enabling.</summary>
    public float TrailSeconds;

    /// <summary>In sizes of the particle.</summary>
    public float TrailWidth = 0.5f;
    public Material? TrailMaterial;

    private ParticleSystem? _system;

    /// <summary>The sprites being submitted that are drawn as points, kept apart so that they stand in order.</summary>
    [ThreadStatic]
    private static List<BatchVertex>? _points;

    public ParticleRenderer() => Material = ParticleAtlas.Material;

    public ParticleSystem Emitter => _system ??= Get<ParticleSystem>();

    /// <summary>
    /// Whether small square sprites may be drawn as points. Those that hide nothing only add light, so drawing them after
    /// the rest leaves the picture as it was.
    /// </summary>
    internal bool DrawsPoints =>
        Facing == ParticleFacing.Camera && Aspect == 1 && Opacity == 0 && Material == ParticleAtlas.Material;

    public override Bounds Bounds
    {
        get
        {
            var particles = Emitter.Particles;
            if (particles.IsEmpty)
                return Bounds.Around(Transform.Position, Vector3.Zero);
            var box = Bounds.Around(particles[0].Position, Vector3.Zero);
            (float size, float speedSquared) = (0, 0);
            foreach (ref readonly var particle in particles)
            {
                box = box.Including(particle.Position);
                size = float.MaxNative(size, particle.Size);
                speedSquared = float.MaxNative(speedSquared, particle.Velocity.LengthSquared());
            }
            float length = size * (Emitter.SizeOverLife?.Highest ?? 1) * MathF.Max(Aspect, 1);
            return box.Grown(length + MathF.Sqrt(speedSquared) * (Stretch + TrailSeconds)).Transformed(Emitter.ToWorld);
        }
    }

    public override void Submit(DrawList list)
    {
        if (Emitter.Count == 0)
            return;
        var geometry = new ParticleGeometry(this, list);
        if (Emitter.Store.Trails is { } trails)
        {
            geometry.AddTrails(trails);
            list.Flush(TrailMaterial ?? StockMaterials.Trail, Transform.Position, DrawOrder);
        }
        if (Material is null)
            return;
        var points = DrawsPoints ? _points ??= [] : null;
        if (Facing != ParticleFacing.Mesh)
            geometry.AddSprites(points);
        else if (Mesh is not null)
            geometry.AddMeshes(Mesh);
        list.Flush(Material, Transform.Position, DrawOrder);
        if (points is not { Count: > 0 })
            return;
        list.Geometry.AddPoints(CollectionsMarshal.AsSpan(points));
        points.Clear();
        list.Flush(ParticleAtlas.PointsMaterial, Transform.Position, DrawOrder, topology: MeshTopology.Points);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TrailSeconds > 0)
            Emitter.Store.KeepTrails(TrailSeconds, Emitter.ToWorld);
    }
}
