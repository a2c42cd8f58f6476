using System.Text.Json;

namespace Quintafor.BehemaxEvents;

/// <summary>Something the service has set for this user. It is inactive, once, when the service has dropped it.</summary>
/// <param name="Value">None when the content is not text.</param>
public sealed record UserProperty(string Name, string? Value, bool Active = true);

/// <summary>Each user's properties as last received, so that they hold from the start of the next run.</summary>
internal sealed class ServerContentPersistence
{
    public const string FileName = "SCP.data";

    private const string UserPropertyKind = "user_property";

    private readonly Dictionary<string, Dictionary<string, string?>> _byUser = DataFiles.TryRead(
        FileName,
        Parse,
        out var saved
    )
        ? saved
        : [];

    public IEnumerable<UserProperty> Of(string userId) =>
        Stored(userId).Select(pair => new UserProperty(pair.Key, pair.Value));

    /// <summary>Takes in a response, and returns every property to be applied.</summary>
    /// <param name="complete">The response lists all the user's properties, so any that it lacks are dropped.</param>
    /// <exception cref="JsonException">The response is not JSON.</exception>
    public List<UserProperty> Receive(string userId, string response, bool complete)
    {
        using var document = JsonDocument.Parse(response);
        var received = Member(document.RootElement, "content") is { ValueKind: JsonValueKind.Array } contents
            ? contents.EnumerateArray().Select(Read).OfType<UserProperty>().ToList()
            : [];

        var stored = Stored(userId);
        var dropped = Of(userId).Where(old => complete && !received.Any(fresh => fresh.Name == old.Name)).ToList();
        foreach (var property in dropped)
            stored.Remove(property.Name);
        foreach (var property in received)
            stored[property.Name] = property.Value;
        DataFiles.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_byUser));
        return [.. dropped.Select(property => property with { Active = false }), .. Of(userId)];
    }

    private static Dictionary<string, Dictionary<string, string?>> Parse(byte[] file) =>
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string?>>>(file)
        ?? throw new JsonException("It is empty.");

    private static UserProperty? Read(JsonElement content)
    {
        if (content.ValueKind != JsonValueKind.Object)
            BehemaxLogger.Warning($"Invalid content format {content}");
        else if (Text(content, "type") is not { } kind)
            BehemaxLogger.Warning($"type field missing on Behemax server content: {content}");
        else if (kind != UserPropertyKind)
            BehemaxLogger.Warning($"Unknown Behemax server content type: {kind}");
        else if (Text(content, "name") is { } name)
            return new UserProperty(name, Text(content, "value"));
        return null;
    }

    private static JsonElement? Member(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : null;

    private static string? Text(JsonElement element, string name) =>
        Member(element, name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    private Dictionary<string, string?> Stored(string userId) =>
        _byUser[userId] = _byUser.GetValueOrDefault(userId) ?? [];
}
