/*
 * Starts each staff's generator once, then mixes them block by block into the caller's span.
 * Generators, hall and frame count carry on from one Fill to the next, so a piece plays forwards
 * only and a replay needs a new instance.
 */
namespace Kestrane.Engine.Audio;

/// <summary>One playing of a score, from its first sample onwards.</summary>
internal sealed class Performance
{
    private const float FadeOutSeconds = 3;

    private readonly (Generator Generator, Vector2 Gains, float Space)[] _staves;
    private readonly Reverb _hall;
    private long _framesLeft;

    public Performance(Score score, int seed)
    {
        _framesLeft = (long)(score.Seconds * Mixer.SampleRate);
        var take = new Take(new Rng(seed), (int)_framesLeft, Loops: false);
        _staves = [.. score.Staves.Select(staff => (staff.Signal.Start(take), Stereo.Pan(staff.Pan), staff.Space))];
        _hall = new Reverb(score.HallSeconds);
    }

    public bool IsOver => _framesLeft <= 0;

    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        for (int start = 0; start < frames.Length; start += Signal.BlockSize)
            AddBlock(frames.Slice(start, Math.Min(Signal.BlockSize, frames.Length - start)));
    }

    private void AddBlock(Span<Vector2> block)
    {
        Span<float> played = stackalloc float[block.Length];
        Span<float> toHall = stackalloc float[block.Length];
        foreach (var (generator, gains, space) in _staves)
        {
            // The buffer is not cleared between staves, so a generator has to overwrite all of it.
            generator(played);
            for (int i = 0; i < block.Length; i++)
            {
                block[i] += gains * played[i];
                toHall[i] += space * played[i];
            }
        }
        _hall.AddTo(block, toHall);
        // Fading after the hall takes its echoes down too. The count drops before it is used, so
        // the last frame gets 0; the fade spans the final 144000 frames.
        foreach (ref var frame in block)
            frame *= Scalar.SmoothStep(0, FadeOutSeconds * Mixer.SampleRate, --_framesLeft);
    }
}
