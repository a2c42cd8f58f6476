using System.Runtime.InteropServices;

namespace Kestrane.Content;

/// <summary>A density shape, the grid that holds it uncut and the skin that fits over it.</summary>
internal sealed record PlanetForm(VoxelType Shape, Int3 Grid)
{
    /// <summary>Just clear of the rock, with vertices about half a unit apart. Without one the standard ball's serves.</summary>
    public Func<Model>? Skin { get; init; }

    /// <summary>Given when the skin's texture coordinates place the maps. Otherwise the direction from the centre does.</summary>
    public Chart? Chart { get; init; }

    /// <summary>
    /// Painted parts that stand off a charted skin, each of which falls with the ground nearest to its middle.
    /// A colour's alpha below 1 makes it glow.
    /// </summary>
    public Func<IEnumerable<Model>>? Trinkets { get; init; }

    /// <summary>0 at the heart of the body and 1 at its surface, for the strata. Without it they lie as in the standard ball.</summary>
    public Func<Vector3, float>? Outward { get; init; }

    public PlanetObject.PlanetType Kind { get; init; }

    /// <summary>In Euler degrees. A negative x tips the top towards the player.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>How far back the camera starts, where the standard ball is 1.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How many units the ground sinks as its density gains 1.</summary>
    public float Give { get; init; } = 1;

    public bool IsCurved { get; init; }

    /// <summary>Whether its air glows along its outline, which only suits a rounded one.</summary>
    public bool HasRim { get; init; } = true;

    /// <summary>Whether the skin leaves some of the rock bare.</summary>
    public bool ShowsRock { get; init; }

    /// <summary>The skin last made, which the shell and the air are built from side by side while a planet loads.</summary>
    private readonly MadeSkin _made = new();

    /// <summary>The skin and its trinkets, in the channels that shaders/planets/surface.glsl describes.</summary>
    public Mesh Shell()
    {
        var skin = _made.Of(Skin!);
        Model[] trinkets = [.. Trinkets?.Invoke() ?? []];
        var mesh = Model.Merge([skin, .. trinkets]).ToMesh("Shell");
        mesh.Colours.Resize(mesh.VertexCount).Clear();

        var ground = skin.Vertices.ToArray();
        var (uvs, roots) = (new List<Vector4>(mesh.VertexCount), new List<Vector4>(mesh.VertexCount));
        uvs.AddRange(ground.Select(vertex => new Vector4(vertex.Uv, 0, 0)));
        roots.AddRange(ground.Select(vertex => Root(vertex.Position)));
        foreach (var parts in trinkets.Select(trinket => trinket.Vertices.ToArray()))
        {
            var middle = Bounds.Of([.. parts.Select(vertex => vertex.Position)]).Centre;
            var foot = ground.MinBy(vertex => Vector3.DistanceSquared(vertex.Position, middle)).Position;
            uvs.AddRange(parts.Select(vertex => new Vector4(vertex.Colour.Rgb, 2 - vertex.Colour.A)));
            roots.AddRange(parts.Select(_ => Root(foot)));
        }
        mesh.SetUvs(0, CollectionsMarshal.AsSpan(uvs));
        mesh.SetTangents(CollectionsMarshal.AsSpan(roots));
        return mesh;
    }

    public Mesh Air() => PlanetMeshes.AirOver(_made.Of(Skin!), Tilt);

    /// <summary><see cref="Outward"/> at each voxel, laid out as the excavation map is.</summary>
    public Texture Depths() =>
        Texture.Volume(
            Grid.Z,
            Grid.Y,
            Grid.X,
            TextureFormat.Float,
            volume => volume.Fill((z, y, x) => new(Scalar.Clamp01(Outward!(new Int3(x, y, z) - Grid / 2)), 0, 0))
        );

    private Vector4 Root(Vector3 point) => new(IsCurved ? point - Vector3.Up * TerrainMesh.CurveLift(point) : point, 0);

    /// <summary>
    /// Makes a skin once for the shell and the air, which ask for it at the same time, and holds it only weakly: it goes
    /// with the next collection once both are built. A copy of the form made with another skin makes its own.
    /// </summary>
    private sealed class MadeSkin
    {
        private readonly Lock _making = new();
        private Func<Model>? _source;
        private readonly WeakReference<Model?> _skin = new(null);

        public Model Of(Func<Model> source)
        {
            lock (_making)
            {
                if (_source == source && _skin.TryGetTarget(out var made) && made is not null)
                    return made;
                var skin = source();
                _source = source;
                _skin.SetTarget(skin);
                return skin;
            }
        }
    }
}
