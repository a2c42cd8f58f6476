namespace Kestrane.Engine.Rendering;

/// <summary>One cross-section of a loft: how far along, the size that a unit outline takes there, and where its middle is.</summary>
public readonly record struct Section(float Z, float Width, float Height, float Y = 0, float X = 0)
{
    /// <summary>Fills in sections on a smooth curve through the given ones, for bodies without corners.</summary>
    public static Section[] Flowing(params Section[] keys)
    {
        var middles = Spline.Through([.. keys.Select(key => new Vector3(key.X, key.Y, key.Z))]);
        var sizes = Spline.Through([.. keys.Select(key => new Vector3(key.Width, key.Height, 0))]);
        return
        [
            .. middles.Zip(
                sizes,
                (at, size) => new Section(at.Z, Math.Max(size.X, 0), Math.Max(size.Y, 0), at.Y, at.X)
            ),
        ];
    }

    internal Vector3 Place(Vector2 point) => new(X + point.X * Width / 2, Y + point.Y * Height / 2, Z);
}
