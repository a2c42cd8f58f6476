namespace Kestrane.Engine.Rendering;

/// <summary>
/// Leaves out the points of a ribbon's spine that the strip between their neighbours would pass within a fraction of a
/// pixel of, in place, colour and width. A long path of short steps, such as a predicted orbit or a trail, is mostly
/// such points, and a software rasteriser pays for every vertex on the game's thread.
/// </summary>
internal static class RibbonThinning
{
    /// <summary>How far a left-out point may be from where the strip now passes, in pixels of the window.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>How far its colour may be from the blend of its neighbours', in any channel: under a step of 8 bits.</summary>
    private const float ColourTolerance = 1f / 512;

    /// <summary>Points left out in a row at most, which bounds the work at a few checks a point.</summary>
    private const int MostInARow = 4;

    // Ribbons are built on several threads at once.
    [ThreadStatic]
    private static Vector3[]? _screen;

    [ThreadStatic]
    private static float[]? _travelled;

    /// <summary>Moves the points to keep to the front of the spine, in order, and returns how many there are.</summary>
    public static int Thin(Span<RibbonPoint> spine, in View view, float screenHeight)
    {
        if (spine.Length < 3)
            return spine.Length;

        // x and y in pixels, z the size of a pixel at the point's depth, or 0 for a point that is not in front.
        Span<Vector3> screen = Scratch(ref _screen, spine.Length);
        Span<float> travelled = Scratch(ref _travelled, spine.Length);
        float pixelPerDepth = 2 * view.Slope.Y / screenHeight,
            aspect = view.Slope.X / view.Slope.Y;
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
            travelled[i] = i == 0 ? 0 : travelled[i - 1] + Vector3.Distance(spine[i - 1].Position, spine[i].Position);
        }

        // Each point is kept where leaving it out as well would take the strip astray of one it has left out already.
        // Kept points are copied forward over left-out ones only, so those still to be looked at stay where they were.
        int count = 1,
            anchor = 0;
        for (int end = 2; end < spine.Length; end++)
        {
            if (end - anchor <= MostInARow && StandsIn(spine, screen, travelled, anchor, end))
                continue;
            anchor = end - 1;
            spine[count++] = spine[anchor];
        }
        spine[count++] = spine[^1];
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
}
