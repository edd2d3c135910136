/*
 * Checks the story pages in three ways: how a cutscene reacts to taps, whether its texts fit on
 * screen, and whether the packed data matches what the export command produces. The first two run
 * in a test game; the last runs the command on a temporary folder.
 */
using System.CommandLine;
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.Tutorial;

public sealed class CutsceneTests
{
    private static string Packed(string file) => File.ReadAllText(Path.Combine(TestGame.ContentRoot, "packed", file));

    [Fact]
    public void EachTapTurnsAPageAndTheEndIsRaisedOnce()
    {
        using var game = TestGame.InTown();
        var cutscene = game.Scene.AddCanvas("Story", SortingLayers.Overlay).Add<UILobbyCutscene>();
        List<TutorialType> ended = [];
        cutscene.OnEndCutsceneEvent += ended.Add;
        var spoken = new CutScenePageData("bg_town", "570001", "flick", new(1, 2), 514, new(3, 4), new(0, 50), "570031", 1028, false);

        // Two pages that differ only in the empty sprite name, so any change of layout after the
        // first tap comes from that.
        cutscene.StartCutScene(new(TutorialType.Cutscene_3, [spoken, spoken with { characterSpriteName = "" }]));
        var page = cutscene.Page;
        Assert.Equal((new Vector2(0, 50), Anchor.BottomRight), (page.Dialog.AnchoredPosition, page.DialogText.Style.Alignment));
        Assert.True(game.ShowsText("Flick"));

        // Set while the first page is open, so the second must pick it up. The braces in the name
        // look like a placeholder and must appear as typed.
        game.Get<UserCommonDataContainer>().SetUserName("{1} Ada");
        game.Click(Vector2.Zero);
        Assert.StartsWith("{1} Ada!", page.DialogText.Text);
        // Without a character the dialog returns to the origin, and the picture and the name box
        // are hidden.
        Assert.Equal((Vector2.Zero, false, false), (page.Dialog.AnchoredPosition, page.Character.IsActive, page.NameBox.IsActive));
        Assert.Empty(ended);

        // The first of these taps leaves the last page and the second comes after the end, where
        // it must not raise the event again.
        game.Click(Vector2.Zero);
        game.Click(Vector2.Zero);
        Assert.Equal([TutorialType.Cutscene_3], ended);
    }

    [Fact]
    public void EveryPageAndHintFitsInEveryLanguageWithTheLongestName()
    {
        using var game = TestGame.InLobby();
        var layer = game.Find<UILobbyTutorialMain>().Layout;
        var scripts = TutorialJson.Parse<IngameTutorialDataContainer>(Packed(IngameTutorialDataContainer.FileName));
        var hints = scripts.game_scene_1.Concat(scripts.game_scene_2).Concat(scripts.game_scene_3).Select(step => step.desc_key)
            .Concat(Enumerable.Range(500089, 10).Select(key => $"{key}"))
            .Concat([TextKeys.HintTapMine, TextKeys.HintFirstSummon]).ToList();
        var pages = TutorialJson.Parse<CutSceneData>(Packed(CutSceneData.FileName)).cutsceneDatas
            .SelectMany(each => each.cutscenePageDatas);
        game.Find<UITopUserInfo>().Hidden();
        // A wide letter at the greatest length allowed makes the name take up much room.
        game.Get<UserCommonDataContainer>().SetUserName(new string('W', PopUpUserName.MaxLength));

        foreach (var language in TextLanguages.All.Except([Language.Unknown, Language.ChineseTraditional]))
        {
            LocalizingStringManager.Instance.SetLanguage(language);
            foreach (var (index, page) in pages.Index())
            {
                layer.Cutscene.StartCutScene(new(default, [page]));
                // Hints are paired with pages in turn and start again when they run out. All are
                // covered only while there are at least as many pages as hints.
                layer.Hint.Show(hints[index % hints.Count], 0);
                game.CheckTextFits();
            }
        }
    }

    [Fact]
    public async Task ThePackedFileIsWhatTheStoryboardExports()
    {
        var folder = Directory.CreateTempSubdirectory("lanternkeep-");
        var quiet = new InvocationConfiguration { Output = TextWriter.Null };
        var command = new ExportCutscenesCommand().Parse(["--output", folder.FullName]);

        Assert.Equal(0, await command.InvokeAsync(quiet, TestContext.Current.CancellationToken));
        // Read before the folder is deleted, since the comparison comes afterwards.
        var exported = File.ReadAllText(Path.Combine(folder.FullName, CutSceneData.FileName));
        folder.Delete(recursive: true);

        // Compares the text exactly, so a changed storyboard needs a new export into the packed
        // file.
        Assert.Equal(Packed(CutSceneData.FileName), exported);
        // Fixes the form too: no spaces, enums as numbers, and empty strings written out.
        Assert.StartsWith(
            """{"cutsceneDatas":[{"tutorialType":0,"cutscenePageDatas":[{"bgName":"bg_keep_dark","characterName":"",""" +
            "\"characterSpriteName\":\"\",\"characterNamePos\":{\"x\":0,\"y\":0},\"characterNameAlignment\":0,",
            exported);
    }
}
