/*
 * Mixes signals that start at different times into one stream, block by block. Each start of the
 * signal that Of returns runs the plan once, with its own clock and list of sounding cues. Fill
 * first starts the cues due before the block ends, then sums the sounding ones and moves the clock
 * on.
 */
namespace Kestrane.Engine.Audio;

/// <summary>A signal that starts at a time and is dropped <paramref name="Length"/> seconds later.</summary>
internal readonly record struct Cue(float Start, float Length, Signal Signal);

/// <summary>Adds up cues, paying only for those that are sounding. In a loop, late cues ring on over the seam.</summary>
internal sealed class Timeline
{
    private readonly (Cue Cue, int Seed)[] _cues;
    private readonly List<(Generator Generator, long Start, long End)> _sounding = [];
    private readonly Take _take;
    private long _now;
    private int _started;

    private Timeline(IEnumerable<Cue> plan, Take take)
    {
        _take = take;
        // Sorting runs the whole plan before the first seed is drawn, so the plan's own random
        // draws come first. A cue keeps its seed, and so its random draws, in every turn of a
        // loop.
        _cues = [.. plan.OrderBy(cue => cue.Start).Select(cue => (cue, _take.NextSeed()))];
    }

    public static Signal Of(Func<Take, IEnumerable<Cue>> plan) => new(take => new Timeline(plan(take), take).Fill);

    private void Fill(Span<float> block)
    {
        long end = _now + block.Length;
        StartCuesBefore(end);

        Span<float> scratch = stackalloc float[block.Length];
        block.Clear();
        // Backwards, so that a removal shifts no cue still to be visited.
        for (int i = _sounding.Count - 1; i >= 0; i--)
        {
            var cue = _sounding[i];
            // With _now at 256, a cue from 300 to 400 fills only samples 44 to 143.
            int first = (int)Math.Max(0, cue.Start - _now);
            var part = scratch[first..(int)Math.Min(block.Length, cue.End - _now)];
            cue.Generator(part);
            for (int j = 0; j < part.Length; j++)
                block[first + j] += part[j];
            if (cue.End <= end)
                _sounding.RemoveAt(i);
        }
        _now = end;
    }

    private void StartCuesBefore(long end)
    {
        while (_started < _cues.Length || (_take.Loops && _cues.Length > 0))
        {
            // With three cues, a _started of 4 means the second cue, one take length later.
            var (turn, index) = Math.DivRem(_started, _cues.Length);
            var (cue, seed) = _cues[index];
            long start = Math.Max(_now, (long)turn * _take.Samples + (long)((double)cue.Start * Mixer.SampleRate));
            if (start >= end)
                return;
            int samples = (int)(cue.Length * Mixer.SampleRate);
            // The cue's take does not loop, so its tones are not detuned to fit its length.
            _sounding.Add((cue.Signal.Start(new Take(new Rng(seed), samples, Loops: false)), start, start + samples));
            _started++;
        }
    }
}
