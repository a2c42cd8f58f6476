/*
 * Sets two tunes over 25 chords of two bars, which fill the 50 bars, three beats to each. Tune is
 * played over turning and Middle over drifting, passing between glass, piano and flute.
 */
using static Kestrane.Content.Instruments;

namespace Kestrane.Content;

/// <summary>For the menu, in F with a raised fourth: a slow waltz for glass and harp.</summary>
internal static class QuietOrbit
{
    /// <summary>
    /// Eight bars, the last a written rest, which leaves room before the next tune.
    /// </summary>
    private const string Tune = "E5:2 A5 | G5:2 E5 | D5:2 B5 | A5:2 G5 | E5:2 C6 | B5 G5 E5 | G5:3 | -:3 |";
    private const string Middle = "F5 E5 D5 | A4:3 | E5 D5 C5 | G4:3 | A4 C5 E5 | G5:2 E5 | D5:6 |";

    public static Score Compose()
    {
        string[] turning = ["F2 C3 A3 C4 E4", "F2 D3 G3 B3 D4", "A2 E3 G3 C4 E4", "E2 B2 G3 B3 D4"];
        string[] drifting = ["D2 A2 F3 C4 E4", "E2 C3 G3 C4 D4", "F2 C3 A3 C4 G4", "G2 D3 G3 B3 D4"];
        string[] whole = [.. turning, .. turning, .. drifting, .. turning, .. drifting, .. turning, turning[0]];

        var score = new Score(beatsPerMinute: 63, beatsPerBar: 3, bars: 50) { HallSeconds = 7 };
        score.Add(Bass, -31, space: 0.1f).Hold(8, whole[4..], 2, ..1);
        score.Add(Strings, -30, pan: 0.45f).Hold(0, whole, 2, 1..3);
        score.Add(Choir, -33, pan: -0.45f, space: 1).Hold(16, whole[8..], 2, 3..);
        // The slices meet without a gap: 12 chords from bar 0 reach bar 24, 8 more reach 40, and
        // the last 5 reach the end at 50.
        score
            .Add(Harp, -19, pan: -0.3f)
            .Figure(0, whole[..12], 2, "123432")
            .Figure(24, whole[12..20], 2, "1.234.2.343.")
            .Figure(40, whole[20..], 2, "1.3.4.", strength: 0.8f);
        score
            .Add(Glass, -20, pan: 0.3f, space: 0.9f)
            .Play(8, Tune)
            .Play(40, Tune, 0.8f)
            .Play(48, "A5+E6:6")
            .Figure(32, drifting, 2, "...4.3", 2, 0.4f);
        score.Add(Piano, -18).Play(16, Middle).Play(24, Tune);
        score.Add(Flute, -24, pan: 0.15f).Play(32, Middle);
        return score;
    }
}
