namespace Lanternkeep.Game.Design;

/// <summary>The built-in monsters -1, -2 and -3, which stand in a level for a random monster of width 2, 3 and 4.</summary>
internal static class PlaceholderMonsters
{
    private static readonly int[] Ids = [-1, -2, -3];

    public static IEnumerable<SpecMonsterGeneral> Rows() =>
        Ids.Select(id => new SpecMonsterGeneral { monsterID = id, monsterSize = 1 - id });

    public static IEnumerable<SpecMonsterChain> Chains() =>
        Ids.Select(id => new SpecMonsterChain { chainID = id, skinName = $"R{-id}", monsterTribe = Monster_Tribe.Radnom });
}
