/*
 * Resolves a level's monster IDs to specs and adds up what they drop. Of lists the monsters and
 * hands their rewards to LootOf, which merges them by object.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The monsters of a level, bosses first, and everything that they can drop, in the order first met.</summary>
public sealed record LevelRoster(
    IReadOnlyList<(SpecMonsterGeneral Spec, bool IsBoss)> Monsters, IReadOnlyList<(int ObjectID, int Count)> Loot)
{
    public static LevelRoster Of(SpecLevel level, SpecMonsterGeneralDataContainer specs)
    {
        (SpecMonsterGeneral Spec, bool IsBoss)[] monsters =
        [
            .. level.GetBossEnemyIDs().Select(id => (SpecOf(id), true)),
            .. level.GetOtherEnemyIDs().Select(id => (SpecOf(id), false)),
        ];
        // Rewards are taken per entry, so an ID that the level lists twice adds its loot twice.
        return new LevelRoster(monsters, LootOf(monsters.SelectMany(monster => monster.Spec.RewardItems)));

        // One unknown ID stops the whole roster with an exception that names the level and the ID.
        SpecMonsterGeneral SpecOf(int id) =>
            specs.GetMonsterGeneralData(id) ?? throw new InvalidDataException($"Level {level.level} names no known monster: {id}.");
    }

    /// <summary>
    /// Leaves out entries with ID 0 or no positive count, then sums per object: (7, 2), (0, 5), (9,
    /// 1), (7, 3) becomes (7, 5), (9, 1).
    /// </summary>
    public static IReadOnlyList<(int ObjectID, int Count)> LootOf(IEnumerable<(int ObjectID, int Count)> rewards) =>
    [
        .. rewards
            .Where(reward => reward is { ObjectID: not 0, Count: > 0 })
            .GroupBy(reward => reward.ObjectID, (id, same) => (id, same.Sum(reward => reward.Count))),
    ];
}
