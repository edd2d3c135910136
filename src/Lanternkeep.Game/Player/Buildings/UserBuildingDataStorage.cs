/*
 * Holds the building record and converts it to and from its document, where the whole dictionary
 * is one JSON string. The constructor fills in the starting buildings, and SetDataFromDB replaces
 * them all with the stored ones.
 */
using System.Text.Json;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>The document "UserBuilding". A new one holds a new player's buildings.</summary>
public sealed class UserBuildingDataStorage : IDBData
{
    /// <summary>
    /// Also the list that SetDataFromDB checks a stored document against, so a row added here is
    /// looked for in existing saves too. The towers share an object id and are told apart by unique
    /// id.
    /// </summary>
    private static readonly (int UniqueId, int ObjectId, BuildingType Type)[] StartingBuildings =
    [
        (BuildingIds.Castle, 1100001, BuildingType.Castle),
        (BuildingIds.House, 1100101, BuildingType.House),
        (BuildingIds.Farm, 1100201, BuildingType.Farm),
        (BuildingIds.Mine, 1100301, BuildingType.Mine),
        (BuildingIds.Storage, 1100401, BuildingType.Storage),
        (BuildingIds.Bank, 1100501, BuildingType.Bank),
        (BuildingIds.TowerA, 1100601, BuildingType.Tower),
        (BuildingIds.TowerB, 1100601, BuildingType.Tower),
    ];

    public UserBuildingDataStorage()
    {
        foreach (var (uniqueId, objectId, type) in StartingBuildings)
            myBuildingsDataDict[uniqueId] = new BuildingData { specID = objectId, buildingUniqueID = uniqueId, buildingType = type };
    }

    public BuildingDataDict myBuildingsDataDict { get; set; } = [];

    public void SetDataFromDB(DocumentSnapshot snapshot)
    {
        // Assigns a new dictionary rather than merging, so a starting building from the
        // constructor cannot hide one that the document lacks.
        myBuildingsDataDict = PlayerJson.Read(snapshot.GetString(nameof(myBuildingsDataDict)), PlayerJson.Default.BuildingDataDict);

        // Buildings are never removed, so one that is not there was lost.
        PlayerJson.RequireEntries(myBuildingsDataDict.Values);
        // GetValueOrDefault turns a missing id into null, so the check gets one entry for each
        // starting building, with a null for each gap.
        PlayerJson.RequireEntries(StartingBuildings.Select(building => myBuildingsDataDict.GetValueOrDefault(building.UniqueId)));
    }

    public FieldMap ToDictionary() => new()
    {
        [nameof(myBuildingsDataDict)] = JsonSerializer.Serialize(myBuildingsDataDict, PlayerJson.Default.BuildingDataDict),
    };
}
