using System.CommandLine;
using System.Net;
using System.Text.Json.Nodes;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.Tools;

public sealed class ExportTests : IDisposable
{
    private readonly SheetFolder _folder = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task CellsBecomeTypedValuesAndUnlistedTablesStayEmpty()
    {
        Tabs("hero_skill_effect_data", "chest", "gem_stone_store");
        _folder.Write("hero_skill_effect_data.csv",
            "note,chainID,hitTime,posType_1,posType_2,position_1,skillEffectName_1\r\nx,1000,0.5,OnHero,3,\"1,-2.5,3\",\"불, \"\"fire\"\"\"\r\n");
        _folder.Write("chest.csv", "chestID,isRandom\n1,2\n\n2,0\n3,\n");
        _folder.Write("gem_stone_store.csv", "id\n1\n");

        Assert.Equal(0, await Export());

        var json = _folder.Read(SpecDataManager.FileName);
        var data = SpecDataJson.Read(json);
        var effect = Assert.Single(data.specHeroSkillEffectDatas);
        Assert.Equal((1000, 0.5f, SkillEffectPosType.ShootType), (effect.chainID, effect.hitTime, effect.posType_2));
        Assert.Equal(new("불, \"fire\"", SkillEffectPosType.OnHero, default, new Vector3(1, -2.5f, 3)), effect.Effects[0]);
        Assert.Equal([true, false, false], data.specChests.Select(chest => chest.isRandom));
        Assert.Empty(data.specLevel);

        var file = Assert.IsType<JsonObject>(JsonNode.Parse(json));
        Assert.Equal(27, file.Count);
        Assert.Equal(4, (int?)file["specHeroSkillEffectDatas"]?[0]?["posType_1"]);
        Assert.Equal("productID", file["specGemstoneStore"]?[0]?.AsObject().GetAt(0).Key);
    }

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
        Tabs(tab);
        if (csv is not null)
            _folder.Write($"{tab}.csv", csv);
        _folder.Write(SpecDataManager.FileName, "old");

        Assert.Equal(1, await Export());

        Assert.Contains(message, _errors.ToString());
        Assert.Equal("old", _folder.Read(SpecDataManager.FileName));
    }

    [Fact]
    public async Task ALevelRowThatTheEditorRefusesIsNamedAndNothingIsExported()
    {
        Tabs("level", "monster_general", "stageName");
        _folder.Write("monster_general.csv", "monsterID\n4110102\n");
        _folder.Write("stageName.csv", "stage\n1\n");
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

        var refused = _errors.ToString().Split(Environment.NewLine).Where(line => line.Contains("Tab \"level\"")).ToList();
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
        foreach (var shipped in Directory.EnumerateFiles(Repository.Sheets, "*.csv"))
            File.Copy(shipped, Path.Combine(_folder.Path, Path.GetFileName(shipped)));
        var sheet = Sheet.Load(_folder.Path, tab);
        var broken = sheet.Rows.Single(line => line.Number == row);
        if (cells.Length == 0)
            sheet.Rows.Remove(broken);
        foreach (var cell in cells.Chunk(2))
            sheet.Set(broken, cell[0], cell[1]);
        sheet.Save(_folder.Path);

        Assert.Equal(1, await Export());

        Assert.Contains($"Tab \"{tab}\", row {row}, {fault}", _errors.ToString());
        Assert.False(File.Exists(Path.Combine(_folder.Path, SpecDataManager.FileName)));
    }

    [Fact]
    public async Task TheServiceAnswersOnlyUnderItsTokenAndFromItsFolder()
    {
        const string tab = "spreadsheets/d/local/export?format=csv&gid=";
        Tabs("chest", $"../{Path.GetFileName(_folder.Path)}/chest");
        _folder.Write("chest.csv", "id\n");
        using var service = new LocalSheetService(_folder.Path);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = service.Address };

        Assert.Equal("id\n", await http.GetStringAsync(tab + 1));
        foreach (var path in new[] { $"/{tab}1", $"/guess/{tab}1", tab + 2 })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
    }

    private void Tabs(params string[] names) =>
        _folder.Write("version.csv", "table_name,table_gid\n" + string.Concat(names.Select((name, index) => $"{name},{index + 1}\n")));

    private Task<int> Export() => new ExportCommand()
        .Parse(["--sheets", _folder.Path, "--output", _folder.Path])
        .InvokeAsync(new InvocationConfiguration { Output = TextWriter.Null, Error = _errors });
}
