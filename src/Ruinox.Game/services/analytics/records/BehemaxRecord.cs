using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quintafor.BehemaxEvents;

/// <summary>One report to the analytics service. Breaking a member's rule is logged, and never stops it being sent.</summary>
/// <param name="members">In the order they are written. A member's wire name is its name in snake case.</param>
public abstract class BehemaxRecord(string eventName, params BehemaxRecord.Member[] members)
{
    private readonly Dictionary<string, object> _values = [];

    public void Queue(Behemax library)
    {
        Fill();
        library.Queue(eventName, Serialize());
    }

    /// <summary>The members that were set, as one JSON object.</summary>
    public string Serialize() =>
        WireJson.Object(
            from member in members
            where _values.ContainsKey(member.Name)
            select (JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name), (object?)_values[member.Name])
        );

    /// <summary>Gives unset members their defaults, asking for each only once, and checks the rules.</summary>
    public void Fill()
    {
        foreach (var member in members)
        {
            if (member.Default is not null && !_values.ContainsKey(member.Name))
                Set(member.Default(), member.Name);
            object? value = _values.GetValueOrDefault(member.Name);
            if (value is null && member.Required)
                BehemaxLogger.Warning($"Field '{member.Name}' is required but wasn't set");
            if (value is string text && text.Length > member.MaxLength)
                BehemaxLogger.Warning($"Field '{member.Name}' is too big, maximum size is {member.MaxLength}");
        }
    }

    protected void Set(object? value, [CallerMemberName] string name = "")
    {
        if (value is not (null or "" or ICollection { Count: 0 }))
        {
            if (_values.ContainsKey(name))
                BehemaxLogger.Warning($"Field '{name}' was already set, overwriting");
            _values[name] = value;
        }
        else if (members.First(member => member.Name == name).Required)
        {
            string refused = value is null ? "null. 'null'" : "empty string. Empty string";
            BehemaxLogger.Error(
                $"Field '{name}' is required, it cannot be set as {refused} values are omitted from transmission"
            );
        }
    }

    public sealed record Member(
        string Name,
        bool Required = true,
        int MaxLength = int.MaxValue,
        Func<object?>? Default = null
    );
}
