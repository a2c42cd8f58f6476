/*
 * Builds a cube pierced by square holes from a single flat mask. Form calls Sponge, which bakes
 * the mask by asking IsSolid about each texel and uses it for the front, top and side. Width sizes
 * both the mask and the volume, so the two stay in step.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A brass cube with a square hole through every square of every face.</summary>
internal sealed class MengerEntry : BlockPlanetEntry
{
    /// <summary>
    /// The sponge's 28 voxels, a margin on both sides and the one texel that the shape skips.
    /// </summary>
    private const int Width = 31;

    /// <summary>The voxels outside the sponge on each side.</summary>
    private const int Margin = 1;
    /// <summary>
    /// The last place, counted from 0, so there are 28 voxels across. It must divide by 3 twice for
    /// the holes to fall evenly.
    /// </summary>
    private const int Side = 27;

    protected override (Colour, Colour, Colour)? Turf =>
        (Colour.Hex("#E8B858"), Colour.Hex("#D09C48"), Colour.Hex("#48A898"));

    protected override Colour Accent => Colour.Hex("#E8B050");

    protected override Listing Listing => new(SystemType.Unknown, Order: 410, PlanetSubTypes.Artificial);

    protected override Unlock Unlock => Unlock.AtLevel(6);

    protected override Physique Physique => new(Kilometres: 8000, EarthMasses: 0.2f, Density: 4450, Days: 2);

    protected override PlanetForm Form => new(Sponge(), new(Width)) { Tilt = new(-4, -28, 0), Size = 1.3f };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 410).Plated(Colour.Hex("#6C4820"), Colour.Hex("#E0B058"), Colour.Hex("#38C8C0"));

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#B87838"),
            Mantle: Colour.Hex("#8C5430"),
            Depths: Colour.Hex("#45302C"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    protected override Voxel NewBody() => new VoxelPartBurst();

    private static VoxelType3plane Sponge()
    {
        // The shape reads its masks from one texel in.
        var carpet = Bake.Flat(
            Width,
            Width,
            uv =>
                IsSolid((int)(uv.X * Width) - 1 - Margin, (int)(uv.Y * Width) - 1 - Margin)
                    ? Colour.White
                    : Colour.Black,
            TextureFormat.Byte,
            TextureWrap.Repeat
        );
        return new()
        {
            front = carpet,
            top = carpet,
            side = carpet,
        };
    }

    /// <summary>
    /// The large hole takes places 10 to 17 on both axes. The small ones take 4 and 5, 13 and 14,
    /// 22 and 23, so the pattern is the same from either end.
    /// </summary>
    private static bool IsSolid(int x, int y)
    {
        return x is >= 0 and <= Side && y is >= 0 and <= Side && !IsHole(Side) && !IsHole(Side / 3);

        bool IsHole(int square) => InMiddle(x % square, square) && InMiddle(y % square, square);

        static bool InMiddle(int place, int square) => place > square / 3 && place < square * 2 / 3;
    }
}
