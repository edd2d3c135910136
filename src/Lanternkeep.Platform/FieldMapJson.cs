/*
 * Turns a FieldMap into JSON text in memory. Write sets up the buffer and the writer, and
 * WriteValue calls itself for nested maps, so fields keep their order at every depth. The same
 * utcNow is handed all the way down, so the timestamps within one text agree.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lanternkeep.Platform;

internal static class FieldMapJson
{
    // These texts are read by people and never embedded in a web page, so quotes and non-Latin letters stay legible.
    private static readonly JsonWriterOptions Legible = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The map as one JSON object, with <paramref name="utcNow"/> for each <see cref="ServerTimestamp"/>.</summary>
    public static string Write(FieldMap fields, DateTime utcNow)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing of the writer flushes its last bytes into the buffer, so this block must end
        // before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, Legible))
            WriteValue(json, fields, utcNow);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter json, object? value, DateTime utcNow)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // JSON has no NaN or infinity: the writer throws an ArgumentException for them.
            case float number:
                json.WriteNumberValue(number);
                break;
            // An enumeration value is written as its underlying number: one that equals 3 becomes
            // 3, not its name.
            case int or long or Enum:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case ServerTimestamp:
                // SpecifyKind only labels the time as UTC, which puts a "Z" at its end, and
                // converts nothing, so the caller must pass UTC.
                json.WriteStringValue(DateTime.SpecifyKind(utcNow, DateTimeKind.Utc));
                break;
            case FieldMap fields:
                json.WriteStartObject();
                foreach (var (name, field) in fields)
                {
                    json.WritePropertyName(name);
                    WriteValue(json, field, utcNow);
                }

                json.WriteEndObject();
                break;
            default:
                throw new ArgumentException($"A field cannot hold a {value.GetType().Name}.", nameof(value));
        }
    }
}
