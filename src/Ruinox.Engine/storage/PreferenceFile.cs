using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrane.Engine.Storage;

/// <summary>The contents of one preferences file. A key is in at most one of the three tables.</summary>
internal sealed partial class PreferenceFile
{
    [JsonRequired]
    public Dictionary<string, int> Ints { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, string> Strings { get; set; } = [];

    public static PreferenceFile Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, Format.Default.PreferenceFile) is { } file
        && !file.Strings.ContainsValue(null!)
            ? file
            : throw new JsonException("A value is null.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format.Default.PreferenceFile);

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    [JsonSerializable(typeof(PreferenceFile))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true
    )]
    private sealed partial class Format : JsonSerializerContext;
}
