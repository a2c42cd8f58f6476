namespace Kestrane.Engine.Rendering;

/// <summary>
/// Leaves out the points of a ribbon's spine that the strip between their neighbours would pass within a fraction of a
/// pixel of, in place, colour and width, and those along stretches wholly out of sight. A long path of short steps, such
/// as a predicted orbit or a trail, is mostly such points, and a software rasteriser pays for every vertex on the game's
/// thread. A point kept may be nudged across by as much as that fraction, towards the side its stretch bows to: a
/// curve then lies either side of its chords rather than all on one, and they can be half as long again.
/// </summary>
internal static class RibbonThinning
{
    /// <summary>How far a left-out point may be from where the strip now passes, in pixels of the window.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>How far its colour may be from the blend of its neighbours', in any channel: under a step of 8 bits.</summary>
    private const float ColourTolerance = 1f / 512;

    /// <summary>Points left out in a row at most, which bounds the work at some tens of checks a point.</summary>
    private const int MostInARow = 16;

    /// <summary>How far past an edge of the picture, beyond its half-width, a point must be to count as out of sight.</summary>
    private const float OutOfSightMargin = 2;

    // Ribbons are built on several threads at once.
    [ThreadStatic]
    private static Vector3[]? _screen;

    [ThreadStatic]
    private static byte[]? _outside;

    /// <summary>
    /// Writes the indices of the points to keep, in order, with how far to move each across in world units, and returns
    /// how many there are. The first and last are not moved.
    /// </summary>
    /// <param name="travelled">The distance along the spine to each point.</param>
    public static int Thin(
        ReadOnlySpan<RibbonPoint> spine,
        ReadOnlySpan<float> travelled,
        in View view,
        float screenHeight,
        Span<int> kept,
        Span<Vector3> nudges
    )
    {
        if (spine.Length < 3)
        {
            for (int i = 0; i < spine.Length; i++)
                (kept[i], nudges[i]) = (i, default);
            return spine.Length;
        }

        // x and y in pixels, z the size of a pixel at the point's depth, or 0 for a point that is not in front.
        Span<Vector3> screen = Scratch(ref _screen, spine.Length);
        Span<byte> outside = Scratch(ref _outside, spine.Length);
        float pixelPerDepth = 2 * view.Slope.Y / screenHeight,
            aspect = view.Slope.X / view.Slope.Y;
        var edges = new Edges(view);
        for (int i = 0; i < spine.Length; i++)
        {
            Vector3 viewport = view.WorldToViewport(spine[i].Position);
            screen[i] =
                viewport.Z > view.Near
                    ? new Vector3(
                        viewport.X * aspect * screenHeight,
                        viewport.Y * screenHeight,
                        pixelPerDepth * viewport.Z
                    )
                    : default;
            float margin = spine[i].Width / 2 + OutOfSightMargin * pixelPerDepth * MathF.Max(viewport.Z, 0);
            outside[i] = edges.Beyond(spine[i].Position, margin);
        }

        // Each point is kept where leaving it out as well would take the strip astray of one it has left out already,
        // unless every point from the last kept is beyond one edge of the view, as the strip straight across them is.
        (kept[0], nudges[0]) = (0, default);
        int count = 1,
            anchor = 0,
            beyond = outside[0] & outside[1],
            last = spine.Length - 1;
        Vector2 from = OnScreen(screen[0]),
            nudge = default;
        for (int end = 2; end <= last; end++)
        {
            beyond &= outside[end];
            if (beyond != 0)
            {
                nudge = default;
                continue;
            }
            if (
                end - anchor <= MostInARow
                && StandsIn(spine, screen, travelled, anchor, from, end, moves: end < last, out Vector2 moved)
            )
            {
                nudge = moved;
                continue;
            }
            anchor = end - 1;
            beyond = outside[anchor] & outside[end];
            from = OnScreen(screen[anchor]) + nudge;
            (kept[count], nudges[count]) = (anchor, (view.Right * nudge.X + view.Up * nudge.Y) * screen[anchor].Z);
            count++;
            nudge = default;
        }
        (kept[count], nudges[count]) = (last, default);
        return count + 1;
    }

    /// <summary>
    /// Whether the strip from one point, moved already, straight to another passes close enough to each point between
    /// them, once the other is moved across as far as it may be towards the side they bow to.
    /// </summary>
    /// <param name="from">Where the strip leaves the first point on the screen.</param>
    /// <param name="moves">Whether the other point may be moved.</param>
    /// <param name="moved">How far the other point is moved, in pixels.</param>
    private static bool StandsIn(
        ReadOnlySpan<RibbonPoint> spine,
        ReadOnlySpan<Vector3> screen,
        ReadOnlySpan<float> travelled,
        int first,
        Vector2 from,
        int last,
        bool moves,
        out Vector2 moved
    )
    {
        moved = default;
        if (screen[first].Z <= 0 || screen[last].Z <= 0)
            return false;
        Vector2 to = OnScreen(screen[last]),
            chord = to - from;
        float chordSquared = chord.LengthSquared(),
            run = travelled[last] - travelled[first];
        Vector2 normal = chordSquared > 0 ? new Vector2(-chord.Y, chord.X) / MathF.Sqrt(chordSquared) : default;
        RibbonPoint start = spine[first],
            end = spine[last];

        // How far across the other point may go, no further than the tolerance from its place, and leave the strip near
        // each point between: taken as sliding the chord aside in proportion along it, which the check below makes good.
        float least = moves ? -Tolerance : 0,
            most = -least,
            bow = 0;
        for (int i = first + 1; i < last; i++)
        {
            Vector3 point = screen[i];
            if (point.Z <= 0)
                return false;

            // Widths and colours were laid out by the distance along the path.
            float along = run > 0 ? (travelled[i] - travelled[first]) / run : 0;
            if (MathF.Abs(spine[i].Width - float.Lerp(start.Width, end.Width, along)) > Tolerance * point.Z)
                return false;
            Vector4 astray = Vector4.Abs(
                (Vector4)spine[i].Colour - Vector4.Lerp((Vector4)start.Colour, (Vector4)end.Colour, along)
            );
            if (MathF.Max(MathF.Max(astray.X, astray.Y), MathF.Max(astray.Z, astray.W)) > ColourTolerance)
                return false;

            Vector2 offset = OnScreen(point) - from;
            float reach = chordSquared > 0 ? MathF.Min(Vector2.Dot(offset, chord) / chordSquared, 1) : 0,
                aside = Vector2.Dot(offset, normal);
            bow += aside;
            if (reach <= 0)
                continue;
            least = MathF.Max(least, (aside - Tolerance) / reach);
            most = MathF.Min(most, (aside + Tolerance) / reach);
            if (least > most)
                return false;
        }

        // The move is checked against the chord it makes, and failing that, the move halfway.
        float across = Math.Clamp(MathF.CopySign(Tolerance, bow), least, most);
        if (bow == 0 || !Passes(screen, first, from, last, to + normal * across))
            across = (least + most) / 2;
        if (!Passes(screen, first, from, last, to + normal * across))
            return false;
        moved = normal * across;
        return true;
    }

    /// <summary>Whether the strip from one place straight to another passes close enough to each point between.</summary>
    private static bool Passes(ReadOnlySpan<Vector3> screen, int first, Vector2 from, int last, Vector2 to)
    {
        Vector2 chord = to - from;
        float chordSquared = chord.LengthSquared();
        for (int i = first + 1; i < last; i++)
        {
            Vector2 offset = OnScreen(screen[i]) - from;
            float across = chordSquared > 0 ? Math.Clamp(Vector2.Dot(offset, chord) / chordSquared, 0, 1) : 0;
            if (Vector2.DistanceSquared(offset, chord * across) > Tolerance * Tolerance)
                return false;
        }
        return true;
    }

    private static Vector2 OnScreen(Vector3 point) => new(point.X, point.Y);

    private static Span<T> Scratch<T>(ref T[]? buffer, int count)
    {
        if (buffer is null || buffer.Length < count)
            buffer = new T[count * 2];
        return buffer.AsSpan(0, count);
    }

    /// <summary>
    /// The planes that bound what the view sees, through the eye at its sides and at the near distance, each facing in.
    /// A strip's corners are within half its width of its spine, so a stretch whose points are all beyond one plane by
    /// that much is out of sight whole, however it turns between them.
    /// </summary>
    private readonly struct Edges(View view)
    {
        private readonly Vector3 _eye = view.Position;
        private readonly Vector3 _forward = view.Forward;
        private readonly float _near = view.Near;
        private readonly Vector3 _left = Inward(view.Right, view.Forward, view.Slope.X);
        private readonly Vector3 _right = Inward(-view.Right, view.Forward, view.Slope.X);
        private readonly Vector3 _bottom = Inward(view.Up, view.Forward, view.Slope.Y);
        private readonly Vector3 _top = Inward(-view.Up, view.Forward, view.Slope.Y);

        /// <summary>A bit for each plane that the point is beyond by more than the margin, in world units.</summary>
        public byte Beyond(Vector3 point, float margin)
        {
            Vector3 offset = point - _eye;
            int bits =
                (Vector3.Dot(offset, _forward) < _near - margin ? 1 : 0)
                | (Vector3.Dot(offset, _left) < -margin ? 2 : 0)
                | (Vector3.Dot(offset, _right) < -margin ? 4 : 0)
                | (Vector3.Dot(offset, _bottom) < -margin ? 8 : 0)
                | (Vector3.Dot(offset, _top) < -margin ? 16 : 0);
            return (byte)bits;
        }

        private static Vector3 Inward(Vector3 across, Vector3 forward, float slope) =>
            Vector3.Normalize(across + forward * slope);
    }
}
