/*
 * Makes the templates that SolidPlanetEntry.Equip puts into a planet: the chunk that carries its
 * voxel component, and the debris it breaks into. The debris takes its shapes from one of two mesh
 * sets, stones by default and cubes for block planets. Each set is built on first use and then
 * shared, so changing a mesh in it changes the debris of all planets that use it.
 */
namespace Kestrane.Content;

/// <summary>The objects that a rocky planet is made of, and breaks into.</summary>
internal static class RockyTemplates
{
    public static Mesh[] Cubes => field ??= [Model.Box(0.8f, 0.8f, 0.8f).ToMesh("Cube")];

    /// <summary>
    /// The second argument of Range is a count, so the seeds are 3, 4, 5 and 6.
    /// </summary>
    public static Mesh[] Stones =>
        field ??= [.. Enumerable.Range(3, 4).Select(seed => Rubble.Stone(seed).ToMesh("Stone"))];

    /// <summary>It gets its renderer when a planet is made from it.</summary>
    public static SceneObject Chunk(Voxel kind) =>
        new TemplateBuilder(kind.GetType().Name)
            .OnLayer(VantorraLayerMasks.Body)
            .Solid(Shape.Concave())
            .Add(new VoxelChunk { _temperature = 0.1f })
            .Add(kind);

    /// <summary>
    /// The array must not be empty, as its first mesh is the renderer's starting one. The same
    /// sphere collider serves each shape, so a cube's corners, about 0.69 from its centre, reach
    /// outside its 0.45 radius.
    /// </summary>
    public static DebrisPiece Debris(Colour rock, Mesh[] pieces) =>
        new TemplateBuilder("Debris")
            .OnLayer(VantorraLayerMasks.Debris)
            .Add(new MeshRenderer { Mesh = pieces[0], Material = PlanetMaterials.Debris(rock) }, out var renderer)
            .Add(new SwitchMesh { meshes = pieces })
            .Body(mass: 1.8f, Shape.Sphere(0.45f))
            .Add(
                new DebrisPiece
                {
                    _rend = renderer,
                    _scale = (0.4f, 1.3f),
                    _velocity = 2,
                    _clearPiece = true,
                    objectHP = 2,
                    damageIntensity = 0.5f,
                    damageRange = 1,
                    amplitude = 1,
                }
            )
            .Get<DebrisPiece>();
}
