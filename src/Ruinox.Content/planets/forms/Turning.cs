namespace Kestrane.Content;

/// <summary>
/// A skin spun about the y axis. Its maps run east round the axis as a globe's do, and north along the profile, which is
/// listed with the rock on its left: up the outside.
/// </summary>
internal sealed class Turning
{
    private const float Spacing = 0.6f;

    private readonly Vector2[] _profile;

    /// <summary>The v of each point of the profile.</summary>
    private readonly float[] _marks;

    /// <param name="corners">Radius and height.</param>
    public Turning(params IEnumerable<(float Radius, float Y)> corners)
    {
        List<Vector2> profile = [];
        List<float> lengths = [];
        foreach (var corner in corners.Select(corner => new Vector2(corner.Radius, corner.Y)))
        {
            var (from, before) = profile.Count > 0 ? (profile[^1], lengths[^1]) : (corner, 0);
            float length = Vector2.Distance(from, corner);
            int steps = profile.Count > 0 ? Scalar.Ceiling(length / Spacing) : 1;
            for (float step = 1; step <= steps; step++)
            {
                profile.Add(Vector2.Lerp(from, corner, step / steps));
                lengths.Add(before + length * step / steps);
            }
        }
        (_profile, _marks) = ([.. profile], [.. lengths.Select(length => length / lengths[^1])]);
    }

    /// <summary>Points of a curve, from 0 to 1 along it.</summary>
    public static IEnumerable<(float Radius, float Y)> Trace(int steps, Func<float, (float, float)> curve) =>
        Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps));

    /// <summary>A closed hoop with a rectangular section, starting and ending at its lower inner edge.</summary>
    public static Turning Hoop(float inner, float outer, float bottom, float top)
    {
        const float bevel = 0.15f;
        return new(
            (inner + bevel, bottom),
            (outer - bevel, bottom),
            (outer, bottom + bevel),
            (outer, top - bevel),
            (outer - bevel, top),
            (inner + bevel, top),
            (inner, top - bevel),
            (inner, bottom + bevel),
            (inner + bevel, bottom)
        );
    }

    public Vector3 Point(Vector2 uv)
    {
        int found = Array.BinarySearch(_marks, uv.Y);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, _marks.Length - 1);
        var place = Vector2.Lerp(
            _profile[next - 1],
            _profile[next],
            Scalar.Unmix(_marks[next - 1], _marks[next], uv.Y)
        );
        return Globe.Direction(0, (uv.X - 0.5f) * 360) * place.X + Vector3.Up * place.Y;
    }

    public Model Skin(int columns)
    {
        int rows = _marks.Length - 1;
        return Model
            .Patch(columns, rows, (u, row) => Point(Place(new(u, row))), crease: 180)
            .Map(vertex => vertex with { Uv = Place(vertex.Uv) })
            .InsideOut();

        Vector2 Place(Vector2 cell) => cell with { Y = _marks[Scalar.Round(cell.Y * rows)] };
    }
}
