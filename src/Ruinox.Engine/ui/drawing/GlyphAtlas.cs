using SkiaSharp;

namespace Kestrane.Engine.Ui;

/// <summary>The coverage of every glyph and icon in use, each at its size on screen, packed in shelves into one texture.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>Glyphs are kept in this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int FirstSize = 1024;
    private const int LargestSize = 2048;
    private const int LargestStamp = 1000;
    private const int SolidCorner = 4;

    /// <summary>Blending in sRGB thins light strokes on a dark ground; this power gives them their weight back.</summary>
    private const float Thickening = 0.8f;

    private static readonly byte[] Thickened =
    [
        .. Enumerable.Range(0, 256).Select(value => (byte)MathF.Round(MathF.Pow(value / 255f, Thickening) * 255)),
    ];

    private readonly Dictionary<(object Source, int Id, float Size, int Phase), Stamp> _stamps = [];
    private readonly SKPaint _ink = new() { IsAntialias = true };

    /// <summary>Phase of the halo stamps, which are drawn at whole pixels.</summary>
    private const int HaloPhase = -1;
    private (int X, int Y, int Height) _shelf;

    public GlyphAtlas() => Texture = NewPage(FirstSize);

    /// <summary>Replaced, never wiped, when it is full: what has been painted this frame keeps the old one.</summary>
    public Texture Texture { get; private set; }

    /// <summary>Texture coordinates of full coverage, so that plain boxes share a draw with the text on them.</summary>
    public Rect Solid => new(new Vector2(2f / Texture.Width), new Vector2(2f / Texture.Width));

    /// <summary><paramref name="Pixels"/> are relative to a glyph's origin, or to an icon's bottom left corner.</summary>
    public readonly record struct Stamp(Rect Pixels, Rect Uv);

    public Stamp Glyph(Typeface face, int id, float size, int phase) =>
        _stamps.TryGetValue((face, id, size, phase), out var stamp)
            ? stamp
            : _stamps[(face, id, size, phase)] = DrawGlyph(face, id, size, phase);

    /// <summary>A soft shadow of the glyph, a little larger than it, to set it off from whatever lies behind it.</summary>
    public Stamp Halo(Typeface face, int id, float size) =>
        _stamps.TryGetValue((face, id, size, HaloPhase), out var stamp)
            ? stamp
            : _stamps[(face, id, size, HaloPhase)] = DrawHalo(face, id, size);

    public Stamp Icon(VectorSprite icon, float size) =>
        _stamps.TryGetValue((icon, 0, size, 0), out var stamp)
            ? stamp
            : _stamps[(icon, 0, size, 0)] = DrawIcon(icon, size);

    private Stamp DrawGlyph(Typeface face, int id, float size, int phase)
    {
        using var outline = face.Outline(id);
        outline.Transform(SKMatrix.CreateScaleTranslation(size, size, phase / (float)Phases, 0));
        return outline.IsEmpty ? default : Add(outline.Bounds, canvas => canvas.DrawPath(outline, _ink));
    }

    private Stamp DrawHalo(Typeface face, int id, float size)
    {
        using var outline = face.Outline(id);
        outline.Transform(SKMatrix.CreateScale(size, size));
        if (outline.IsEmpty)
            return default;

        // Grown by a tenth of an em and blurred by as much again, at least a pixel of each.
        float reach = MathF.Max(1, size * 0.1f);
        using var halo = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * reach,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2),
        };
        var extent = outline.Bounds;
        extent.Inflate(2.5f * reach, 2.5f * reach);
        return Add(extent, canvas => canvas.DrawPath(outline, halo));
    }

    private Stamp DrawIcon(VectorSprite icon, float size) =>
        Add(
            new SKRect(0, -size, size, 0),
            canvas =>
            {
                canvas.Translate(0, -size);
                icon.Draw(canvas, _ink, size);
            }
        );

    /// <param name="extent">What <paramref name="draw"/> covers, with y down.</param>
    private Stamp Add(SKRect extent, Action<SKCanvas> draw)
    {
        // The empty pixel all round keeps neighbours from bleeding in when the stamp is scaled or turned.
        var box = SKRectI.Inflate(SKRectI.Ceiling(extent, outwards: true), 1, 1);
        var (width, height) = (Math.Min(box.Width, LargestStamp), Math.Min(box.Height, LargestStamp));
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / (float)box.Width, height / (float)box.Height);
        canvas.Translate(-box.Left, -box.Top);
        draw(canvas);

        var (left, bottom) = Reserve(width, height);
        var source = bitmap.GetPixelSpan();
        var texels = Texture.Edit<byte>();
        int stride = bitmap.RowBytes;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texels[(bottom + y) * Texture.Width + left + x] = Thickened[source[(height - 1 - y) * stride + x]];

        var corner = new Vector2(left, bottom);
        return new Stamp(
            new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top)),
            new Rect(corner / Texture.Width, (corner + new Vector2(width, height)) / Texture.Width)
        );
    }

    private (int Left, int Bottom) Reserve(int width, int height)
    {
        if (_shelf.X + width > Texture.Width)
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        if (_shelf.Y + height > Texture.Height)
            Texture = NewPage(LargestSize);
        var corner = (_shelf.X, _shelf.Y);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return corner;
    }

    private Texture NewPage(int size)
    {
        _stamps.Clear();
        _shelf = (SolidCorner, 0, SolidCorner);
        var page = new Texture(size, size, TextureFormat.Byte) { Name = "Glyphs" };
        for (int y = 0; y < SolidCorner; y++)
            page.Edit<byte>().Slice(y * size, SolidCorner).Fill(byte.MaxValue);
        return page;
    }
}
