using System.Buffers;
using System.Text.Encodings.Web;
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

    /// <summary>
    /// A saved system is megabytes of cipher text. Written with no escapes, which its letters do not need, it takes no
    /// buffer six times its length; and the buffer it is written into is the collector's to free, where the serialiser's
    /// own would stay in a shared pool at its largest for the rest of the run.
    /// </summary>
    public byte[] ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            JsonSerializer.Serialize(writer, this, Format.Default.PreferenceFile);
        return buffer.WrittenSpan.ToArray();
    }

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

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
