/*
 * Keeps the grid in its own space and brings each query to it through the inverse matrix. A ray is
 * traced wholly in local space and only its hit is carried back. Box, shape and sphere queries
 * instead enumerate nearby triangles, each moved into the world as it is reached, since uneven
 * scaling would distort a sphere. The queries don't test whether the placement has a surface, and
 * without an inverse their local values mean nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrane.Engine.Physics;

/// <summary>A triangle grid moved, turned and scaled into the world. Everything in and out is in world space.</summary>
internal readonly struct PlacedMesh
{
    private readonly TriangleGrid _grid;
    private readonly Matrix4x4 _toWorld;
    private readonly Matrix4x4 _toLocal;
    private readonly bool _mirrored;

    public PlacedMesh(TriangleGrid grid, in Matrix4x4 toWorld)
    {
        _grid = grid;
        _toWorld = toWorld;
        // A negative determinant, such as -1 for a scale of (-1, 1, 1), means the placement
        // reverses the winding of every triangle.
        _mirrored = toWorld.GetDeterminant() < 0;
        HasSurface = Matrix4x4.Invert(toWorld, out _toLocal) && !grid.Triangles.IsEmpty;
    }

    /// <summary>False when the mesh is empty or scaled to nothing.</summary>
    public bool HasSurface { get; }

    public Bounds Bounds => _grid.Bounds.Transformed(_toWorld);

    /// <summary>The triangles whose bounds meet a box.</summary>
    [UnscopedRef]
    public Search Near(Bounds box) => new(in this, box);

    /// <summary>
    /// A shape behind a face counts too: the overlap then has a depth of zero but is still
    /// reported.
    /// </summary>
    public bool Touches(in Convex shape)
    {
        foreach (Triangle triangle in Near(shape.Bounds))
            if (Penetration.Between(shape, triangle, out _))
                return true;
        return false;
    }

    public bool Raycast(Ray ray, float reach, bool backFaces, out SurfaceHit hit)
    {
        hit = default;
        Vector3 origin = Vector3.Transform(ray.Origin, _toLocal);
        // Left unnormalised so that distances need no conversion. At a scale of 2 a unit direction
        // becomes 0.5 long, and a face 10 away lies 5 away locally: 5 / 0.5 = 10.
        Vector3 direction = Vector3.TransformNormal(ray.Direction, _toLocal);
        if (!_grid.Raycast(origin, direction, reach, backFaces, out float distance, out Triangle struck))
            return false;

        // The inverse transpose keeps a normal square to its face under uneven scaling, where the
        // plain matrix would tilt it.
        Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(struck.Normal, Matrix4x4.Transpose(_toLocal)));
        hit = new SurfaceHit(distance, ray.At(distance), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal);
        return true;
    }

    public bool SphereCast(Ray ray, float radius, float reach, bool backFaces, out SurfaceHit hit)
    {
        hit = default;
        Bounds bounds = Bounds;
        if (
            !RayDistance.ThroughBox(
                ray.Origin,
                RayDistance.Invert(ray.Direction),
                reach,
                bounds.Grown(radius),
                out float from,
                out float leave
            )
        )
            return false;

        // A box round a long diagonal path would hold the whole mesh, so the path is searched a stretch at a time.
        const int MostStretches = 16;
        from = MathF.Max(from, 0);
        float stretch = MathF.Max(2 * radius, bounds.Size.Length() / MostStretches);
        bool found = false;
        // Growing adds at most 2√3 radii to the diagonal, so under 18 stretches cross the box.
        // Each hit shortens the reach, which ends the walk once a stretch would start beyond the
        // nearest hit.
        for (int i = 0; i <= MostStretches + 2 && from <= MathF.Min(reach, leave); i++, from += stretch)
        {
            Bounds path = Bounds.Of([ray.At(from), ray.At(MathF.Min(from + stretch, reach))]).Grown(radius);
            foreach (Triangle triangle in Near(path))
            {
                if (!backFaces && Vector3.Dot(triangle.Facing, ray.Direction) > 0)
                    continue;
                if (!triangle.SphereCast(ray.Origin, ray.Direction, radius, reach, out float distance))
                    continue;
                Vector3 point = triangle.ClosestPoint(ray.At(distance));
                // Points from the contact to the sphere's centre, so a hit on an edge or corner
                // leans away from the face normal.
                hit = new SurfaceHit(distance, point, (ray.At(distance) - point).Normalised);
                (reach, found) = (distance, true);
            }
        }
        return found;
    }

    public ref struct Search
    {
        /// <summary>
        /// A reference, not a copy, so the search must not outlive the mesh it came from.
        /// </summary>
        private readonly ref readonly PlacedMesh _mesh;
        private readonly Bounds _box;
        private readonly Bounds _localBox;
        private TriangleGrid.Search _cells;

        internal Search(ref readonly PlacedMesh mesh, Bounds box)
        {
            _mesh = ref mesh;
            _box = box;
            _localBox = box.Transformed(mesh._toLocal);
            _cells = mesh._grid.Near(_localBox);
        }

        public Triangle Current { get; private set; }

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_cells.MoveNext())
            {
                ref readonly Triangle local = ref _cells.Current;
                if (!_localBox.Overlaps(new Bounds(local.Min, local.Max)))
                    continue;

                Vector3 a = Vector3.Transform(local.A, _mesh._toWorld);
                Vector3 b = Vector3.Transform(local.B, _mesh._toWorld);
                Vector3 c = Vector3.Transform(local.C, _mesh._toWorld);
                // Swapping two corners undoes the mirroring, so the front stays the front.
                Current = _mesh._mirrored ? new Triangle(a, c, b) : new Triangle(a, b, c);

                // Rounding far from the origin can flatten a triangle that had an area at home.
                if (_box.Overlaps(new Bounds(Current.Min, Current.Max)) && Current.HasArea)
                    return true;
            }
            return false;
        }
    }
}
