using SkiaSharp;

namespace Kestrane.Engine.Ui;

/// <summary>
/// A white icon made of SVG paths on a grid 24 units square with y down: lines drawn with a round pen, and filled areas.
/// An image draws it at the very size it is shown.
/// </summary>
public sealed class VectorSprite : Sprite
{
    private const float GridSize = 24;
    private const int TextureSize = 128;

    private readonly Drawing _drawing;

    /// <summary>Points one way or the other, and so is drawn the other way round where the interface reads from the right.</summary>
    public bool Directional { get; init; }

    public VectorSprite(string lines, string fills = "", float penWidth = 1.8f)
        : this(new Drawing(lines, fills, penWidth)) { }

    private VectorSprite(Drawing drawing)
        : base(new Texture(TextureSize, TextureSize, fill: drawing.Fill) { Filter = TextureFilter.Mipmapped }) =>
        _drawing = drawing;

    /// <summary>Paints the icon so many pixels square, from the canvas's origin.</summary>
    internal void Draw(SKCanvas canvas, SKPaint ink, float size) => _drawing.Draw(canvas, ink, size);

    private sealed class Drawing(string lines, string fills, float penWidth)
    {
        public void Draw(SKCanvas canvas, SKPaint ink, float size)
        {
            canvas.Scale(size / GridSize);
            using var stroked = lines == "" ? new SKPath() : Pen.Stroke(lines, penWidth);
            using var filled = fills == "" ? new SKPath() : Pen.Parse(fills);
            canvas.DrawPath(stroked, ink);
            canvas.DrawPath(filled, ink);
        }

        /// <summary>For materials, which need the icon as a texture of its own.</summary>
        public void Fill(Texture texture)
        {
            using var bitmap = new SKBitmap(TextureSize, TextureSize, SKColorType.Alpha8, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            using var ink = new SKPaint { IsAntialias = true };
            canvas.Clear();
            Draw(canvas, ink, TextureSize);
            byte[] coverage = bitmap.Bytes;
            texture.Fill((x, y, _) => Colour.White.WithAlpha(coverage[(TextureSize - 1 - y) * TextureSize + x] / 255f));
        }
    }
}
