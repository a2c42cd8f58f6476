/*
 * Builds JSON text by hand. Of and Object call each other to write nested values, and Escape keeps
 * the text within printable ASCII. Join splices two finished objects without parsing them, so its
 * first argument must already have a member, or the result would start with a stray comma.
 */
using System.Collections;
using System.Globalization;

namespace Quintafor.BehemaxEvents;

/// <summary>JSON as the analytics service expects it: compact, and with everything but printable ASCII escaped.</summary>
internal static class WireJson
{
    /// <summary>
    /// The order of the cases matters: strings and maps are enumerable too, so they must be matched
    /// before the general list. Map keys must be strings, or the cast throws. The invariant culture
    /// keeps 1.5 from becoming "1,5".
    /// </summary>
    public static string Of(object? value) =>
        value switch
        {
            null => "null",
            string text => $"\"{string.Concat(text.Select(Escape))}\"",
            bool flag => flag ? "true" : "false",
            IDictionary map => Object([.. map.Keys.Cast<string>().Select(key => (key, map[key]))]),
            IEnumerable items => $"[{string.Join(',', items.Cast<object?>().Select(Of))}]",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };

    public static string Object(params IEnumerable<(string Name, object? Value)> members) =>
        $"{{{string.Join(',', members.Select(member => $"{Of(member.Name)}:{Of(member.Value)}"))}}}";

    /// <summary>One object with the members of two, both given as text.</summary>
    public static string Join(string first, string second) =>
        second[(second.IndexOf('{') + 1)..] is var rest && rest.Trim() == "}" ? first : $"{first[..^1]},{rest}";

    private static string Escape(char letter) =>
        letter switch
        {
            '"' or '\\' => $"\\{letter}",
            '\b' => "\\b",
            '\f' => "\\f",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            < ' ' or > '~' => $"\\u{(int)letter:x4}",
            _ => letter.ToString(),
        };
}
