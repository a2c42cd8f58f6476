using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <summary>One draw call: a mesh, or else a run of the list's batched indices.</summary>
public readonly record struct Draw(Material Material, Mesh? Mesh, Matrix4x4 ToWorld)
{
    public int FirstIndex { get; init; }
    public int IndexCount { get; init; }

    /// <summary>How a run of the list's batched indices is drawn; a mesh says it itself.</summary>
    public MeshTopology Topology { get; init; }

    /// <summary>For a mesh: 0 draws it whole, and n the triangles of the n-th of its <see cref="Mesh.Details"/> instead.</summary>
    public int Detail { get; init; }

    /// <summary>Stands in for the material's "_Texture".</summary>
    public Texture? Texture { get; init; }

    /// <summary>Draws only these stretches of the mesh's indices, when it has them (<see cref="FacingPatches"/>).</summary>
    public IndexRuns? Runs { get; init; }

    /// <summary>Makes it an indirect, instanced draw of the mesh.</summary>
    public ComputeBuffer? Arguments { get; init; }

    /// <summary>Makes it a kernel that adds light into the picture, which the material then shows (<see cref="SplatRenderer"/>).</summary>
    public Splatting? Splat { get; init; }

    /// <summary>For an instanced shader: the copies of the mesh to draw, as a run of the list's <see cref="DrawList.Instances"/>.</summary>
    public int FirstInstance { get; init; }

    /// <inheritdoc cref="FirstInstance"/>
    public int InstanceCount { get; init; }
}

/// <summary>Where one copy of a mesh is drawn, for a shader that takes its transforms with each copy.</summary>
public readonly record struct Instance(Matrix4x4 ToWorld, Matrix4x4 ToLocal);

/// <summary>A kernel run in a draw's place, and how many groups of it.</summary>
public readonly record struct Splatting(ComputeKernel Kernel, int Groups);

/// <summary>Everything that one view of the world shows, as plain data. Renderers fill it; the host draws it.</summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly List<SortKey> _keys = [];
    private readonly List<Instance> _instances = [];

    /// <summary>The first draw of each kind that copies gather into, while they are gathered.</summary>
    private readonly Dictionary<Kind, int> _gatherers = [];

    /// <summary>For each draw, the next one that gathers into the same draw, or -1: a chain from the first.</summary>
    private int[] _nextOfKind = [];

    public View View { get; private set; }
    public Lighting Lighting { get; } = new();
    public ShaderValues Globals { get; set; } = ShaderGlobals.Values;
    public Material? Sky { get; set; }
    public Colour Background { get; set; }

    /// <summary>The game seconds that the shaders are told, which <see cref="Begin"/> takes from the clock.</summary>
    public float GameSeconds { get; set; }

    /// <summary>The real seconds that the shaders are told, which <see cref="Begin"/> takes from the clock.</summary>
    public float RealSeconds { get; set; }

    /// <summary>Add world-space triangles here, then <see cref="Flush"/> them.</summary>
    public VertexBatch Geometry { get; } = new();

    /// <summary>After <see cref="Sort"/>: the opaque draws from front to back, then the transparent ones from back to front.</summary>
    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(_draws);

    /// <summary>The copies that draws of instanced shaders are made of.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Begin(in View view)
    {
        (View, Sky, Background) = (view, null, default);
        (GameSeconds, RealSeconds) = (Time.Now, Time.RealNow);
        _draws.Clear();
        _keys.Clear();
        _instances.Clear();
        Geometry.Clear();
    }

    /// <param name="centre">The world point that it is sorted by.</param>
    /// <param name="order">Added to the material's order.</param>
    public void Add(in Draw draw, Vector3 centre, int order = 0)
    {
        if (draw.Material.Shader.IsInstanced && draw.InstanceCount == 0)
        {
            Matrix4x4.Invert(draw.ToWorld, out Matrix4x4 toLocal);
            _instances.Add(new Instance(draw.ToWorld, toLocal));
            Add(draw with { FirstInstance = _instances.Count - 1, InstanceCount = 1 }, centre, order);
            return;
        }
        RenderState state = draw.Material.State;
        float distance = Vector3.DistanceSquared(centre, View.Position);
        _keys.Add(
            new SortKey(
                state.IsTransparent,
                state.Order + order,
                state.IsTransparent ? -distance : distance,
                _draws.Count
            )
        );
        _draws.Add(draw);
    }

    /// <summary>Makes one draw of everything added to <see cref="Geometry"/> since the last flush.</summary>
    public void Flush(
        Material material,
        Vector3 centre,
        int order = 0,
        Texture? texture = null,
        MeshTopology topology = MeshTopology.Triangles
    )
    {
        (int first, int count) = Geometry.TakeIndices();
        if (count > 0)
            Add(
                new Draw(material, null, Matrix4x4.Identity)
                {
                    FirstIndex = first,
                    IndexCount = count,
                    Texture = texture,
                    Topology = topology,
                },
                centre,
                order
            );
    }

    /// <summary>
    /// Puts the draws in order, gathers the copies of a mesh that an instanced shader draws alike, then joins each run
    /// of batched draws in a row that share their material.
    /// </summary>
    public void Sort()
    {
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_draws));
        Gather();
        Join();
    }

    /// <summary>
    /// Each draw of an instanced shader takes in the later ones of its kind, in their order, and they are not drawn
    /// again: a hundred specks of planets are five draws rather than a hundred. They are moved only among draws of their
    /// own order and transparency. Opaque ones are sorted by depth for speed alone. Transparent ones are small on the
    /// screen, where what is drawn between two of them seldom crosses the later.
    /// </summary>
    private void Gather()
    {
        Span<Draw> draws = CollectionsMarshal.AsSpan(_draws);
        ReadOnlySpan<SortKey> keys = CollectionsMarshal.AsSpan(_keys);
        if (_nextOfKind.Length < draws.Length)
            _nextOfKind = new int[Math.Max(draws.Length, _nextOfKind.Length * 2)];
        Span<int> next = _nextOfKind.AsSpan(0, draws.Length);
        next.Fill(-1);

        // The chains are built from their ends, which the map holds until they are all found.
        bool gathered = false;
        for (int i = 0; i < draws.Length; i++)
        {
            if (!Gathers(draws[i]))
                continue;
            var kind = new Kind(draws[i], keys[i]);
            if (_gatherers.TryGetValue(kind, out int last))
            {
                next[last] = i;
                draws[i] = draws[i] with { InstanceCount = 0 };
                gathered = true;
            }
            _gatherers[kind] = i;
        }
        _gatherers.Clear();
        if (!gathered)
            return;

        int count = 0;
        for (int i = 0; i < draws.Length; i++)
        {
            if (draws[i].InstanceCount == 0 && draws[i].Material.Shader.IsInstanced)
                continue;
            if (next[i] >= 0)
            {
                int first = _instances.Count;
                for (int member = i; member >= 0; member = next[member])
                    _instances.Add(_instances[draws[member].FirstInstance]);
                draws[i] = draws[i] with { FirstInstance = first, InstanceCount = _instances.Count - first };
            }
            draws[count++] = draws[i];
        }
        CollectionsMarshal.SetCount(_draws, count);
    }

    private static bool Gathers(in Draw draw) =>
        draw.InstanceCount > 0 && draw.Mesh is not null && draw.Runs is null && draw.Arguments is null;

    /// <summary>
    /// A run of such draws becomes one of the same triangles in the same order, so the picture is the same, while a
    /// software rasteriser spends as much on each draw as on a few hundred triangles. Lines and trails come in
    /// hundreds.
    /// </summary>
    private void Join()
    {
        Span<Draw> draws = CollectionsMarshal.AsSpan(_draws);
        int count = 0;
        for (int first = 0, end; first < draws.Length; first = end)
        {
            end = first + 1;
            while (end < draws.Length && Joins(draws[first], draws[end]))
                end++;
            draws[count++] = end - first == 1 ? draws[first] : Joined(draws[first..end]);
        }
        CollectionsMarshal.SetCount(_draws, count);
    }

    private static bool Joins(in Draw first, in Draw next) =>
        first.Mesh is null
        && next.Mesh is null
        && first.Arguments is null
        && next.Arguments is null
        && first.Splat is null
        && next.Splat is null
        && first.Material == next.Material
        && first.Texture == next.Texture
        && first.Topology == next.Topology
        && first.ToWorld == next.ToWorld;

    private Draw Joined(ReadOnlySpan<Draw> run)
    {
        int total = 0;
        bool adjoining = true;
        for (int i = 0; i < run.Length; i++)
        {
            total += run[i].IndexCount;
            adjoining &= i == 0 || run[i].FirstIndex == run[i - 1].FirstIndex + run[i - 1].IndexCount;
        }
        if (adjoining)
            return run[0] with { IndexCount = total };

        // Sorting has parted them in the batch, so their indices are copied together, in the order they are drawn.
        int start = Geometry.IndexCount;
        foreach (ref readonly Draw draw in run)
            Geometry.Repeat(draw.FirstIndex, draw.IndexCount);
        return run[0] with { FirstIndex = start, IndexCount = total };
    }

    /// <summary>What draws must share to be drawn as copies in one call: all but where they are.</summary>
    private readonly record struct Kind(
        Material Material,
        Mesh? Mesh,
        int Detail,
        Texture? Texture,
        bool Mirrored,
        bool Transparent,
        int Order
    )
    {
        public Kind(in Draw draw, in SortKey key)
            : this(
                draw.Material,
                draw.Mesh,
                draw.Detail,
                draw.Texture,
                draw.ToWorld.GetDeterminant() < 0,
                key.Transparent,
                key.Order
            ) { }
    }

    private readonly record struct SortKey(bool Transparent, int Order, float Distance, int Sequence)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Transparent != other.Transparent ? Transparent.CompareTo(other.Transparent)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? Distance.CompareTo(other.Distance)
            : Sequence.CompareTo(other.Sequence);
    }
}
