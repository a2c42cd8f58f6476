namespace Kestrane.Content.Tests;

public class CraterFieldTests
{
    /// <summary>Craters are found eight lattices at a time where the processor can; the ground must come out the same.</summary>
    [Fact]
    public void CratersFoundSideBySideShapeTheGroundAsThoseFoundOneByOne()
    {
        var rng = new Rng(8);
        CraterField[] fields = [new(seed: 3, largest: 0.24f, density: 0.9f, freshness: 0), new(11, 0.07f, 0.35f, 1.5f)];
        foreach (var field in fields)
            for (int sample = 0; sample < 20_000; sample++)
            {
                var direction = rng.OnSphere();
                var start = new Ground { Colour = Colour.Hex("#8E857A"), Height = rng.Range(-1f, 1f) };
                var (together, alone) = (start, start);
                field.Strike(direction, ref together);
                field.StrikeOneByOne(direction, ref alone);
                Assert.Equal(alone.Height, together.Height);
                Assert.Equal(alone.Colour, together.Colour);
            }
    }
}
