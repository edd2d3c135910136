/*
 * Runs the export command on a temporary folder of CSV tabs and checks its exit code, its error
 * text and the JSON file it writes. A test fills the folder either by hand, through Tabs and
 * Write, or by copying the shipped sheets and breaking something in one of them. Export then uses
 * that folder as both source and target, and the assertions read what it left there and in the
 * shared error writer. The sheets must be saved before Export runs, and the errors read after it.
 * One test leaves the command out and asks the local sheet service directly over HTTP.
 */
using System.CommandLine;
using System.Net;
using System.Text.Json.Nodes;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.Tools;

/// <summary>
/// xUnit builds a new instance for each case of a theory, so no case sees the folder or the errors
/// of another.
/// </summary>
public sealed class ExportTests : IDisposable
{
    /// <summary>
    /// Holds the sheets that the command reads and also receives its output, so one Dispose clears
    /// both.
    /// </summary>
    private readonly SheetFolder _folder = new();
    /// <summary>
    /// Receives the command's error stream through Export. It is only added to, so it holds the
    /// faults of the whole run.
    /// </summary>
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The successful path: cells are checked once through the game's own reader and once as raw
    /// JSON, because the reader alone would not show how keys and enums are stored.
    /// </summary>
    [Fact]
    public async Task CellsBecomeTypedValuesAndUnlistedTablesStayEmpty()
    {
        // Only these three tabs are listed, with ids 1 to 3. Every other table has no source,
        // which is why specLevel is expected to be empty below rather than to cause a fault.
        Tabs("hero_skill_effect_data", "chest", "gem_stone_store");
        // One row covers several cell forms: an enum by name (OnHero) and by number (3), a vector
        // whose commas need quotes, doubled quotes inside a quoted cell, and CRLF line ends.
        _folder.Write("hero_skill_effect_data.csv",
            "note,chainID,hitTime,posType_1,posType_2,position_1,skillEffectName_1\r\nx,1000,0.5,OnHero,3,\"1,-2.5,3\",\"불, \"\"fire\"\"\"\r\n");
        // The blank line must yield no row, so three chests are expected. Their isRandom cells 2,
        // 0 and empty become true, false and false: a number other than 0 counts as true, and an
        // empty cell takes the default.
        _folder.Write("chest.csv", "chestID,isRandom\n1,2\n\n2,0\n3,\n");
        _folder.Write("gem_stone_store.csv", "id\n1\n");

        Assert.Equal(0, await Export());

        var json = _folder.Read(SpecDataManager.FileName);
        var data = SpecDataJson.Read(json);
        // Single also returns the row, so the header and the line end are shown to add no rows of
        // their own.
        var effect = Assert.Single(data.specHeroSkillEffectDatas);
        Assert.Equal((1000, 0.5f, SkillEffectPosType.ShootType), (effect.chainID, effect.hitTime, effect.posType_2));
        Assert.Equal(new("불, \"fire\"", SkillEffectPosType.OnHero, default, new Vector3(1, -2.5f, 3)), effect.Effects[0]);
        Assert.Equal([true, false, false], data.specChests.Select(chest => chest.isRandom));
        Assert.Empty(data.specLevel);

        var file = Assert.IsType<JsonObject>(JsonNode.Parse(json));
        // Three tabs were listed, yet the file holds 27 tables: the unlisted ones are written too,
        // and a reader finds each key. This number has to change when a table is added or dropped.
        Assert.Equal(27, file.Count);
        // The cell said OnHero, and the file stores the enum as its number, 4.
        Assert.Equal(4, (int?)file["specHeroSkillEffectDatas"]?[0]?["posType_1"]);
        // The sheet's one column is called id, but the first key written is productID, so the
        // names in the file do not simply repeat the sheet's header.
        Assert.Equal("productID", file["specGemstoneStore"]?[0]?.AsObject().GetAt(0).Key);
    }

    /// <summary>
    /// Each case lists one tab and breaks it in one way. Rows count from the header as row 1, so
    /// "many" in the second data line is reported as row 3. Unquoted commas split a cell, so
    /// "1,3,1110101" under two columns gives 3 cells. "Chest" fails in the version tab itself,
    /// because the name differs in case from the known "chest".
    /// </summary>
    [Theory]
    [InlineData("Chest", "id\n1\n", "Tab \"version\", row 2, column \"table_name\"")]
    [InlineData("chest", null, "Tab \"chest\" (id 1) could not be downloaded")]
    [InlineData("chest", "", "Tab \"chest\" has no line of column names")]
    [InlineData("chest", "id,minCount\n1,2\n2,many\n", "Tab \"chest\", row 3, column \"minCount\"")]
    [InlineData("chest", "id,result\n1,3,1110101\n", "Tab \"chest\", row 2: 3 cells for 2 columns")]
    [InlineData("skill_chain", "chainAttribute\nfire\n", "row 2, column \"chainAttribute\"")]
    [InlineData("skill_chain", "chainAttribute\n\"FIRE,DARKNESS\"\n", "row 2, column \"chainAttribute\"")]
    [InlineData("hero_general", "dp\n\"1,5\"\n", "row 2, column \"dp\"")]
    [InlineData("hero_skill_effect_data", "position_1\n\"1,2\"\n", "row 2, column \"position_1\"")]
    public async Task AFaultIsNamedAndTheOldFileStays(string tab, string? csv, string message)
    {
        // A single tab gets id 1, the id that the download fault quotes.
        Tabs(tab);
        // With null the tab is listed but has no file, which makes the download fail. An empty
        // string is another case: the file exists and lacks its header.
        if (csv is not null)
            _folder.Write($"{tab}.csv", csv);
        // Puts a known text where the export would go, so that the last assertion notices a file
        // that was overwritten, emptied or deleted by a failed run.
        _folder.Write(SpecDataManager.FileName, "old");

        Assert.Equal(1, await Export());

        Assert.Contains(message, _errors.ToString());
        Assert.Equal("old", _folder.Read(SpecDataManager.FileName));
    }

    /// <summary>
    /// Covers the checks on whole level rows, and shows that one run reports several bad rows
    /// instead of stopping at the first.
    /// </summary>
    [Fact]
    public async Task ALevelRowThatTheEditorRefusesIsNamedAndNothingIsExported()
    {
        // Levels refer to stages and monsters, so both tabs are given with just the entries that
        // the good rows use. Without them those rows would be refused for missing references.
        Tabs("level", "monster_general", "stageName");
        _folder.Write("monster_general.csv", "monsterID\n4110102\n");
        _folder.Write("stageName.csv", "stage\n1\n");
        // The header is row 1, so id 2 is row 3. Rows 2 and 6 are good, and the three between them
        // each have one fault: an unknown monster, a fourth phase, and the position 1_12, which is
        // off the grid while 2_11 in row 6 is accepted.
        _folder.Write("level.csv", """
            id,stage,level,enemy,enemy_percentage,block_percentage
            1,1,1,1_3_4110102/,4110102_3_0,1_26
            2,1,2,1_3_4999999/,4110102_3_0,1_26
            3,1,3,1_3_-1/1_3_-1/1_3_-1/1_3_-1/,4110102_3_0,1_26
            4,1,4,1_12_4110102/,4110102_3_0,1_26
            5,1,5,2_11_-3/,4110102_3_0,1_26
            """);
        _folder.Write(SpecDataManager.FileName, "old");

        Assert.Equal(1, await Export());

        // The filter keeps only lines about the level tab, so that a fault in the two small helper
        // tabs cannot shift the indexes used below. StringWriter ends lines with
        // Environment.NewLine, hence the split on it.
        var refused = _errors.ToString().Split(Environment.NewLine).Where(line => line.Contains("Tab \"level\"")).ToList();
        // The exact count also proves that rows 2 and 6 raised nothing. The faults are then
        // expected in the order of the rows.
        Assert.Equal(3, refused.Count);
        Assert.Contains("Tab \"level\", row 3, level 2: There is no monster 4999999.", refused[0]);
        Assert.Contains("Tab \"level\", row 4, level 3: There are 4 phases", refused[1]);
        Assert.Contains("Tab \"level\", row 5, level 4: \"1_12_4110102\" lies outside the grid.", refused[2]);
        Assert.Equal("old", _folder.Read(SpecDataManager.FileName));
    }

    /// <summary>The shipped sheets with one row broken: changed cell by cell (column, value, column, value…), or left out.</summary>
    [Theory]
    [InlineData("level", 2, "level 1: No monster is placed.", "enemy", "")]
    [InlineData("level", 2, "level 1: No block colour has a weight.", "block_percentage", "1_0,2_0,3_0,4_0,5_0")]
    [InlineData("level", 2, "level 1: A random monster is placed, but no monster of the pool has a weight.",
        "enemy", "2_6_-1/", "enemy_percentage", "")]
    [InlineData("level", 4, "level 4: It stands where level 3 belongs")]
    [InlineData("level", 4, "level 2: It is listed twice.", "level", "2")]
    [InlineData("level", 2, "level 1: There is no stage 9 in stageName.", "stage", "9")]
    [InlineData("level_tutorial", 2, "level 1: There is no monster 4999999.", "enemy", "1_3_4999999/")]
    [InlineData("monster_general", 2, "column \"monsterSkillID\": there is no monster skill 2399999.", "monsterSkillID", "2399999")]
    [InlineData("monster_general", 2, "column \"monsterID\": its chain 1999 has no row in monster_chain.", "monsterID", "4199901")]
    [InlineData("monster_general", 2, "column \"Reward01ObjectID\": there is no board object 1119999.", "Reward01ObjectID", "1119999")]
    [InlineData("skill_general", 2, "column \"result\": there is no hero skill 2199999 to become.", "result", "2199999")]
    [InlineData("skill_gacha", 2, "column \"skillID\": there is no hero skill 2199999.", "skillID", "2199999")]
    [InlineData("monster_general", 3, "column \"monsterID\": 4110101 is already row 2.", "monsterID", "4110101")]
    [InlineData("chest", 2, "column \"result\": there is no board object 1119999.", "result", "1,1110101/6,1119999")]
    [InlineData("skill_chain", 2, "column \"chainID\": it has no row in hero_skill_effect_data.", "chainID", "1999")]
    [InlineData("hero_general", 2, "column \"Result\": there is no hero 3199999 to become.", "Result", "3199999")]
    [InlineData("merge_general", 2, "column \"mergeResult\": there is no board object 1119999.", "mergeResult", "1119999")]
    [InlineData("merge_general", 90, "column \"chestId\": there is no chest 129999.", "chestId", "129999")]
    [InlineData("merge_upgradable", 3, "column \"tapResult\": there is nothing to draw.", "tapResult", "")]
    [InlineData("gem_stone_store", 3, "column \"bonus1ID\": there is no board object 1119999.", "bonus1ID", "1119999")]
    [InlineData("monster_general", 2, "column \"strIdDesc\": there is no text 319999 in localization.", "strIdDesc", "319999")]
    public async Task ARowThatWouldBreakPlayIsRefusedByTabRowAndReason(string tab, int row, string fault, params string[] cells)
    {
        // Starts from the full shipped sheets, so references between tabs hold and the expected
        // fault comes from the change made here.
        var sheet = ShippedSheet(tab);
        // The row is found by its number in the sheet, where the first data row is 2. Single
        // throws if the shipped tab has no such row, so a case cannot silently change nothing.
        var broken = sheet.Rows.Single(line => line.Number == row);
        // A case without cells drops its row. For level, row 4 (level 3) goes and the row of level
        // 4 moves up into its place, so the message names row 4 but level 4.
        if (cells.Length == 0)
            sheet.Rows.Remove(broken);
        // Takes the cells as pairs of column and value, so "enemy", "2_6_-1/", "enemy_percentage",
        // "" changes two columns of the same row. An odd number of cells would fail at cell[1].
        foreach (var cell in cells.Chunk(2))
            sheet.Set(broken, cell[0], cell[1]);
        // The change so far exists only in memory. Saving puts it over the copied tab, which
        // Export then reads.
        sheet.Save(_folder.Path);

        // The row number is part of the expected text, so a fault reported for a neighbouring row
        // fails the case.
        await RefusesWith($"Tab \"{tab}\", row {row}, {fault}");
    }

    /// <summary>The shipped sheets with one cell broken, or one row added, that play could not use.</summary>
    [Theory]
    [InlineData("hero_general", 2, "hp", "0", "health must be above 0, not 0.")]
    [InlineData("monster_general", 2, "hp", "-5", "health must be above 0, not -5.")]
    [InlineData("hero_general", 3, "Result", "3100001", "hero 3100001 is level 1, and the next level must be above this row's level 2.")]
    [InlineData("skill_general", 3, "result", "2100001", "skill 2100001 is level 1, and the next level must be above this row's level 2.")]
    [InlineData("skill_function", 2, "skillMana", "0", "the mana to cast must be above 0, not 0.")]
    [InlineData("skill_gacha_store", 3, "productID", "2000", "2000 is already row 2.")]
    [InlineData("skill_gacha_store", 3, "productID", "1999", "1999 is no draw of SkillGachaStoreProductID: free_skill_summon_1_time 2000,")]
    [InlineData("skill_gacha_store", 3, "needJemstoneCount", "-20", "a price cannot be below 0, and it is -20.")]
    [InlineData("options", 2, "value", "abc", "\"abc\" is no whole number of seconds; the option takes digits alone, as 14400.")]
    [InlineData("options", 3, "key", "Free_Skill_Gacha_Inverval", "Free_Skill_Gacha_Inverval is already row 2.")]
    [InlineData("localization", 2, "de", "{0} Haus", "it names {0}, which the English text does not, and the game passes only its values.")]
    [InlineData("localization", 2, "fr", "{0 j {1}", "the brace '{' at place 1 is never closed.")]
    [InlineData("localization", 2, "es", "Casa}", "the brace '}' at place 5 closes none that was opened.")]
    [InlineData("localization", 2, "it", "{casa}", "\"{casa}\" names no value: braces hold a number, as {0}, or a skill's turns or value")]
    [InlineData("localization", 2, "ja", "", "it is empty, and every language but zh_cht is shown to players.")]
    [InlineData("localization", 3, "key", "100002", "100002 is already row 2.")]
    [InlineData("hero_general", 2, "mutualEffect", "101", "the element's effect is a percentage from 0 to 100, not 101.")]
    [InlineData("monster_general", 2, "mutualEffect", "-1", "the element's effect is a percentage from 0 to 100, not -1.")]
    [InlineData("hero_general", 2, "criticalaAttackRate", "150", "a chance is a percentage from 0 to 100, not 150.")]
    [InlineData("hero_general", 2, "blockAttackAccuracyRate", "-1", "a chance is a percentage from 0 to 100, not -1.")]
    [InlineData("hero_general", 2, "normalAvoidRate", "100.5", "a chance is a percentage from 0 to 100, not 100.5.")]
    [InlineData("monster_general", 2, "NormalAttackAccuracyRate", "101", "a chance is a percentage from 0 to 100, not 101.")]
    [InlineData("monster_general", 2, "blockAvoidRate", "101", "a chance is a percentage from 0 to 100, not 101.")]
    [InlineData("hero_general", 2, "fireDefencePoint", "-1", "a defence cannot be below 0, and it is -1.")]
    [InlineData("monster_general", 2, "shield", "-1", "a shield cannot be below 0, and it is -1.")]
    [InlineData("monster_general", 2, "monsterAP", "-1", "an attack power cannot be below 0, and it is -1.")]
    [InlineData("monster_general", 2, "Experience", "-1", "experience cannot be below 0, and it is -1.")]
    [InlineData("monster_general", 2, "Reward01Count", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("monster_general", 2, "monsterSize", "0", "a monster is 1 to 7 columns wide, so that bullets can reach it, not 0.")]
    [InlineData("monster_general", 2, "Attribute", "NONE", "a monster needs one of the five elements FIRE, DARKNESS, LIGHT, NATURE or ICE, not NONE.")]
    [InlineData("skill_chain", 2, "chainAttribute", "Gray", "a skill needs one of the five elements FIRE, DARKNESS, LIGHT, NATURE or ICE, not Gray.")]
    [InlineData("hero_chain", 2, "chainAttribute", "NONE", "a hero needs one of the five elements")]
    [InlineData("hero_general", 2, "population", "-1", "a population cannot be below 0, and it is -1.")]
    [InlineData("hero_general", 2, "GrowthPossible", "2", "it is 1 for yes and 0 for no, not 2.")]
    [InlineData("hero_general", 2, "GrowthExperiencePointNeed", "-1", "experience cannot be below 0, and it is -1.")]
    [InlineData("hero_skill_effect_data", 2, "posType_1", "9", "9 is no value of SkillEffectPosType, whose values are TopOfEnemy 0,")]
    [InlineData("hero_skill_effect_data", 3, "chainID", "1000", "1000 is already row 2.")]
    [InlineData("monster_skill_effect_data", 2, "hitTime", "-0.5", "a time cannot be below 0, and it is -0.5.")]
    [InlineData("skill_function", 2, "skill_1_Turn", "-1", "a number of turns cannot be below 0, and it is -1.")]
    [InlineData("skill_function", 2, "skill_1_Value", "-1", "a skill's value cannot be below 0, and it is -1.")]
    [InlineData("skill_function", 2, "skill_1_Condition", "WHEN_SOMETIME", "\"WHEN_SOMETIME\" is no condition of SkillFunctionCondition.")]
    [InlineData("skill_function", 2, "skillAP", "-1", "an attack power cannot be below 0, and it is -1.")]
    [InlineData("monster_skill_function", 2, "manaChargeTurn", "-1", "mana cannot be below 0, and it is -1.")]
    [InlineData("skill_general", 2, "Cost1", "-5", "a cost cannot be below 0, and it is -5.")]
    [InlineData("skill_general", 2, "Currency2", "NONE", "a level-up is paid in Coin (1101), Food (1102), Gem (1100), and a cost in NONE would be free.")]
    [InlineData("skill_general", 2, "Currency1", "Energy", "a level-up is paid in Coin (1101), Food (1102), Gem (1100), and a cost in Energy would be free.")]
    [InlineData("skill_general", 2, "Cost2", "-1", "a cost cannot be below 0, and it is -1.")]
    [InlineData("skill_general", 2, "ExperiencePoint", "-1", "experience cannot be below 0, and it is -1.")]
    [InlineData("merge_general", 2, "dimensionPercent", "101", "a chance is a percentage from 0 to 100, not 101.")]
    [InlineData("merge_general", 2, "upgradable", "2", "it is 1 for yes and 0 for no, not 2.")]
    [InlineData("merge_general", 2, "amount", "-1", "an amount cannot be below 0, and it is -1.")]
    [InlineData("mergable", 2, "sellprice", "-1", "a price cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "tapChargeTimeMax", "100", "the longest time cannot be shorter than the shortest (180), and it is 100.")]
    [InlineData("merge_upgradable", 3, "spawnTimeMin", "-1", "a time cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "cost1", "-1", "a cost cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "tapChargeCount", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "spawnResult", "-1,1500001", "a weight cannot be below 0, and one is -1.")]
    [InlineData("chest", 5, "unlockCurrencyType", "1102", "a chest with a price is opened with coins (1101) or gems (1100), not 1102.")]
    [InlineData("chest", 2, "maxCount", "2", "the most draws cannot be fewer than the fewest (3), and it is 2.")]
    [InlineData("chest", 2, "unlockPrice", "-1", "a price cannot be below 0, and it is -1.")]
    [InlineData("chest", 3, "chestID", "120101", "120101 is already row 2.")]
    [InlineData("skill_gacha", 2, "normalFreeCardWeight", "-1", "a weight cannot be below 0, and it is -1.")]
    [InlineData("gem_stone_store", 2, "jemstoneCount", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("gem_stone_store", 3, "pid_aos", "lanternkeep.gems_handful", "lanternkeep.gems_handful is already row 2.")]
    [InlineData("resource_store", 2, "kind", "30", "an offer fills 50 or 100 percent of what is missing, not 30.")]
    [InlineData("resource_store", 2, "productFunctionSource", "1201", "an offer is paid in Gem (1100), Coin (1101), Food (1102), Energy (1103), not 1201.")]
    [InlineData("resource_store", 2, "productFunctionTargetCount", "0", "the count that a price buys must be above 0, not 0.")]
    [InlineData("hero_general", 2, "dp", "-1", "a defence cannot be below 0, and it is -1.")]
    [InlineData("hero_general", 2, "skillAttackAccuracyRate", "101", "a chance is a percentage from 0 to 100, not 101.")]
    [InlineData("hero_general", 2, "skillPerfectDefenceRate", "101", "a chance is a percentage from 0 to 100, not 101.")]
    [InlineData("hero_general", 2, "skillAvoidaRate", "101", "a chance is a percentage from 0 to 100, not 101.")]
    [InlineData("hero_general", 2, "darknessDefencePoint", "-1", "a defence cannot be below 0, and it is -1.")]
    [InlineData("hero_general", 2, "lightDefencePoint", "-1", "a defence cannot be below 0, and it is -1.")]
    [InlineData("hero_general", 2, "natureDefencePoint", "-1", "a defence cannot be below 0, and it is -1.")]
    [InlineData("hero_general", 2, "iceDefencePoint", "-1", "a defence cannot be below 0, and it is -1.")]
    [InlineData("monster_general", 2, "Reward02Count", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("monster_general", 2, "Reward03Count", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("monster_skill_effect_data", 3, "chainID", "3001", "3001 is already row 2.")]
    [InlineData("skill_function", 2, "blockAP", "-1", "an attack power cannot be below 0, and it is -1.")]
    [InlineData("skill_function", 2, "manaChargeDamage", "-1", "mana cannot be below 0, and it is -1.")]
    [InlineData("skill_general", 2, "ComposeExperiencePointNeed", "-1", "experience cannot be below 0, and it is -1.")]
    [InlineData("skill_general", 2, "sellPrice", "-1", "a price cannot be below 0, and it is -1.")]
    [InlineData("merge_general", 2, "dimensionable", "2", "it is 1 for yes and 0 for no, not 2.")]
    [InlineData("merge_general", 2, "dimensionPrice", "-1", "a price cannot be below 0, and it is -1.")]
    [InlineData("merge_general", 2, "sellPrice", "-1", "a price cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "population", "-1", "a population cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "currencyCategory2", "NONE", "an upgrade is paid in Gem (1100), Coin (1101), Food (1102), and with NONE the building could never be upgraded.")]
    [InlineData("merge_upgradable", 3, "currencyCategory1", "Energy", "an upgrade is paid in Gem (1100), Coin (1101), Food (1102), and with Energy the building")]
    [InlineData("merge_upgradable", 3, "cost2", "-1", "a cost cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "spawnTimeMax", "100", "the longest time cannot be shorter than the shortest (3240), and it is 100.")]
    [InlineData("merge_upgradable", 3, "tapChargeTimeMin", "-1", "a time cannot be below 0, and it is -1.")]
    [InlineData("merge_upgradable", 3, "tapResult", "-1,1110302", "a weight cannot be below 0, and one is -1.")]
    [InlineData("chest", 2, "fixedCount", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("chest", 2, "minCount", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("chest", 2, "fixedResult", "-1,1110102", "a weight cannot be below 0, and one is -1.")]
    [InlineData("chest", 2, "result", "-6,1110101", "a weight cannot be below 0, and one is -6.")]
    [InlineData("skill_gacha", 2, "allObjectCardWeight", "-1", "a weight cannot be below 0, and it is -1.")]
    [InlineData("skill_gacha", 2, "AdvancedCardWeight", "-1", "a weight cannot be below 0, and it is -1.")]
    [InlineData("gem_stone_store", 2, "priceInDollar", "-1", "a price cannot be below 0, and it is -1.")]
    [InlineData("gem_stone_store", 2, "bonus1Count", "-1", "a count cannot be below 0, and it is -1.")]
    [InlineData("resource_store", 2, "priceInDollar", "-1", "a price cannot be below 0, and it is -1.")]
    [InlineData("resource_store", 2, "productFunctionTarget", "1100", "an offer fills up Coin (1101), Food (1102), Energy (1103), not 1100.")]
    [InlineData("resource_store", 2, "productFunctionSourceCount", "-1", "a price cannot be below 0, and it is -1.")]
    public async Task AValueThatPlayCannotUseIsRefusedWithWhatIsAllowed(string tab, int row, string column, string value, string fault)
    {
        // Each case changes one cell. Where a rule compares two cells, the other is already in the
        // shipped sheets: setting productID in row 3 to 2000 is a duplicate only because row 2
        // holds 2000. Editing shipped rows can therefore require new values in these cases.
        var sheet = ShippedSheet(tab);
        // A tab that is too short for the case gets a new row. The fault is expected under the
        // number of the case, so that number must be the one which the added row receives.
        sheet.Set(sheet.Rows.SingleOrDefault(line => line.Number == row) ?? sheet.AddRow(), column, value);
        sheet.Save(_folder.Path);

        // Only part of the error text has to match, so a case may give just the beginning of a
        // long message, such as a list of allowed values cut off after its first entry.
        await RefusesWith($"Tab \"{tab}\", row {row}, column \"{column}\": {fault}");
    }

    /// <summary>
    /// These faults concern a tab as a whole: too few rows, or no row for an option that the game
    /// looks up by key.
    /// </summary>
    [Theory]
    [InlineData("skill_gacha", 0, "it has no rows, and the game needs a row.")]
    [InlineData("level", 0, "it has no rows, and the game needs a row.")]
    [InlineData("hero_general", 0, "it has no rows, and the game needs a row.")]
    [InlineData("level_tutorial", 2, "it has 2 rows, and the game needs 3 rows.")]
    [InlineData("options", 1, "it has no row for the option \"Free_Skill_Gacha_Inverval\", which the game reads.", "key", "Free_Draw")]
    public async Task ATabWithoutWhatTheGameNeedsIsRefused(string tab, int kept, string fault, params string[] cells)
    {
        var sheet = ShippedSheet(tab);
        // kept counts data rows and not the header, so 0 leaves a tab with column names alone. It
        // must not exceed the number of shipped rows, or RemoveRange throws.
        sheet.Rows.RemoveRange(kept, sheet.Rows.Count - kept);
        // Changes go to the first row that was kept, so a case with cells must keep at least one.
        // The options case keeps one row and renames its key to Free_Draw, which leaves the
        // required key without a row.
        foreach (var cell in cells.Chunk(2))
            sheet.Set(sheet.Rows[0], cell[0], cell[1]);
        sheet.Save(_folder.Path);

        // No row or column is expected here, since the fault is something absent.
        await RefusesWith($"Tab \"{tab}\": {fault}");
    }

    /// <summary>
    /// Speaks to the service directly, to check which requests it answers and which it refuses.
    /// </summary>
    [Fact]
    public async Task TheServiceAnswersOnlyUnderItsTokenAndFromItsFolder()
    {
        // Has no leading slash, so HttpClient resolves it below the path of the service's address.
        // With a slash it would start at the root of the host and lose that path.
        const string tab = "spreadsheets/d/local/export?format=csv&gid=";
        // The second name climbs out of the folder and back in, so it points to the chest.csv that
        // exists. A 404 for id 2 can then not be explained by a missing file.
        Tabs("chest", $"../{Path.GetFileName(_folder.Path)}/chest");
        _folder.Write("chest.csv", "id\n");
        using var service = new LocalSheetService(_folder.Path);
        // Turning the proxy off keeps proxy settings of the machine from catching a request meant
        // for the local service.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = service.Address };

        // This must succeed first: it shows that the address, the path and id 1 are right, so the
        // refusals below have other reasons.
        Assert.Equal("id\n", await http.GetStringAsync(tab + 1));
        // Three requests that must fail: without the token, with a guessed one, and with the right
        // token but the tab whose name leaves the folder.
        foreach (var path in new[] { $"/{tab}1", $"/guess/{tab}1", tab + 2 })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
    }

    /// <summary>Export fails with the line among its faults, and writes nothing.</summary>
    private async Task RefusesWith(string fault)
    {
        // Nothing is put at the output path beforehand, so here a refused export must leave no
        // file at all, not even a partial one. The tests that write "old" first cover the case of
        // an existing file.
        Assert.Equal(1, await Export());
        Assert.Contains(fault, _errors.ToString());
        Assert.False(File.Exists(Path.Combine(_folder.Path, SpecDataManager.FileName)));
    }

    /// <summary>Copies the shipped sheets into the folder and reads one of them to be broken.</summary>
    private Sheet ShippedSheet(string tab)
    {
        // File.Copy without an overwrite flag throws when the target exists, so this can run only
        // once in a test and before any tab of the same name is written.
        foreach (var shipped in Directory.EnumerateFiles(Repository.Sheets, "*.csv"))
            File.Copy(shipped, Path.Combine(_folder.Path, Path.GetFileName(shipped)));
        // Loads the copy and not the shipped file, so what a test saves stays in the temporary
        // folder.
        return Sheet.Load(_folder.Path, tab);
    }

    /// <summary>
    /// Writes the index tab that tells the command which tabs exist. Ids are positions counted from
    /// 1, so Tabs("level", "stageName") gives "level,1" and "stageName,2". Names are not quoted and
    /// so must hold no comma. Each call replaces the whole index.
    /// </summary>
    private void Tabs(params string[] names) =>
        _folder.Write("version.csv", "table_name,table_gid\n" + string.Concat(names.Select((name, index) => $"{name},{index + 1}\n")));

    /// <summary>
    /// Runs the command in this process and returns its exit code: 0 after an export, 1 after a
    /// refusal. Normal output is dropped and only errors are kept, so the tests judge success by
    /// the code and the file.
    /// </summary>
    private Task<int> Export() => new ExportCommand()
        .Parse(["--sheets", _folder.Path, "--output", _folder.Path])
        .InvokeAsync(new InvocationConfiguration { Output = TextWriter.Null, Error = _errors });
}
