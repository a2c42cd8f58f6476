namespace Kestrane.Content;

/// <summary>A harmless cube of blocks, which barges through everything on its way. It builds its body as it is launched.</summary>
internal sealed class BlockMoonEntry : ThrownMoonEntry
{
    private const int TexelsAcrossTile = 12;
    private const int TilesAcross = 4;

    /// <summary>The grid's cells are rock from 2 to 7 on every axis, so the blocks span 2 to 7 and turn about 4.5.</summary>
    private static readonly Vector3 Middle = new(4.5f);

    private static readonly Colour Highland = Colour.Hex("#D2D0CC");
    private static readonly Colour Plain = Colour.Hex("#6A6D78");

    public override int Order => 40;

    protected override Unlock Unlock => Unlock.AtLevel(6);

    protected override Icon Portrait => new(() => Template) { From = new(0.7f, 0.6f, -1) };

    protected override void Build(TemplateBuilder weapon)
    {
        var hull = Shape.Convex();
        hull.Friction = 0;
        var body = new BloxelAsteroid
        {
            _offset = Middle,
            objectHP = 40,
            _shootSound = Sounds.Whoosh,
            _destroyedSound = Sounds.HeavyImpact,
            _destroyedEffect = Blasts.Tinted(Fx.Flame, 6) + Fx.RockChips(18, Highland, count: 60),
            _celestialWeaponForGhostAchievement = true,
        };
        weapon
            .OnLayer(VantorraLayerMasks.MovingVoxel)
            .Add(new MeshRenderer { Material = Stone() })
            .Body(mass: 500, hull)
            .Add(body);

        // The icon and the menu's picture show the body that each launch builds for itself.
        body.PopulateChunk();
    }

    private static Material Stone()
    {
        const int size = TilesAcross * TexelsAcrossTile;
        var atlas = Bake.Flat(size, size, Speckle);
        atlas.Filter = TextureFilter.Nearest;
        return new Material("weapons/bloxel").Set("_Atlas", atlas).Set("_Highland", Highland).Set("_Plain", Plain);
    }

    /// <summary>Grit, a texel at a time.</summary>
    private static Colour Speckle(Vector2 uv)
    {
        var texel = Vector2.Truncate(uv * TilesAcross * TexelsAcrossTile);
        return Colour.White.Brightened(0.86f + 0.14f * Hash.Unit((int)texel.X, (int)texel.Y));
    }
}
