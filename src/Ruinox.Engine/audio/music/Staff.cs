using System.Globalization;

namespace Kestrane.Engine.Audio;

/// <summary>What one instrument plays. Each performance is a little uneven in touch and timing, as a player's is.</summary>
public sealed class Staff
{
    /// <summary>How long a note may go on sounding after it is let go.</summary>
    public const float RingSeconds = 5;

    private const float MostLateSeconds = 0.018f;
    private const float SoftestTouch = 0.72f;

    private readonly Score _score;
    private readonly Instrument _instrument;
    private readonly float _gain;
    private readonly List<Note> _notes = [];

    internal Staff(Score score, Instrument instrument, float gain, float pan, float space) =>
        (_score, _instrument, _gain, Pan, Space) = (score, instrument, gain, pan, space);

    internal float Pan { get; }
    internal float Space { get; }

    internal Signal Signal =>
        Timeline.Of(take =>
            _notes.Select(note => new Cue(
                note.Start + take.Rng.Range(0, MostLateSeconds),
                note.Seconds + RingSeconds,
                _instrument(note.Hertz, note.Seconds) * (_gain * note.Strength * take.Rng.Range(SoftestTouch, 1))
            ))
        );

    /// <summary>
    /// A line such as "A4:2 C5 -:1 | D4+F4:4": a note, several joined by +, or - for a rest, and after a colon its beats
    /// if they are not 1. A bar line is checked against the count.
    /// </summary>
    public Staff Play(int bar, string line, float strength = 1)
    {
        float time = bar * _score.BarSeconds;
        foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (MathF.Abs(MathF.IEEERemainder(time, _score.BarSeconds)) > 0.001f)
                    throw new FormatException($"A bar of \"{line}\" has the wrong number of beats.");
                continue;
            }
            string[] halves = word.Split(':');
            float seconds =
                _score.BeatSeconds * (halves is [_, var beats] ? float.Parse(beats, CultureInfo.InvariantCulture) : 1);
            if (halves[0] != "-")
                _notes.AddRange(
                    halves[0].Split('+').Select(name => new Note(time, seconds, Synth.Hertz(name), strength))
                );
            time += seconds;
        }
        return this;
    }

    /// <summary>Holds chords such as "D2 A2 F3", lowest note first, for so many bars each.</summary>
    /// <param name="notes">Which notes of each chord this staff takes: <c>..1</c> is the bass.</param>
    public Staff Hold(int bar, string[] chords, int barsEach, Range notes, float strength = 1)
    {
        float seconds = barsEach * _score.BarSeconds;
        foreach (var (index, chord) in chords.Index())
        foreach (string name in chord.Split(' ')[notes])
            _notes.Add(new Note(bar * _score.BarSeconds + index * seconds, seconds, Synth.Hertz(name), strength));
        return this;
    }

    /// <summary>
    /// Breaks each chord into a figure such as "1.32.4..", spread evenly over the chord's bars: a digit picks a note,
    /// counting from 0 at the bass, and a dot rests.
    /// </summary>
    public Staff Figure(int bar, string[] chords, int barsEach, string figure, int octavesUp = 0, float strength = 1)
    {
        float step = barsEach * _score.BarSeconds / figure.Length;
        foreach (var (index, chord) in chords.Index())
        foreach (var (place, digit) in figure.Index().Where(slot => slot.Item != '.'))
        {
            float start = bar * _score.BarSeconds + (index * figure.Length + place) * step;
            float hertz = MathF.ScaleB(Synth.Hertz(chord.Split(' ')[digit - '0']), octavesUp);
            _notes.Add(new Note(start, step, hertz, strength));
        }
        return this;
    }

    private readonly record struct Note(float Start, float Seconds, float Hertz, float Strength);
}
