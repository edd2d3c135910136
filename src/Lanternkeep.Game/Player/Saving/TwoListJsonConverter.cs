/*
 * Lets a SerializableDictionary read and write its own JSON text when it is a member of a record.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Player;

/// <summary>Gives a dictionary inside a record its two-list form.</summary>
internal sealed class TwoListJsonConverter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
    where TDictionary : SerializableDictionary<TKey, TValue>, new()
    where TKey : notnull
{
    public override TDictionary Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var dictionary = new TDictionary();
        // ParseValue consumes the whole value and leaves the reader on its last token, as a
        // converter must.
        dictionary.LoadJson(JsonElement.ParseValue(ref reader).GetRawText());
        return dictionary;
    }

    /// <summary>
    /// WriteRawValue validates its input by default, so ToJson has to return one complete JSON
    /// value.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, TDictionary value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToJson());
}
