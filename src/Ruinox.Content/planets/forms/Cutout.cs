namespace Kestrane.Content;

/// <summary>A skin stamped from a sheet in the x-y plane, with rounded edges. Both faces show the same maps.</summary>
/// <param name="outline">How far a point is outside the shape; negative inside.</param>
/// <param name="reach">Half the width and height of a box round it.</param>
internal sealed class Cutout(Func<Vector2, float> outline, Vector2 reach, float halfThickness, float rounding)
{
    private const float Spacing = 0.6f;

    public Vector3 Point(Vector2 uv) => new((uv * 2 - Vector2.One) * reach, 0);

    public Model Skin()
    {
        var grid = new VoxelGrid(Int3.Ceiling(new Vector3(reach, halfThickness) / Spacing) * 2 + new Int3(3));
        var marcher = new MarchingCubeVariables(grid);
        float[] density = new float[grid.Count];
        Parallel.For(
            0,
            grid.Count,
            index => density[index] = VoxelField.Surface + Outside(grid.LocalPositionOf(index) * Spacing)
        );
        marcher.March(density);
        return new(
            [.. marcher.Vertices.ToArray().Select(point => Vertex(point * Spacing))],
            marcher.Triangles.ToArray()
        );
    }

    private ModelVertex Vertex(Vector3 point)
    {
        const float step = 0.1f;
        var uv = (point.XY / reach + Vector2.One) / 2;
        return new(point, new Vector3(Slope(Vector3.Right), Slope(Vector3.Up), Slope(Vector3.Forward)).Normalised, uv);

        float Slope(Vector3 axis) => Outside(point + axis * step) - Outside(point - axis * step);
    }

    private float Outside(Vector3 point)
    {
        var beyond = new Vector2(outline(point.XY), MathF.Abs(point.Z) - halfThickness) + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    }
}
