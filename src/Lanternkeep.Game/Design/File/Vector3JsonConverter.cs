/*
 * Converts vectors to and from JSON objects, using a letter's position in Axes as the index of the
 * vector's component.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>A vector as an object with the keys "x", "y" and "z".</summary>
internal sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    private const string Axes = "xyz";

    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();

        // Axes that the object lacks stay 0: {"x":1,"z":2} reads as (1, 0, 2).
        var vector = Vector3.Zero;
        // Ends on the closing brace, where a converter must leave the reader.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // Gives 1 for "y" and -1 for an unknown letter or a longer name, whose value is
            // skipped whole, nested or not.
            var axis = reader.GetString() is [var letter] ? Axes.IndexOf(letter) : -1;
            reader.Read();
            if (axis >= 0)
                vector[axis] = reader.GetSingle();
            else
                reader.Skip();
        }
        return vector;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        for (var axis = 0; axis < Axes.Length; axis++)
            writer.WriteNumber(Axes.AsSpan(axis, 1), value[axis]);
        writer.WriteEndObject();
    }
}
