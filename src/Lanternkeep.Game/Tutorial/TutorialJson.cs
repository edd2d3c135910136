using System.Text.Json;

namespace Lanternkeep.Game.Tutorial;

/// <summary>The form of the tutorial's two packed files: compact JSON, with vectors as x and y.</summary>
public static class TutorialJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The file holds no {typeof(T).Name}.");

    public static string Write<T>(T data) => JsonSerializer.Serialize(data, Options);
}
