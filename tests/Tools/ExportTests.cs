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
        Tabs("level", "monster_general");
        _folder.Write("monster_general.csv", "monsterID\n4110102\n");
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
