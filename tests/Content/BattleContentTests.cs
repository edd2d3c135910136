/*
 * Checks the level, monster and hero tables against one another: ids are unique, references
 * resolve and each level parses into a playable battle. Check runs a lambda on each row and fails
 * at the end with all faults together; format, argument and missing-key exceptions thrown for a
 * row become faults too. The sets that find duplicates are local to a test and fill up as the rows
 * go by.
 */
using Lanternkeep.Game.MapTool;
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

public sealed class BattleContentTests
{
    /// <summary>
    /// The ids that a level may name: the monsters of the table and the placeholders, which have no
    /// row there.
    /// </summary>
    private static readonly HashSet<int> Monsters =
        [.. PlaceholderMonsters.Ids, .. Data.specMonsterGenerals.Select(row => row.monsterID)];

    [Fact]
    public void LevelsAreInOrderAndPlayable() => Check(Data.specLevel, (row, check) =>
    {
        // Id, level and place in the table must agree, counted from 1: the row at index 2 has id 3
        // and level 3.
        check.That(row.id == row.level && row.level == Array.IndexOf(Data.specLevel, row) + 1);
        check.OneOf(row.stage, Data.specStageName.Select(stage => stage.stage));
        check.Text(row.name_key);
        CheckBattle(row);
    });

    [Fact]
    public void TheThreeTutorialLevelsArePlayable()
    {
        Assert.Equal(3, Data.specLevelTutorial.Length);
        Check(Data.specLevelTutorial, (row, _) => CheckBattle(row));
    }

    [Fact]
    public void MonstersNameWhatExists()
    {
        HashSet<int> seen = [], rowIds = [];
        Check(Data.specMonsterGenerals, (row, check) =>
        {
            check.Unique(row.id, rowIds);
            check.Unique(row.monsterID, seen);
            check.OneOf(row.ChainID, Data.specMonsterChains.Select(chain => chain.chainID));
            check.NoneOrOneOf(row.monsterSkillID, Data.specMonsterSkillGenerals.Select(skill => skill.skillID));
            check.Text(row.strIdDesc);
            check.That(row.monsterSize is >= 1 and <= 4);
            check.That(row.hp > 0);
            // Compares enum values, so it relies on FIRE being the lowest and ICE the highest
            // attribute that a monster may have.
            check.That(row.Attribute is >= ChainAttribute.FIRE and <= ChainAttribute.ICE);
            foreach (var reward in row.RewardItems)
                check.NoneOrOneOf(reward.ObjectID, BoardObjects);
        });
    }

    [Fact]
    public void MonsterChainsHaveNames()
    {
        HashSet<int> seen = [];
        Check(Data.specMonsterChains, (row, check) =>
        {
            check.Unique(row.chainID, seen);
            check.Text(row.strIdChainName);
        });
    }

    [Fact]
    public void HeroLevelsLeadOneToTheNext()
    {
        HashSet<int> seen = [];
        Check(Data.specHeroChains, (row, check) => check.Text(row.strIdChainName));
        Check(Data.specHeroGenerals, (row, check) =>
        {
            check.Unique(row.heroID, seen);
            check.OneOf(row.ChainID, Data.specHeroChains.Select(chain => chain.chainID));
            check.Text(row.strIdHeroName);
            check.Text(row.strIdDesc);
            // Result is looked at only when growth is possible; it must then name an existing
            // hero.
            if (row.GrowthPossible == 1)
                check.OneOf(row.Result, Data.specHeroGenerals.Select(hero => hero.heroID));
        });
    }

    [Fact]
    public void TheLastLandsBossIsTheStrongestOfAll()
    {
        var monsters = Data.specMonsterGenerals.ToDictionary(row => row.monsterID);
        // For each land, takes its highest level, the enemies of that level's last phase, and
        // among them the one with the most health. Ids without a row, such as placeholders, are
        // dropped first because the lookup would throw on them.
        var bosses = Data.specLevel.GroupBy(level => level.stage)
            .Select(land => land.MaxBy(level => level.level)!)
            .Select(last => (last.level, Boss: last.GetEnemies(last.TotalPhase).Select(enemy => enemy.enemyID).Where(monsters.ContainsKey)
                .Select(id => monsters[id]).MaxBy(monster => monster.hp)!))
            .OrderBy(land => land.level)
            .ToList();

        // The list is sorted by level, so the last entry is the final land's boss. Both
        // comparisons below are strict: a boss that merely equals it fails the test.
        var (finalLevel, final) = bosses[^1];
        Assert.All(bosses[..^1], land =>
        {
            Assert.True(final.hp > land.Boss.hp, $"Level {finalLevel}'s boss has no more health than level {land.level}'s.");
            Assert.True(final.monsterAP > land.Boss.monsterAP, $"Level {finalLevel}'s boss hits no harder than level {land.level}'s.");
        });
    }

    /// <summary>Every level must also open in the level editor.</summary>
    private static void CheckBattle(SpecLevel row) =>
        LevelDraft.Parse(row.enemy, row.enemy_percentage, row.block_percentage, Monsters.Contains).EnsurePlayable();
}
