/*
 * Composes the piece over one list of chords, from which the accompanying parts take their slices.
 * Each chord lasts two bars, so the 19 of them fill the score's 38. The tunes fit particular
 * phrases: Elegy is played over down, and Solace over warm.
 */
using static Kestrane.Content.Instruments;

namespace Kestrane.Content;

/// <summary>For play, in G minor: a piano nearly alone over a bass that steps down, and voices that find B flat major.</summary>
internal static class Embers
{
    private const string Elegy = "D5:3 Bb4 | A4:2 G4:2 | C5:3 A4 | F4:4 | Bb4:2 D5 G5 | F5:2 D5:2 | D5:2 C5:2 | A4:4 |";
    private const string Solace = "F4:2 Bb4 C5 | D5:4 | C5:2 F5:2 | C5:4 | Bb4:2 Eb5 D5 | G4:4 | Bb4:4 | A4:4 |";

    public static Score Compose()
    {
        string[] down = ["G2 D3 Bb3 D4 A4", "F2 C3 A3 C4 G4", "Eb2 Bb2 G3 D4 F4", "D2 A2 G3 C4 D4"];
        string[] warm = ["Bb1 F3 Bb3 D4 F4", "A1 F3 A3 C4 F4", "C2 G3 Bb3 Eb4 G4", "D2 D3 A3 D4 F4"];
        // A chord's index is half its bar, counted from 0: whole[5..] enters at bar 10 and
        // whole[13..] at bar 26, both on warm. Adding a chord shifts the later slices and bar
        // numbers, and the score's length by two.
        string[] whole = [down[0], .. down, .. warm, .. down, .. warm, down[2], down[0]];

        var score = new Score(beatsPerMinute: 54, beatsPerBar: 4, bars: 38) { HallSeconds = 7 };
        score
            .Add(Piano, -21, pan: -0.3f)
            .Figure(0, whole[..9], 2, "0123..2.")
            .Figure(18, whole[9..17], 2, "0.1.2.3.4..3..2.")
            .Figure(34, whole[17..], 2, "01234...");
        score.Add(Piano, -17, pan: 0.2f).Play(2, Elegy).Play(26, Solace).Play(36, "G4+D5:8", 0.7f);
        score.Add(Bass, -32, space: 0.1f).Hold(10, whole[5..], 2, ..1);
        score.Add(Strings, -32, pan: -0.5f).Hold(0, whole, 2, 1..3);
        score.Add(Choir, -30, pan: 0.5f, space: 1).Hold(10, warm, 2, 2..).Hold(26, whole[13..], 2, 2..);
        score.Add(Horn, -26, pan: -0.1f, space: 0.9f).Play(10, Solace);
        score.Add(Flute, -24, pan: 0.25f).Play(18, Elegy);
        score.Add(Wind, -40, pan: -0.7f).Play(0, "D5:12").Play(17, "A5:12").Play(34, "D5:12");
        score.Add(Glass, -30, pan: 0.6f, space: 1).Figure(26, warm, 2, "...4..3.", 2);
        return score;
    }
}
