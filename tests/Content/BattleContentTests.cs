using Lanternkeep.Game.Core;
using Lanternkeep.Game.Design;
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

public sealed class BattleContentTests
{
    private static readonly HashSet<int> Monsters = [.. Data.specMonsterGenerals.Select(row => row.monsterID)];

    [Fact]
    public void LevelsAreInOrderAndPlayable() => Check(Data.specLevel, (row, check) =>
    {
        check.That(row.level == Array.IndexOf(Data.specLevel, row) + 1);
        check.OneOf(row.stage, Data.specStageName.Select(stage => stage.stage));
        check.Text(row.name_key);
        CheckBattle(row, check);
    });

    [Fact]
    public void TheThreeTutorialLevelsArePlayable()
    {
        Assert.Equal(3, Data.specLevelTutorial.Length);
        Check(Data.specLevelTutorial, CheckBattle);
    }

    [Fact]
    public void MonstersNameWhatExists()
    {
        HashSet<int> seen = [];
        Check(Data.specMonsterGenerals, (row, check) =>
        {
            check.Unique(row.monsterID, seen);
            check.OneOf(row.ChainID, Data.specMonsterChains.Select(chain => chain.chainID));
            check.NoneOrOneOf(row.monsterSkillID, Data.specMonsterSkillGenerals.Select(skill => skill.skillID));
            check.Text(row.strIdDesc);
            check.That(row.monsterSize is >= 1 and <= 4);
            check.That(row.hp > 0);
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
            if (row.GrowthPossible == 1)
                check.OneOf(row.Result, Data.specHeroGenerals.Select(hero => hero.heroID));
        });
    }

    private static void CheckBattle(SpecLevel row, RowCheck check)
    {
        check.That(row.TotalPhase > 0);
        foreach (var enemy in Enumerable.Range(1, row.TotalPhase).SelectMany(row.GetEnemies))
        {
            check.That(enemy is { Row: >= 1 and <= 3, Col: >= 1 and <= 11 }, $"{enemy} to stand on the level editor's grid");
            check.OneOf(enemy.enemyID, [-1, -2, -3, .. Monsters]);
        }

        var pool = Entries(row.enemy_percentage);
        check.That(pool.TrueForAll(entry => entry.Count == 3), "enemy_percentage entries of the form monsterID_count_isBoss");
        check.That(pool.Exists(entry => entry is [> 0, > 0, _]), "a monster to draw in enemy_percentage");
        foreach (var entry in pool)
            check.NoneOrOneOf(entry.FirstOrDefault(), Monsters, nameof(row.enemy_percentage));

        var blocks = Entries(row.block_percentage);
        check.That(blocks.TrueForAll(entry => entry is [>= 1 and <= 5, >= 0]), "block_percentage entries of the form colour_count");
        check.That(blocks.Exists(entry => entry is [_, > 0]), "a colour to draw in block_percentage");
    }

    private static List<List<int>> Entries(string cell) =>
        [.. cell.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.ToIntList('_'))];
}
