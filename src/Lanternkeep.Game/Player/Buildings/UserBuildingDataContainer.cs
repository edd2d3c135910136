/*
 * Keeps the player's buildings and answers questions about them: by unique id straight from the
 * record, by type from an index that AfterLoad builds. Capacities and population are not stored
 * but summed on demand from the design data of each building's specID, so an upgrade changes them
 * at once. The two spawn times are DateTime values during play and strings in the record;
 * AfterRead and BeforeSave convert between them.
 */
using R3;

namespace Lanternkeep.Game.Player;

/// <summary>The player's buildings, their production timers and the limits that they set.</summary>
public sealed class UserBuildingDataContainer(
    SaveAccess access,
    SpecObjectUpgradableDataContainer upgrades,
    SpecObjectGeneralDataContainer objects)
    : UserDataContainer<UserBuildingDataStorage>(access, "UserBuilding", PlayerJson.Default.UserBuildingDataStorage)
{
    /// <summary>
    /// Empty until AfterLoad runs; before that, CapacityOf and the lookup by type throw for any
    /// type. The lists hold the same objects as the record, so a changed specID shows in both.
    /// </summary>
    private Dictionary<BuildingType, List<BuildingData>> _buildingsByType = [];

    /// <summary>Announces the unique id of an upgraded building.</summary>
    public Subject<int> PopulationChangedSubject { get; } = new();

    public int MaxPopulation => CapacityOf(BuildingType.House);

    /// <summary>
    /// A building whose specID has no upgrade data counts as 0.
    /// </summary>
    public int CurrentPopulation => Buildings.Sum(building => upgrades.GetDataByObjectID(building.specID)?.population ?? 0);

    private IEnumerable<BuildingData> Buildings => Record.myBuildingsDataDict.Values;

    public BuildingData GetBuildingDataByUniqueID(int buildingUniqueID) => Record.myBuildingsDataDict[buildingUniqueID];

    public IReadOnlyList<BuildingData> GetBuildingDataListByBuildingType(BuildingType buildingType) => _buildingsByType[buildingType];

    /// <summary>How much all the buildings of a type hold together, at their present levels.</summary>
    public int CapacityOf(BuildingType buildingType) =>
        _buildingsByType[buildingType].Sum(building => objects.GetDataByObjectID(building.specID)?.amount ?? 0);

    public void RefreshAutoSpawnDateTime(int objectUniqueID, SpecObjectUpgradable specData) =>
        GetBuildingDataByUniqueID(objectUniqueID).autoSpawnDateTime = DueIn(specData.spawnTimeMin, specData.spawnTimeMax);

    public void RefreshTapSpawnDateTime(int objectUniqueID, SpecObjectUpgradable specData) =>
        GetBuildingDataByUniqueID(objectUniqueID).tapSpawnDateTime = DueIn(specData.tapChargeTimeMin, specData.tapChargeTimeMax);

    /// <param name="buildingID">The building's unique id.</param>
    /// <param name="upgradeBuildingID">The design id of its new level.</param>
    public void UpgradeBuilding(int buildingID, int upgradeBuildingID)
    {
        // Set before the announcement, so that a subscriber who reads the population or a capacity
        // gets the new level's figures. The building's type stays as it was, so the index needs no
        // rebuild.
        GetBuildingDataByUniqueID(buildingID).specID = upgradeBuildingID;
        PopulationChangedSubject.OnNext(buildingID);
    }

    protected override UserBuildingDataStorage CreateRecord() => new();

    protected override void SetUpNewPlayer()
    {
        foreach (var building in Buildings)
        {
            // Null when there is no upgrade data; both patterns then fail and no timer is set. The
            // two checks are independent, so one building can start with both timers.
            var level = upgrades.GetDataByObjectID(building.specID);
            if (level is { isSpawnable: true, spawnTimeMin: not 0 })
                RefreshAutoSpawnDateTime(building.buildingUniqueID, level);
            if (level is { isTappable: true, tapChargeTimeMin: not 0 })
                RefreshTapSpawnDateTime(building.buildingUniqueID, level);
        }
    }

    protected override void AfterRead()
    {
        foreach (var building in Buildings)
        {
            // Fails the load early, because CapacityOf would otherwise count such a building as 0
            // without a word.
            if (objects.GetDataByObjectID(building.specID) is null)
                throw new FormatException($"The building {building.buildingUniqueID} is {building.specID}, which the design data lacks.");

            building.autoSpawnDateTime = StoredTime.Parse(building.strAutoSpawnDateTime ?? "");
            building.tapSpawnDateTime = StoredTime.Parse(building.strTapSpawnDateTime ?? "");
        }
    }

    protected override void AfterLoad() =>
        _buildingsByType = Buildings.GroupBy(building => building.buildingType).ToDictionary(type => type.Key, type => type.ToList());

    protected override void BeforeSave()
    {
        foreach (var building in Buildings)
        {
            // Overwrites the strings from the DateTime values, so a change made only to a string
            // is lost here.
            building.strAutoSpawnDateTime = StoredTime.Format(building.autoSpawnDateTime);
            building.strTapSpawnDateTime = StoredTime.Format(building.tapSpawnDateTime);
        }
    }

    protected override void ShiftDueTimes(TimeSpan by)
    {
        foreach (var building in Buildings)
        {
            // Only the DateTime values move; their strings catch up in BeforeSave. The ad reward
            // time is a tick count with no string beside it.
            building.autoSpawnDateTime = StoredTime.Shift(building.autoSpawnDateTime, by);
            building.tapSpawnDateTime = StoredTime.Shift(building.tapSpawnDateTime, by);
            building.nextADRewardRefreshTimeTick = StoredTime.ShiftTicks(building.nextADRewardRefreshTimeTick, by);
        }
    }

    /// <summary>
    /// Counts from the present, not from the previous due time, so lateness is not carried over.
    /// </summary>
    private static DateTime DueIn(int minSeconds, int maxSeconds) =>
        App.Clock.UtcNow.AddSeconds(App.Random.Range(minSeconds, maxSeconds + 1));
}
