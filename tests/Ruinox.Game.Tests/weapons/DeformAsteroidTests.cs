/*
 * Checks that blows push the vertices of an asteroid's mesh towards its centre. One test calls
 * Dent itself and compares exact positions, and the other lets a physics ball strike the drifting
 * rock. Rock builds the object with a single mesh for both model and collider, and launches it.
 */
namespace Kestrane.Tests.Weapons;

public sealed class DeformAsteroidTests : EngineTest
{
    [Fact]
    public void ADentTakesAFifthOfTheWayToTheCentreAtTheContactAndNothingTwoUnitsOff()
    {
        var rock = Rock(Model.Icosphere(4, 2).ToMesh(), at: new Vector3(10, 0, 0));
        var before = rock.Mesh.Positions.ToArray();
        Vector3 struck = rock.Transform.PointToWorld(before[0]);

        // The share taken fades in a straight line over two units, 0.2 × (1 - distance / 2). At
        // distance 0 the vertex goes from 4 to 3.2 from the centre.
        rock.Dent(struck);
        AssertNear(before[0] * 0.8f, rock.Mesh.Positions[0]);

        // The dented vertex is now 0.8 from the spot, so the next blow takes 12 % of what is left.
        rock.Dent(struck);
        var after = rock.Mesh.Positions.ToArray();
        AssertNear(before[0] * 0.8f * 0.88f, after[0]);
        for (int i = 1; i < before.Length; i++)
        {
            // Measured from the untouched positions, so vertices out of reach must stay exactly
            // equal.
            float distance = Vector3.Distance(struck, rock.Transform.PointToWorld(before[i]));
            if (distance >= 2)
                Assert.Equal(before[i], after[i]);
            else
                Assert.True(after[i].Length() < before[i].Length());
        }
        Assert.Same(rock.Mesh, rock.Get<MeshCollider>().Mesh);
        Assert.Equal(before.Length, rock.Mesh.VertexCount);
    }

    [Fact]
    public void ItDriftsForwardAndIsDentedWhereABallHitsIt()
    {
        var rock = Rock(Model.Icosphere(4, 3).ToMesh(), at: Vector3.Zero);
        var ball = new TemplateBuilder("Ball")
            .At(-12, 0, 0)
            .Body(new RigidBody { Velocity = new Vector3(30, 0, 0) }, Shape.Sphere(0.5f).Bouncy(0.8f))
            .Object.Launch()
            .Get<RigidBody>();

        // The ball touches the rock after about 7.5 / 30 = 0.25 seconds, which leaves time to
        // bounce back.
        Seconds(1);
        Assert.InRange(rock.Transform.Position.Z, 0.9f, 1.1f);
        Assert.True(ball.Velocity.X < 0);
        // The margin of 0.01 below the radius of 4 keeps rounding from counting as a dent.
        var dented = rock.Mesh.Positions.ToArray().Index().Where(vertex => vertex.Item.Length() < 3.99f).ToList();
        Assert.NotEmpty(dented);
        Assert.All(dented, vertex => Assert.True(vertex.Item.X < 0));
    }

    private static DeformAsteroid Rock(Mesh mesh, Vector3 at) =>
        new TemplateBuilder("Rock")
            .At(at)
            .Model(mesh, null)
            .KinematicBody(new MeshCollider { Mesh = mesh })
            .Add(new DeformAsteroid())
            .Object.Launch()
            .Get<DeformAsteroid>();
}
