/*
 * Works the level editor and the test level list through their controls, against a copy of the
 * level sheet or a canned web reply. Typing a level number loads it, clicks change the pool, the
 * grid and the weights, and Save writes the level back. The tests then read the log line, the
 * panels or the sheet's text. The later tests cover the list, which plays a level from the sheet
 * and refuses one that the editor would not save.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.MapTool;
using Lanternkeep.Platform;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.MapTool;

public sealed class LevelEditorTests : IDisposable
{
    private const string Boss = "4110302", Grunt = "4110102";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own copy and may overwrite or
    /// shut it down.
    /// </summary>
    private readonly LevelSheetCopy _sheets = new();

    public void Dispose() => _sheets.Dispose();

    // One editor for all of them, so that anything left over from the level before would show too.
    [Fact]
    public void LoadingAndSavingEveryShippedLevelChangesNothing()
    {
        using var editor = Open();
        // Compared as text, so even a change in number format or column order would fail.
        var before = _sheets.Text;

        foreach (var level in _sheets.Levels)
        {
            editor.Type($"{level.level}", "Level");
            editor.Click("Save");
            Assert.Equal(LogLine.Saved.ToString(), editor.LogText);
        }

        Assert.Equal(before, _sheets.Text);
    }

    [Fact]
    public async Task ALevelBuiltByHandIsSavedAndExported()
    {
        // The editor is closed before the export, so the checks below rest on what reached the
        // sheet and not on the editor's memory.
        using (var editor = Open())
        {
            editor.Type("25", "Level");
            editor.Click("Reset");
            // The pool is still empty after the reset, so this click places nothing, and 3_3 is
            // missing from the result.
            editor.Click("Cell 3_3");
            // A second click on a monster takes it out of the pool again, which is why 4110101
            // does not appear in the saved pool.
            foreach (var id in new[] { Boss, Grunt, "-1", "4110101", "4110101" })
                editor.Click($"Monster {id}");
            editor.Type("60", $"Pool {Boss}", "Weight");
            editor.Type("40", $"Pool {Grunt}", "Weight");
            editor.Click($"Pool {Boss}", "Boss");

            // Cell 2_3 is taken first, so Grunt's click on it below changes nothing, and 1_9 is
            // cleared again. That leaves Grunt on 1_6 alone.
            Place(editor, "-1", "2_3");
            Place(editor, Grunt, "1_6", "2_3", "1_9");
            editor.Click("Cell 1_9", "Remove");
            // Phase 2 is left empty and is dropped on saving: the boss's phase follows the first
            // one directly.
            editor.Click("Phase 3");
            Place(editor, Boss, "1_1");
            editor.Type("7", "Block 2", "Weight");
            editor.Click("Save");

            // Blocks without a weight bring a warning, yet the level is still saved because block
            // 2 has one.
            Assert.StartsWith("블럭 확률이 0 입니다\n", editor.LogText);
            Assert.EndsWith("The level is saved.", editor.LogText);
        }

        using var loader = new GoogleSheetLoader(_sheets.Service.Address, "local");
        await loader.Load(_sheets.Folder.Path);

        // The list counts from zero, so level 25 is at 24.
        var level = SpecDataJson.Read(_sheets.Folder.Read(SpecDataManager.FileName)).specLevel[24];
        Assert.Equal($"1_6_{Grunt},2_3_-1/1_1_{Boss}/", level.enemy);
        // Each entry is monster, weight and boss flag, in the order in which the monsters joined
        // the pool.
        Assert.Equal($"{Boss}_60_1,{Grunt}_40_0,-1_0_0", level.enemy_percentage);
        Assert.Equal("1_0,2_7,3_0,4_0,5_0", level.block_percentage);
        Assert.Equal(3, level.stage);
    }

    [Fact]
    public void AMonsterTakenOutOfThePoolCannotBePlacedAnyMore()
    {
        using var editor = Open();
        editor.Click($"Monster {Grunt}");
        editor.Click($"Pool {Grunt}");
        // The second click removes the monster from the pool although it is still the selected
        // one, so the cell click has nothing to place.
        editor.Click($"Monster {Grunt}");

        editor.Click("Cell 1_1");

        Assert.Null(editor.Find("Occupant"));
    }

    [Theory]
    [InlineData("abc", "레벨 입력이 잘 못 되었음")]
    [InlineData("0", "레벨 입력이 잘 못 되었음")]
    [InlineData("999", "레벨 데이터가 없음")]
    [InlineData("2", "lies outside the grid")]
    public void ALevelThatCannotBeLoadedLeavesThePanelsAsTheyWere(string typed, string message)
    {
        // Level 1 is sound and is loaded first. Level 2 puts its monster in column 12, outside the
        // grid, and has other weights, so a half-finished load would show in the panels.
        _sheets.Folder.Write("level.csv", $"""
            id,level,enemy,enemy_percentage,block_percentage
            1,1,1_3_{Grunt}/,{Grunt}_1_1,"3_30,1_10"
            2,2,1_12_{Boss}/,{Boss}_1_1,1_99
            """);
        using var editor = Open();
        editor.Type("1", "Level");

        editor.Type(typed, "Level");

        Assert.Contains(message, editor.LogText);
        Assert.NotNull(editor.Find("Cell 1_3", "Occupant"));
        Assert.Null(editor.Find($"Pool {Boss}"));
        Assert.Equal(("10", "30"), (editor.TextOf("Block 1"), editor.TextOf("Block 3")));
    }

    [Fact]
    public void ASaveThatDoesNotHappenSaysWhy()
    {
        using var editor = Open();
        var before = _sheets.Text;
        editor.Type("1", "Level");

        // The button is a toggle: this click clears level 1's boss flag and the one further down
        // sets it again.
        editor.Click($"Pool {Boss}", "Boss");
        editor.Click("Save");
        Assert.StartsWith("BossData가 없습니다.", editor.LogText);

        editor.Click($"Pool {Boss}", "Boss");
        // No such level exists, so the panels keep level 1 while the number says 999, and the save
        // is refused.
        editor.Type("999", "Level");
        editor.Click("Save");
        Assert.Contains("Not saved. The next new level is", editor.LogText);

        // With the service gone the request itself fails. The editor has to report that and take
        // its loading cover away.
        _sheets.Service.Dispose();
        editor.Game.Log.Expect("Network error");
        editor.Click("Save");
        Assert.Contains("Not saved. The sheet service did not answer.", editor.LogText);
        Assert.Null(editor.Find("Loading"));
        Assert.Equal(before, _sheets.Text);
    }

    /// <summary>
    /// In units of 105 the widths are 1.5, 1, 2, 2.5 and 3, so the position counts as well as the
    /// size: a monster of size 1 is wider at position 1 than at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 157.5f)]
    [InlineData(1, 2, 105)]
    [InlineData(2, 1, 210)]
    [InlineData(2, 2, 262.5f)]
    [InlineData(3, 4, 315)]
    public void TheBarShowsTheRoomAMonsterTakes(int size, int position, float width) =>
        Assert.Equal(width, UIMonsterCoodiItem.BarWidth(size, position));

    [Fact]
    public void ATestLevelIsPlayedAsItStandsInTheSheet()
    {
        // Id, stage and level all differ, so a mix-up between them would show.
        _sheets.Folder.Write("level.csv", $"id,stage,level,enemy,block_percentage\n1,1,1,1_3_{Grunt}/,1_1\n40,4,12,1_6_{Boss}/,2_1\n");
        using var list = Open(TestLevelsScene.Name);
        SpecLevel? chosen = null;
        Assert.IsType<UITestLevelBallContainer>(App.Scenes.Current.Find<UITestLevelBallContainer>()).LevelChosen += level => chosen = level;

        list.Click("Level 12");

        // Id, stage and enemies come through as written, but the level handed on has number 0 and
        // not 12.
        Assert.Equal((40, 4, 0, $"1_6_{Boss}/"), (chosen?.id, chosen?.stage, chosen?.level, chosen?.enemy));
    }

    // The web application behind the sheet says yes to everything, so only the editor itself can refuse.
    [Theory]
    [InlineData("", "1", "No monster is placed.")]
    [InlineData("2_3", "0", "No block colour has a weight.")]
    [InlineData("2_3", "-5", "The weight in \"1_-5\" is not 0 to 9999.")]
    public void ALevelThatTheExporterWouldRefuseIsNotSent(string cell, string blockWeight, string reason)
    {
        var web = new CannedWebClient(new WebReply("""{"success": true, "error": ""}"""));
        using var editor = new EditorDriver(MapToolScene.Name, "https://sheets.example/app", web);
        editor.Type("25", "Level");
        editor.Click($"Monster {Boss}");
        editor.Type("10", $"Pool {Boss}", "Weight");
        editor.Click($"Pool {Boss}", "Boss");
        // An empty cell means no clicks on the grid, so the monster is in the pool but not on the
        // board.
        Place(editor, Boss, cell.Length == 0 ? [] : [cell]);
        editor.Type(blockWeight, "Block 1", "Weight");

        editor.Click("Save");

        Assert.Equal(LogLine.NotSaved(reason).ToString(), editor.LogText);
        // Other calls, such as loading the sheet, are allowed. The first form field names the
        // action, and a call without a form cannot match.
        Assert.DoesNotContain(web.Calls, call => call.Form?[0].Value == SheetActions.EditMap);
    }

    [Theory]
    [InlineData("", "1_1", "No monster is placed.")]
    [InlineData("1_3_-1/", "1_1", "no monster of the pool has a weight")]
    [InlineData($"1_3_{Grunt}/", "1_0", "No block colour has a weight.")]
    [InlineData($"1_12_{Grunt}/", "1_1", "lies outside the grid")]
    [InlineData("1_3_4999999/", "1_1", "There is no monster 4999999.")]
    public void ATestLevelThatTheEditorWouldRefuseIsNotPlayed(string enemy, string blocks, string reason)
    {
        // The table has no enemy_percentage column, so the pool of the level is empty in each
        // case.
        _sheets.Folder.Write("level.csv", $"id,stage,level,enemy,block_percentage\n40,4,12,{enemy},{blocks}\n");
        using var list = Open(TestLevelsScene.Name);
        var chosen = false;
        list.Game.Find<UITestLevelBallContainer>().LevelChosen += _ => chosen = true;

        list.Click("Level 12");

        // The refusal has to stop the event as well as show a notice.
        Assert.False(chosen);
        Assert.Contains("Level 12 is not played.", list.TextOf("Notice"));
        Assert.Contains(reason, list.TextOf("Notice"));
    }

    [Fact]
    public void WinningATestLevelLeadsHomeAndMovesNoProgress()
    {
        using var list = Open(TestLevelsScene.Name);
        var game = list.Game;

        list.Click("Level 1");
        game.WaitForScene(SceneNames.Game);
        Assert.True(game.PlayBattle().IsWin);
        game.WaitFor<PopUpLevelClear>();
        game.Click("Close");
        game.WaitForScene(SceneNames.Lobby);

        // Level 1 has just been won, yet it is still the next one to play.
        Assert.Equal(1, game.Get<UserCommonDataContainer>().GetNextLevel());
    }

    [Theory]
    [InlineData(MapToolScene.Name, "Log")]
    [InlineData(TestLevelsScene.Name, "Notice")]
    public void WithoutAnAddressTheScenesSaySo(string scene, string label)
    {
        using var editor = new EditorDriver(scene, address: "");

        Assert.Contains("No sheet address is set", editor.TextOf(label));
    }

    /// <summary>
    /// Selects the monster in the pool and then clicks each cell in turn. Without cells it stops at
    /// the selection.
    /// </summary>
    private static void Place(EditorDriver editor, string monster, params string[] cells)
    {
        editor.Click($"Pool {monster}");
        foreach (var cell in cells)
            editor.Click($"Cell {cell}");
    }

    /// <summary>
    /// Uses the address of this test's own sheet service, so saves land in the copy.
    /// </summary>
    private EditorDriver Open(string scene = MapToolScene.Name) => new(scene, _sheets.Service.WebAppAddress.AbsoluteUri);
}
