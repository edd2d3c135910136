namespace Lanternkeep.Game.Design;

/// <summary>A design id reads K CCCC LL: the kind (1 object, 2 skill, 3 hero), the chain and the level within the chain.</summary>
public static class DesignId
{
    private const int ChainRange = 10_000;

    /// <summary>The four digits after the first.</summary>
    public static int ChainOf(int id)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(id, ChainRange);
        while (id >= ChainRange * 10)
            id /= 10;
        return id % ChainRange;
    }

    public static bool IsChestChain(int chainID) => chainID is >= 1201 and <= 1250;

    public static bool IsSkillCardChain(int chainID) => chainID is >= 5000 and <= 5005;
}
