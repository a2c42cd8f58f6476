namespace Kestrane.SystemRuinox;

/// <summary>What stands for a body on the screen: the marker over it, or the arrow at the edge that points to it.</summary>
public sealed class BodyIcon : Component
{
    /// <summary>The room that a caption needs, in canvas units.</summary>
    private static readonly Vector2 CaptionRoom = new(110, 50);

    /// <summary>Where captions have been put in the frame <see cref="_claimFrame"/>, in pixels.</summary>
    private static readonly List<Vector2> Claims = [];
    private static long _claimFrame;

    /// <summary>The bodies on the screen as discs in pixels, with their distance from the camera: last frame's, and this one's so far.</summary>
    private static List<Disc> _discsThen = [],
        _discsNow = [];

    /// <summary>The ring or the arrow.</summary>
    internal Image planetIcon = null!;
    internal UILocalisedText planetNameText = null!;

    /// <summary>The marker's speed, or the arrow's distance.</summary>
    internal Label readingText = null!;

    /// <summary>Holds both texts, in a group.</summary>
    internal UiRect caption = null!;
    internal UiGroup group = null!;

    /// <summary>A likeness of the body, for when it is too small to be seen itself.</summary>
    internal Image? portrait;

    /// <summary>The ring and the portrait.</summary>
    internal UiGroup? badge;

    private bool _captionAbove;

    public void Describe(Colour colour, string nameKey, string customName)
    {
        var name = planetNameText.Get<Label>();
        planetIcon.Colour = colour;

        // A dark trail colour would be hard to read against space.
        name.Colour = Colour.Mix(colour, Colour.White, 0.45f).WithAlpha(1);
        readingText.Colour = name.Colour.WithAlpha(0.7f);
        name.Text = customName;
        planetNameText.Show(customName == "" ? nameKey : "");
    }

    /// <summary>
    /// Fades the caption out while that of an older body, a part of the interface, or a body nearer to the camera than
    /// its own, which lies <paramref name="depth"/> away, is in its way.
    /// </summary>
    public void ClaimRoom(float depth)
    {
        const float FadeSeconds = 0.15f;

        BeginFrame();
        var place = caption.Transform.Position.XY;
        var room = CaptionRoom * Transform.Scale.X;
        bool isFree = !IsCovered(caption.ScreenArea, depth);
        foreach (var claim in Claims)
            isFree &= Vector2.GreaterThanAny(Vector2.Abs(claim - place), room);
        if (isFree)
            Claims.Add(place);

        var words = caption.Get<UiGroup>();
        words.Alpha = Scalar.MoveTowards(words.Alpha, isFree ? 1 : 0, Time.RealDelta / FadeSeconds);
    }

    /// <summary>
    /// Keeps the caption clear of a body so many pixels in radius and <paramref name="depth"/> from the camera, and gives
    /// way to the body as it grows. The caption goes under the body, or over it while a part of the interface or a nearer
    /// body would cover it there and not there.
    /// </summary>
    public void Frame(float bodyPixels, float badgeSize, float depth)
    {
        const float CaptionGap = 4;

        if (!badge.Exists())
            return;

        BeginFrame();
        _discsNow.Add(new(this, Transform.Position.XY, bodyPixels, depth));
        float radius = bodyPixels / Transform.Scale.X;
        badge.Get<UiRect>().Size = new(badgeSize);
        badge.Alpha = Scalar.SmoothStep(0.33f, 0.28f, radius / badgeSize);

        // The two places mirror each other about the body, so the one not taken is the one laid out, turned over.
        var here = caption.ScreenArea;
        float middle = Transform.Position.Y;
        var there = new Rect(new(here.Min.X, 2 * middle - here.Max.Y), new(here.Max.X, 2 * middle - here.Min.Y));
        if (!here.IsEmpty)
        {
            var (below, above) = _captionAbove ? (there, here) : (here, there);
            _captionAbove = IsCovered(below, depth) && !IsCovered(above, depth);
        }

        float reach = MathF.Max(radius, badgeSize / 2) + CaptionGap;
        caption.Position = new(0, _captionAbove ? reach : -reach);
        caption.Pivot = _captionAbove ? Anchor.Bottom : Anchor.Top;
    }

    /// <summary>The first caption laid out in a frame forgets the last one's claims, and keeps its bodies.</summary>
    private static void BeginFrame()
    {
        if (_claimFrame == Time.Frame)
            return;
        _claimFrame = Time.Frame;
        Claims.Clear();
        (_discsThen, _discsNow) = (_discsNow, _discsThen);
        _discsNow.Clear();
    }

    private bool IsCovered(Rect area, float depth)
    {
        foreach (var disc in _discsThen)
        {
            if (disc.Owner != this && disc.Depth < depth && disc.Covers(area))
                return true;
        }
        return UIKeepCaptionsClear.AnyOver(area);
    }

    private readonly record struct Disc(BodyIcon Owner, Vector2 Centre, float Radius, float Depth)
    {
        public bool Covers(Rect area) =>
            Vector2.DistanceSquared(Vector2.Clamp(Centre, area.Min, area.Max), Centre) < Radius * Radius;
    }
}
