namespace Kestrane.Content;

/// <summary>Meshes with the channels that the shield shader draws its cells from.</summary>
internal static class ShieldMeshes
{
    private static readonly Vector4[] Corners = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ];

    /// <summary>Every vertex of the model becomes the middle of a cell, so give it an even mesh.</summary>
    public static Mesh Celled(Model shape)
    {
        var vertices = shape.Vertices.ToArray();
        ModelVertex[] corners = [.. shape.Triangles.ToArray().Select(index => vertices[index])];
        var numbers = Enumerable.Range(0, corners.Length).ToArray();

        var mesh = new Mesh("Shield");
        mesh.SetPositions([.. corners.Select(corner => corner.Position)]);
        mesh.SetNormals([.. corners.Select(corner => corner.Normal)]);
        mesh.SetColours([.. corners.Select(_ => Colour.Black)]);
        mesh.SetUvs(0, numbers.Select(number => Corners[number % 3]).ToArray());
        mesh.SetUvs(1, numbers.Select(number => Chances(number - number % 3)).ToArray());
        mesh.SetIndices(numbers);
        return mesh;

        Vector4 Chances(int first) =>
            new(Chance(corners[first]), Chance(corners[first + 1]), Chance(corners[first + 2]), 0);
    }

    // By place rather than by index, because a seam has two vertices in one place.
    private static float Chance(ModelVertex vertex) =>
        Hash.Unit(Scalar.Round(Vector3.Dot(vertex.Position, new(127, 311, 743))));
}
