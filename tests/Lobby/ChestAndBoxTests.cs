/*
 * Covers chests, which cost currency and give several rewards, and dimension boxes, which hold one
 * object and expire after a time. Two tests check plain calculations without a game: the draw of
 * rewards and the seconds a box has left. The others put a chest or box on cell (4, 1), open it by
 * tapping and clicking, and compare the board, the player's currency and the save.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class ChestAndBoxTests
{
    [Fact]
    public void A_chest_draws_its_fixed_rewards_by_weight_and_then_a_random_number_of_others()
    {
        // An entry is a weight and then an object ID, so "3,1/1,2" gives ID 1 three times as often
        // as ID 2.
        var chest = new SpecChest { fixedCount = 2, fixedResult = "3,1/1,2", isRandom = true, minCount = 1, maxCount = 3, result = "1,3" };
        var random = new RandomSource(1);

        var draws = Enumerable.Range(0, 1000).Select(_ => ChestRewards.Draw(chest, random)).ToList();

        // Two fixed rewards and one to three random ones make 3, 4 or 5.
        Assert.Equal([3, 4, 5], draws.Select(draw => draw.Count).Distinct().Order());
        // The fixed part makes 2000 picks, of which three quarters, about 1500, should be ID 1.
        // The random part yields only ID 3, and the fixed seed repeats the same draws.
        Assert.InRange(draws.Sum(draw => draw.Count(id => id == 1)), 1400, 1600);
    }

    [Theory]
    [InlineData(ObjectIds.LockedChest)]
    [InlineData(ObjectIds.PayedChest)]
    public void A_chest_that_costs_too_much_stays_shut_and_says_so(int chest)
    {
        // One coin and one gem cover neither chest, whichever currency it asks for.
        using var game = EmptyTown(coins: 1, gems: 1);
        game.Put(chest, Cell(4, 1));

        game.Tap(Cell(4, 1));
        game.Click("Open");
        game.Wait(1);

        Assert.True(game.Shows<PopUpAlert>());
        var player = game.Get<UserCommonDataContainer>();
        Assert.Equal((chest, 1, 1), (game.ObjectAt(4, 1), player.GetCoin(), player.GetGem()));
    }

    [Fact]
    public void A_paid_chest_is_out_of_reach_until_it_fills_its_tile_and_a_bubble()
    {
        using var game = EmptyTown(coins: 250);
        game.PackChest(ObjectIds.LockedChest, Apple, count: 3);
        game.Put(ObjectIds.LockedChest, Cell(4, 1));
        game.FillBoard(Hoard);

        game.Tap(Cell(4, 1));
        game.Click("Open");
        // The chest is paid for but not yet open. Selling it now must do nothing, and the final
        // 150 coins show that just the price of 100 was taken.
        game.ItemAt(4, 1)!.Sell();
        Assert.False(game.ItemAt(4, 1)!.IsMatchable());
        game.Wait(1);

        Assert.Equal((Apple, 3, 150), (game.ObjectAt(4, 1), game.CountSaved(Apple), game.Get<UserCommonDataContainer>().GetCoin()));
        // The board is full apart from the chest's own tile, so one apple lands there and the
        // other two share a bubble.
        Assert.Single(game.Bubbles());
        game.AssertBoardMatchesSave();
    }

    [Fact]
    public void The_reward_list_shows_its_amounts_and_gives_the_board_back()
    {
        using var game = EmptyTown();

        LobbyPopUpHelper.Show<PopUpChestReward>(nameof(PopUpChestReward)).SetReward([new(Coin, 2), new(Apple, 12)]);
        Assert.True(game.ShowsText("×2") && game.ShowsText("×12"));
        // The camera is off while the popup is up, so forgetting to restore it would leave the
        // town dead.
        Assert.False(game.Get<Camera>().Enabled);
        game.Click("Get");

        Assert.True(game.Get<Camera>().Enabled);
    }

    [Fact]
    public void A_box_that_costs_too_much_stays_and_opens_the_gem_shop()
    {
        using var game = EmptyTown(gems: 1);
        game.PutBox(CoinBag, Cell(4, 1), secondsLeft: 60);

        game.Tap(Cell(4, 1));
        game.Click("Open");
        game.WaitFor<PopUpAlert>();
        game.Click("Ok");

        game.WaitFor<UIShopScreen>();
        Assert.Equal("Dimension Pot", UIShopScreen.lastOpenRequestFrom);
        Assert.Equal((ObjectIds.DimensionBox, 1), (game.ObjectAt(4, 1), game.Get<UserCommonDataContainer>().GetGem()));
        Assert.True(game.Get<Camera>().Enabled);
    }

    [Fact]
    public void A_box_bought_in_its_last_moment_still_becomes_its_content()
    {
        using var game = EmptyTown(gems: 10);
        var box = game.PutBox(CoinBag, Cell(4, 1), secondsLeft: 3);

        game.Tap(Cell(4, 1));
        game.WaitUntil(() => box.remainSec == 0);
        // The countdown has run out under the open popup, but the purchase must still go through.
        game.Wait(0.7f);
        game.Click("Open");
        game.Wait(1);

        Assert.Equal(CoinBag, game.ObjectAt(4, 1));
        Assert.Equal(10 - game.SpecOf(CoinBag).dimensionPrice, game.Get<UserCommonDataContainer>().GetGem());
        game.AssertBoardMatchesSave();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_expires_from_the_players_hand_and_from_under_its_popup(bool isInHand)
    {
        using var game = EmptyTown();
        game.PutBox(CoinBag, Cell(4, 1), secondsLeft: 2);

        // Letting go on the same cell counts as a tap and opens the popup; carrying on keeps the
        // box in the hand. It expires during the wait in both cases.
        game.PickUp(Cell(4, 1));
        if (isInHand)
            game.CarryTo(Cell(6, 1));
        else
            game.LetGo();
        game.Wait(3);
        game.LetGo();

        Assert.Empty(game.World().UserDimensionDatas);
        Assert.Empty(game.FocusedCells());
        Assert.False(PopUpManager.IsPopUp);
        game.AssertBoardMatchesSave();
    }

    [Theory]
    [InlineData(2400, 1200)]
    [InlineData(-1800, 1800)]
    public void Time_away_counts_against_a_box_but_a_clock_set_back_gives_none(int secondsSinceMade, double left)
    {
        var made = new DateTime(2030, 1, 1);
        var record = new UserDimensionBoxData { genTimeStamp = made.Ticks, expTimeStamp = made.AddHours(1).Ticks, remainSec = 1800 };

        // The smaller of two values counts: the time to expiry and the seconds last saved. After
        // 2400 seconds 3600 - 2400 = 1200 is left. A clock set back 1800 would give 5400, so the
        // saved 1800 holds.
        Assert.Equal(left, DimensionCountdown.SecondsLeft(record, made.AddSeconds(secondsSinceMade)));
    }
}
