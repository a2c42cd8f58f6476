namespace Kestrane.Engine.Rendering;

// Moving, turning and repeating parts.
public sealed partial class Model
{
    public Model Move(float x = 0, float y = 0, float z = 0) => Move(new Vector3(x, y, z));

    public Model Move(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Model Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public Model Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns +z to point up.</summary>
    public Model Upright() => Turn(x: -90);

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The part and its reflection across x = 0: model the right wing and get both.</summary>
    public Model Mirror() => this + Scale(-1, 1, 1);

    /// <summary>Copies spaced evenly round an axis through the origin, +z unless another is given.</summary>
    public Model Around(int count, Vector3? axis = null) =>
        Repeat(
            count,
            (part, index) => part.Turn(Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitZ, MathF.Tau * index / count))
        );

    /// <summary>Copies in a line, the first where the part stands.</summary>
    public Model Row(int count, Vector3 step) => Repeat(count, (part, index) => part.Move(step * index));

    public Model Repeat(int count, Func<Model, int, Model> place) =>
        Merge(Enumerable.Range(0, count).Select(index => place(this, index)));

    /// <summary>Applies any matrix that keeps some volume; faces still look outward after a reflection.</summary>
    public Model Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("The matrix flattens the model.", nameof(matrix));
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals)),
            }
        );
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Shows the inner side instead of the outer: skies, tunnels, nozzles.</summary>
    public Model InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    public Model TwoSided() => this + InsideOut();

    private Model Rewound() => new(_vertices, [.. Enumerable.Reverse(_triangles)]);

    /// <summary>Normalises however short the vector is: the faces of a rivet are tiny.</summary>
    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : default;
}
