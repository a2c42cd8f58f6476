namespace Kestrane.Engine.Rendering;

/// <summary>
/// Fewer triangles over the first of a mesh's vertices, which pass for the whole while the mesh is at most
/// <paramref name="Pixels"/> across the picture. Sharing the vertices, they show whatever those are painted with.
/// </summary>
public sealed record MeshDetail(int[] Indices, float Pixels);
