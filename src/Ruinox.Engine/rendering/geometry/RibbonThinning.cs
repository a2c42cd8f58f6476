namespace Kestrane.Engine.Rendering;

/// <summary>
/// Leaves out the points of a ribbon's spine that the strip between their neighbours would pass within a fraction of a
/// pixel of, in place, colour and width, and those along stretches wholly out of sight. A long path of short steps, such
/// as a predicted orbit or a trail, is mostly such points, and a software rasteriser pays for every vertex on the game's
/// thread.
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

    /// <summary>Writes the indices of the points to keep, in order, and returns how many there are.</summary>
    /// <param name="travelled">The distance along the spine to each point.</param>
    public static int Thin(
        ReadOnlySpan<RibbonPoint> spine,
        ReadOnlySpan<float> travelled,
        in View view,
        float screenHeight,
        Span<int> kept
    )
    {
        if (spine.Length < 3)
        {
            for (int i = 0; i < spine.Length; i++)
                kept[i] = i;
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
        kept[0] = 0;
        int count = 1,
            anchor = 0,
            beyond = outside[0] & outside[1];
        for (int end = 2; end < spine.Length; end++)
        {
            beyond &= outside[end];
            if (beyond != 0 || end - anchor <= MostInARow && StandsIn(spine, screen, travelled, anchor, end))
                continue;
            anchor = end - 1;
            beyond = outside[anchor] & outside[end];
            kept[count++] = anchor;
        }
        kept[count++] = spine.Length - 1;
        return count;
    }

    /// <summary>Whether the strip from one point straight to another passes close enough to each point between them.</summary>
    private static bool StandsIn(
        ReadOnlySpan<RibbonPoint> spine,
        ReadOnlySpan<Vector3> screen,
        ReadOnlySpan<float> travelled,
        int first,
        int last
    )
    {
        Vector3 a = screen[first],
            b = screen[last];
        if (a.Z <= 0 || b.Z <= 0)
            return false;
        Vector2 start = new(a.X, a.Y),
            chord = new Vector2(b.X, b.Y) - start;
        float chordSquared = chord.LengthSquared(),
            run = travelled[last] - travelled[first];
        RibbonPoint from = spine[first],
            to = spine[last];
        for (int i = first + 1; i < last; i++)
        {
            Vector3 point = screen[i];
            if (point.Z <= 0)
                return false;
            Vector2 offset = new Vector2(point.X, point.Y) - start;
            float across = chordSquared > 0 ? Math.Clamp(Vector2.Dot(offset, chord) / chordSquared, 0, 1) : 0;
            if (Vector2.DistanceSquared(offset, chord * across) > Tolerance * Tolerance)
                return false;

            // Widths and colours were laid out by the distance along the path.
            float along = run > 0 ? (travelled[i] - travelled[first]) / run : 0;
            if (MathF.Abs(spine[i].Width - float.Lerp(from.Width, to.Width, along)) > Tolerance * point.Z)
                return false;
            Vector4 astray = Vector4.Abs(
                (Vector4)spine[i].Colour - Vector4.Lerp((Vector4)from.Colour, (Vector4)to.Colour, along)
            );
            if (MathF.Max(MathF.Max(astray.X, astray.Y), MathF.Max(astray.Z, astray.W)) > ColourTolerance)
                return false;
        }
        return true;
    }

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
