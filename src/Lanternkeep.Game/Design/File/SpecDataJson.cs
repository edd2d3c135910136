using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>The JSON form of the design data, generated at compile time because it is read before the first frame.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    RespectNullableAnnotations = true,
    Converters = [typeof(Vector3JsonConverter)])]
[JsonSerializable(typeof(SpecData))]
public sealed partial class SpecDataJson : JsonSerializerContext
{
    /// <exception cref="JsonException">The text is not design data.</exception>
    public static SpecData Read(string json) =>
        JsonSerializer.Deserialize(json, Default.SpecData) ?? throw new JsonException("The file holds no tables.");

    /// <summary>The keys of the tables that have no rows, or that the file lacks, in the file's order.</summary>
    public static List<string> EmptyTables(SpecData data) =>
        [.. Default.SpecData.Properties.Where(table => table.Get?.Invoke(data) is Array { Length: 0 }).Select(table => table.Name)];

    /// <summary>Indented and with every script unescaped, so that a change shows as a readable difference.</summary>
    public static string Write(SpecData data)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var layout = new JsonWriterOptions { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, layout))
            JsonSerializer.Serialize(writer, data, Default.SpecData);
        return Encoding.UTF8.GetString(buffer.WrittenSpan) + '\n';
    }
}
