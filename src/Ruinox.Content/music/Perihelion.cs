/*
 * Builds up and thins out again over 25 chords of two bars, which fill the 50 bars. The tempo
 * stays at 70 throughout; the parts that enter, and the harp's busier figures, make the gathering
 * speed. Flight is played over orbit and Summit over near.
 */
using static Kestrane.Content.Instruments;

namespace Kestrane.Content;

/// <summary>For play, in E Dorian: a harp that ticks like an orrery, gathers speed and lets go.</summary>
internal static class Perihelion
{
    private const string Flight = "B4:3 E5 | F#5:4 | E5:2 C#5:2 | A4:4 | B4:2 D5 F#5 | G5:2 F#5:2 | E5:6 -:2 |";
    private const string Summit = "G5:3 E5 | B5:4 | A5:3 F#5 | D5:4 | F#5:2 A5:2 | B5:2 F#5:2 | E5:4 | C#5:4 |";

    public static Score Compose()
    {
        string[] orbit = ["E2 B2 G3 B3 F#4", "E2 C#3 A3 C#4 E4", "G2 D3 G3 B3 F#4", "A2 E3 A3 B3 E4"];
        string[] near = ["C2 G3 B3 E4 G4", "D2 F#3 A3 D4 E4", "B1 F#3 A3 D4 F#4", "A1 E3 A3 C#4 E4"];
        string[] whole = [.. orbit, .. orbit, .. orbit, .. near, .. near, .. orbit, orbit[0]];

        var score = new Score(beatsPerMinute: 70, beatsPerBar: 4, bars: 50);
        score.Add(Bass, -30, space: 0.1f).Hold(8, whole[4..], 2, ..1);
        score.Add(Strings, -29, pan: 0.5f).Hold(0, whole, 2, 1..3);
        score.Add(Strings, -31, pan: -0.5f).Hold(16, whole[8..20], 2, 3..);
        // The three figures run end to end, from bars 0, 16 and 40, with 6, then 10, then 3 notes
        // in their sixteen steps.
        score
            .Add(Harp, -20, pan: -0.45f)
            .Figure(0, whole[..8], 2, "1..3..2.1..4..3.")
            .Figure(16, whole[8..20], 2, "1.23.24.1.24.32.")
            .Figure(40, whole[20..], 2, "1..3..4.........");
        // Its notes fall on exactly the six steps that the first harp leaves empty here, so
        // between them they sound all sixteen. Change one pattern and the other must follow.
        score.Add(Harp, -27, pan: 0.55f, space: 0.9f).Figure(24, [.. near, .. near], 2, ".4..3..2.3..4..3", 1);
        score.Add(Flute, -24, pan: 0.1f).Play(8, Flight).Play(32, Summit);
        score.Add(Piano, -18, pan: -0.1f).Play(16, Flight).Play(24, Summit).Play(48, "E4+B4+F#5:8", 0.7f);
        score.Add(Horn, -29, pan: -0.3f, space: 0.9f).Hold(32, near, 2, 2..3);
        score.Add(Glass, -23, pan: 0.4f, space: 1).Play(40, Flight);
        score.Add(Drum, -25).Figure(24, [.. near, .. near], 2, "0..0....");
        return score;
    }
}
