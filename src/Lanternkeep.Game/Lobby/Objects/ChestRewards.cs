namespace Lanternkeep.Game.Lobby;

/// <summary>What comes out of a chest.</summary>
public static class ChestRewards
{
    /// <summary>The fixed draws, then the random ones, as object ids.</summary>
    public static List<int> Draw(SpecChest chest, RandomSource random)
    {
        var rewards = Draw(chest.fixedResult, chest.fixedCount, random);
        if (chest.isRandom)
            rewards.AddRange(Draw(chest.result, random.Range(chest.minCount, chest.maxCount + 1), random));
        return rewards;
    }

    private static List<int> Draw(string weightedList, int draws, RandomSource random)
    {
        if (draws <= 0)
            return [];

        var pool = WeightedList.Expand(weightedList);
        return [.. Enumerable.Range(0, draws).Select(_ => random.Pick(pool))];
    }
}
