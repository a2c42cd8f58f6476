using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <summary>
/// Draws a mesh that bends with a skeleton. Each vertex names four joints in its first texture channel and weighs them
/// in its second; the shader gets their matrices as "_Joints".
/// </summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MostJoints = 40;

    private const int FloatsPerMatrix = 16;

    private readonly float[] _matrices = new float[MostJoints * FloatsPerMatrix];

    /// <summary>Every joint where it was built, as "_Joints" would be for a skeleton that has not moved.</summary>
    public static float[] RestPalette =>
        field ??= [.. Enumerable.Repeat(Matrix4x4.Identity, MostJoints).SelectMany(Floats)];

    public Mesh? Mesh { get; set; }

    /// <summary>Each with the point of the mesh at which it was built, unturned.</summary>
    public Transform[] Joints { get; set; } = [];

    /// <inheritdoc cref="Joints"/>
    public Vector3[] RestPositions { get; set; } = [];

    /// <summary>Generous: no vertex is further from its joint than the mesh is wide.</summary>
    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Joints[0].Position, Vector3.Zero);
            foreach (var joint in Joints)
                bounds = bounds.Including(joint.Position);
            return bounds.Grown((Mesh?.Bounds.HalfSize.Length() ?? 0) * Transform.Scale.LargestComponent);
        }
    }

    public override void Submit(DrawList list)
    {
        if (Material is null || Mesh is null)
            return;
        var matrices = MemoryMarshal.Cast<float, Matrix4x4>(_matrices.AsSpan());
        var toLocal = Transform.WorldToLocal;
        for (int i = 0; i < Joints.Length; i++)
            matrices[i] = Matrix4x4.CreateTranslation(-RestPositions[i]) * Joints[i].LocalToWorld * toLocal;
        list.Add(
            new Draw(OwnMaterial.Set("_Joints", _matrices), Mesh, Transform.LocalToWorld),
            Transform.Position,
            DrawOrder
        );
    }

    private static float[] Floats(Matrix4x4 matrix) => [.. MemoryMarshal.Cast<Matrix4x4, float>([matrix])];
}
