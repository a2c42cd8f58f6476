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
                Assert.Equal(expected, Penetration.Touching(shape, sphere));
                touching += expected ? 1 : 0;
            }
        }
        Assert.InRange(touching, 200, 1400);
        Assert.True(Penetration.Touching(Convex.Sphere(new(0.5f, 0, 0), 0.1f), shapes[1]));
    }
}
