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
}

/// <summary>A kernel run in a draw's place, and how many groups of it.</summary>
public readonly record struct Splatting(ComputeKernel Kernel, int Groups);

/// <summary>Everything that one view of the world shows, as plain data. Renderers fill it; the host draws it.</summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly List<SortKey> _keys = [];

    public View View { get; private set; }
    public Lighting Lighting { get; } = new();
    public ShaderValues Globals { get; set; } = ShaderGlobals.Values;
    public Material? Sky { get; set; }
    public Colour Background { get; set; }

    /// <summary>Add world-space triangles here, then <see cref="Flush"/> them.</summary>
    public VertexBatch Geometry { get; } = new();

    /// <summary>After <see cref="Sort"/>: the opaque draws from front to back, then the transparent ones from back to front.</summary>
    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(_draws);

    public void Begin(in View view)
    {
        (View, Sky, Background) = (view, null, default);
        _draws.Clear();
        _keys.Clear();
        Geometry.Clear();
    }

    /// <param name="centre">The world point that it is sorted by.</param>
    /// <param name="order">Added to the material's order.</param>
    public void Add(in Draw draw, Vector3 centre, int order = 0)
    {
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

    /// <summary>Puts the draws in order, then joins each run of batched draws in a row that share their material.</summary>
    public void Sort()
    {
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_draws));
        Join();
    }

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
