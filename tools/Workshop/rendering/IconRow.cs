/*
 * While enabled, the component listens to RenderWorld.PaintingOverlay, and at each call Paint
 * draws a grey tile and then the icon over it, so the grey shows through where the icon is clear.
 */
namespace Kestrane.Workshop;

/// <summary>Shows icons on grey tiles along the bottom of the window, where a fault in their alpha is easy to see.</summary>
internal sealed class IconRow : Component
{
    private const float Side = 112;
    private const float Gap = 16;

    private readonly Material _material = new("workshop/picture");

    public Icon[] Icons { get; set; } = [];

    protected override void OnEnable() => RenderWorld.PaintingOverlay += Paint;

    protected override void OnDisable() => RenderWorld.PaintingOverlay -= Paint;

    private void Paint(OverlayList overlay)
    {
        for (int i = 0; i < Icons.Length; i++)
        {
            // A tile and its gap take 128, so a width of 1280 holds ten and icon 12 lands in row
            // 1, column 2. Max keeps a very narrow window from dividing by zero.
            var (row, column) = Math.DivRem(i, Math.Max(1, (int)(Screen.Size.X / (Side + Gap))));
            var corner = new Vector2(Gap) + new Vector2(column, row) * (Side + Gap);
            PaintTile(overlay, corner, new Colour(0.25f, 0.3f, 0.38f, 0.8f), Texture.White);
            PaintTile(overlay, corner, Colour.White, Icons[i]);
        }
    }

    private void PaintTile(OverlayList overlay, Vector2 corner, Colour colour, Texture texture)
    {
        Span<BatchVertex> quad = overlay.Geometry.AddQuads(1);
        // The corners go round the square in order, and each serves as both texture coordinate and
        // offset from the tile's corner.
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        for (int i = 0; i < quad.Length; i++)
            quad[i] = new BatchVertex(new Vector3(corner + uvs[i] * Side, 0), colour, new Vector4(uvs[i], 0, 0));
        overlay.Flush(_material, texture);
    }
}
