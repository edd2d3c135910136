/*
 * Checks what buildings produce over time: products that land on the board by themselves, charges
 * collected by a click, and gems paid for advertisements. Time is moved by hand, either by
 * advancing the wall clock or by restarting after a time away, and the waits that follow give the
 * game frames in which to act on it. Expected amounts come mostly from the building's own
 * Upgradable row, so they follow the game's data.
 */
using Lanternkeep.Game.Lobby;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class BuildingProductionTests
{
    /// <summary>
    /// Hoard does not merge, so a board filled with it stays as it was laid.
    /// </summary>
    private const int Filler = Hoard;

    [Theory]
    [InlineData(5, 2)]
    [InlineData(2, 0)]
    public void What_came_due_while_the_game_was_closed_lands_on_the_board_and_the_overflow_is_dropped(int room, int roomLeft)
    {
        using var game = EmptyTown();
        game.RaiseBuildings((BuildingIds.Mine, 2));
        game.FillBoard(Filler, leaving: room);
        var mine = game.Building(BuildingIds.Mine);
        mine.Data.autoSpawnDateTime = App.Clock.UtcNow.AddMinutes(1);

        // The first product is due after 60 seconds and two more follow at one and two spawn
        // times, so three are due. With room for 5, 2 tiles stay empty; with room for 2, one
        // product is lost.
        game.Restart(away: TimeSpan.FromSeconds(60 + 2.5 * mine.Upgradable!.spawnTimeMax));
        game.Wait(2);
        Assert.Equal(roomLeft, game.Get<LobbyTileManager>().GetEmptyTileCount());

        game.ItemAt(4, 1)!.Destroy();
        game.Wait(2);
        // A freed tile stays empty, which shows that the overflow was dropped and not kept waiting
        // for room.
        Assert.Null(game.ObjectAt(4, 1));
        game.AssertBoardMatchesSave();
    }

    [Fact]
    public void Charges_stop_at_the_limit_survive_a_restart_and_are_collected_oldest_first()
    {
        using var game = EmptyTown();
        ChargeFully(game);
        game.Restart();
        var mine = game.Building(BuildingIds.Mine);
        var waiting = mine.Data.tapSpawnedObjectIDList.ToList();
        Assert.Equal(mine.Upgradable!.tapChargeCount, waiting.Count);

        game.Click(mine.View.CollectButton);
        // Collecting from a full building starts the timer of the next charge. The later clicks
        // must not start it over, which is why the time is compared again below.
        var nextCharge = mine.Data.tapSpawnDateTime;
        Assert.True(nextCharge > App.Clock.UtcNow);
        Assert.Equal(1, game.CountOnBoard(waiting[0]));

        foreach (var _ in waiting.Skip(1))
            game.Click(mine.View.CollectButton);
        Assert.Equal(nextCharge, mine.Data.tapSpawnDateTime);
        // Both sides are sorted because the board's records need not be in the order of
        // collection.
        Assert.Equal(waiting.Order(), game.World().UserMergeObjectDatas.Select(record => record.objectID).Order());
        Assert.Empty(mine.Data.tapSpawnedObjectIDList);
        Assert.False(game.CanClick(mine.View.CollectButton));
    }

    [Fact]
    public void A_full_board_leaves_the_product_in_the_building()
    {
        using var game = EmptyTown();
        ChargeFully(game);
        game.FillBoard(Filler);
        var mine = game.Building(BuildingIds.Mine);

        game.Click(mine.View.CollectButton);

        Assert.True(game.ShowsText(Texts.Get(TextKeys.BoardFull)));
        Assert.Equal(mine.Upgradable!.tapChargeCount, mine.Data.tapSpawnedObjectIDList.Count);
    }

    [Fact]
    public void The_tutorials_coin_lands_on_its_cell_and_uses_no_charge()
    {
        using var game = EmptyTown();
        ChargeFully(game);
        var (mine, collected) = (game.Building(BuildingIds.Mine), 0);

        mine.CreateTutorialTapItem(() => collected++);
        game.Click(mine.View.CollectButton);

        // The click gives the tutorial's coin and runs the callback once, while the stored charges
        // keep their full count.
        Assert.Equal((Coin, 1), (game.ObjectAt(4, 1), collected));
        Assert.Equal(mine.Upgradable!.tapChargeCount, mine.Data.tapSpawnedObjectIDList.Count);
        Assert.False(game.CanClick(mine.View.CollectButton));
    }

    [Fact]
    public void A_tower_pays_for_one_finished_advertisement_a_level_and_refills_at_midnight()
    {
        using var game = EmptyTown();
        game.RaiseBuildings((BuildingIds.TowerA, 2));
        var tower = game.Building(BuildingIds.TowerA).View;

        game.Click(tower.WatchAdButton);
        game.Wait(1);
        // Leaving after one second breaks the advertisement off, so no gem may follow.
        game.Escape();
        game.Wait(0.5f);
        Assert.Equal(0, game.CountSaved(ObjectIds.Gem));

        game.Click(tower.WatchAdButton);
        game.Wait(6);
        game.Pop(game.Bubbles().Single());
        game.Wait(1);
        game.UseBuildingMenu(BuildingIds.TowerA, "Info");
        game.Click("WatchAd");
        game.Wait(6);
        // At level 2 the tower pays twice. The gems match the two finished showings, and the one
        // left early is not counted.
        Assert.Equal((2, 2), (game.CountSaved(ObjectIds.Gem), AppEventCommonParameters.GetShowRewardAdCount()));
        Assert.False(PopUpManager.IsPopUp || tower.WatchAdButton.IsRunning);

        tower.OnInfoButton();
        game.Wait(0.5f);
        // This stops 5:03:09.5 before midnight. The extra half second keeps the step that follows
        // from turning the display to 05:03:08.
        game.WallClock.Advance(App.Clock.Now.Date.AddDays(1) - App.Clock.Now - new TimeSpan(0, 5, 3, 9, 500));
        game.Step();
        Assert.True(game.ShowsText("05:03:09"));
        game.Click("WatchAd");
        Assert.False(game.Shows<HouseAdCard>());

        // Six hours carry the clock past midnight, which was about five hours away.
        game.WallClock.Advance(TimeSpan.FromHours(6));
        game.Step();
        game.Click("WatchAd");
        Assert.True(game.Shows<HouseAdCard>());
        // The card is already showing, yet both rewards are still there, because one is taken only
        // when the advertisement finishes.
        Assert.Equal(2, tower.Building.Data.remainADRewardCount);
    }

    private static void ChargeFully(TestGame game)
    {
        // The clock moves in six steps with frames between them, enough to reach the charge limit
        // that the tests compare with.
        for (var minute = 0; minute < 6; minute++)
        {
            game.WallClock.Advance(TimeSpan.FromMinutes(1));
            game.Wait(1.1f);
        }
    }
}
