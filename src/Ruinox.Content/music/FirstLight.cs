/*
 * Sets two tunes over a run of 18 chords, two bars to each, which fill the 36 bars. Question is
 * played over home and Answer over away, so a tune enters where its own phrase does. The bass and
 * the two string parts share out the five notes of a chord without doubling any.
 */
using static Kestrane.Content.Instruments;

namespace Kestrane.Content;

/// <summary>For the menu, in D major: a rising question on the piano, and its answer.</summary>
internal static class FirstLight
{
    /// <summary>
    /// A dash is a rest, and a note or rest without a number lasts one beat.
    /// </summary>
    private const string Question = "- A4 E5 F#5 | E5:4 | - F#4 C#5 D5 | C#5:2 B4:2 | - B4 F#5 A5 | F#5:3 D5 | E5:4 |";
    private const string Answer = "G5:2 F#5 E5 | B4:4 | A5:2 F#5 E5 | D5:4 | B4 D5 F#5 B5 | A5:3 F#5 | E5:2 C#5:2 |";

    public static Score Compose()
    {
        string[] home = ["D2 A2 F#3 A3 E4", "B1 F#3 A3 D4 F#4", "G2 D3 A3 B3 F#4", "A2 E3 A3 D4 E4"];
        string[] away = ["E2 B2 G3 D4 F#4", "F#2 D3 A3 D4 E4", "G2 D3 B3 D4 F#4", "A2 E3 A3 C#4 E4"];
        string[] whole = [home[0], .. home, .. away, .. home, .. away, home[0]];

        var score = new Score(beatsPerMinute: 58, beatsPerBar: 4, bars: 36);
        score.Add(Bass, -30, space: 0.1f).Hold(0, whole, 2, ..1);
        score.Add(Strings, -28, pan: -0.5f).Hold(0, whole, 2, 1..3);
        score.Add(Strings, -30, pan: 0.5f).Hold(0, whole, 2, 3..);
        score.Add(Piano, -17, pan: 0.1f).Play(2, Question).Play(10, Answer).Play(26, Answer).Play(34, "D4+A4+D5:8");
        score.Add(Flute, -24, pan: -0.15f).Play(18, Question);
        score
            .Add(Harp, -24, pan: -0.4f)
            .Figure(10, away, 2, "1.2.3.4.", 1, 0.7f)
            .Figure(18, [.. home, .. away], 2, "1234.32.1243.4..", 1);
        // Both tunes last seven bars of a phrase's eight. The glass fills the bar left over: the
        // piano, entering at 2, ends with bar 8, and the glass answers at 9, then again at 17.
        score
            .Add(Glass, -28, pan: 0.6f, space: 1)
            .Play(0, "A5 E6:3 | F#6:4")
            .Play(9, "- A5 E6:2")
            .Play(17, "- E6 A5:2")
            .Figure(18, home, 2, ".....4.3", 2)
            .Play(34, "-:2 A5 E6 | F#6:4");
        score.Add(Choir, -32, pan: 0.3f, space: 1).Hold(26, [.. away, home[0]], 2, 3..);
        return score;
    }
}
