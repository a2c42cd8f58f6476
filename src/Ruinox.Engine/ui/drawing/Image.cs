namespace Kestrane.Engine.Ui;

/// <summary>A rounded box of plain colour, a picture or an icon. Lengths are in canvas units.</summary>
public sealed class Image : Graphic
{
    /// <summary>A single pixel up to 1920 x 1080.</summary>
    private const float EdgeWidth = 1.8f;
    private const float RingWidth = 4;
    private const float ShadowAlpha = 0.55f;

    public Image() => BlocksPointer = true;

    /// <summary>One with a border is sliced in nine, a texel of the border to a unit.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Its shader starts from include/interface.glsl. The sprite's texture, if any, is its "_Texture".</summary>
    public Material? Material { get; set; }

    /// <summary>Shows the whole sprite undistorted, in the middle. Icons always are.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Of the corners. Half the shorter side, or anything more, makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>The colour of a thin line round the box.</summary>
    public Colour Edge { get; set; }

    /// <summary>Lights a plain box from above: the fraction by which its top is brighter than its middle.</summary>
    public float Sheen { get; set; }

    /// <summary>How far a soft shadow reaches.</summary>
    public float Shadow { get; set; }

    /// <summary>How much of it is shown, from the bottom or from the end where the interface starts reading.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public Axis FillAxis { get; set; }

    /// <summary>A widget's hover or press, laid over the colour.</summary>
    [field: Transient]
    internal Colour Wash { get; set; }

    /// <summary>A widget's focus.</summary>
    [field: Transient]
    internal Colour Ring { get; set; }

    internal override void Paint(UiPainter painter, Rect area)
    {
        var pixels = painter.ToPixels(KeepsAspect && Sprite is not null ? Fitted(Sprite.Size, area) : area);
        if (pixels.IsEmpty)
            return;
        var box = new RoundedBox(
            pixels,
            Math.Min(Radius * painter.Resolution, Math.Min(pixels.Width, pixels.Height) / 2)
        );
        var part = FilledPart(pixels);

        if (Shadow > 0)
            painter.Rim(box with { Blur = painter.ToPixels(Shadow) }, Colour.Black.WithAlpha(ShadowAlpha * Colour.A));
        PaintBody(painter, box, part);
        if (Edge.A > 0)
            painter.Rim(box with { Outline = painter.ToPixels(EdgeWidth) }, Edge);
        if (Ring.A > 0)
            painter.Rim(box.Grown(painter.ToPixels(EdgeWidth)) with { Outline = painter.ToPixels(RingWidth) }, Ring);
    }

    /// <summary>The part of <paramref name="area"/> that <see cref="Fill"/> shows.</summary>
    internal Rect FilledPart(Rect area)
    {
        var shown = area.Size * Vector2.One.WithElement((int)FillAxis, Fill);
        if (!Mirrored || FillAxis != Axis.Horizontal)
            return area with { Max = area.Min + shown };
        // A bar across fills the way the interface reads, as a slider does.
        return area with { Min = new(area.Max.X - shown.X, area.Min.Y) };
    }

    private void PaintBody(UiPainter painter, in RoundedBox box, Rect part)
    {
        if (Sprite is null && Material is null)
            painter.Fill(box with { Sheen = Sheen }, part, Colour);
        else if (Sprite is VectorSprite icon && Material is null)
            painter.Icon(icon, box.Area, part, Colour, Mirrored && icon.Directional);
        else if (Sprite is not null && Sprite.Border != Vector4.Zero)
            PaintSlices(painter, box, part, Sprite);
        else
            painter.Picture(
                box,
                part,
                box.Area,
                Sprite?.Region ?? new(default, Vector2.One),
                Colour,
                Sprite?.Texture,
                Material
            );
        painter.Fill(box, part, Wash);
    }

    private void PaintSlices(UiPainter painter, in RoundedBox box, Rect part, Sprite sprite)
    {
        var (area, region) = (box.Area, sprite.Region);
        Vector2 low = new(sprite.Border.X, sprite.Border.Y);
        Vector2 high = new(sprite.Border.Z, sprite.Border.W);
        var scale = Vector2.Min(new Vector2(painter.Resolution), area.Size / Vector2.Max(low + high, Vector2.One));
        var texel = region.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [region.Min, region.Min + low * texel, region.Max - high * texel, region.Max];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            painter.Picture(box, part, Cell(cuts, x, y), Cell(uvs, x, y), Colour, sprite.Texture, Material);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private static Rect Fitted(Vector2 shape, Rect room)
    {
        var half = shape * Math.Min(room.Width / shape.X, room.Height / shape.Y) / 2;
        return new Rect(room.Centre - half, room.Centre + half);
    }
}
