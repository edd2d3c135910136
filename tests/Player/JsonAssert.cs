using System.Text.Json.Nodes;

namespace Lanternkeep.Tests.Player;

internal static class JsonAssert
{
    /// <summary>The same members in the same order with the same values, however they are spaced.</summary>
    public static void Same(string expected, JsonNode? actual) =>
        Assert.Equal(JsonNode.Parse(expected)?.ToJsonString(), actual?.ToJsonString());

    public static void Same(string expected, string? actual) => Same(expected, JsonNode.Parse(actual ?? "null"));
}
