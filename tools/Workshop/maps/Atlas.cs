/*
 * Turns a file of country outlines into map fields of land and of borders. The constructor decodes
 * the arcs, which are runs of points in degrees, and lists for each ring the arcs it follows. Land
 * joins a ring's arcs into an outline to fill, while Borders strokes the arcs used more than once.
 * Both end in Draw, which maps degrees to cells and deals with the date line.
 */
using System.Text.Json;
using SkiaSharp;

namespace Kestrane.Workshop;

/// <summary>Coasts and borders from a TopoJSON file of countries, in degrees east and north.</summary>
internal sealed class Atlas
{
    private readonly Vector2[][] _arcs;
    private readonly List<int[]> _rings = [];

    public Atlas(string file)
    {
        // The document is disposed when the constructor ends, so arcs and rings are copied out
        // into arrays here.
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        var root = document.RootElement;
        var scale = Pair(root.GetProperty("transform").GetProperty("scale"));
        var origin = Pair(root.GetProperty("transform").GetProperty("translate"));
        _arcs = [.. root.GetProperty("arcs").EnumerateArray().Select(Decode)];
        foreach (
            var country in root.GetProperty("objects")
                .GetProperty("countries")
                .GetProperty("geometries")
                .EnumerateArray()
        )
            if (country.TryGetProperty("arcs", out var arcs))
                CollectRings(arcs);

        Vector2[] Decode(JsonElement steps)
        {
            // The running sum starts at zero for each arc and is scaled only on the way out: steps
            // (10, 5) and (2, -1) give grid points (10, 5) and (12, 4).
            var at = Vector2.Zero;
            return [.. steps.EnumerateArray().Select(step => (at += Pair(step)) * scale + origin)];
        }
    }

    /// <summary>1 on land and 0 at sea.</summary>
    public Field Land(int width) =>
        Draw(width, _rings.Select(ring => ring.SelectMany(Points)), new() { Style = SKPaintStyle.Fill });

    /// <summary>The lines that two countries share.</summary>
    public Field Borders(int width, float degreesWide)
    {
        // A neighbour walks a shared arc backwards and stores its complement, so ~ brings both
        // uses to one key: -3 counts as arc 2. A coast is used once and drops out.
        var shared = _rings.SelectMany(ring => ring).CountBy(arc => arc < 0 ? ~arc : arc).Where(use => use.Value > 1);
        var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = degreesWide,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Draw(width, shared.Select(use => Points(use.Key)), pen);
    }

    private static Vector2 Pair(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());

    private void CollectRings(JsonElement nested)
    {
        if (nested[0].ValueKind == JsonValueKind.Number)
            _rings.Add([.. nested.EnumerateArray().Select(arc => arc.GetInt32())]);
        else
            foreach (var inner in nested.EnumerateArray())
                CollectRings(inner);
    }

    private IEnumerable<Vector2> Points(int arc) => arc < 0 ? Enumerable.Reverse(_arcs[~arc]) : _arcs[arc];

    private static Field Draw(int width, IEnumerable<IEnumerable<Vector2>> lines, SKPaint paint)
    {
        using var bitmap = new SKBitmap(width, width / 2, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.Clear();
            // Puts 0 east, 0 north at the centre. The y axis is not flipped, so south lands in row
            // 0 as Field expects.
            canvas.Translate(width / 2f, width / 4f);
            canvas.Scale(width / 360f);
            // Overlapping coverage adds up, so no hairline of sea shows between two countries.
            paint.BlendMode = SKBlendMode.Plus;
            foreach (var line in lines)
            {
                var points = Unwrapped(line);
                // Unwrapped points can lie beyond 180 degrees, so the line is also drawn a full
                // turn either way, and what leaves one edge enters at the other.
                foreach (int lap in (int[])[-360, 0, 360])
                {
                    using var builder = new SKPathBuilder();
                    builder.AddPoly([.. points.Select(point => new SKPoint(point.X + lap, point.Y))], close: false);
                    using var path = builder.Detach();
                    canvas.DrawPath(path, paint);
                }
            }
        }
        byte[] coverage = bitmap.Bytes;
        return new Field(width, (x, y) => coverage[y * width + x] / 255f);
    }

    /// <summary>Carries a line on past the date line, and closes one that goes right round the world over the south pole.</summary>
    private static List<Vector2> Unwrapped(IEnumerable<Vector2> line)
    {
        List<Vector2> points = [];
        foreach (var point in line)
            points.Add(
                points.Count == 0 ? point : point with { X = points[^1].X + Scalar.AngleBetween(points[^1].X, point.X) }
            );
        // Such a ring ends a full turn from its start, say at 180 from -180. The two corners at
        // -90 make the fill reach down to the pole.
        if (MathF.Abs(points[^1].X - points[0].X) > 359)
            points.AddRange(points[^1] with { Y = -90 }, points[0] with { Y = -90 });
        return points;
    }
}
