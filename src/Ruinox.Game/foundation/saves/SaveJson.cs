using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kestrane.Saves;

/// <summary>
/// The JSON of saved records: public fields under their own names, colours as r, g, b, a and vectors as x, y, z, w.
/// </summary>
public static class SaveJson
{
    private static readonly Type[] ComponentWise =
    [
        typeof(Colour),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Quaternion),
    ];

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyComponents } },
    };

    /// <summary>
    /// A system's record runs to megabytes: it is written into a buffer that the collector frees, where the serialiser's
    /// own would stay in a shared pool at its largest for the rest of the run.
    /// </summary>
    public static string Write<T>(T record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            JsonSerializer.Serialize(writer, record, Options);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not such a record.</exception>
    /// <remarks>Read from bytes of its own, for the same reason.</remarks>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(Encoding.UTF8.GetBytes(json), Options)
        ?? throw new JsonException("The record is null.");

    private static void KeepOnlyComponents(JsonTypeInfo type)
    {
        if (!ComponentWise.Contains(type.Type))
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.Name.Length == 1)
                member.Name = member.Name.ToLowerInvariant();
            else
                type.Properties.Remove(member);
        }
    }
}
