namespace Kestrane.Content;

/// <summary>The objects that a rocky planet is made of, and breaks into.</summary>
internal static class RockyTemplates
{
    private static Mesh Stone => field ??= Rubble.Stone(seed: 3).ToMesh("Stone");

    public static SceneObject Chunk() =>
        new TemplateBuilder("Voxel")
            .OnLayer(VantorraLayerMasks.Body)
            .Add(new MeshRenderer())
            .Solid(Shape.Concave())
            .Add(new VoxelChunk { _temperature = 0.1f })
            .Add(new Voxel());
}
