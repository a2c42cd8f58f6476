namespace Kestrane.Engine.Audio;

internal enum Waveform
{
    Sine,
    Saw,
    Square,
}

/// <summary>
/// A tone of any changing pitch. In a loop it is detuned just enough to fit a whole number of cycles, so it meets
/// itself at the seam; a changing pitch has to be measured for one turn of the loop before that can be done.
/// </summary>
internal sealed class Oscillator
{
    private readonly Waveform _waveform;
    private readonly Generator _pitch;
    private readonly Take _take;
    private double _phase;
    private double _tuning = 1;
    private double _cyclesThisTurn;
    private int _samplesThisTurn;

    public Oscillator(Waveform waveform, Signal hertz, Take take)
    {
        _waveform = waveform;
        _take = take;
        _pitch = hertz.Start(take);
        // Saws that start together stack into a spike.
        _phase = _waveform == Waveform.Sine ? 0 : _take.Rng.Next();
        if (_take.Loops && hertz.Constant is { } steady)
            FitLoop((double)steady * _take.Samples / Mixer.SampleRate);
    }

    public void Fill(Span<float> block)
    {
        _pitch(block);
        foreach (ref float sample in block)
        {
            double step = sample * (1.0 / Mixer.SampleRate);
            sample = At((float)_phase, MathF.Abs((float)step));
            _phase += step * _tuning;
            if (_phase is >= 1 or < 0)
                _phase -= Math.Floor(_phase);

            _cyclesThisTurn += step;
            if (_take.Loops && ++_samplesThisTurn == _take.Samples)
                FitLoop(_cyclesThisTurn);
        }
    }

    private void FitLoop(double cycles)
    {
        _tuning = cycles > 0 ? Math.Max(1, Math.Round(cycles)) / cycles : 1;
        _cyclesThisTurn = _samplesThisTurn = 0;
    }

    private float At(float turn, float step) =>
        _waveform switch
        {
            Waveform.Sine => Sine(turn),
            Waveform.Saw => Saw(turn, step),
            _ => Saw(turn, step) - Saw(turn < 0.5f ? turn + 0.5f : turn - 0.5f, step),
        };

    /// <summary>A polynomial over the nearest quarter turn: true to 100 dB, and several times faster than the library's.</summary>
    private static float Sine(float turn)
    {
        float quarter =
            turn < 0.25f ? turn
            : turn < 0.75f ? 0.5f - turn
            : turn - 1;
        float x = quarter * MathF.Tau,
            square = x * x;
        return x * (1 + square * (-1 / 6f + square * (1 / 120f + square * (-1 / 5040f + square / 362880f))));
    }

    /// <summary>The drop is rounded over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    private static float Saw(float turn, float step)
    {
        float ramp = 2 * turn - 1;
        if (turn < step)
            return ramp + Squared(1 - turn / step);
        return turn > 1 - step ? ramp - Squared(1 - (1 - turn) / step) : ramp;

        static float Squared(float x) => x * x;
    }
}
