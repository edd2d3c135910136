/*
 * Checks what meets the player in the lobby: level-ups from earned experience, loot bubbles from
 * battles, the board behind the map, the framing of the camera and the cheat panel. Experience and
 * loot are first put in through the hero container or the battle connector, and a restart or a
 * return to the lobby scene then makes the lobby act on them. Bubble placement is also tested
 * alone, by asking BubbleSpots for one place after another.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class LobbyStartTests
{
    /// <summary>
    /// Experience that exactly covers two levels gives one, because the second needs at least one
    /// point more.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void The_hero_gains_a_second_level_only_with_experience_to_spare(int beyondTwoLevels, int gained)
    {
        using var game = TestGame.InTown();
        var (hero, specs) = (game.Get<UserHeroDataContainer>(), game.Get<SpecHeroGeneralDataContainer>());
        var first = specs.GetHeroSpecByheroId(hero.CurrentCurrentHeroID);
        // Result is the ID of the hero's next level, whose own need has to be met for the second
        // step.
        var secondNeed = specs.GetHeroSpecByheroId(first.Result).GrowthExperiencePointNeed;
        hero.AddCurrentHeroEXP(first.GrowthExperiencePointNeed + secondNeed + beyondTwoLevels);

        game.Restart();

        // One popup reports the gain even when it is two levels.
        Assert.Single(game.FindAll<PopUpHeroLevelUp>());
        // The restart loads the data anew, so the container held from before would show old
        // values.
        hero = game.Get<UserHeroDataContainer>();
        Assert.Equal(first.heroLevel + gained, hero.HeroLevel);
        // With one level gained the second need stays unspent: at -1 it is secondNeed - 1 and at 0
        // the whole need. With two levels, the single spare point remains.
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
        // One click puts all three apples on the board and removes the loot record.
        Assert.Equal((3, 0), (game.CountOnBoard(Apple), game.World().UserLoots.Count));
    }

    [Fact]
    public void Bubbles_of_many_battles_float_apart_in_view_and_one_dragged_away_stays_where_it_is_put()
    {
        using var game = EmptyTown();
        int[] loot = [Apple, Coin, CoinBag, Apple, CoinStack, Coin];
        foreach (var objectID in loot)
            WinBattleWith(game, objectID);
        AssertApartInView(game.Bubbles());

        var dragged = game.Bubbles()[^1];
        // High enough that no other bubble floats there, which lets the height above 18 pick out
        // this one later.
        var spot = TownLayout.CameraStart + new Vector2(0, 8);
        game.Drag(dragged.Host.ScreenPosition, game.Get<Camera>().WorldToScreen(spot));
        // Another battle loads the lobby again, so the dragged bubble has to return to its place
        // while the new one finds room.
        WinBattleWith(game, Apple);

        var bubbles = game.Bubbles();
        Assert.Equal(loot.Length + 1, bubbles.Count);
        Assert.InRange(Vector2.Distance(bubbles.Single(bubble => bubble.Host.Position.Y > 18).Host.Position, spot), 0, 0.01f);
        AssertApartInView(bubbles);

        // Each takes its own click.
        foreach (var bubble in bubbles)
        {
            game.Pop(bubble);
            // If bubbles overlapped, the click could pop a neighbour and leave this one behind.
            Assert.DoesNotContain(bubble, game.Bubbles());
        }

        Assert.Empty(game.World().UserLoots);

        static void WinBattleWith(TestGame game, int objectID)
        {
            game.StartBattle(level: 1);
            game.Connector.AddLoot(objectID, 1);
            game.Connector.SetGameResult(isWin: true);
            game.Connector.LevelExit(default);
            game.WaitForScene(SceneNames.Lobby);
        }

        static void AssertApartInView(List<MergeObjectLootBubble> bubbles)
        {
            var spots = bubbles.ConvertAll(bubble => bubble.Host.Position);
            Assert.All(spots, spot => Assert.True(TownLayout.BubbleArea.Contains(spot), $"{spot} is out of view."));
            // Each spot is measured against those after it, so a pair counts once and no spot is
            // compared with itself.
            Assert.All(spots.SelectMany((spot, i) => spots.Skip(i + 1), Vector2.Distance), gap => Assert.True(gap >= BubbleSpots.Spacing, $"{gap}"));
        }
    }

    /// <summary>
    /// Twenty bubbles must keep the full spacing but for rounding. Sixty are too many for that and
    /// may close up to half of it.
    /// </summary>
    [Theory]
    [InlineData(20, 0.001f)]
    [InlineData(60, 0.5f)]
    public void Bubbles_given_out_at_a_building_beyond_the_view_come_into_it_and_crowd_as_little_as_they_can(int count, float overlap)
    {
        var tower = TownLayout.BuildingSites[0].Foot;
        Assert.False(TownLayout.BubbleArea.Contains(tower));
        List<Vector2> spots = [];

        // Every spot given out joins the list for the next call, so the crowd builds up as it
        // would in play.
        for (var i = 0; i < count; i++)
            spots.Add(BubbleSpots.Free(tower, tower, spots));

        Assert.All(spots, spot => Assert.True(TownLayout.BubbleArea.Contains(spot)));
        Assert.True(spots.SelectMany((spot, i) => spots.Skip(i + 1), Vector2.Distance).Min() >= BubbleSpots.Spacing * (1 - overlap));
    }

    [Fact]
    public void A_merge_goes_on_behind_the_map_where_the_board_cannot_be_touched()
    {
        using var game = EmptyTown();
        game.Put(Coin, Cell(3, 1), Cell(5, 1), Cell(6, 1));
        // Taken while the town is in view, because the map moves or hides what lies at that point.
        var result = game.ScreenPoint(Cell(4, 1));

        game.Drag(Cell(3, 1), Cell(4, 1));
        game.Click("Map");
        game.Wait(2);
        // On the town this hold would open the object's tooltip; with the map in front it must not
        // reach the board.
        game.Hold(result, seconds: 0.3f);

        Assert.False(game.Shows<UIMergeObjectToolTip>());
        Assert.Equal(CoinStack, game.ObjectAt(4, 1));

        LobbyManager.Instance.TrainsitionMainView(LobbyManager.EMainView.Town, LobbyManager.EMapViewMode.None);
        game.Wait(1);
        game.Tap(Cell(4, 1));
        // Back in the town, a tap collects the coins, so the board takes input again.
        Assert.Null(game.ObjectAt(4, 1));
    }

    [Fact]
    public void The_town_is_in_view_between_the_bars_and_the_tutorials_cells_in_its_close_up()
    {
        using var game = TestGame.InTown();
        var camera = game.Get<Camera>();
        // The screen is 1080 by 1920, and a bar of 230 at both top and bottom leaves the middle
        // 1460.
        var betweenBars = Rect.Around(Vector2.Zero, new Vector2(1080, 1920 - 2 * 230));
        Vector2[] sights = [TownLayout.Board.Min, TownLayout.Board.Max, .. TownLayout.BuildingSites.Select(site => site.Foot)];
        Assert.All(sights, sight => Assert.True(betweenBars.Contains(camera.WorldToScreen(sight))));

        // Moves the camera to the tutorial's close-up, where its four cells must still lie between
        // the bars.
        camera.Host.Position -= new Vector2(2, 0);
        camera.OrthographicSize = 11;

        Assert.All([Cell(4, 1), Cell(5, 1), Cell(6, 1), Cell(6, 2)], cell => Assert.True(betweenBars.Contains(game.ScreenPoint(cell))));
    }

    [Fact]
    public void The_cheats_are_out_of_a_players_reach_and_work_once_opened()
    {
        using var game = EmptyTown();
        Assert.False(game.CanClick("Cheat") || game.CanClick("Add goods"));

        // Called directly, since the button is out of reach of a simulated click.
        game.Scene.Root.GetAll<UIBtnLobbyCheat>().Single().OnClick();
        game.Click("ObjectID");
        // The three cheats that follow all use this ID, and each adds one thing of its own kind.
        game.Type($"{Apple}");
        foreach (var cheat in new[] { "Add object", "Add dimension box", "Add bubble" })
            game.Click(cheat);
        Assert.Equal((1, 1, 1), (game.World().UserMergeObjectDatas.Count, game.World().UserDimensionDatas.Count, game.Bubbles().Count));

        game.Click("Clear the board");
        Assert.All(game.Tiles(), tile => Assert.True(tile.IsEmpty()));
        game.AssertBoardMatchesSave();
    }
}
