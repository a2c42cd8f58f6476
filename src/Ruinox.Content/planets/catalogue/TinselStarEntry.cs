/*
 * Builds a flat star from one plane function, Points. Stamp turns it into voxel densities, Outline
 * adds the hole for the foil skin, and Gild measures from Outline again to paint, so a change to
 * Points moves rock, foil and paint together.
 */
using static Kestrane.Content.Skins;
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A five-pointed star of gold foil, with a hole to hang it by.</summary>
internal sealed class TinselStarEntry : RockyPlanetEntry
{
    private const float Reach = 29;
    private const float Hole = 8;

    /// <summary>How far the foil reaches past the voxels.</summary>
    private const float Hem = 0.8f;

    private static readonly VoxelGrid Grid = new(new(61, 5, 61));
    /// <summary>
    /// The 2 spare units keep the tips, at 29, clear of the edge of the sheet.
    /// </summary>
    private static readonly Cutout Foil = new(Outline, new(Reach + 2), halfThickness: 0.75f, rounding: 0.4f);

    protected override Colour Accent => Colour.Hex("#FFD048");

    protected override Listing Listing => new(SystemType.Unknown, Order: 465, PlanetSubTypes.Festive);

    protected override Physique Physique => new(Kilometres: 15_000, EarthMasses: 0.03f, Density: 600, Days: 1);

    protected override PlanetForm Form =>
        new(new VoxelTypeStar { planetShape = Stamp() }, Grid.Size)
        {
            // The foil is cut standing in x-y while the voxels lie in x-z, hence the quarter turn.
            // Chart stays unturned, so Gild reads XY.
            Skin = () => Foil.Skin().Turn(x: 90),
            Chart = Foil.Point,
            Outward = _ => 0.8f,
            Tilt = new(-72, -14, 0),
            Size = 1.7f,
            Give = 0.8f,
        };

    protected override PlanetSurface Surface => new Landscape(seed: 465, Foil.Point).Painted(Gild);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#E8B838"),
            Mantle: Colour.Hex("#C89028"),
            Depths: Colour.Hex("#C89028"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    /// <summary>
    /// Values must follow the grid's index order. Adding Hem puts the rock's surface where Points
    /// is -0.8, just inside the foil.
    /// </summary>
    private static VoxelCache Stamp() =>
        new()
        {
            cacheValues =
            [
                .. Enumerable
                    .Range(0, Grid.Count)
                    .Select(Grid.LocalPositionOf)
                    .Select(point => Scalar.Clamp01(Points(new(point.X, point.Z)) + VoxelField.Surface + Hem)),
            ],
        };

    /// <summary>A point turned and mirrored to lie on the right of the top arm.</summary>
    private static Vector2 OnTopArm(Vector2 point)
    {
        const float arm = 2 / 5f;
        // Angles are in half turns from the top. A point at 0.5 wraps to 0.3, less 0.2 leaves 0.1:
        // 18 degrees off its arm.
        var (aside, along) = float.SinCosPi(
            MathF.Abs(Scalar.Wrap(float.Atan2Pi(point.X, point.Y) + arm / 2, arm) - arm / 2)
        );
        return new Vector2(aside, along) * point.Length();
    }

    /// <summary>
    /// Signed distance from the arm's slanted edge, as the normal's length is about 1: 0 at the
    /// tip, about -12.6 at the centre.
    /// </summary>
    private static float Points(Vector2 point) =>
        Vector2.Dot(OnTopArm(point) - new Vector2(0, Reach), new(0.9f, 0.436f));

    private static float Outline(Vector2 point) => MathF.Max(Points(point), Hole - 0.4f - point.Length());

    private static void Gild(Vector3 point, ref Ground ground)
    {
        float edge = Outline(point.XY);
        float glitter = Noise.Cells(point * 2.2f).Id;
        ground.Colour = Colour.Mix(Colour.Hex("#D89820"), Colour.Hex("#FFDC60"), glitter);
        ground.Height = -OnTopArm(point.XY).X * 3.6f;
        // A red line about 0.7 wide, centred 1.3 inside the outline, which also rings the hole.
        ground.Coat(Colour.Hex("#B8181E"), Within(MathF.Abs(edge + 1.3f) - 0.35f), rise: 0.6f);
        (ground.Sea, ground.Glow) = (1, glitter > 0.96f ? 0.6f : 0.04f);
    }
}
