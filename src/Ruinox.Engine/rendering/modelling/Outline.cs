namespace Kestrane.Engine.Rendering;

/// <summary>Closed flat shapes to loft and extrude. Those without a size span -1..1.</summary>
public static class Outline
{
    /// <summary>A regular polygon with a corner on +x.</summary>
    public static Vector2[] Circle(int sides = 20) => Arc(1, 0, 360, sides)[..sides];

    /// <summary>Between a diamond (squareness 1), a circle (2) and a square with soft corners (4 and more).</summary>
    public static Vector2[] Rounded(float squareness, int sides = 24) =>
        [
            .. Circle(sides)
                .Select(point =>
                    point / MathF.Pow(Power(point.X, squareness) + Power(point.Y, squareness), 1 / squareness)
                ),
        ];

    public static Vector2[] Star(int points, float innerRadius) =>
        [.. Circle(points * 2).Select((point, index) => index % 2 == 0 ? point : point * innerRadius)];

    /// <summary>Always eight points, so that rectangles with and without a chamfer can be skinned together.</summary>
    public static Vector2[] Rectangle(float width = 2, float height = 2, float chamfer = 0)
    {
        var (x, y) = (width / 2, height / 2);
        var (innerX, innerY) = (Math.Max(x - chamfer, 0), Math.Max(y - chamfer, 0));
        return Mirrored((innerX, -y), (x, -innerY), (x, innerY), (innerX, y));
    }

    /// <summary>A symmetrical shape from its right half, listed from one end to the other.</summary>
    public static Vector2[] Mirrored(params (float X, float Y)[] rightHalf) =>
        [
            .. rightHalf.Select(point => new Vector2(point.X, point.Y)),
            .. Enumerable.Reverse(rightHalf).Select(point => new Vector2(-point.X, point.Y)),
        ];

    /// <summary>Points from one angle to another, both included, in degrees from +x towards +y.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
                .Select(angle => new Vector2(angle.CosPi, angle.SinPi) * radius),
        ];

    /// <summary>Moves every edge inward by the distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float sharpestMitre = 0.2f;
        float area = outline
            .Select((point, index) => Vector2.Cross(point, outline[(index + 1) % outline.Length]))
            .Sum();
        return
        [
            .. outline.Select(
                (point, index) =>
                {
                    var (before, after) = (LeftOfNextEdge(index, -1), LeftOfNextEdge(index, 1));
                    var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), sharpestMitre);
                    return point + mitre * distance * Math.Sign(area);
                }
            ),
        ];

        // Steps over repeated points, which mirrored and chamfered outlines have.
        Vector2 LeftOfNextEdge(int index, int way)
        {
            for (int reach = 1; reach < outline.Length; reach++)
            {
                var edge = (outline[(index + way * reach + outline.Length) % outline.Length] - outline[index]) * way;
                if (edge != Vector2.Zero)
                    return Vector2.Normalize(new(-edge.Y, edge.X));
            }
            return Vector2.Zero;
        }
    }

    private static float Power(float value, float exponent) => MathF.Pow(MathF.Abs(value), exponent);
}
