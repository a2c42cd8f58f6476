/*
 * Turns a solid planet into one of cubes by replacing its voxel component, debris, planet type and
 * core material. The material samples a small atlas that Texel paints, one tile for each block
 * type, and the icon's showpiece uses the same material on a still mesh.
 */
namespace Kestrane.Content;

/// <summary>A planet of cubes, with no shell and nobody on it. Its <see cref="PlanetEntry.Surface"/> is for system mode.</summary>
internal abstract class BlockPlanetEntry : SolidPlanetEntry
{
    private const int TexelsAcrossTile = 4;
    private const int TilesAcross = 4;
    private const int MapWidth = 128;

    private static readonly Colour Ember = Colour.Hex("#C8400C");
    private static readonly Colour Lava = Colour.Hex("#FF8A1E");

    /// <summary>
    /// The colours of the blocks in the open, from the least cracked to the most. Without them those blocks show the surface.
    /// </summary>
    protected virtual (Colour Sound, Colour Chipped, Colour Cracked)? Turf => null;

    protected override Mesh[] Pieces => RockyTemplates.Cubes;

    /// <summary>
    /// Null even for the standard ball, for which the base class would give a radius.
    /// </summary>
    protected override float? IconRadius => null;

    protected override Voxel NewBody() => new VoxelBlockWorld();

    protected override Material CoreMaterial()
    {
        // Without turf colours the shader's MAPPED variant takes the planet's face as a texture;
        // with them the atlas alone carries the colours.
        var material = Turf is null
            ? new Material("planets/blocks", "MAPPED").Set("_Texture", Face.Maps(MapWidth).Colours)
            : new Material("planets/blocks");
        const int size = TilesAcross * TexelsAcrossTile;
        var atlas = Bake.Flat(size, size, Texel);
        // The atlas is only 16 texels across, so smooth filtering would blur its specks and bleed
        // neighbouring tiles together.
        atlas.Filter = TextureFilter.Nearest;
        return material.Set("_Atlas", atlas);
    }

    protected override void Equip(PlanetObject planet)
    {
        base.Equip(planet);
        // Has to follow the base call, which sets planetType from the figure.
        planet.planetType = PlanetObject.PlanetType.Block;
    }

    protected override SceneObject Showpiece(SurfaceMaps maps)
    {
        // The maps go unused, as CoreMaterial brings its own colours.
        var planet = new TemplateBuilder(Name).Model(StillBodies.Blocks(Definition), CoreMaterial());
        planet.Transform.LocalEulerAngles = Figure.Tilt;
        return planet;
    }

    private Colour Texel(Vector2 uv)
    {
        // At uv (0.3, 0.6) the tile is (0.25, 0.5) and the texel (4, 9). Quarters are exact in
        // floating point, so comparing tiles with == below is reliable.
        var tile = Vector2.Truncate(uv * TilesAcross) / TilesAcross;
        var texel = Vector2.Truncate(uv * TilesAcross * TexelsAcrossTile);
        float speck = Hash.Unit((int)texel.X, (int)texel.Y);
        var (sound, chipped, cracked) = Turf ?? (Colour.White, Colour.White, Colour.White);
        // A tile that no type claims makes Find return the enum's zero value, so it is painted as
        // that type.
        var colour = Array.Find(Enum.GetValues<BlockType>(), type => type.Tile == tile) switch
        {
            BlockType.Sound => sound,
            BlockType.Chipped => chipped,
            BlockType.Cracked => cracked,
            BlockType.Cool => Interior.Crust,
            BlockType.Warm => Interior.Mantle,
            BlockType.Hot => speck < 0.3f ? Ember.WithAlpha(0.5f) : Interior.Depths,
            _ => Colour.Mix(Ember, Lava, speck).WithAlpha(0.25f),
        };
        // The speck that picks embers also sets brightness, so embers, below 0.3, stay under a
        // factor of 0.89, while a speck of 0.5 gives 0.92.
        return colour.Brightened(0.84f + 0.16f * speck);
    }
}
