/*
 * Holds the player's town board in one saved record: merge objects, loot bubbles and dimension
 * boxes. The Create methods add a new record to the matching list and return that same instance,
 * so what the town later changes in it is what gets saved. Object ids are checked against the
 * design data through IsKnown; records with unknown ids stay in the lists and are only logged
 * after a read.
 */
namespace Lanternkeep.Game.Player;

/// <summary>
/// The saved state of the town's board. The town keeps the record that it was given for each thing on the board,
/// changes it in place, and hands the same record back to remove it.
/// </summary>
public sealed class UserLobbyWorldDataContainer(SaveAccess access, SpecObjectGeneralDataContainer objects)
    : UserDataContainer<UserLobbyWorldDataStorage>(access, "UserLobbyWorld", PlayerJson.Default.UserLobbyWorldDataStorage)
{
    public List<UserMergeObjectData> UserMergeObjectDatas => Record.userMergeObjectData;

    public List<UserLootDataBundle> UserLoots => Record.userLootDatas;

    public List<UserDimensionBoxData> UserDimensionDatas => Record.userDimensionBoxData;

    /// <summary>The bundles that float: one whose every entry the design data lacks waits in the save.</summary>
    public List<UserLootDataBundle> LootsInPlay => UserLoots.FindAll(bundle => bundle.userLootDatas.Count == 0 || bundle.userLootDatas.Exists(IsKnown));

    public UserMergeObjectData CreateMergeObject(int objectID) => Append(UserMergeObjectDatas, new() { objectID = objectID });

    public void RemoveMergeObject(UserMergeObjectData data)
    {
        // The record types don't override Equals, so Remove matches by reference: a copy with
        // equal values is not found and only logs an error.
        if (!UserMergeObjectDatas.Remove(data))
            App.Log.Error("머지오브젝트 데이터가 없다. 왜 삭제하지?");
    }

    /// <summary>
    /// The box starts at col 0 and row 0; the caller sets its tile on the returned record.
    /// </summary>
    public UserDimensionBoxData CreateDimensionBox(int objectID, int secToExpire) => Append(UserDimensionDatas, new()
    {
        objectID = objectID,
        genTimeStamp = App.Clock.UtcNow.Ticks,
        expTimeStamp = App.Clock.UtcNow.AddSeconds(secToExpire).Ticks,
        remainSec = secToExpire,
    });

    public void RemoveDimensionBox(UserDimensionBoxData data)
    {
        if (!UserDimensionDatas.Remove(data))
            App.Log.Error("디멘션 박스 데이터가 없다. 왜 삭제하지?");
    }

    /// <summary>
    /// Counts the bundles that LootsInPlay leaves out as well.
    /// </summary>
    public int GetBubbleLootCount() => UserLoots.Count;

    public UserLootDataBundle CreateBubbleLootBundle() => Append(UserLoots, new());

    /// <param name="loots">Counts by object id.</param>
    public UserLootDataBundle CreateBubbleLootFromBattle(IEnumerable<KeyValuePair<int, int>> loots)
    {
        var bubble = CreateBubbleLootBundle();
        bubble.AddLoot(loots);
        return bubble;
    }

    /// <summary>
    /// Turns a plain list of ids into counts: 5, 5, 7 gives amount 2 for id 5 and amount 1 for id
    /// 7.
    /// </summary>
    public UserLootDataBundle CreateBubbleLootFromLobby(IEnumerable<int> loots) =>
        CreateBubbleLootFromBattle(loots.CountBy(id => id));

    public UserLootDataBundle CreateBubbleLootFromLobby(int loot) => CreateBubbleLootFromLobby([loot]);

    public void RemoveLoots(UserLootDataBundle loots) => UserLoots.Remove(loots);

    public bool IsKnown(UserLootData loot) => IsKnown(loot.objectID);

    protected override UserLobbyWorldDataStorage CreateRecord() => new();

    protected override void AfterRead()
    {
        // Unknown ids are only reported here; removing them would lose the player's things for
        // good at the next save.
        LogStandingAside("the objects", UserMergeObjectDatas.Select(record => record.objectID).Where(id => !IsKnown(id)));
        LogStandingAside("the dimension boxes of", UserDimensionDatas.Select(record => record.objectID).Where(id => !IsKnown(id)));
        LogStandingAside("the loot", UserLoots.SelectMany(bundle => bundle.userLootDatas).Select(loot => loot.objectID).Where(id => !IsKnown(id)));
    }

    protected override void ShiftDueTimes(TimeSpan by)
    {
        // Both ends move by the same amount, so the box keeps its full duration. Merge objects and
        // loot carry no times, and remainSec is a length, so they stay as they are.
        foreach (var box in UserDimensionDatas)
            (box.genTimeStamp, box.expTimeStamp) = (StoredTime.ShiftTicks(box.genTimeStamp, by), StoredTime.ShiftTicks(box.expTimeStamp, by));
    }

    private bool IsKnown(int objectID) => objects.GetDataByObjectID(objectID) is not null;

    /// <summary>
    /// Returns the instance it stored, which later lets the Remove methods find it by reference.
    /// </summary>
    private static T Append<T>(List<T> list, T record)
    {
        list.Add(record);
        return record;
    }
}
