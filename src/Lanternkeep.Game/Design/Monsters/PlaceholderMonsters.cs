namespace Lanternkeep.Game.Design;

/// <summary>The built-in monsters -1, -2 and -3, which stand in a level for a random monster of width 2, 3 and 4.</summary>
public static class PlaceholderMonsters
{
    public static IReadOnlyList<int> Ids { get; } = [-1, -2, -3];

    internal static IEnumerable<SpecMonsterGeneral> Rows() =>
        Ids.Select(id => new SpecMonsterGeneral { monsterID = id, monsterSize = 1 - id });

    internal static IEnumerable<SpecMonsterChain> Chains() =>
        Ids.Select(id => new SpecMonsterChain { chainID = id, skinName = $"R{-id}", monsterTribe = Monster_Tribe.Radnom });
}
