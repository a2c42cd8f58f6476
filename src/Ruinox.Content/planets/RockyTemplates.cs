namespace Kestrane.Content;

/// <summary>The objects that a rocky planet is made of, and breaks into.</summary>
internal static class RockyTemplates
{
    private static Mesh[] Stones =>
        field ??= [.. Enumerable.Range(3, 4).Select(seed => Rubble.Stone(seed).ToMesh("Stone"))];

    /// <summary>It gets its material when a planet is made from it.</summary>
    public static SceneObject Chunk(Voxel kind) =>
        new TemplateBuilder(kind.GetType().Name)
            .OnLayer(VantorraLayerMasks.Body)
            .Model(null, null)
            .Solid(Shape.Concave())
            .Add(new VoxelChunk { _temperature = 0.1f })
            .Add(kind);

    public static DebrisPiece Debris(Colour rock) =>
        new TemplateBuilder("Debris")
            .OnLayer(VantorraLayerMasks.Debris)
            .Add(new MeshRenderer { Mesh = Stones[0], Material = PlanetMaterials.Debris(rock) }, out var renderer)
            .Add(new SwitchMesh { meshes = Stones })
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
