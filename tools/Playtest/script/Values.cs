/*
 * Resolves a dotted path from a script to a live object by reflection, and shows or compares the
 * result as text. Read takes the first word as a named value or a type, then passes each later
 * word to ReadMember along with the object reached so far. Compare works on what Show returns, so
 * an absent value is compared as "none".
 */
using System.Globalization;
using System.Reflection;

namespace Kestrane.Playtest;

/// <summary>Reads the game's state: a path from a named value or from a static member, such as <c>Time.Scale</c>.</summary>
internal static class Values
{
    private const BindingFlags Any =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static readonly Dictionary<string, MethodInfo> Named = Commands.Marked<ValueAttribute>();

    /// <summary>
    /// A lookup accepts types that share a simple name, where a dictionary would throw, and gives
    /// an empty sequence for an unknown name.
    /// </summary>
    private static readonly ILookup<string, Type> Types = new[] { typeof(GlobalControllers), typeof(Stage) }
        .SelectMany(anchor => anchor.Assembly.GetTypes())
        .ToLookup(type => type.Name);

    /// <summary>None where the path meets something absent or destroyed.</summary>
    public static object? Read(string path)
    {
        string[] names = path.Split('.');
        object? value = null;
        var type = Types[names[0]].FirstOrDefault();
        // A named value wins over a type of the same name and may stand alone. A type needs a
        // member after it: in "Time.Scale" the value is still null when "Scale" is read, so that
        // member must be static.
        if (Named.TryGetValue(names[0], out var method))
            type = (value = Commands.Call(method))?.GetType();
        else if (type is null || names.Length < 2)
            throw new PlaytestFailure($"there is no value '{path}'");
        if (type is null)
            return null;

        foreach (string name in names[1..])
        {
            value = ReadMember(type, value, name);
            // A destroyed entity can still be a non-null reference, so it is tested separately.
            if (value is null || (value is Entity entity && !entity.Exists()))
                return null;
            // The runtime type, not the declared one, lets the next name reach members of a
            // derived class.
            type = value.GetType();
        }
        return value;
    }

    public static string Show(object? value) =>
        value switch
        {
            null => "none",
            bool flag => flag ? "true" : "false",
            Asset asset => asset.Name,
            Entity entity => entity.Object.Name,
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };

    /// <summary>Compares as numbers where both sides are numbers, and otherwise as text.</summary>
    public static bool Compare(object? value, string comparison, string expected)
    {
        string shown = Show(value);
        if (
            double.TryParse(shown, CultureInfo.InvariantCulture, out double a)
            && double.TryParse(expected, CultureInfo.InvariantCulture, out double b)
        )
        {
            // NaN or an infinity on the left fails every comparison, even "!=".
            return double.IsFinite(a)
                && comparison switch
                {
                    "==" => a == b,
                    "!=" => a != b,
                    "<" => a < b,
                    "<=" => a <= b,
                    ">" => a > b,
                    ">=" => a >= b,
                    _ => throw new PlaytestFailure($"'{comparison}' is not a comparison"),
                };
        }
        if (comparison is "==" or "!=")
            return shown.Equals(expected, StringComparison.OrdinalIgnoreCase) == (comparison == "==");

        // Something that is not there yet is neither more nor less than anything.
        return value is null
            ? false
            : throw new PlaytestFailure($"'{shown}' {comparison} '{expected}' needs two numbers");
    }

    private static object? ReadMember(Type type, object? owner, string name)
    {
        // Climbs one level at a time because reflection on a derived type leaves out its bases'
        // private members. The nearest declaration wins.
        for (var level = type; level is not null; level = level.BaseType)
        {
            if (
                level.GetField(name, Any | BindingFlags.DeclaredOnly) is { } field
                && (field.IsStatic || owner is not null)
            )
                return field.GetValue(owner);
            if (
                level.GetProperty(name, Any | BindingFlags.DeclaredOnly)?.GetMethod is { } getter
                && (getter.IsStatic || owner is not null)
            )
                return getter.Invoke(owner, null);
        }
        throw new PlaytestFailure($"{type.Name} has no {(owner is null ? "static " : "")}member '{name}'");
    }
}
