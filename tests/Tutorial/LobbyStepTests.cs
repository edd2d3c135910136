/*
 * Checks single steps of the tutorial in the lobby: which move the merge lesson accepts, which
 * hint goes with an arrow, and what happens when a step can't be done, the board is full or an
 * advertisement is closed early. Each test opens a game at a chosen step, moves it on with a
 * Newcomer or FollowHintsTo, and compares the step, the board or the number of cards from
 * SkillCount.
 */
using Lanternkeep.Game.Screens;
using static Lanternkeep.Game.Player.TutorialType;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Tutorial;

public sealed class LobbyStepTests
{
    [Fact]
    public void TheMergeLessonTakesOnlyTheShownMove()
    {
        using var game = TestGame.AtStep(Cutscene_3);
        new Newcomer(game).PlayUntil(() => game.ShowsText(Texts.Get(TextKeys.HintMerge)));

        // Two wrong cells and a bare screen point. The coin has to be back at (4, 1) after each,
        // which is also where the next drag picks it up.
        foreach (var wrong in (Vector2[])[game.ScreenPoint(Cell(4, 2)), game.ScreenPoint(Cell(6, 1)), new(0, 800)])
        {
            game.Drag(game.ScreenPoint(Cell(4, 1)), wrong);
            game.Wait(0.5f);
            Assert.Equal(Coin, game.ObjectAt(4, 1));
        }

        game.Drag(Cell(4, 1), Cell(5, 1));
        game.WaitUntil(() => game.ObjectAt(5, 1) == CoinStack);
        Assert.True(game.ShowsText(Texts.Get(TextKeys.HintCollect)));
    }

    [Theory]
    [InlineData(Cutscene_4_5, Cutscene_6, "EditComplete", TextKeys.DeckLessonDone)]
    [InlineData(Cutscene_4_5, Cutscene_6, "UISkillSettingScreen/Window/Close", TextKeys.DeckLessonClose)]
    [InlineData(Cutscene_9, FirstUserTutorialComplete, "Land1/Hint", TextKeys.HintChooseLand)]
    [InlineData(Cutscene_9, FirstUserTutorialComplete, "Ball", TextKeys.HintChooseLevel)]
    public void TheHintNamesWhatTheArrowPointsAt(TutorialType from, TutorialType to, string pointedAt, string hint)
    {
        using var game = TestGame.AtStep(from);
        // Counts the looks at which the arrow was there. Without it the test would pass even if no
        // arrow ever pointed at the target, as such looks return early.
        var seen = 0;
        new Newcomer(game)
        {
            Looking = () =>
            {
                var arrows = game.FindAll<Image>().Where(image => image.Sprite?.Name == "arrow").Select(image => image.Host.Path).ToList();
                if (!arrows.Any(path => path.Contains(pointedAt)))
                    return;
                Assert.True(game.ShowsText(Texts.Get(hint)), $"{string.Join(", ", arrows)} without \"{Texts.Get(hint)}\"");
                seen++;
            },
        }.PlayUntil(() => game.TutorialStep >= to);
        Assert.True(seen > 0, $"No arrow pointed at {pointedAt}.");
    }

    [Fact]
    public void AStepThatCannotBeDoneIsSkipped()
    {
        using (var game = TestGame.AtStep(Cutscene_3))
        {
            // The lesson needs the coin that lies at (4, 1), so an apple in its place makes the
            // merge impossible.
            game.Put(Apple, Cell(4, 1));
            game.FollowHintsTo(Merge);
            Assert.Equal(Cutscene_4_5, game.TutorialStep);
        }

        using (var game = TestGame.AtStep(Cutscene_7))
        {
            // Without coins the castle upgrade can't be paid for, and the chain has to move on to
            // Cutscene_8 by itself.
            game.Get<UserCommonDataContainer>().UserCommonDataStorage.coin = 0;
            game.FollowHintsTo(Castle_Upgrade);
            Assert.Equal(Cutscene_8, game.TutorialStep);
        }
    }

    [Fact]
    public void OnAFullBoardTheCardStillReachesThePlayerAndNothingIsLost()
    {
        using var game = TestGame.AtStep(Cutscene_8);
        game.FillBoard(Hoard);
        // Counted before the card arrives, so that a hoard pushed off the full board to make room
        // would show in the comparison below.
        var (hoards, skills) = (game.CountSaved(Hoard), SkillCount(game));

        game.FollowHintsTo(Cutscene_9);

        Assert.Equal((hoards, skills + 1), (game.CountSaved(Hoard), SkillCount(game)));
        game.AssertBoardMatchesSave();
    }

    [Fact]
    public void AfterTheChainTheLobbyIsFreeWithoutAReload()
    {
        using var game = TestGame.AtStep(Cutscene_7);
        game.FollowHintsTo(FirstUserTutorialComplete);

        UILobbyMenuScreenMain.Instance.HideScreen(LobbyMenuScreenID.StageInfo);
        game.Wait(1);
        game.ClickAndSettle("BackToMap");
        game.ClickAndSettle("Town");

        game.AssertLobbyIsFree();
    }

    [Fact]
    public void AnAdvertisementClosedEarlyLeavesTheFirstLoseStepOpen()
    {
        using var game = TestGame.AtStep(FirstLoseTutorial);
        var skills = SkillCount(game);
        var newcomer = new Newcomer(game);
        newcomer.PlayUntil(game.Shows<ServiceSheet>);

        game.Escape();
        game.Wait(1);
        Assert.Equal((FirstLoseTutorial, skills), (game.TutorialStep, SkillCount(game)));

        // The same newcomer goes on from the step left open, and the whole detour must yield
        // exactly one card.
        newcomer.PlayUntil(() => game.TutorialStep == Complete && !game.Shows<UISkillGachaScreen>());
        Assert.Equal(skills + 1, SkillCount(game));

        game.Restart();
        game.AssertLobbyIsFree();
    }

    /// <summary>
    /// Adds up the cards of one, two and three stars; a card with any other number of stars would
    /// not be counted.
    /// </summary>
    private static int SkillCount(TestGame game) =>
        Enumerable.Range(1, 3).Sum(game.Get<UserSkillDataContainer>().GetSpellCountByStar);
}
