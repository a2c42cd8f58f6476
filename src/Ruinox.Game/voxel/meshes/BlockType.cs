namespace Kestrane.Voxels;

/// <summary>What a block is made of. Buried blocks go by their temperature, those in the open by the size of their cracks.</summary>
public enum BlockType : byte
{
    Cool,
    Warm,
    Hot,
    Molten,
    Sound,
    Chipped,
    Cracked,
}

public static class BlockTypes
{
    /// <summary>The side of a tile in the four by four atlas.</summary>
    public const float TileSize = 0.25f;

    extension(BlockType type)
    {
        public static BlockType Buried(float temperature) =>
            temperature switch
            {
                <= 0.7f => BlockType.Cool,
                <= 1.5f => BlockType.Warm,
                <= 2 => BlockType.Hot,
                _ => BlockType.Molten,
            };

        public static BlockType Exposed(float crackSize) =>
            crackSize switch
            {
                <= 0.35f => BlockType.Sound,
                <= 0.7f => BlockType.Chipped,
                _ => BlockType.Cracked,
            };

        /// <summary>The lower left corner of its tile.</summary>
        public Vector2 Tile =>
            type switch
            {
                BlockType.Warm => new(0.75f, 0.75f),
                BlockType.Hot => new(0.25f, 0.5f),
                BlockType.Molten => new(0, 0.5f),
                BlockType.Sound => new(0, 0.75f),
                BlockType.Chipped => new(0.25f, 0.75f),
                BlockType.Cracked => new(0, 0),
                _ => new(0.5f, 0.75f),
            };
    }
}
