namespace Kestrane.Engine.Rendering;

/// <summary>Turns a few key points into a smooth run of points, for tubes and lathes.</summary>
public static class Spline
{
    private const int DefaultSteps = 5;

    /// <summary>A Catmull-Rom curve that passes through every key.</summary>
    public static Vector3[] Through(params Vector3[] keys) => Through(keys, DefaultSteps);

    /// <summary>A rounded lathe profile through the keys.</summary>
    public static (float Radius, float Z)[] Profile(params (float Radius, float Z)[] keys) =>
        [
            .. Through([.. keys.Select(key => new Vector3(key.Radius, 0, key.Z))])
                .Select(at => (Math.Max(at.X, 0), at.Z)),
        ];

    public static Vector3[] Through(Vector3[] keys, int stepsPerSpan)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(keys.Length, 2);
        List<Vector3> points = [];
        for (int span = 0; span < keys.Length - 1; span++)
        {
            var (from, to) = (keys[span], keys[span + 1]);
            var leaving = span > 0 ? (to - keys[span - 1]) / 2 : to - from;
            var arriving = span + 2 < keys.Length ? (keys[span + 2] - from) / 2 : to - from;
            for (int step = 0; step < stepsPerSpan; step++)
            {
                float t = (float)step / stepsPerSpan;
                points.Add(
                    Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t)
                );
            }
        }
        return [.. points, keys[^1]];
    }
}
