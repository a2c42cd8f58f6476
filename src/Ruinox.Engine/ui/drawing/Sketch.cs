using SkiaSharp;

namespace Kestrane.Engine.Ui;

/// <summary>
/// A coloured drawing of SVG paths on the icons' grid: 24 units square, y down. Join parts with <c>+</c>, back to front.
/// </summary>
public sealed class Sketch
{
    private const float GridSize = 24;
    private const float Middle = GridSize / 2;

    private readonly Action<SKCanvas> _draw;

    private Sketch(Action<SKCanvas> draw) => _draw = draw;

    /// <param name="blur">How far its edge is softened, for a glow or a shadow.</param>
    public static Sketch Area(string path, Colour colour, float blur = 0) => Inked(() => Pen.Parse(path), colour, blur);

    public static Sketch Line(string path, Colour colour, float width, float blur = 0) =>
        Inked(() => Pen.Stroke(path, width), colour, blur);

    public static Sketch Of(VectorSprite icon, Colour colour) =>
        new(canvas =>
        {
            using var ink = Ink(colour);
            canvas.Save();
            icon.Draw(canvas, ink, GridSize);
            canvas.Restore();
        });

    public static Sketch operator +(Sketch back, Sketch front) => new(back._draw + front._draw);

    /// <summary>Moves the middle of the grid to a point, scaled and turned clockwise about it.</summary>
    public Sketch At(float x, float y, float scale = 1, float degrees = 0) =>
        Under(canvas =>
        {
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            canvas.Translate(-Middle, -Middle);
        });

    /// <summary>Only the part inside an outline.</summary>
    public Sketch Within(string outline) => Clipped(outline, SKClipOperation.Intersect);

    /// <summary>Only the part outside an outline.</summary>
    public Sketch Without(string outline) => Clipped(outline, SKClipOperation.Difference);

    /// <summary>Drawn when it is first shown, so many texels square.</summary>
    public Sprite ToSprite(int size = 512) =>
        new(new Texture(size, size, fill: Fill) { Filter = TextureFilter.Mipmapped });

    private static SKPaint Ink(Colour colour) =>
        new() { IsAntialias = true, ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A) };

    private static Sketch Inked(Func<SKPath> shape, Colour colour, float blur) =>
        new(canvas =>
        {
            using var path = shape();
            using var ink = Ink(colour);
            using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            ink.MaskFilter = softening;
            canvas.DrawPath(path, ink);
        });

    private Sketch Clipped(string outline, SKClipOperation operation) =>
        Under(canvas =>
        {
            using var path = Pen.Parse(outline);
            canvas.ClipPath(path, operation, antialias: true);
        });

    private Sketch Under(Action<SKCanvas> change) =>
        new(canvas =>
        {
            canvas.Save();
            change(canvas);
            _draw(canvas);
            canvas.Restore();
        });

    private void Fill(Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // A texture's first row is its bottom one.
        canvas.Scale(texture.Width / GridSize, -texture.Height / GridSize);
        canvas.Translate(0, -GridSize);
        _draw(canvas);
        bitmap.GetPixelSpan().CopyTo(texture.Edit<byte>());
    }
}
