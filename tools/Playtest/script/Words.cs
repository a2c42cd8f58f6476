/*
 * Cuts a script line into words with one regular expression, and turns a single word into an enum
 * member, a number or another convertible value under the invariant culture, so that 1.5 reads the
 * same in any locale.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrane.Playtest;

/// <summary>Reads the words of a script.</summary>
internal static partial class Words
{
    /// <summary>Splits a line at spaces, keeping quoted names whole and dropping its comment.</summary>
    public static string[] Split(string line) =>
        [
            .. Word()
                .Matches(line)
                .TakeWhile(word => !word.Value.StartsWith('#'))
                .Select(word => word.Groups["quoted"] is { Success: true } quoted ? quoted.Value : word.Value),
        ];

    public static T Parse<T>(string word) => (T)Parse(word, typeof(T));

    public static object Parse(string word, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            // Enum.TryParse accepts numbers as well as names, so a leading digit is refused. It
            // runs first and fails on an empty word, which keeps word[0] in range.
            return Enum.TryParse(type, word, ignoreCase: true, out object? member) && !char.IsDigit(word[0])
                ? member
                : throw new FormatException($"'{word}' is not one of {string.Join(", ", Enum.GetNames(type))}.");
        }
        try
        {
            return Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw new FormatException($"'{word}' is not {(type == typeof(int) ? "a whole" : "a")} number.");
        }
    }

    /// <summary>
    /// The quoted form is tried first; a quote that is never closed falls to \S+ and stays in the
    /// word.
    /// </summary>
    [GeneratedRegex(
        """
            "(?<quoted>[^"]*)"|\S+
            """
    )]
    private static partial Regex Word();
}
