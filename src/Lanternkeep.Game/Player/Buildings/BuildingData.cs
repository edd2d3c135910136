using System.Diagnostics.CodeAnalysis;

namespace Lanternkeep.Game.Player;

/// <summary>The saved record of one building. The building in the town holds the same record and changes it in place.</summary>
public sealed class BuildingData
{
    /// <summary>The design id of the building's present level.</summary>
    public int specID { get; set; }

    public int buildingUniqueID { get; set; }
    public BuildingType buildingType { get; set; }

    /// <summary>When the next automatic production is due. What a load reads is the text beside it.</summary>
    public DateTime autoSpawnDateTime { get; set; }

    public string? strAutoSpawnDateTime { get; set; }

    /// <summary>When the next tap charge is due. What a load reads is the text beside it.</summary>
    public DateTime tapSpawnDateTime { get; set; }

    public string? strTapSpawnDateTime { get; set; }

    /// <summary>Produced objects that wait to be tapped out, oldest first.</summary>
    [AllowNull]
    public List<int> tapSpawnedObjectIDList { get; set => field = value ?? []; } = [];

    /// <summary>When a tower's daily advertisements are next refilled, in UTC ticks.</summary>
    public long nextADRewardRefreshTimeTick { get; set; }

    public int remainADRewardCount { get; set; }

    public void AddTapSpawnedObjectID(int objectID) => tapSpawnedObjectIDList.Add(objectID);

    /// <summary>Removes the oldest waiting object.</summary>
    public void RemoveTapSpawnedObjectIDByIndex()
    {
        if (tapSpawnedObjectIDList.Count > 0)
            tapSpawnedObjectIDList.RemoveAt(0);
    }

    /// <summary>
    /// Refills the advertisements until the next local midnight, when the last refill has run out or when forced. The due
    /// time is kept in UTC, so a change of time zone keeps the time left, and the next refill runs to the new zone's midnight.
    /// </summary>
    public void SetNextADRewardRefreshDate(int maxCount, bool force)
    {
        if (!force && nextADRewardRefreshTimeTick >= App.Clock.UtcNow.Ticks)
            return;
        nextADRewardRefreshTimeTick = App.Clock.NextMidnight.Ticks;
        remainADRewardCount = maxCount;
    }

    public int GetRemainADRewardCount(int maxCount)
    {
        SetNextADRewardRefreshDate(maxCount, force: false);
        return remainADRewardCount;
    }

    public void DecrementRemainADRewardCount(int maxCount) => remainADRewardCount = GetRemainADRewardCount(maxCount) - 1;

    public float GetRemainSecForNextADReward(int maxCount)
    {
        SetNextADRewardRefreshDate(maxCount, force: false);
        return (float)TimeSpan.FromTicks(nextADRewardRefreshTimeTick - App.Clock.UtcNow.Ticks).TotalSeconds;
    }
}
