namespace Kestrane.Content;

/// <summary>A giant's weather on a coarse map, because stirring asks for it a dozen times for every texel.</summary>
internal sealed class WindField
{
    public const int FinestWidth = 640;

    private readonly int _width;
    private readonly int _height;
    private readonly Vector4[] _cells;

    /// <param name="pressure">The wind follows its contours.</param>
    /// <param name="carried">Two more values to keep with the wind.</param>
    public WindField(int width, Func<Vector3, float> pressure, Func<Vector3, Vector2> carried)
    {
        (_width, _height) = (width, width / 2);
        _cells = new Vector4[_width * _height];
        float[] pressures = new float[_cells.Length];
        ForEachCell((x, y) => pressures[IndexOf(x, y)] = pressure(DirectionOf(x, y)));
        ForEachCell(
            (x, y) =>
            {
                float run = 2 * MathF.Tau / _width;
                float east = (pressures[IndexOf(x, y + 1)] - pressures[IndexOf(x, y - 1)]) / run;
                float north = (pressures[IndexOf(x - 1, y)] - pressures[IndexOf(x + 1, y)]) / run;
                var (cargo, girth) = (carried(DirectionOf(x, y)), float.SinPi((y + 0.5f) / _height));
                _cells[IndexOf(x, y)] = new(east, north / girth, cargo.X, cargo.Y);
            }
        );
    }

    /// <summary>The wind to the east and north, then the two carried values.</summary>
    public Vector4 At(Vector2 uv)
    {
        var (x, y) = ((uv.X + 1) * _width - 0.5f, Math.Clamp(uv.Y * _height - 0.5f, 0, _height - 1.001f));
        var (column, row) = ((int)x, (int)y);
        int left = column % _width + row * _width;
        int right = left + 1 == (row + 1) * _width ? row * _width : left + 1;
        return Vector4.Lerp(
            Vector4.Lerp(_cells[left], _cells[right], x - column),
            Vector4.Lerp(_cells[left + _width], _cells[right + _width], x - column),
            y - row
        );
    }

    private int IndexOf(int x, int y) => Math.Clamp(y, 0, _height - 1) * _width + (x + _width) % _width;

    private Vector3 DirectionOf(int x, int y) => Globe.Direction(new((x + 0.5f) / _width, (y + 0.5f) / _height));

    private void ForEachCell(Action<int, int> visit) =>
        Parallel.For(
            0,
            _height,
            y =>
            {
                for (int x = 0; x < _width; x++)
                    visit(x, y);
            }
        );
}
