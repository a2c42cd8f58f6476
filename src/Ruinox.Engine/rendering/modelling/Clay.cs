namespace Kestrane.Engine.Rendering;

/// <summary>Melts lumps into one seamless skin, for living things. It has a vertex in each grid cell that it crosses.</summary>
public static class Clay
{
    private const float FarOutside = 1000;

    /// <param name="grain">The width of a cell. Nothing thinner survives.</param>
    public static Model Sculpt(Lump[] lumps, float grain)
    {
        var box = lumps.Select(lump => Influence(lump, grain)).Aggregate((all, one) => all.Including(one));
        int[] size = [.. Enumerable.Range(0, 3).Select(axis => Scalar.Ceiling(box.Size[axis] / grain) + 2)];
        int[] stride = [1, size[0], size[0] * size[1]];
        var field = new float[size[0] * size[1] * size[2]];
        Array.Fill(field, FarOutside);
        foreach (var lump in lumps)
            Press(lump);

        List<ModelVertex> vertices = [];
        List<int> triangles = [];
        Dictionary<int, int> vertexOfCell = [];
        for (int node = stride[2]; node < field.Length - stride[2]; node++)
        for (int axis = 0; axis < 3; axis++)
        {
            if (field[node] < 0 == field[node + stride[axis]] < 0)
                continue;
            // The skin crosses this edge, so the four cells round it make a face.
            var (u, v) = (stride[(axis + 1) % 3], stride[(axis + 2) % 3]);
            if (field[node] >= 0)
                (u, v) = (v, u);
            var (a, b, c, d) = (VertexIn(node - u - v), VertexIn(node - v), VertexIn(node), VertexIn(node - u));
            triangles.AddRange(a, b, c, a, c, d);
        }
        return new([.. vertices], [.. triangles]);

        void Press(Lump lump)
        {
            var reach = Influence(lump, grain);
            var (low, high) = ((reach.Min - box.Min) / grain, (reach.Max - box.Min) / grain);
            for (int z = (int)low.Z; z <= high.Z; z++)
            for (int y = (int)low.Y; y <= high.Y; y++)
            for (int x = (int)low.X; x <= high.X; x++)
            {
                ref float distance = ref field[x + y * stride[1] + z * stride[2]];
                distance = lump.Joined(distance, box.Min + new Vector3(x, y, z) * grain);
            }
        }

        int VertexIn(int cell)
        {
            if (vertexOfCell.TryAdd(cell, vertices.Count))
            {
                var corner = new Vector3(cell % size[0], cell / stride[1] % size[1], cell / stride[2]);
                vertices.Add(Settled(lumps, box.Min + (corner + new Vector3(0.5f)) * grain, grain / 2));
            }
            return vertexOfCell[cell];
        }
    }

    private static Bounds Influence(Lump lump, float grain) => lump.Bounds.Grown(lump.Blend + 2 * grain);

    /// <summary>The point of the skin nearest to one close by, from four samples at the corners of a tetrahedron.</summary>
    private static ModelVertex Settled(Lump[] lumps, Vector3 point, float spread)
    {
        var (slope, sum) = (Vector3.Zero, 0f);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            float distance = FarOutside;
            foreach (ref readonly var lump in lumps.AsSpan())
                distance = lump.Joined(distance, point + corner * spread);
            (slope, sum) = (slope + corner * distance, sum + distance);
        }
        return new(point - slope.Normalised * (sum / 4), slope.Normalised);
    }
}
