using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Player;

/// <summary>A position as an object with "x", "y" and "z". Older saves carry further members, which are ignored.</summary>
internal sealed class PositionJsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var position = JsonElement.ParseValue(ref reader);
        return new Vector3(Axis("x"), Axis("y"), Axis("z"));

        float Axis(string name) => position.TryGetProperty(name, out var value) ? value.GetSingle() : 0;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        Axis("x", value.X);
        Axis("y", value.Y);
        Axis("z", value.Z);
        writer.WriteEndObject();

        // JSON has no NaN, and one stray bubble must not stop every save.
        void Axis(string name, float coordinate) => writer.WriteNumber(name, float.IsFinite(coordinate) ? coordinate : 0);
    }
}
