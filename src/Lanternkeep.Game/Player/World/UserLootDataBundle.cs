namespace Lanternkeep.Game.Player;

/// <summary>One loot bubble.</summary>
public sealed class UserLootDataBundle
{
    /// <summary>At most one entry for each object id.</summary>
    public List<UserLootData> userLootDatas { get; set; } = [];

    /// <summary>Where the bubble floats; zero until the town places it.</summary>
    public Vector3 posLobby { get; set; }

    public void AddLoot(int objectID, int amount)
    {
        if (userLootDatas.Find(loot => loot.objectID == objectID) is { } held)
            held.amount += amount;
        else
            userLootDatas.Add(new UserLootData { objectID = objectID, amount = amount });
    }

    /// <param name="loots">Amounts by object id.</param>
    public void AddLoot(IEnumerable<KeyValuePair<int, int>> loots)
    {
        foreach (var (objectID, amount) in loots)
            AddLoot(objectID, amount);
    }
}
