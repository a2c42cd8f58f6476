namespace Kestrane.Tests.Maths;

public sealed class NoiseTests : EngineTest
{
    /// <summary>Fractal noise may work its octaves side by side; each must still be the smooth noise it stands for.</summary>
    [Fact]
    public void FractalNoiseIsItsOctavesLaidOverEachOther()
    {
        var rng = new Rng(5);
        for (int sample = 0; sample < 20_000; sample++)
        {
            var point = rng.InSphere() * rng.Range(0.1f, 40f);
            int octaves = rng.Range(1, 12);
            int seed = rng.Range(-1000, 1000);
            float gain = rng.Range(0.2f, 0.9f);
            Assert.Equal(OneByOne(point, octaves, seed, gain), Noise.Fractal(point, octaves, seed, gain));
        }

        static float OneByOne(Vector3 point, int octaves, int seed, float gain)
        {
            float sum = 0,
                total = 0,
                weight = 1;
            for (int octave = 0; octave < octaves; octave++, weight *= gain)
            {
                sum += weight * Noise.Smooth(point * (1 << octave), seed + octave);
                total += weight;
            }
            return sum / total;
        }
    }

    /// <summary>
    /// A period far longer than the points' span tiles nothing, so it must not change the cells; tiled noise is worked
    /// one cell at a time, untiled noise may be worked side by side.
    /// </summary>
    [Fact]
    public void CellsAreTheSameWhetherOrNotATilingTooLargeToMatterIsAskedFor()
    {
        const int period = 1 << 16;
        var rng = new Rng(6);
        for (int sample = 0; sample < 20_000; sample++)
        {
            var point = new Vector3(rng.Range(1f, 300f), rng.Range(1f, 300f), rng.Range(1f, 300f));
            int seed = rng.Range(-1000, 1000);
            Assert.Equal(Noise.Cells(point, seed, period), Noise.Cells(point, seed));
        }
    }
}
