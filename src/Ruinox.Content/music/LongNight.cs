/*
 * Lays a horn's call and a piano's lament over 20 chords of two bars, which fill the 40 bars. Call
 * is played over still and Lament over falling, so each tune returns only with its own chords.
 */
using static Kestrane.Content.Instruments;

namespace Kestrane.Content;

/// <summary>For play, in C minor: a horn calling over a bass that hardly moves.</summary>
internal static class LongNight
{
    /// <summary>
    /// Eight bars, though the strokes mark off seven groups: the third, of 6 + 2 beats, spans two
    /// bars.
    /// </summary>
    private const string Call = "-:2 G3 C4 | D4:3 Eb4 | C4:6 -:2 | -:2 C4 F4 | G4:3 Ab4 | G4:2 F4:2 | D4:4 |";
    private const string Lament = "Eb5:3 C5 | G5:4 | F5:3 Eb5 | Bb4:4 | C5:2 Eb5 G5 | F5:4 | D5:3 C5 | B4:4 |";

    public static Score Compose()
    {
        string[] still = ["C2 G2 Eb3 G3 D4", "C2 Ab2 Eb3 G3 C4", "C2 Ab2 F3 C4 Eb4", "Bb1 G2 F3 Bb3 D4"];
        string[] falling = ["Ab2 Eb3 G3 C4 Eb4", "G2 Eb3 G3 Bb3 F4", "F2 C3 Ab3 C4 Eb4", "G2 D3 G3 D4 G4"];
        // The last two chords are the first two in reverse, so the piece closes on the chord it
        // opened with.
        string[] whole = [still[0], still[1], .. still, .. falling, .. still, .. falling, still[1], still[0]];

        var score = new Score(beatsPerMinute: 52, beatsPerBar: 4, bars: 40) { HallSeconds = 8 };
        score.Add(Bass, -30, space: 0.1f).Hold(0, whole, 2, ..1);
        score.Add(Strings, -29, pan: -0.5f).Hold(0, whole, 2, 1..3);
        score.Add(Strings, -31, pan: 0.5f).Hold(4, whole[2..], 2, 3..);
        score.Add(Wind, -38, pan: 0.7f).Play(0, "G5:12").Play(10, "C5:12").Play(35, "G5:16");
        // The last call lasts ten beats from bar 37, and so ends two beats before the score does.
        score.Add(Horn, -23, pan: -0.15f, space: 0.9f).Play(4, Call).Play(20, Call).Play(37, "-:2 G3:2 | C4:6", 0.8f);
        score.Add(Piano, -19, pan: 0.2f).Play(12, Lament).Play(28, Lament).Figure(20, still, 2, "4.3...2.", 1, 0.55f);
        score.Add(Choir, -31, pan: -0.3f, space: 1).Hold(28, falling, 2, 2..);
        score
            .Add(Glass, -29, pan: 0.6f, space: 1)
            .Figure(0, whole[..6], 2, "..4....3", 2)
            .Figure(36, whole[^2..], 2, ".4..3...", 2);
        score.Add(Drum, -23, space: 0.5f).Figure(20, [.. still, .. falling], 2, "0......0........");
        return score;
    }
}
