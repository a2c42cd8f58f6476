namespace Kestrane.Tests;

/// <summary>How sprites reach the draw list. The camera sees ten units up and 17.8 across from the centre at z = 10.</summary>
public sealed class ParticleDrawingTests : EngineTest
{
    private readonly DrawList _list = new();

    public ParticleDrawingTests() => Spawn(new Camera { FieldOfView = 90 });

    [Theory]
    [InlineData(0, 0.5f, "point")]
    [InlineData(0, 4, "quad")] // a fifth of the screen's height across
    [InlineData(17.5f, 0.5f, "point")]
    [InlineData(18, 1, "quad")] // its centre is out of sight, which would clip a point whole
    [InlineData(18.4f, 1, "quad")] // turned, a corner of it could show
    [InlineData(18.6f, 1, "none")]
    public void SmallSpritesInSightAreOnePointEachAndThoseWhollyOutOfSightAreLeftOut(
        float x,
        float size,
        string drawnAs
    )
    {
        var look = Sprites(opacity: 0, (new(x, 0, 10), size));
        RenderWorld.Compose(_list);

        Assert.Equal(drawnAs, DrawnAs());
        if (drawnAs == "point")
        {
            var point = _list.Geometry.Vertices[Points()[0].FirstIndex];
            Assert.Equal((new Vector3(x, 0, 10), size), (point.Position, point.Normal.X));
        }

        // Sprites that hide what is behind them keep their order, so they stay quads.
        look.Opacity = 1;
        RenderWorld.Compose(_list);
        Assert.Equal(drawnAs == "none" ? "none" : "quad", DrawnAs());
    }

    [Fact]
    public void PointsOfEverySystemStandInOrderAfterItsQuads()
    {
        Sprites(0, (new(0, 0, 10), 0.5f), (new(1, 0, 10), 4), (new(2, 0, 10), 0.5f));
        Sprites(0, (new(0, 1, 12), 0.5f));
        RenderWorld.Compose(_list);

        var indices = _list.Geometry.Indices;
        foreach (var draw in Points())
        {
            var run = indices.Slice(draw.FirstIndex, draw.IndexCount).ToArray();
            Assert.Equal(Enumerable.Range(run[0], run.Length), run);
        }
        Assert.Equal(3, Points().Sum(draw => draw.IndexCount));
        Assert.Equal(6, Quads().Sum(draw => draw.IndexCount));
    }

    private string DrawnAs() =>
        (Points().Length, Quads().Length) switch
        {
            (1, 0) => "point",
            (0, 1) => "quad",
            (0, 0) => "none",
            var both => $"{both}",
        };

    private Draw[] Points() => [.. _list.Draws.ToArray().Where(draw => draw.Topology == MeshTopology.Points)];

    private Draw[] Quads() => [.. _list.Draws.ToArray().Where(draw => draw.Topology == MeshTopology.Triangles)];

    private static ParticleRenderer Sprites(float opacity, params (Vector3 Place, float Size)[] sprites)
    {
        var system = Spawn(new ParticleSystem { PlayOnEnable = false });
        var look = system.Object.Add(new ParticleRenderer { Opacity = opacity });
        system.SetParticles([
            .. sprites.Select(sprite => new Particle
            {
                Position = sprite.Place,
                Size = sprite.Size,
                Lifetime = 9,
                Colour = Colour.White,
            }),
        ]);
        return look;
    }
}
