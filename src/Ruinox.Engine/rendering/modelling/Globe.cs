namespace Kestrane.Engine.Rendering;

/// <summary>
/// How a world map wraps a sphere: u runs east from the date line, v north from the south pole. North is +y, and
/// longitude 0 faces -z, towards a camera that looks along +z, with east to its right.
/// </summary>
public static class Globe
{
    /// <summary>The unit direction of a place, from degrees north and east.</summary>
    public static Vector3 Direction(float latitude, float longitude)
    {
        var (north, level) = float.SinCosPi(latitude / 180);
        var (east, front) = float.SinCosPi(longitude / 180);
        return new(east * level, north, -front * level);
    }

    public static Vector3 Direction(Vector2 uv) => Direction((uv.Y - 0.5f) * 180, (uv.X - 0.5f) * 360);

    public static Vector2 Uv(Vector3 direction) =>
        new(
            0.5f + MathF.Atan2(direction.X, -direction.Z) / MathF.Tau,
            0.5f + MathF.Asin(Math.Clamp(direction.Y / direction.Length(), -1, 1)) / MathF.PI
        );
}
