namespace Kestrane.Engine.Rendering;

/// <summary>
/// A mesh's triangles in patches of neighbours in index order, so that a renderer can leave out the patches that face
/// away from the eye. The rasteriser would cull each of their triangles anyway, but a software one first runs the vertex
/// stage and sets up every one of them on the frame's thread: for a ball, more than half its cost. A patch is skipped
/// only when every triangle in it is sure to face away, so the picture is the same. A shader that moves vertices breaks
/// that promise where it moves them: <see cref="Hold"/> those patches.
/// </summary>
public sealed class FacingPatches
{
    /// <summary>Triangles to a patch: small enough for the patches of a ball to turn away one by one, few enough to test.</summary>
    public const int TrianglesPerPatch = 64;

    /// <summary>How far a plane may pass the eye, in the mesh's units, before its triangle is counted as facing it.</summary>
    private readonly float _margin;

    private readonly Patch[] _patches;
    private readonly bool[] _held;
    private readonly int _indexCount;

    /// <param name="mesh">Its triangles as they are now; build another when they change.</param>
    /// <param name="margin">
    /// How far, in the mesh's units, a shader may move each vertex along its normal everywhere, as a breathing body does.
    /// </param>
    public FacingPatches(Mesh mesh, float margin = 0)
    {
        (Version, _margin, _indexCount) = (mesh.Version, margin + 1e-3f, mesh.Indices.Count);
        ReadOnlySpan<Vector3> positions = mesh.Positions.Span;
        ReadOnlySpan<int> indices = mesh.Indices.Span;
        int triangles = mesh.TriangleCount;
        _patches = new Patch[(triangles + TrianglesPerPatch - 1) / TrianglesPerPatch];
        _held = new bool[_patches.Length];
        for (int patch = 0; patch < _patches.Length; patch++)
        {
            int first = patch * TrianglesPerPatch;
            _patches[patch] = Patch.Of(
                positions,
                indices.Slice(first * 3, Math.Min(TrianglesPerPatch, triangles - first) * 3)
            );
        }
    }

    /// <summary>The mesh's <see cref="Mesh.Version"/> that these were made from.</summary>
    public int Version { get; }

    public int Count => _patches.Length;

    /// <summary>The first triangle of a patch, counted in the mesh's index order.</summary>
    public static int FirstTriangleOf(int patch) => patch * TrianglesPerPatch;

    /// <summary>Keeps a patch drawn whichever way it faces, for as long as a shader may move its vertices.</summary>
    public void Hold(int patch, bool held) => _held[patch] = held;

    public void HoldAll(bool held) => Array.Fill(_held, held);

    /// <summary>Whether these still describe the mesh.</summary>
    public bool Fit(Mesh mesh) => mesh.Version == Version && mesh.Indices.Count == _indexCount;

    /// <summary>Fills the runs with the patches that may face an eye at a point in the mesh's own space.</summary>
    /// <returns>Whether any patch was left out.</returns>
    public bool Choose(Vector3 eye, IndexRuns runs)
    {
        runs.Clear();
        bool leftOut = false;
        for (int patch = 0; patch < _patches.Length; patch++)
        {
            if (!_held[patch] && _patches[patch].FacesAway(eye, _margin))
            {
                leftOut = true;
                continue;
            }
            int first = patch * TrianglesPerPatch * 3;
            runs.Add(first, Math.Min(TrianglesPerPatch * 3, _indexCount - first));
        }
        return leftOut;
    }

    /// <summary>
    /// Where the triangles' planes lie: every front normal is within the cone about the axis, and no plane passes
    /// further beyond the centre, along its normal, than the reach.
    /// </summary>
    private readonly record struct Patch(Vector3 Centre, Vector3 Axis, float ConeCos, float ConeSin, float Reach)
    {
        public static Patch Of(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> corners)
        {
            var (centre, axis) = (Vector3.Zero, Vector3.Zero);
            for (int i = 0; i < corners.Length; i += 3)
            {
                centre += positions[corners[i]] + positions[corners[i + 1]] + positions[corners[i + 2]];
                axis += FrontNormal(positions, corners[i..]);
            }
            centre /= corners.Length;
            axis = axis.LengthSquared() > 0 ? Vector3.Normalize(axis) : Vector3.UnitY;

            // With no common side a patch is never sure to face away.
            var (cos, reach) = (1f, float.NegativeInfinity);
            for (int i = 0; i < corners.Length; i += 3)
            {
                Vector3 normal = FrontNormal(positions, corners[i..]);
                if (normal.LengthSquared() == 0)
                    continue;
                cos = MathF.Min(cos, Vector3.Dot(normal, axis));
                reach = MathF.Max(reach, Vector3.Dot(normal, centre - positions[corners[i]]));
            }
            if (cos <= 0 || float.IsNegativeInfinity(reach))
                return new Patch(centre, axis, -1, 0, float.PositiveInfinity);
            return new Patch(centre, axis, cos, MathF.Sqrt(1 - cos * cos), reach);
        }

        /// <summary>Whether the eye lies behind every plane by more than the margin.</summary>
        public bool FacesAway(Vector3 eye, float margin)
        {
            if (ConeCos <= 0)
                return false;
            Vector3 towards = eye - Centre;
            float distance = towards.Length();
            if (distance == 0)
                return false;

            // The nearest that a normal in the cone comes to the eye's direction bounds how far the eye is in front.
            float cos = Vector3.Dot(towards, Axis) / distance;
            if (cos >= ConeCos)
                return false;
            float sin = MathF.Sqrt(MathF.Max(1 - cos * cos, 0));
            float closest = cos * ConeCos + sin * ConeSin;
            return distance * closest + Reach < -margin;
        }

        /// <summary>Unit, towards the side from which the corners run clockwise; zero for a sliver.</summary>
        private static Vector3 FrontNormal(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> corners)
        {
            Vector3 a = positions[corners[0]];
            Vector3 normal = Vector3.Cross(positions[corners[1]] - a, positions[corners[2]] - a);
            float length = normal.Length();
            return length > 1e-12f ? normal / length : Vector3.Zero;
        }
    }
}
