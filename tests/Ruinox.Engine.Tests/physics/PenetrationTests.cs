/*
 * Checks the narrow tests between pairs of shapes against slower or independent answers. One test
 * holds the yes-or-no Touching to the result of Between, for a sphere against a sphere, a box and
 * two rounded boxes. The other samples points along a capsule's line and compares the nearest
 * approach with what ClosestToSegment and Between report for a triangle. Seeded generators make
 * every run see the same shapes, and counts of touching pairs guard against random sets in which
 * nearly all or nearly none meet.
 */
using Kestrane.Engine.Physics;

namespace Kestrane.Tests;

public sealed class PenetrationTests
{
    [Fact]
    public void KnowingWhetherTwoShapesTouchAgreesWithFindingHowDeep()
    {
        var random = new Rng(3);
        Convex[] shapes =
        [
            Convex.Sphere(default, 1.5f),
            new(default, random.Rotation(), new Vector3(4, 1, 2), 0),
            new(default, random.Rotation(), new Vector3(0, 2, 0), 0.5f),
            new(default, random.Rotation(), new Vector3(1, 0.5f, 3), 0.25f),
        ];
        int touching = 0;
        for (int trial = 0; trial < 400; trial++)
        {
            var sphere = Convex.Sphere(random.InSphere() * 4, random.Range(0, 2));
            foreach (var shape in shapes)
            {
                bool expected = Penetration.Between(sphere, shape, out _);
                Assert.Equal(expected, Penetration.Touching(sphere, shape));
                // Asked both ways round, since the answer must not depend on which shape comes
                // first.
                Assert.Equal(expected, Penetration.Touching(shape, sphere));
                touching += expected ? 1 : 0;
            }
        }
        // There are 1,600 pairs, so the range demands at least 200 that touch and 200 that do not.
        Assert.InRange(touching, 200, 1400);
        // A small sphere buried in the box: its far side is 0.6 from the middle and the box's
        // least half extent is 1, so it lies inside however the box is turned.
        Assert.True(Penetration.Touching(Convex.Sphere(new(0.5f, 0, 0), 0.1f), shapes[1]));
    }

    [Fact]
    public void ACapsuleMeetsAFaceAtTheNearestPointsOfItsLine()
    {
        var random = new Rng(5);
        int touching = 0;
        for (int trial = 0; trial < 300; trial++)
        {
            var face = new Triangle(random.InSphere() * 3, random.InSphere() * 3, random.InSphere() * 3);
            var capsule = new Convex(
                random.InSphere() * 2,
                random.Rotation(),
                new Vector3(0, 0, random.Range(0.2f, 2)),
                0.75f
            );
            Vector3 end = Vector3.Transform(capsule.Extents, capsule.Rotation);
            var (from, to) = (capsule.Centre - end, capsule.Centre + end);

            // The nearest approach of a thousand points along the line.
            float expected = float.MaxValue;
            // The line is at most 4 long, so samples stand at most 0.004 apart and the least
            // distance found is at most 0.002 too great, within the 0.005 allowed below.
            for (int i = 0; i <= 1000; i++)
            {
                Vector3 point = Vector3.Lerp(from, to, i / 1000f);
                expected = MathF.Min(expected, Vector3.Distance(point, face.ClosestPoint(point)));
            }
            // Where the line meets the face there is no nearest pair to compare, so near crossings
            // are left to the fixed case at the end.
            if (!face.HasArea || expected < 0.01f)
                continue;

            Assert.True(face.ClosestToSegment(from, to, out var onLine, out var onFace));
            Assert.Equal(expected, Vector3.Distance(onLine, onFace), 0.005f);
            Assert.Equal(0, Vector3.Distance(onFace, face.ClosestPoint(onFace)), 0.001f);

            // Touching is checked from both sides, but depth just for a centre on the side the
            // normal points to, where it is the radius less the distance: 0.75 - 0.5 gives 0.25.
            bool inFront = Vector3.Dot(capsule.Centre - face.A, face.Normal) >= 0;
            Assert.Equal(expected <= capsule.Radius, Penetration.Between(capsule, face, out var overlap));
            if (expected <= capsule.Radius && inFront)
            {
                touching++;
                Assert.Equal(capsule.Radius - expected, overlap.Depth, 0.005f);
                Assert.Equal(0, Vector3.Distance(overlap.Point, face.ClosestPoint(overlap.Point)), 0.001f);
            }
        }
        Assert.InRange(touching, 20, 300);

        // A line through the face has no nearest pair, but the capsule still touches.
        var floor = new Triangle(new(-2, 0, -2), new(0, 0, 2), new(2, 0, -2));
        // The quarter turn about X stands the capsule's line on Y, from -0.5 to 1.5, so it pierces
        // the floor at the origin.
        var upright = new Convex(
            new(0, 0.5f, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            new(0, 0, 1),
            0.25f
        );
        Assert.False(floor.ClosestToSegment(new(0, -0.5f, 0), new(0, 1.5f, 0), out _, out _));
        Assert.True(Penetration.Between(upright, floor, out var through));
        Assert.True(through.Depth > 0);
    }
}
