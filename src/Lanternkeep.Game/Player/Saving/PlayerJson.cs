/*
 * Supplies the generated JSON forms of the player records, and read helpers that refuse nulls with
 * a JsonException. UserDataContainer reports that exception as a damaged document when it restores
 * a snapshot.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lanternkeep.Game.Player;

/// <summary>The JSON texts that stand for lists and maps inside the player documents.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, Converters = [typeof(PositionJsonConverter)])]
[JsonSerializable(typeof(UserCommonDataStorage))]
[JsonSerializable(typeof(UserSkillDataStorage))]
[JsonSerializable(typeof(UserHeroDataStorage))]
[JsonSerializable(typeof(UserLobbyWorldDataStorage))]
[JsonSerializable(typeof(UserBuildingDataStorage))]
internal sealed partial class PlayerJson : JsonSerializerContext
{
    /// <summary>
    /// The JSON text "null" parses without an error and yields a null reference, so it is turned
    /// into a failure here.
    /// </summary>
    public static T Read<T>(string json, JsonTypeInfo<T> form) =>
        JsonSerializer.Deserialize(json, form) ?? throw new JsonException("A stored value is null.");

    public static List<T> ReadList<T>(string json, JsonTypeInfo<List<T>> form) where T : class
    {
        var list = Read(json, form);
        RequireEntries(list);
        return list;
    }

    /// <summary>
    /// RespectNullableAnnotations does not cover the elements of a collection: "[null]" would
    /// otherwise load as a list with one null entry.
    /// </summary>
    public static void RequireEntries<T>(IEnumerable<T?> entries) where T : class
    {
        if (entries.Contains(null))
            throw new JsonException("A stored entry is null.");
    }
}
