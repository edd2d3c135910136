using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class LobbyStartTests
{
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void The_hero_gains_a_second_level_only_with_experience_to_spare(int beyondTwoLevels, int gained)
    {
        using var game = TestGame.InTown();
        var (hero, specs) = (game.Get<UserHeroDataContainer>(), game.Get<SpecHeroGeneralDataContainer>());
        var first = specs.GetHeroSpecByheroId(hero.CurrentCurrentHeroID);
        var secondNeed = specs.GetHeroSpecByheroId(first.Result).GrowthExperiencePointNeed;
        hero.AddCurrentHeroEXP(first.GrowthExperiencePointNeed + secondNeed + beyondTwoLevels);

        game.Restart();

        Assert.Single(game.FindAll<PopUpHeroLevelUp>());
        hero = game.Get<UserHeroDataContainer>();
        Assert.Equal(first.heroLevel + gained, hero.HeroLevel);
        Assert.Equal(beyondTwoLevels + (gained == 1 ? secondNeed : 0), hero.GetCurrentHeroExp());
    }

    [Fact]
    public void Loot_won_in_a_battle_floats_over_the_board_until_it_is_popped()
    {
        using var game = EmptyTown();
        game.StartBattle(level: 1);
        game.Connector.AddLoot(Apple, 3);
        game.Connector.SetGameResult(isWin: true);

        game.Connector.LevelExit(default);
        game.WaitForScene(SceneNames.Lobby);

        var bubble = Assert.Single(game.Bubbles());
        Assert.InRange(Vector2.Distance(bubble.Host.Position, TownLayout.DefaultBubbleSpot), 0, 2);
        game.Pop(bubble);
        Assert.Equal((3, 0), (game.CountOnBoard(Apple), game.World().UserLoots.Count));
    }

    [Fact]
    public void A_merge_goes_on_behind_the_map_where_the_board_cannot_be_touched()
    {
        using var game = EmptyTown();
        game.Put(Coin, Cell(3, 1), Cell(5, 1), Cell(6, 1));
        var result = game.ScreenPoint(Cell(4, 1));

        game.Drag(Cell(3, 1), Cell(4, 1));
        game.Click("Map");
        game.Wait(2);
        game.Hold(result, seconds: 0.3f);

        Assert.False(game.Shows<UIMergeObjectToolTip>());
        Assert.Equal(CoinStack, game.ObjectAt(4, 1));

        LobbyManager.Instance.TrainsitionMainView(LobbyManager.EMainView.Town, LobbyManager.EMapViewMode.None);
        game.Wait(1);
        game.Tap(Cell(4, 1));
        Assert.Null(game.ObjectAt(4, 1));
    }

    [Fact]
    public void The_town_is_in_view_between_the_bars_and_the_tutorials_cells_in_its_close_up()
    {
        using var game = TestGame.InTown();
        var camera = game.Get<Camera>();
        var betweenBars = Rect.Around(Vector2.Zero, new Vector2(1080, 1920 - 2 * 230));
        Vector2[] sights = [TownLayout.Board.Min, TownLayout.Board.Max, .. TownLayout.BuildingSites.Select(site => site.Foot)];
        Assert.All(sights, sight => Assert.True(betweenBars.Contains(camera.WorldToScreen(sight))));

        camera.Host.Position -= new Vector2(2, 0);
        camera.OrthographicSize = 11;

        Assert.All([Cell(4, 1), Cell(5, 1), Cell(6, 1), Cell(6, 2)], cell => Assert.True(betweenBars.Contains(game.ScreenPoint(cell))));
    }

    [Fact]
    public void The_cheats_are_out_of_a_players_reach_and_work_once_opened()
    {
        using var game = EmptyTown();
        Assert.False(game.CanClick("Cheat") || game.CanClick("Add goods"));

        game.Scene.Root.GetAll<UIBtnLobbyCheat>().Single().OnClick();
        game.Click("ObjectID");
        game.Type($"{Apple}");
        foreach (var cheat in new[] { "Add object", "Add dimension box", "Add bubble" })
            game.Click(cheat);
        Assert.Equal((1, 1, 1), (game.World().UserMergeObjectDatas.Count, game.World().UserDimensionDatas.Count, game.Bubbles().Count));

        game.Click("Clear the board");
        Assert.All(game.Tiles(), tile => Assert.True(tile.IsEmpty()));
        game.AssertBoardMatchesSave();
    }
}
