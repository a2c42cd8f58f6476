namespace Kestrane.Engine.Ui;

/// <summary>
/// Turns one graphic after another into quads. A graphic paints in pixels of its own, which are exactly the screen's
/// unless it is turned or scaled, so that edges and glyphs can be snapped to them.
/// </summary>
internal sealed class UiPainter
{
    /// <summary>How far beyond its rectangle a graphic may paint (shadows, overflowing text), in canvas units.</summary>
    private const float Overhang = 200;

    /// <summary>The magnification at which glyphs are drawn afresh rather than stretched. A tween's overshoot is less.</summary>
    private const float MostStretch = 1.3f;

    private OverlayList _overlay = null!;
    private Matrix3x2 _toScreen;
    private Vector2 _shift;
    private Rect _clip;
    private float _alpha;

    /// <summary>The graphic's pixels to a canvas unit.</summary>
    public float Resolution { get; private set; }

    private GlyphAtlas Atlas => field ??= new();
    private Material Ink => field ??= new Material("interface");
    private Material PictureInk => field ??= new Material("interface", "PICTURE");

    /// <summary>False if nothing of the graphic can be seen.</summary>
    public bool Begin(OverlayList overlay, in Placement place)
    {
        if (!place.IsVisible || place.ScreenArea.Grown(Overhang * place.CanvasScale).Intersection(place.Clip).IsEmpty)
            return false;

        (_overlay, _alpha, _clip) = (overlay, place.Alpha, place.Clip);
        float stretch = Math.Max(place.ToScreen.X.Length(), place.ToScreen.Y.Length()) / place.CanvasScale;
        Resolution = place.CanvasScale * (stretch > MostStretch ? MathF.Ceiling(stretch) : 1);
        _toScreen = Matrix3x2.CreateScale(1 / Resolution) * place.ToScreen;

        bool upright = (_toScreen.X - Vector2.UnitX).Length() + (_toScreen.Y - Vector2.UnitY).Length() < 1e-4f;
        _shift = upright ? _toScreen.Translation - Vector2.Round(_toScreen.Translation) : Vector2.Zero;
        _toScreen.Translation -= _shift;
        return true;
    }

    public Vector2 ToPixels(Vector2 point) => point * Resolution + _shift;

    /// <summary>Whole pixels, and never none for something that has a length: hairlines stay visible.</summary>
    public float ToPixels(float length) => length > 0 ? Math.Max(1, MathF.Round(length * Resolution)) : 0;

    public Rect ToPixels(Rect area)
    {
        var corner = Vector2.Round(ToPixels(area.Min));
        return new Rect(corner, corner + new Vector2(ToPixels(area.Width), ToPixels(area.Height)));
    }

    /// <summary>Fills the part of a box that lies within <paramref name="part"/>.</summary>
    public void Fill(in RoundedBox box, Rect part, Colour colour) =>
        Quad(part, Atlas.Solid, colour, box, Ink, Atlas.Texture);

    /// <summary>Paints an outline or a shadow as four strips, sparing the rasteriser the empty middle.</summary>
    public void Rim(in RoundedBox box, Colour colour)
    {
        var outer = box.Area.Grown(box.Blur);
        var inner = box.Area.Grown(-MathF.Ceiling(box.Radius * (1 - MathF.Sqrt(0.5f)) + box.Outline + 1));
        if (inner.IsEmpty)
        {
            Fill(box, outer, colour);
            return;
        }
        Fill(box, new Rect(outer.Min, new(outer.Max.X, inner.Min.Y)), colour);
        Fill(box, new Rect(new(outer.Min.X, inner.Max.Y), outer.Max), colour);
        Fill(box, new Rect(new(outer.Min.X, inner.Min.Y), new(inner.Min.X, inner.Max.Y)), colour);
        Fill(box, new Rect(new(inner.Max.X, inner.Min.Y), new(outer.Max.X, inner.Max.Y)), colour);
    }

    /// <summary>Stretches a region of a texture over <paramref name="area"/>, and paints what lies in the part.</summary>
    public void Picture(
        in RoundedBox box,
        Rect part,
        Rect area,
        Rect uv,
        Colour colour,
        Texture? texture,
        Material? material
    )
    {
        var shown = area.Intersection(part);
        var uvPerPixel = uv.Size / area.Size;
        var shownUv = new Rect(
            uv.Min + (shown.Min - area.Min) * uvPerPixel,
            uv.Max + (shown.Max - area.Max) * uvPerPixel
        );
        Quad(shown, shownUv, colour, box, material ?? PictureInk, texture);
    }

    /// <summary>The icon fills the shorter side of the area, and is cut to the part.</summary>
    /// <param name="mirrored">Drawn with left and right swapped.</param>
    public void Icon(VectorSprite icon, Rect area, Rect part, Colour colour, bool mirrored = false)
    {
        // An image that is being resized would fill the atlas with sizes that are seen once: large ones go in steps.
        const float LargestExact = 96;
        const float SizeStep = 8;
        float size = Math.Min(area.Width, area.Height);
        size = size > LargestExact ? MathF.Round(size / SizeStep) * SizeStep : size;
        var corner = Vector2.Round(area.Centre - new Vector2(size / 2));
        var stamp = Atlas.Icon(icon, size);
        if (mirrored)
            stamp = stamp with
            {
                Uv = new Rect(new(stamp.Uv.Max.X, stamp.Uv.Min.Y), new(stamp.Uv.Min.X, stamp.Uv.Max.Y)),
            };
        Stamp(stamp, corner, colour, new RoundedBox(part, 0));
    }

    /// <param name="origin">On the baseline.</param>
    public void Glyph(in Glyph glyph, float size, Vector2 origin, Colour colour)
    {
        float x = MathF.Round(origin.X * GlyphAtlas.Phases) / GlyphAtlas.Phases;
        int phase = Scalar.Round((x - MathF.Floor(x)) * GlyphAtlas.Phases);
        var stamp = Atlas.Glyph(glyph.Face, glyph.Id, MathF.Round(size * 4) / 4, phase);
        Stamp(stamp, new Vector2(MathF.Floor(x), MathF.Round(origin.Y)), colour, RoundedBox.Boundless);
    }

    /// <summary>The glyph's soft shadow, to be painted before it.</summary>
    /// <param name="origin">On the baseline.</param>
    public void Halo(in Glyph glyph, float size, Vector2 origin, Colour colour)
    {
        var stamp = Atlas.Halo(glyph.Face, glyph.Id, MathF.Round(size * 4) / 4);
        Stamp(stamp, Vector2.Round(origin), colour, RoundedBox.Boundless);
    }

    private void Stamp(in GlyphAtlas.Stamp stamp, Vector2 at, Colour colour, in RoundedBox box) =>
        Quad(new Rect(at + stamp.Pixels.Min, at + stamp.Pixels.Max), stamp.Uv, colour, box, Ink, Atlas.Texture);

    private void Quad(Rect area, Rect uv, Colour colour, in RoundedBox box, Material material, Texture? texture)
    {
        colour.A *= _alpha;
        if (colour.A < 1f / 255 || area.IsEmpty)
            return;

        var shape = new Vector3(box.Area.Size / 2, box.Radius);
        var rim = new Vector4(box.Outline, box.Blur, 0, 0);
        var corners = _overlay.Geometry.AddQuads(1);
        ReadOnlySpan<Vector2> fractions = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (int i = 0; i < corners.Length; i++)
        {
            var point = area.Min + area.Size * fractions[i];
            var (texel, offset) = (uv.Min + uv.Size * fractions[i], point - box.Area.Centre);
            var position = new Vector3(Vector2.Transform(point, _toScreen), 0);
            var shade = colour.Brightened(1 + box.Sheen * offset.Y / Math.Max(1, shape.Y));
            corners[i] = new BatchVertex(position, shade, new Vector4(texel, offset.X, offset.Y), rim, shape);
        }
        _overlay.Flush(material, texture, _clip);
    }
}
