/*
 * Stores the three lists of the town's board, each as one JSON string in its own document field.
 * SetDataFromDB replaces the lists whole, so the starting coins survive only in a record that
 * nothing was read into. The property names double as field names, so renaming a property loses
 * touch with the data already saved under the old name.
 */
using System.Text.Json;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>The document "UserLobbyWorld". A new one holds a new player's board.</summary>
public sealed class UserLobbyWorldDataStorage : IDBData
{
    /// <summary>
    /// Two coins on neighbouring tiles of column 6, in rows 1 and 2.
    /// </summary>
    public List<UserMergeObjectData> userMergeObjectData { get; set; } =
    [
        new() { col = 6, row = 2, objectID = ObjectIds.Coin },
        new() { col = 6, row = 1, objectID = ObjectIds.Coin },
    ];

    public List<UserLootDataBundle> userLootDatas { get; set; } = [];
    public List<UserDimensionBoxData> userDimensionBoxData { get; set; } = [];

    private static PlayerJson Forms => PlayerJson.Default;

    public void SetDataFromDB(DocumentSnapshot snapshot)
    {
        userMergeObjectData = PlayerJson.ReadList(snapshot.GetString(nameof(userMergeObjectData)), Forms.ListUserMergeObjectData);
        userLootDatas = PlayerJson.ReadList(snapshot.GetString(nameof(userLootDatas)), Forms.ListUserLootDataBundle);
        userDimensionBoxData = PlayerJson.ReadList(snapshot.GetString(nameof(userDimensionBoxData)), Forms.ListUserDimensionBoxData);
        // Looks inside the bundles just read, so it has to come after userLootDatas is assigned.
        PlayerJson.RequireEntries(userLootDatas.SelectMany(bubble => bubble.userLootDatas));
    }

    public FieldMap ToDictionary() => new()
    {
        [nameof(userMergeObjectData)] = JsonSerializer.Serialize(userMergeObjectData, Forms.ListUserMergeObjectData),
        [nameof(userLootDatas)] = JsonSerializer.Serialize(userLootDatas, Forms.ListUserLootDataBundle),
        [nameof(userDimensionBoxData)] = JsonSerializer.Serialize(userDimensionBoxData, Forms.ListUserDimensionBoxData),
    };
}
