/*
 * Compares translation tables with the English ones and returns the differences as messages.
 * Faults first parses each table through Read, then goes over the names again to check the
 * language, the companion table, the texts against English through Compare and the letters through
 * FindUndrawable. They add to one shared list rather than stop at the first fault, so a single run
 * shows them together. Names are taken in ordinal order, which keeps the list the same from run to
 * run.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Kestrane.Tests.Check;

/// <summary>
/// Holds every string table up against English: the same keys, the same placeholders and tags in each text, and no
/// letter that the shipped fonts cannot draw. Each fault names the file, the key and what is wrong.
/// </summary>
internal static partial class TranslationCheck
{
    private const string Reference = "English";

    /// <summary>The faults of a folder of tables, files named after their language (and its companion suffix).</summary>
    public static List<string> Faults(string folder)
    {
        var tables = Directory
            .EnumerateFiles(folder, "*.json")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        return Faults(tables);
    }

    /// <summary>The faults of tables given by file name without extension ("German", "German_APP") to their JSON.</summary>
    public static List<string> Faults(IReadOnlyDictionary<string, string> tables)
    {
        List<string> faults = [];
        // The font's answers by code point, shared by the tables so that each letter is looked up
        // once.
        var drawable = new Dictionary<int, bool>();
        var parsed = new Dictionary<string, Dictionary<string, string>>();
        // Parsing is finished before comparing starts, since Dutch, for one, sorts before the
        // English that it is compared with.
        foreach (var (name, json) in tables.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (Read(name, json, faults) is { } table)
                parsed[name] = table;
        }

        // Goes by the tables given, not by those parsed, so an unreadable file still has its name
        // and companion checked.
        foreach (string name in tables.Keys.Order(StringComparer.Ordinal))
        {
            // "German_APP" gives the language German and the partner "German"; "German" gives
            // itself and the partner "German_APP".
            string language = name.EndsWith(StringTables.CompanionSuffix)
                ? name[..^StringTables.CompanionSuffix.Length]
                : name;
            string partner = language == name ? name + StringTables.CompanionSuffix : language;
            // The hidden language is in the enum but gets the same fault as an unknown name, and
            // neither is checked further.
            if (!Enum.TryParse(language, ignoreCase: false, out Language known) || known == Language.Velthi)
            {
                faults.Add($"{name}.json: no language of the game is called '{language}'");
                continue;
            }
            if (!tables.ContainsKey(partner))
                faults.Add($"{name}.json: {partner}.json is missing beside it, so the language is not offered");

            // A companion is measured against the English companion, as the two tables hold
            // different keys.
            string reference = language == name ? Reference : Reference + StringTables.CompanionSuffix;
            // English is not compared with itself, and a table that Read turned down, on either
            // side, already has its fault.
            if (
                name != reference
                && parsed.TryGetValue(name, out var table)
                && parsed.TryGetValue(reference, out var english)
            )
                Compare(name, english, table, faults);
            // Outside the comparison, so the letters of English are checked as well.
            if (parsed.TryGetValue(name, out var texts))
                FindUndrawable(name, texts, drawable, faults);
        }
        return faults;
    }

    /// <summary>One JSON object of texts, each key once; anything else is a fault and no table.</summary>
    private static Dictionary<string, string>? Read(string name, string json, List<string> faults)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                faults.Add($"{name}.json: it is not one object of keys and texts");
                return null;
            }
            var table = new Dictionary<string, string>();
            // Enumerating the document shows a repeated key, which reading straight into a
            // dictionary would hide.
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A value that is not a text stays out of the table, so Compare reports its key as
                // missing too if English has it.
                if (member.Value.ValueKind != JsonValueKind.String)
                    faults.Add($"{name}.json: '{member.Name}' is not a text");
                else if (!table.TryAdd(member.Name, member.Value.GetString()!))
                    faults.Add($"{name}.json: '{member.Name}' is there twice");
            }
            // Faults in single members do not withhold the table; of a repeated key, the first
            // text is the one compared.
            return table;
        }
        catch (JsonException problem)
        {
            faults.Add($"{name}.json: it cannot be read: {problem.Message}");
            return null;
        }
    }

    private static void Compare(
        string name,
        Dictionary<string, string> english,
        Dictionary<string, string> table,
        List<string> faults
    )
    {
        foreach (string key in english.Keys.Where(key => !table.ContainsKey(key)))
            faults.Add($"{name}.json: '{key}' is missing");
        foreach (string key in table.Keys.Where(key => !english.ContainsKey(key)))
            faults.Add($"{name}.json: '{key}' is not a key of {Reference}");

        foreach (var (key, text) in table)
        {
            // An extra key was reported above and has no English text to be compared with.
            if (!english.TryGetValue(key, out string? original))
                continue;
            if (text.Length == 0 && original.Length > 0)
                faults.Add($"{name}.json: '{key}' is empty");
            // Asked only where the English text can itself be filled, so a loose brace in English
            // excuses one here.
            if (Fills(original) && !Fills(text))
                faults.Add($"{name}.json: '{key}' has a brace that opens or closes no placeholder");
            Differ(name, key, "placeholder", Placeholder(), original, text, faults);
            Differ(name, key, "tag", Tag(), original, text, faults);
        }
    }

    /// <summary>Whether the game can fill in the text's placeholders, which it does with numbers and short texts.</summary>
    private static bool Fills(string text)
    {
        try
        {
            // Ten arguments fill {0} to {9}; a higher index throws the same FormatException as a
            // loose brace, such as the one in "{0 EP".
            _ = string.Format(CultureInfo.InvariantCulture, text, Enumerable.Repeat<object>(1, 10).ToArray());
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Each placeholder or tag of the English text, as many times, in any order.</summary>
    private static void Differ(
        string name,
        string key,
        string kind,
        Regex pattern,
        string original,
        string text,
        List<string> faults
    )
    {
        // Repeats are kept: with {0} {1} wanted and {0} {1} {1} found, nothing is lost and one {1}
        // is added. Sorting only settles the order of the messages.
        var wanted = pattern.Matches(original).Select(match => match.Value).Order(StringComparer.Ordinal).ToList();
        var found = pattern.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal).ToList();
        foreach (string lost in Without(wanted, found))
            faults.Add($"{name}.json: '{key}' has lost the {kind} {lost}");
        foreach (string added in Without(found, wanted))
            faults.Add($"{name}.json: '{key}' has the {kind} {added}, which English does not");
    }

    private static List<string> Without(List<string> items, List<string> taken)
    {
        // Remove takes out one occurrence and does nothing if there is none, so this subtracts by
        // count. The copy keeps the caller's list whole for its second call.
        var left = new List<string>(items);
        foreach (string item in taken)
            left.Remove(item);
        return left;
    }

    private static void FindUndrawable(
        string name,
        Dictionary<string, string> texts,
        Dictionary<int, bool> drawable,
        List<string> faults
    )
    {
        foreach (var (key, text) in texts)
        {
            // Runes join surrogate pairs, so U+10900 is looked up as one letter and not as two
            // halves.
            foreach (var rune in text.EnumerateRunes())
            {
                // Line breaks and invisible joiners and direction marks are never drawn.
                var category = Rune.GetUnicodeCategory(rune);
                if (category is UnicodeCategory.Control or UnicodeCategory.Format)
                    continue;
                if (!drawable.TryGetValue(rune.Value, out bool has))
                    drawable[rune.Value] = has = Font.Default.Has(rune.Value);
                if (!has)
                    faults.Add(
                        $"{name}.json: '{key}' has '{rune}' (U+{rune.Value:X4}), which no shipped font can draw"
                    );
            }
        }
    }

    /// <summary>
    /// The lookbehind passes over the escaped {{0}}. Alignment and format belong to the match, so
    /// {0:N1} in place of {0} counts as one lost and one added.
    /// </summary>
    [GeneratedRegex(@"(?<!\{)\{\d+(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>The tags that labels read as rich text.</summary>
    [GeneratedRegex(@"<(?:/?b|size=\d+%|/size|colou?r=#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?|/colou?r)>")]
    private static partial Regex Tag();
}
