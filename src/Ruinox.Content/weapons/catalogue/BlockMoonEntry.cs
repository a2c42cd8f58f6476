namespace Kestrane.Content;

/// <summary>A harmless cube of blocks, which barges through everything on its way.</summary>
internal sealed class BlockMoonEntry : ThrownMoonEntry
{
    private const int Blocks = 5;
    private const int TilesPerBlock = 3;

    private static readonly Colour Highland = Colour.Hex("#D2D0CC");
    private static readonly Colour Plain = Colour.Hex("#6A6D78");

    public override int Order => 40;

    protected override Unlock Unlock => Unlock.AtLevel(6);

    protected override Icon Portrait => new(() => Template) { From = new(0.7f, 0.6f, -1) };

    protected override void Build(TemplateBuilder weapon)
    {
        const float Tile = 1f / TilesPerBlock;
        const float Corner = (Tile - Blocks) / 2;
        var face = Model
            .Quad(Tile, Tile)
            .Move(Corner, Corner, -Blocks / 2f)
            .Row(Blocks * TilesPerBlock, Vector3.Right * Tile)
            .Row(Blocks * TilesPerBlock, Vector3.Up * Tile);
        var cube = face.Around(4, Vector3.Up) + face.Turn(x: 90) + face.Turn(x: -90);
        var tiles = cube.Vertices.ToArray().Chunk(4).SelectMany(PaintTile).ToArray();

        var hull = Shape.Convex();
        hull.Friction = 0;
        weapon
            .OnLayer(VantorraLayerMasks.MovingVoxel)
            .Model(
                new Model(tiles, cube.Triangles.ToArray()).ToMesh(Name),
                StockMaterials.Lit(Colour.White, roughness: 1)
            )
            .Body(mass: 500, hull)
            .Add(
                new BloxelAsteroid
                {
                    objectHP = 40,
                    _shootSound = Sounds.Whoosh,
                    _destroyedSound = Sounds.HeavyImpact,
                    _destroyedEffect = Blasts.Tinted(Fx.Flame, 6) + Fx.RockChips(18, Highland, count: 60),
                    _celestialWeaponForGhostAchievement = true,
                }
            );
    }

    /// <summary>Dark plains a block at a time, and speckles within each.</summary>
    private static IEnumerable<ModelVertex> PaintTile(ModelVertex[] corners)
    {
        var middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Length;
        Vector3 block = Int3.Round(middle * 0.99f);
        var colour = Colour
            .Mix(Highland, Plain, Noise.Smooth(block * 0.63f, seed: 2) * 4)
            .Brightened(0.88f + 0.2f * Noise.Smooth(middle * 7.3f));
        return corners.Select(corner => corner with { Colour = colour });
    }
}
