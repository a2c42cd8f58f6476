/*
 * Checks the world's casts and overlaps against distances that can be worked out by hand, and
 * against each other. Colliders are placed through the base class's Scenery and queried at once,
 * mostly without a physics step, so the tests also require queries to take in changes made just
 * before them. Several tests cover mesh colliders, which keep a snapshot of the mesh from when it
 * was assigned, until it is assigned again. Overlap results go into one small buffer, of which
 * just the returned count is checked.
 */
namespace Kestrane.Tests;

public sealed class QueryTests : PhysicsTest
{
    private readonly Collider[] _found = new Collider[8];

    /// <summary>
    /// Each name picks an arm of ShapeOf, where an unknown name falls through to the concave mesh.
    /// </summary>
    public static TheoryData<string> Kinds => ["sphere", "box", "capsule", "convex", "concave"];

    [Theory, MemberData(nameof(Kinds))]
    public void CastsHitAScaledShapeFromOutsideOnly(string kind)
    {
        var shape = Scenery(ShapeOf(kind, 1), new(0, 0, 20));
        // A reach of 1 scaled by 3 puts the near surface at 20 - 3 = 17.
        shape.Transform.LocalScale = new(3);

        foreach (float radius in new[] { 0, 0.5f })
        {
            // The direction is 7 long, yet the distance is expected in world units, so its length
            // must not scale the result.
            Assert.True(PhysicsWorld.SphereCast(default, radius, Vector3.Forward * 7, out var hit));
            Assert.Same(shape, hit.Collider);
            // The sphere's centre stops one radius short of the surface: 17 for a ray, 16.5 for a
            // radius of 0.5. The reach of 16 below falls short of both.
            Assert.Equal(17 - radius, hit.Distance, 0.02f);
            AssertNear(new(0, 0, 17), hit.Point, 0.06f);
            AssertNear(Vector3.Back, hit.Normal, 0.15f);
            Assert.False(PhysicsWorld.SphereCast(default, radius, Vector3.Forward, out _, reach: 16));
            // The start at 19 is inside the shape, which spans 17 to 23, so even the concave mesh
            // must not report its far wall.
            Assert.False(PhysicsWorld.SphereCast(new(0, 0, 19), radius, Vector3.Forward, out _));
            Assert.False(PhysicsWorld.SphereCast(default, radius, Vector3.Zero, out _));
        }
    }

    [Fact]
    public void ACastFromInsideATurnedBoxIgnoresIt()
    {
        var box = Scenery(
            Shape.Box(new Vector3(0.4f, 0.25f, 1.1f), new Vector3(0, 0, 0.5f)),
            new(0.12f, -3.75f, 21.7f)
        );
        box.Transform.Rotation = Quaternion.Euler(-31, 147, 12);
        var random = new Random(5);
        for (int i = 0; i < 200; i++)
        {
            // A random point in the box's own space, at most 0.49 of its size from the middle on
            // each axis, so some starts lie very close to a face but still inside. The box's
            // offset centre is added before going to world space.
            var inside =
                new Vector3(0.4f, 0.25f, 1.1f)
                * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f))
                * 0.98f;
            var start = box.Transform.PointToWorld(inside + new Vector3(0, 0, 0.5f));
            var direction =
                new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
            Assert.False(
                PhysicsWorld.Raycast(start, direction, out var hit, 20),
                $"{start} {direction} {hit.Distance}"
            );
        }
    }

    [Fact]
    public void AMeshPreparedAheadIsFoundAsItIsWhenAssigned()
    {
        var mesh = Ball(5);
        var shape = Scenery(Shape.Concave(mesh));

        // Until it is assigned, queries see the surface as it was, even once another collider has taken the new one.
        Scale(2);
        MeshCollider.Prepare(mesh);
        Scenery(Shape.Concave(mesh), new(100, 0, 0));
        Assert.Equal(15, DistanceDown(), 0.1f);
        shape.Mesh = mesh;
        Assert.Equal(10, DistanceDown(), 0.1f);

        // Changed again after it was prepared, it is gathered anew.
        Scale(0.5f);
        MeshCollider.Prepare(mesh);
        // The radius is halved to 5 when prepared, then becomes 8. A distance of 12 shows the
        // later shape was used; the stale snapshot would give 15.
        Scale(1.6f);
        shape.Mesh = mesh;
        Assert.Equal(12, DistanceDown(), 0.1f);

        // The snapshot that was let go is prepared into, and the one in use is left alone.
        for (int i = 0; i < 3; i++)
        {
            // The radius grows from 8 to 10, 12.5 and 15.625. Each pass measures before assigning,
            // so it expects the previous surface, and the last assignment leaves 20 - 15.625,
            // about 4.4.
            Scale(1.25f);
            MeshCollider.Prepare(mesh);
            Assert.Equal(
                i == 0 ? 12
                    : i == 1 ? 10
                    : 7.5f,
                DistanceDown(),
                0.1f
            );
            shape.Mesh = mesh;
        }
        Assert.Equal(4.4f, DistanceDown(), 0.1f);

        void Scale(float factor)
        {
            foreach (ref var position in mesh.Positions.Edit())
                position *= factor;
        }

        float DistanceDown() =>
            PhysicsWorld.Raycast(Vector3.Up * 20, Vector3.Down, out var hit) ? hit.Distance : float.NaN;
    }

    [Theory, MemberData(nameof(Kinds))]
    public void OverlapsFindASolidThroughoutButAConcaveMeshOnlyAtItsSurface(string kind)
    {
        Scenery(ShapeOf(kind, 5));
        // The shape's surface is at 5 and the probes reach 1 from their middle. At 5.7 they reach
        // in to 4.7 and touch; at 6.3 they stop at 5.3 and miss. At 0 they sit wholly inside,
        // touching no surface of a hollow mesh.
        foreach ((float x, bool expected) in new[] { (0, kind != "concave"), (5.7f, true), (6.3f, false) })
        {
            var at = new Vector3(x, 0, 0);
            Assert.Equal(expected, PhysicsWorld.OverlapSphere(at, 1, _found) == 1);
            Assert.Equal(expected, PhysicsWorld.OverlapBox(at, Vector3.One, Quaternion.Identity, _found) == 1);
            Assert.Equal(expected, PhysicsWorld.OverlapCapsule(at - Vector3.Up, at + Vector3.Up, 1, _found) == 1);
        }
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void BackFacesAreHitOnRequestWithTheNormalFacingTheRay(float mirror)
    {
        // A mirrored scale reverses the winding of the triangles, but the outside must still count
        // as the front.
        Scenery(Shape.Concave(Ball(10))).Transform.LocalScale = new(mirror, 1, 1);

        Assert.False(PhysicsWorld.Linecast(default, Vector3.Up * 20, out _));
        Assert.True(PhysicsWorld.Linecast(default, Vector3.Up * 20, out var hit, options: QueryOptions.BackFaces));
        AssertNear(Vector3.Down, hit.Normal, 0.15f);
        // Starting just beyond the hit leaves nothing ahead, which shows that the ray had struck
        // the outer wall from within.
        Assert.False(
            PhysicsWorld.Raycast(hit.Point + Vector3.Up * 1e-4f, Vector3.Up, out _, options: QueryOptions.BackFaces)
        );
        // From outside, the front is hit without the option, after 20 - 10 - 1 = 9.
        Assert.True(PhysicsWorld.SphereCast(Vector3.Up * 20, 1, Vector3.Down, out hit));
        Assert.Equal(9, hit.Distance, 0.1f);
    }

    /// <summary>Overlaps and casts share no search, so each checks the other: a cast stops where an overlap begins.</summary>
    [Theory, InlineData("box"), InlineData("capsule"), InlineData("concave")]
    public void ACastStopsWhereTheShapeBegins(string kind)
    {
        var shape = Scenery(
            kind == "concave" ? Shape.Concave(Model.Torus(3, 1).ToMesh()) : ShapeOf(kind, 2),
            new(5, 6, 7)
        );
        shape.Transform.LocalScale = new(1, 0.5f, 2);
        shape.Transform.Rotation = Quaternion.Euler(20, 50, 70);
        var rng = new Rng(3);
        int hits = 0;
        for (int i = 0; i < 300; i++)
        {
            Vector3 from = shape.Transform.Position + rng.OnSphere() * 30;
            var ray = new Ray(from, shape.Transform.Position + rng.InSphere() * 4 - from);
            // Even turns cast a plain ray and odd ones a sphere, as the remainder multiplies the
            // radius.
            float radius = i % 2 * rng.Range(0.1f, 2f);
            bool struck = PhysicsWorld.SphereCast(ray.Origin, radius, ray.Direction, out var hit);
            // The start is 30 from the middle and the shapes with the largest probe reach no more
            // than 10, so the first 15 can be skipped. A miss is followed to 45, which is past the
            // shape on the other side.
            for (float along = 15; along < (struck ? hit.Distance : 45); along += 0.05f)
                Assert.Equal(0, PhysicsWorld.OverlapSphere(ray.At(along), radius - 0.002f, _found));
            // Single returns the matching count, which is 1, so this both checks the overlap at
            // the stopping point and adds one hit.
            if (struck)
                hits += Assert.Single(
                    [PhysicsWorld.OverlapSphere(ray.At(hit.Distance), radius + 0.01f, _found)],
                    count => count == 1
                );
        }
        Assert.InRange(hits, 50, 295);
    }

    [Fact]
    public void QueriesSeeEveryChangeMadeBeforeThem()
    {
        var parent = SceneObject.Spawn("Parent");
        var shape = SceneObject.Spawn("Child", parent.Transform).Add(Shape.Sphere(1));
        bool FoundAt(float x, LayerMask? mask = null, QueryOptions options = default) =>
            PhysicsWorld.OverlapSphere(new(x, 0, 0), 0.1f, _found, mask, options) == 1;
        Assert.True(FoundAt(0));

        parent.Transform.Position = new(50, 0, 0);
        // The probe at 53 misses a radius of 1 and is found once the radius is 4, so the same
        // point shows the resize.
        Assert.True(FoundAt(50) && !FoundAt(0) && !FoundAt(53));
        shape.Radius = 4;
        Assert.True(FoundAt(53));
        shape.Object.Layer = Layers.IgnoreRaycast;
        // Without a mask this layer is passed over; it has to be asked for.
        Assert.True(!FoundAt(50) && FoundAt(50, LayerMask.All));
        shape.Object.Layer = 9;
        shape.IsTrigger = true;
        Assert.True(FoundAt(50, LayerMask.Of(9)) && !FoundAt(50, options: QueryOptions.IgnoreTriggers));
        shape.Enabled = false;
        Assert.False(FoundAt(50));
        shape.Enabled = true;
        // Moving the parent's body must carry the child's collider with it.
        parent.Add(new RigidBody()).Position = new(-50, 0, 0);
        Assert.True(FoundAt(-50));
        parent.DestroyNow();
        Assert.False(FoundAt(-50));
    }

    [Fact]
    public void AShortBufferKeepsTheNearestHitsInOrder()
    {
        foreach (float z in new[] { 40, 10, 30_000, 20, 50 })
            Scenery(Shape.Sphere(1), new(0, 0, z));

        var hits = new RayHit[6];
        // The spheres were added out of order, so a buffer of three must end up with the nearest
        // three and not the first three met.
        Assert.Equal(3, PhysicsWorld.RaycastAll(default, Vector3.Forward, hits.AsSpan(0, 3)));
        Assert.Equal([9, 19, 39], hits[..3].Select(hit => hit.Distance));
        Assert.Equal(5, PhysicsWorld.RaycastAll(default, Vector3.Forward, hits));
        // Four spheres lie within 100, but the count returned is limited to the two that fit.
        Assert.Equal(2, PhysicsWorld.OverlapSphere(default, 100, _found.AsSpan(0, 2)));
    }

    [Fact]
    public void MeshesWithNoAreaCannotBeFound()
    {
        var slivers = new Mesh();
        slivers.SetPositions([Vector3.Zero, Vector3.Right, Vector3.Right * 2]);
        // Three triangles without area: one with its corners in a line, one with a single corner
        // repeated and one with two corners alike.
        slivers.SetIndices([0, 1, 2, 0, 0, 0, 0, 1, 1]);
        foreach (Mesh? mesh in new[] { null, new Mesh(), slivers })
        {
            Scenery(Shape.Concave(mesh));
            Launch(Shape.Convex(mesh), default);
        }
        // A sound mesh can lose its area too, through a scale of zero.
        Scenery(Shape.Concave(Ball(1))).Transform.LocalScale = Vector3.Zero;

        Steps(2);
        Assert.Equal(0, PhysicsWorld.OverlapSphere(default, 5, _found));
        Assert.False(PhysicsWorld.SphereCast(Vector3.Up * 5, 1, Vector3.Down, out _));
    }

    [Fact]
    public void AColliderKeepsTheMeshAsItWasAssigned()
    {
        Mesh mesh = Ball(1);
        var first = Scenery(Shape.Concave(mesh));
        var second = Scenery(Shape.Concave(mesh));
        mesh.SetPositions(Ball(2).Positions.Span);
        Assert.Equal(1, first.Bounds.Max.Y, 0.01f);

        first.Mesh = mesh;
        // Moving the second collider makes its bounds change, and they must still come from the
        // old snapshot with radius 1. The move is along X, so the top stays comparable.
        second.Transform.Position = Vector3.Right;
        Assert.Equal(2, first.Bounds.Max.Y, 0.01f);
        Assert.Equal(1, second.Bounds.Max.Y, 0.01f);
    }
}
