/*
 * Plays the stock blasts through the game loop and composes a draw list at each tick, as a frame
 * would. The first test follows each blast from its start until it has removed itself, and the
 * second replays one pooled blast and measures what that allocates.
 */
using Kestrane.Content;

namespace Kestrane.Tests;

public class StockEffectTests : EngineTest
{
    /// <summary>
    /// Read by reflection, so a blast added as a public property is tested without a change here.
    /// </summary>
    public static TheoryData<string> BlastNames => [.. typeof(Blasts).GetProperties().Select(blast => blast.Name)];

    [Theory]
    [MemberData(nameof(BlastNames))]
    public void ABlastDrawsSoundGeometryPlaysUntilItsLastParticleAndThenRemovesItself(string name)
    {
        Spawn(new Camera()).Transform.Position = new(0, 0, -40);
        var effect = (Effect)typeof(Blasts).GetProperty(name)!.GetValue(null)!;
        var blast = effect.OneShot().Instantiate();
        var list = new DrawList();

        int drawn = 0;
        // The limit keeps a blast that never ends from hanging the test: after 400 ticks of 0.05
        // it still exists, and the last assertion fails.
        for (int frame = 0; frame < 400 && blast.Exists(); frame++)
        {
            GameLoop.Tick(0.05f, () => RenderWorld.Compose(list));
            Assert.Equal(blast.IsAlive, blast.IsPlaying);
            // The length is not finite as soon as one coordinate is NaN or infinite, so one test
            // covers all three.
            Assert.DoesNotContain(
                list.Geometry.Vertices.ToArray(),
                vertex => !float.IsFinite(vertex.Position.Length())
            );
            drawn += list.Geometry.VertexCount;
        }

        Assert.True(drawn > 0);
        Assert.False(blast.Exists());
    }

    [Fact]
    public void ReplayingAndDrawingAPooledBlastAllocatesNothing()
    {
        Spawn(new Camera()).Transform.Position = new(0, 0, -40);
        var blast = Blasts.Large.Reusable().Instantiate();
        var list = new DrawList();

        // The first pass lets buffers grow and code compile; only the second, with the same blast
        // and list, is measured.
        PlayOut();
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayOut();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayOut()
        {
            blast.Play();
            while (blast.IsAlive)
            {
                GameLoop.Tick();
                RenderWorld.Compose(list);
            }
        }
    }
}
