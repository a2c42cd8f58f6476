/*
 * Holds a font drawn from path data in SVG's notation, one path for each letter from A to Z. Only
 * capitals have entries, and no figures do. The font is built once, when the class is first used,
 * and then shared by its users.
 */
namespace Kestrane.Content;

/// <summary>The hidden language's alphabet: consonants are stems and arcs, vowels are orbits. Figures stay as they are.</summary>
internal static class VelthiScript
{
    /// <summary>
    /// A circle of two half arcs, 5.2 wide, from 3.9 to 9.1 in height about a centre at 2.6, 6.5.
    /// The pen ends where it began, at its left, so whatever is appended must start with an M of
    /// its own. In O, "M2.6 3.9V0" draws a stem up from the circle's top.
    /// </summary>
    private const string Orbit = "M0 6.5a2.6 2.6 0 0 0 5.2 0a2.6 2.6 0 0 0-5.2 0";

    /// <summary>
    /// The short "v.1" strokes that end many letters are dots.
    /// </summary>
    public static Font Font { get; } =
        new(
            new DrawnTypeface(
                new Dictionary<char, string>
                {
                    ['A'] = Orbit + "M2.6 1v.1",
                    ['B'] = "M0 10V3L5 0M0 7l4-2.4",
                    ['C'] = "M0 2h5L2.5 6.5V10",
                    ['D'] = "M4.5 0v10C1 10 0 8 0 5M1.2 2v.1",
                    ['E'] = Orbit + "M0 1h5.2",
                    ['F'] = "M2.5 0v10M0 2.5L5 7.5",
                    ['G'] = "M0 10l2.5-4L5 10M0 1c0 4 5 4 5 0",
                    ['H'] = "M0 0v6l4.5 4M4.5 1v4",
                    ['I'] = "M0 2c3.5 1.5 3.5 6.5 0 8M0 6v.1",
                    ['J'] = "M0 0h4L0 10M4 8v.1",
                    ['K'] = "M2.5 0L5 4 2.5 8 0 4zM2.5 8v2",
                    ['L'] = "M3.5 0L0 5l3.5 5M4 5v.1",
                    ['M'] = "M0 10V5c0-5 6-5 6 0v5M3 6v2",
                    ['N'] = "M0 3l2.5-3v10L5 7",
                    ['O'] = Orbit + "M2.6 3.9V0",
                    ['P'] = "M0 1h5v9M0 5h2.5",
                    ['Q'] = "M0 0l5 5-5 5zM5 0v.1",
                    ['R'] = "M0 10C0 4 2 1 5 0M4.5 6v4",
                    ['S'] = "M0 3l2.5-2.5L5 3M0 7.5L2.5 5 5 7.5M2.5 10v.1",
                    ['T'] = "M0 10h5M2.5 10V4M0 0c0 5 5 5 5 0",
                    ['U'] = Orbit + "M.6 0l2 1.8 2-1.8",
                    ['V'] = "M0 0l5 3.3-5 3.4L5 10",
                    ['W'] = "M0 2v8h6V2M3 0v6",
                    ['X'] = "M0 0c4 3 4 7 0 10M6 3v4",
                    ['Y'] = Orbit + "M.8 1v.1M4.4 1v.1",
                    ['Z'] = "M0 10L5 0v10M0 2v.1",
                }
            )
        );
}
