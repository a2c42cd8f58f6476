using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <param name="Texture">Stands in for the material's "_Texture".</param>
/// <param name="Scissor">Pixels outside it are left alone.</param>
public readonly record struct OverlayDraw(
    Material Material,
    Texture? Texture,
    Rect? Scissor,
    int FirstIndex,
    int IndexCount
);

/// <summary>
/// Triangles in pixels from the bottom left of the window, painted in order over the tone-mapped picture. They blend in
/// sRGB, so their shaders write sRGB; depth and facing are ignored.
/// </summary>
public sealed class OverlayList
{
    private readonly List<OverlayDraw> _draws = [];

    /// <summary>Add triangles here, then <see cref="Flush"/> them.</summary>
    public VertexBatch Geometry { get; } = new();

    public ReadOnlySpan<OverlayDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    public void Clear()
    {
        _draws.Clear();
        Geometry.Clear();
    }

    /// <summary>Paints everything added since the last flush. Neighbouring flushes that look alike become one draw.</summary>
    public void Flush(Material material, Texture? texture = null, Rect? scissor = null)
    {
        (int first, int count) = Geometry.TakeIndices();
        if (count == 0)
            return;
        if (
            _draws is [.., var last]
            && last.Material == material
            && last.Texture == texture
            && Nullable.Equals(last.Scissor, scissor)
        )
            _draws[^1] = last with { IndexCount = last.IndexCount + count };
        else
            _draws.Add(new OverlayDraw(material, texture, scissor, first, count));
    }
}
