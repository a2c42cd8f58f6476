namespace Kestrane.SystemRuinox;

/// <summary>What stands for a body on the screen: the marker over it, or the arrow at the edge that points to it.</summary>
public sealed class BodyIcon : Component
{
    /// <summary>The captions laid out so far in the frame <see cref="_claimFrame"/>, in pixels.</summary>
    private static readonly List<Rect> Claims = [];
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

    /// <summary>How wide a moon's bead on its planet's ring is, in the marker's units.</summary>
    private const float BeadSize = 22;

    /// <summary>Where the caption may go, from the body, in order of preference.</summary>
    private static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>Of <see cref="Sides"/>: where the caption is.</summary>
    private int _side;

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
        var area = caption.ScreenArea;
        bool isFree = !IsTaken(area, depth);
        if (isFree)
            Claims.Add(area);

        var words = caption.Get<UiGroup>();
        words.Alpha = Scalar.MoveTowards(words.Alpha, isFree ? 1 : 0, Time.RealDelta / FadeSeconds);
    }

    /// <summary>
    /// Moves the caption by half a line at a time, up or down the screen as <paramref name="inwards"/> points, to the
    /// nearest place that no caption laid out before it and no part of the interface takes, so that the captions of
    /// arrows pointing the same way stack rather than hide each other. Nearer still comes a place that keeps off the
    /// bodies on show too, which a caption over an arrow on the top or bottom edge may also find by moving along the
    /// edge by half its width at a time. Where there is neither, it stays, and <see cref="ClaimRoom"/> fades it.
    /// </summary>
    public void StackCaption(Vector2 inwards)
    {
        const int Places = 9;
        const int Shifts = 3;

        // Two names side by side on one line would read as one.
        const float WordGap = 10;

        BeginFrame();
        var screen = caption.ScreenArea;
        if (screen.Size.Y <= 0)
            return;

        var area = new Rect(screen.Min - new Vector2(WordGap, 0), screen.Max + new Vector2(WordGap, 0));
        var step = new Vector2(0, (inwards.Y < 0 ? -screen.Size.Y : screen.Size.Y) / 2);
        bool onTopOrBottom = MathF.Abs(inwards.Y) > MathF.Abs(inwards.X);
        var aside = onTopOrBottom ? new Vector2(area.Size.X / 2, 0) : Vector2.Zero;
        int shifts = onTopOrBottom ? Shifts : 0;

        var (best, lowest) = (Vector2.Zero, float.MaxValue);
        for (int place = 0; place < Places; place++)
        {
            for (int shift = -shifts; shift <= shifts; shift++)
            {
                var offset = step * place + aside * shift;
                float cost = offset.LengthSquared();
                if (cost < lowest && IsClear(area, offset, keepingOffBodies: true))
                    (best, lowest) = (offset, cost);
            }
        }
        for (int place = 0; place < Places && lowest == float.MaxValue; place++)
        {
            if (IsClear(area, step * place, keepingOffBodies: false))
                (best, lowest) = (step * place, 0);
        }
        if (lowest < float.MaxValue)
            caption.Position += best / Transform.Scale.X;
    }

    private bool IsClear(Rect area, Vector2 offset, bool keepingOffBodies)
    {
        var moved = new Rect(area.Min + offset, area.Max + offset);
        return !IsTaken(moved, float.NegativeInfinity) && !(keepingOffBodies && IsOverBody(moved));
    }

    /// <summary>
    /// Shows a moon too near its planet to be marked apart as a bead, without a caption, on the rim of the planet's ring
    /// on the moon's side, or at the moon itself where that lies beyond the rim: so that it can be seen going round.
    /// </summary>
    /// <param name="moon">The moon's place on the screen, in pixels.</param>
    public void MarkAsBead(BodyIcon planet, Vector2 moon)
    {
        if (!badge.Exists())
            return;

        var centre = planet.Transform.Position.XY;
        float rim = planet.RingPixels;
        var place =
            Vector2.DistanceSquared(moon, centre) >= rim * rim ? moon : centre + (moon - centre).Normalised * rim;
        Transform.Position = new(place, 0);
        badge.Get<UiRect>().Size = new(BeadSize);
        badge.Alpha = 1;
        caption.Object.Active = false;
    }

    /// <summary>The radius of the ring on the screen, in pixels; 0 while it does not show.</summary>
    private float RingPixels =>
        badge.Exists() && badge.Alpha > 0.5f ? badge.Get<UiRect>().Size.X / 2 * Transform.Scale.X : 0;

    /// <summary>
    /// Keeps the caption clear of a body so many pixels in radius and <paramref name="depth"/> from the camera, and gives
    /// way to the body as it grows. The caption goes under the body, or over it or to one side where it is less in the
    /// way: of a part of the interface, of a caption laid out before it, or of a nearer body, and then of any other body.
    /// </summary>
    public void Frame(float bodyPixels, float badgeSize, float depth)
    {
        const float CaptionGap = 4;

        if (!badge.Exists())
            return;

        BeginFrame();
        caption.Object.Active = true;
        float radius = bodyPixels / Transform.Scale.X;
        badge.Get<UiRect>().Size = new(badgeSize);
        badge.Alpha = Scalar.SmoothStep(0.33f, 0.28f, radius / badgeSize);

        // While its ring shows, the ring is what a caption must keep off.
        float ringPixels = badge.Alpha > 0.5f ? badgeSize / 2 * Transform.Scale.X : 0;
        _discsNow.Add(new(this, Transform.Position.XY, MathF.Max(bodyPixels, ringPixels), depth));

        float reach = MathF.Max(radius, badgeSize / 2) + CaptionGap;
        var size = caption.ScreenArea.Size;
        if (size.X > 0 && size.Y > 0)
        {
            // It moves only to a place less crowded than its own, so that it does not flit between two alike.
            int least = Crowding(Place(_side), depth);
            for (int side = 0; side < Sides.Length && least > 0; side++)
            {
                if (side != _side && Crowding(Place(side), depth) is var crowding && crowding < least)
                    (_side, least) = (side, crowding);
            }
        }

        caption.Position = Sides[_side] * reach;
        caption.Pivot = PivotOf(_side);

        Rect Place(int side)
        {
            var min = Transform.Position.XY + Sides[side] * reach * Transform.Scale.X - size * PivotOf(side);
            return new(min, min + size);
        }
    }

    /// <summary>The point of the caption nearest the body.</summary>
    private static Vector2 PivotOf(int side) => Anchor.Centre - Sides[side] / 2;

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

    /// <summary>0 where the caption is clear, 1 where it would hide only a body farther than its own, 2 where it must fade.</summary>
    private int Crowding(Rect area, float depth)
    {
        if (IsTaken(area, depth))
            return 2;
        return IsOverBody(area) ? 1 : 0;
    }

    /// <summary>Its caption is over a body on show other than its own.</summary>
    internal bool CaptionCoversABody => IsOverBody(caption.ScreenArea);

    /// <summary>Over a body on show other than its own, however far.</summary>
    private bool IsOverBody(Rect area)
    {
        foreach (var disc in _discsThen)
        {
            if (disc.Owner != this && disc.Covers(area))
                return true;
        }
        return false;
    }

    /// <summary>Covered, or already written on by the caption of a body laid out before this one.</summary>
    private bool IsTaken(Rect area, float depth)
    {
        foreach (var claim in Claims)
        {
            if (!claim.Intersection(area).IsEmpty)
                return true;
        }
        return IsCovered(area, depth);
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
