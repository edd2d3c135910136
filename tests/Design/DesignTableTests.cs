/*
 * Checks how design data is read from JSON, refused when damaged, and turned into lookups,
 * weighted draws and skill texts. Loading tests pass text to SpecDataJson or, through Start, to a
 * SpecDataManager over a temporary folder. Lookup tests build small SpecData objects by hand and
 * either give them to containers directly or run an application around them with Serve. Random
 * draws are judged by AssertShares, which compares frequencies with expected shares.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lanternkeep.Tests.Tools;
using Lanternkeep.Tools;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Design;

public sealed class DesignTableTests
{
    /// <summary>
    /// The four digits after the leading 4 are the chain: 4100101 belongs to chain 1001, 4100201 to
    /// 1002 and 4100301 to 1003.
    /// </summary>
    private const int Rat = 4100101, Wolf = 4100201, Bear = 4100301;

    /// <summary>
    /// Only the rat's chain has a row, so the other two show what a missing chain gives. The sizes
    /// decide which placeholder may stand for which monster.
    /// </summary>
    private static readonly SpecData Monsters = new()
    {
        specMonsterChains = [new() { chainID = 1001, skinName = "rat" }],
        specMonsterGenerals =
        [
            new() { monsterID = Rat, monsterSize = 2 }, new() { monsterID = Wolf, monsterSize = 2 },
            new() { monsterID = Bear, monsterSize = 3 },
        ],
    };

    [Fact]
    public void MissingKeysKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        // Unknown keys are skipped at the top, inside a row and inside a vector, even when they
        // hold nested values. An enumeration takes its number as it is, and an absent table reads
        // as an empty list, not null.
        var data = SpecDataJson.Read("""
            {"other": 1,
             "specLevel": [{"id": 7, "extra": {"a": [1]}}],
             "specHeroSkillEffectDatas": [{"soundName": 99, "position_1": {"w": {}, "y": 2}}]}
            """);

        Assert.Equal((7, 0, ""), (data.specLevel[0].id, data.specLevel[0].stage, data.specLevel[0].enemy));
        Assert.Equal((E_SFX)99, data.specHeroSkillEffectDatas[0].soundName);
        Assert.Equal(new Vector3(0, 2, 0), data.specHeroSkillEffectDatas[0].position_1);
        Assert.Empty(data.specChests);
    }

    /// <summary>
    /// Lines and rows count from 1, and the message names table, row and field only as far as
    /// reading got: the stray x in row 2 comes before any field. When many tables lack rows, three
    /// are named and the rest counted.
    /// </summary>
    [Theory]
    [InlineData(null, "cannot be read: it is missing.")]
    [InlineData("", "is damaged: line 1: the file ends there, too early.")]
    [InlineData("null", "is damaged: line 1: a value there is missing or of the wrong kind.")]
    [InlineData("""{"specLevel": null}""", "is damaged: table specLevel, line 1: a value there is missing or of the wrong kind.")]
    [InlineData("{\"specLevel\": [{},\n {\"id\": \"one\"}]}", "is damaged: table specLevel, row 2, field id, line 2: a value there")]
    [InlineData("{\"specLevel\": [{},\n {\"id\": 1", "is damaged: table specLevel, row 2, field id, line 2: the file ends there, too early.")]
    [InlineData("{\"specLevel\": [{}, x],\n \"specSkill\": []}", "is damaged: table specLevel, row 2, line 1: the text there is not design data.")]
    [InlineData("{}", "has no rows in the table specLevel, specMonsterGenerals, specMonsterChains and 24 more.")]
    public void ABadFileStopsTheStartWithOneLineThatSaysWhereInPlainWords(string? text, string cause)
    {
        var error = Assert.Throws<StartupException>(() => Start(text));

        // The pattern has no end anchor, so a cause may be just the beginning of the message. The
        // folder varies from run to run, hence the wildcard before the file name.
        Assert.Matches($"^The game's design data '.*SpecData.txt' {Regex.Escape(cause)}", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // These are words from the JSON library's own error messages, which a player should not
        // see.
        Assert.DoesNotMatch("LineNumber|Path:|JSON", error.Message);
    }

    [Fact]
    public void AFileThatLacksATableOrItsRowsStopsTheStartAndNamesThem()
    {
        // Starting from the packed file keeps the other tables filled, so just the two changed
        // here can be named. An emptied table and a removed one are reported alike.
        var tables = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Packed, SpecDataManager.FileName)))!.AsObject();
        tables["specChests"] = new JsonArray();
        tables.Remove("specGemstoneStore");

        var error = Assert.Throws<StartupException>(() => Start(tables.ToJsonString()));

        Assert.EndsWith("has no rows in the table specChests, specGemstoneStore.", error.Message);
    }

    /// <summary>
    /// Runs the real loading path on the given text. Null leaves the file out but still creates its
    /// folder, so the missing file is the only fault. The folder is disposed on return, so loading
    /// has to fail inside the constructor, as both callers expect.
    /// </summary>
    private static SpecDataManager Start(string? text)
    {
        using var content = new SheetFolder();
        Directory.CreateDirectory(Path.Combine(content.Path, "packed"));
        if (text is not null)
            content.Write("packed/SpecData.txt", text);
        return new SpecDataManager(new PackedFiles(content.Path));
    }

    /// <summary>
    /// The chain is the four digits after the first: 1120101 has chain 1201. The cases mark the
    /// edges: 1201 and 1250 are chests while 1200 and 1251 are not, and 5000 and 5005 are skill
    /// cards while 5006 is not.
    /// </summary>
    [Theory]
    [InlineData(1120001, false, false)]
    [InlineData(1120101, true, false)]
    [InlineData(1125001, true, false)]
    [InlineData(1125101, false, false)]
    [InlineData(1500001, false, true)]
    [InlineData(1500501, false, true)]
    [InlineData(1500601, false, false)]
    public void TheChainInAnIdTellsChestsAndSkillCards(int id, bool isChest, bool isSkillCard)
    {
        var (general, mergable) = (new SpecObjectGeneral { objID = id }, new SpecObjectMergable { objID = id });

        Assert.Equal((isChest, isSkillCard), (general.IsChest, general.IsSkillCard));
        Assert.Equal((isChest, isSkillCard), (mergable.IsChest, mergable.IsSkillCard));
    }

    [Fact]
    public void WeightedListsPutTheCountFirst()
    {
        using var game = Serve(new SpecData());
        // Weights 3, 1 and 0 give shares of 3/4, 1/4 and none. No automatic result is set, and
        // drawing from that gives 0.
        var building = new SpecObjectUpgradable { tapResult = "3,11/1,22/0,33" };

        // Each piece is a count and then an id. Spaces and empty pieces are tolerated and a
        // negative count adds nothing, but a piece without a comma throws.
        Assert.Equal([11, 11, 22], WeightedList.Expand("2, 11//1,22/-1,33/"));
        Assert.Throws<FormatException>(() => WeightedList.Expand("2,11/22"));
        AssertShares(building.GetTapSpawnMergeObjectID, (11, 0.75), (22, 0.25));
        Assert.Equal(0, building.GetAutoSpawnMergeObjectID());
    }

    [Fact]
    public void PhasesAreTheNonEmptyPiecesOfTheEnemyCell()
    {
        // Slashes part phases, commas part enemies and underscores part an enemy's three numbers.
        // Empty phases are not counted, and GetEnemies numbers the remaining ones from 1.
        var level = new SpecLevel { enemy = "1_3_5,1_9_6//2_6_-3/" };

        Assert.Equal(2, level.TotalPhase);
        Assert.Equal([new(1, 3, 5), new(1, 9, 6)], level.GetEnemies(1));
        Assert.Equal([new(2, 6, -3)], level.GetEnemies(2));
        Assert.Equal(0, new SpecLevel().TotalPhase);
        // An empty enemy is an error, unlike an empty phase, and merely asking for the count
        // brings it out.
        Assert.Throws<FormatException>(() => new SpecLevel { enemy = "1_3_5," }.TotalPhase);
    }

    [Fact]
    public void APlaceholderDrawsByWeightAmongMonstersOfItsWidthOrElseAmongAll()
    {
        using var game = Serve(Monsters);
        var level = new SpecLevel
        {
            enemy_percentage = $"0_5_1,{Rat}_2_1,{Rat}_1_1,{Wolf}_1_0,,{Bear}_4_0,-2",
            block_percentage = "1_1,,2_3,3_0",
        };

        Assert.Equal([Rat], level.GetBossEnemyIDs());
        // A boss is still listed here, and the rat appears once despite its two entries.
        Assert.Equal([Rat, Wolf, Bear], level.GetOtherEnemyIDs());
        // Placeholder -1 has width 2, which leaves rat and wolf at 3 to 1. Width 3 leaves only the
        // bear. No monster has width 4, so -3 draws among all three at 3, 1 and 4 out of 8.
        AssertShares(() => level.GetEnemyIDByPercentage(-1), (Rat, 0.75), (Wolf, 0.25));
        AssertShares(() => level.GetEnemyIDByPercentage(-2), (Bear, 1));
        AssertShares(() => level.GetEnemyIDByPercentage(-3), (Rat, 0.375), (Wolf, 0.125), (Bear, 0.5));
        AssertShares(level.GetBlockCodeByPercentage, (1, 0.25), (2, 0.75));
    }

    [Fact]
    public void MonstersComeAfterThePlaceholdersAndAreLinkedToTheirChains()
    {
        using var game = Serve(Monsters);
        var monsters = SpecMonsterGeneralDataContainer.Instance;

        // The three placeholders are not in the data given to Serve, yet they lead the list with
        // chains of their own. A monster without a chain row keeps a null link.
        Assert.Equal(
            [(-1, 2, "R1"), (-2, 3, "R2"), (-3, 4, "R3"), (Rat, 2, "rat"), (Wolf, 2, null), (Bear, 3, null)],
            monsters.GetAllEnemyList().Select(row => (row.monsterID, row.monsterSize, row.SpecMonsterChain?.skinName)));
        Assert.Null(monsters.GetMonsterGeneralData(4999901));
    }

    /// <summary>
    /// Both sides use the same skill id, but only the hero side has a chain row, so a link to the
    /// wrong side's tables would show.
    /// </summary>
    [Fact]
    public void ASkillIsLinkedToItsOwnSidesChainAndFunction()
    {
        const int id = 2100101;
        using var game = Serve(new SpecData
        {
            specHeroSkillGenerals = [new() { skillID = id }],
            specHeroSkillsChains = [new() { chainID = 1001, chainAttribute = ChainAttribute.ICE }],
            specHeroSkillFunctions = [new() { skillID = id, skill_2_Condition = ",WHEN_TARGET_ELIMINATE,,6" }],
            specMonsterSkillGenerals = [new() { skillID = id }],
        });
        var (hero, monster) = (App.Get<SpecHeroSkillGeneralDataContainer>(), App.Get<SpecMonsterSkillGeneralDataContainer>());

        var skill = hero.GetSpecSkillGeneral(id);

        Assert.Equal(ChainAttribute.ICE, skill.SpecSkillChain.chainAttribute);
        Assert.Equal(
            [SkillFunctionCondition.WHEN_TARGET_ELIMINATE, SkillFunctionCondition.RANDOM_TARGET],
            skill.SpecSkillFunction.Skill_2_Condition);
        // The sides differ for an unknown id: the hero lookup throws and the monster lookup
        // returns null. The monster lookup throws only for a known skill whose chain is missing.
        Assert.Throws<KeyNotFoundException>(() => hero.GetSpecSkillGeneral(id + 1));
        Assert.Null(monster.GetSpecSkillGeneral(id + 1));
        Assert.Throws<KeyNotFoundException>(() => monster.GetSpecSkillGeneral(id));
    }

    [Theory]
    [InlineData(Language.English, "1,200% {t2}\n15% for 3\n\n\n\n1\n")]
    [InlineData(Language.German, "1.200% {t2}\n15% for 3\n\n\n\n1\n")]
    public void EachLineOfADescriptionIsFilledFromItsOwnSlotInTheLanguagesForm(Language language, string filled)
    {
        var function = new SpecSkillFunction { skill_1_Value = 1200, skill_2_Turn = 3, skill_2_Value = 15 };

        Assert.Equal(
            filled, SkillDescription.Fill("{v1}% {t2}\n{v2}% for {t2}\n\n\n\n{v6}", function, LanguageNumbers.Of(language)));
    }

    /// <summary>
    /// The first chest wins, the last option and the last skill effect win, and a repeated object
    /// id throws while the container is being built. Changing how a container fills its dictionary
    /// can silently change which row is served.
    /// </summary>
    [Fact]
    public void EachTableHasItsOwnRuleForADuplicateKey()
    {
        var manager = SpecDataManager.Of(new SpecData
        {
            specChests = [new() { id = 1, chestID = 5 }, new() { id = 2, chestID = 5 }],
            specOptions = [new() { id = 1, key = "a" }, new() { id = 2, key = "a" }],
            specHeroSkillEffectDatas = [new() { id = 1, chainID = 5 }, new() { id = 2, chainID = 5 }],
            specObjectGenerals = [new() { objID = 5 }, new() { objID = 5 }],
        });

        Assert.Equal(1, new SpecChestDataContainer(manager).GetSpecById(5)?.id);
        Assert.Equal(2, new SpecOptionContainer(manager).GetOptionData("a")?.id);
        Assert.Equal(2, new SpecHeroSkillEffectDataContainer(manager).GetSpecSkillEffectData(5)?.id);
        Assert.Throws<ArgumentException>(() => new SpecObjectGeneralDataContainer(manager));
    }

    /// <summary>
    /// Starts an application whose containers see only the given rows. The manager is registered
    /// after the design tables because the service container resolves the last registration of a
    /// type. Callers must dispose the result.
    /// </summary>
    private static Application Serve(SpecData data) => new(
        new ApplicationOptions(Repository.Content, Seed: 1, TimeProvider.System),
        services => services.AddDesignTables().AddSingleton(SpecDataManager.Of(data)));

    /// <summary>
    /// Ids drawn must match the expected ones exactly, so an id of weight 0 fails if it turns up
    /// even once. With 4000 draws a share of 0.5 has a standard deviation of about 0.008, so the
    /// tolerance of 0.03 leaves ample room.
    /// </summary>
    private static void AssertShares(Func<int> draw, params (int Id, double Share)[] expected)
    {
        const int draws = 4000;
        var counts = Enumerable.Range(0, draws).CountBy(_ => draw()).ToDictionary();

        Assert.Equal(expected.Select(each => each.Id).Order(), counts.Keys.Order());
        Assert.All(expected, each => Assert.Equal(each.Share, counts[each.Id] / (double)draws, tolerance: 0.03));
    }
}
