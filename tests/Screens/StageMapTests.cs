/*
 * Checks the level map: which stages and levels are open, how the camera moves between the world
 * view and a stage, and what the map lesson locks. TownAt sets the player's progress first, then
 * each test opens the map and works by clicks. The layout assumed throughout is six stages of ten
 * levels.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;
using R3;

namespace Lanternkeep.Tests.Screens;

public sealed class StageMapTests
{
    /// <summary>
    /// Next level 17 opens stages 1 and 2 and levels 1 to 17. At 61 all levels are beaten, so the
    /// counts stop at 6 stages and 60 levels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(17, 2, 17)]
    [InlineData(61, 6, 60)]
    public void Stages_and_levels_are_open_up_to_the_next_level(int nextLevel, int openStages, int openLevels)
    {
        using var game = TownAt(nextLevel);
        game.OpenMap();

        Assert.Equal(Enumerable.Range(1, openStages), Enumerable.Range(1, 6).Where(stage => game.CanClick($"Stage{stage}")));
        var balls = game.Find<UIMap>().Host.GetAll<UILevelBall>();
        Assert.Equal(Enumerable.Range(1, openLevels), balls.Where(ball => ball.IsOpen).Select(ball => ball.Level));
    }

    [Fact]
    public void Every_ball_can_be_reached_in_its_stage_view()
    {
        using var game = TownAt(61);
        game.OpenMap();
        for (var stage = 1; stage <= 6; stage++)
        {
            game.OpenStage(stage);
            // Asks whether each ball can really be clicked, so one that is covered or off screen
            // fails, as does a ball of another stage. Stage 3 must give 21 to 30.
            var reachable = game.FindAll<UILevelBall>().Where(ball => game.CanClick(ball.Host.GetAll<Button>().Single()));
            Assert.Equal(Enumerable.Range(stage * 10 - 9, 10), reachable.Select(ball => ball.Level));
            game.ClickAndSettle("BackToMap");
        }
    }

    [Theory]
    [InlineData("BackToMap", true)]
    [InlineData("BackToWorld", false)]
    public void The_world_view_comes_back_exactly_as_it_was_left(string way, bool restoresMenu)
    {
        using var game = TownAt(17);
        game.OpenMap();
        var camera = game.Find<UIMap>().Host.GetAll<Camera>().Single();
        var focused = camera.Host.Position;
        // Moves the world view away from where it opened; without this, a camera that merely
        // returned to its opening place would pass. The check below makes sure that the drag had
        // an effect.
        game.Drag(from: new Vector2(0, 200), to: new Vector2(20, 150));
        game.Wait(1);
        var (position, size) = (camera.Host.Position, camera.OrthographicSize);
        Assert.NotEqual(focused, position);

        game.OpenStage(2);
        // Ball 18 is closed at next level 17, so the click must not open the stage information.
        game.Click(game.Ball(18).Host.ScreenPosition);
        Assert.Equal((900, false, false), (camera.OrthographicSize, game.CanClick("Shop"), game.Shows<UIStageInfoScreen>()));

        game.ClickAndSettle(way);
        Assert.Equal(0, Vector2.Distance(position, camera.Host.Position), tolerance: 0.01);
        // Both ways restore the camera and hide the balls, but only BackToMap makes the menu
        // usable again.
        Assert.Equal((size, false, restoresMenu), (camera.OrthographicSize, game.Shows<UILevelBall>(), game.CanClick("Shop")));
    }

    [Fact]
    public void Escape_leads_from_a_stage_to_the_town_and_the_map_opens_on_the_world_again()
    {
        using var game = TownAt(1);
        game.OpenMap();
        game.OpenStage(1);
        game.Escape();
        game.Wait(1);
        Assert.Equal((LobbyManager.EMainView.Town, false), (LobbyManager.Instance.CurrentView, game.Shows<UIMap>()));

        game.OpenMap();
        // The map was left from inside a stage, so these buttons prove that it did not reopen
        // there.
        Assert.True(game.CanClick("Stage1") && game.CanClick("Town") && game.CanClick("Shop"));
    }

    [Fact]
    public void The_map_lesson_leaves_the_first_level_as_the_only_way_on()
    {
        using var game = TownAt(1);
        var endings = 0;
        // Subscribes before the map opens, so that no ending is missed and a repeated one is
        // counted.
        App.Messages.Receive<MapTutorialEndMessage>().Subscribe(_ => endings++);
        TutorialState.Instance.CurrentTutorialType = TutorialType.Map;
        game.OpenMap();
        game.Escape();
        game.Wait(1);
        // Escape and the usual exits are all closed during the lesson, which leaves the stage as
        // the only way on.
        Assert.DoesNotContain(["CloseMap", "Town", "Shop", "BuyGem"], game.CanClick);

        game.OpenStage(1);
        game.Click(game.Ball(1).Host.ScreenPosition);
        game.WaitFor<UIStageInfoScreen>();
        Assert.Equal((1, false, true), (endings, game.CanClick("Close"), game.CanClick("Start")));
    }

    private static TestGame TownAt(int nextLevel) =>
        TestGame.InTown(new() { Prepare = game => game.Get<UserCommonDataContainer>().SetNextLevel(nextLevel) });
}
