using System.Text.Json;

namespace Lanternkeep.Game.Services;

/// <summary>JSON for the backend and the team chat, whose member names are the properties' in camel case.</summary>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string Write(object message) => JsonSerializer.Serialize(message, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The reply is null.");
}
