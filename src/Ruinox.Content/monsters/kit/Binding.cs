/*
 * Collects skin weights in vertex order: call Pull for the joints near a vertex, then NextVertex
 * once, and WriteTo after the last.
 */
namespace Kestrane.Content;

/// <summary>Works out, a vertex at a time, the four joints that pull hardest on it.</summary>
internal sealed class Binding(int jointCount)
{
    private readonly float[] _pulls = new float[jointCount];
    private readonly List<Vector4> _joints = [];
    private readonly List<Vector4> _weights = [];

    public void Pull(int joint, float strength) => _pulls[joint] = MathF.Max(_pulls[joint], strength);

    public void NextVertex()
    {
        var (joints, weights) = (Vector4.Zero, Vector4.Zero);
        for (int slot = 0; slot < 4; slot++)
        {
            // Zeroing each winner lets the next pass find the runner-up.
            int strongest = Array.IndexOf(_pulls, _pulls.Max());
            (joints[slot], weights[slot], _pulls[strongest]) = (strongest, _pulls[strongest], 0);
        }
        _joints.Add(joints);
        // Makes the four weights sum to 1, so a vertex needs at least one pull above zero.
        _weights.Add(weights / Vector4.Sum(weights));
        Array.Clear(_pulls);
    }

    public Mesh WriteTo(Mesh mesh)
    {
        mesh.SetUvs(0, _joints.ToArray());
        mesh.SetUvs(1, _weights.ToArray());
        return mesh;
    }
}
