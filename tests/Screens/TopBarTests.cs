/*
 * Checks the bar of balances at the top of the town: gauges and number formats, the free energy
 * countdown, the population, and the icons that fly in with a reward. Tests change the stored data
 * or start an effect, let the game run for a moment, and read what the bar then shows.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

public sealed class TopBarTests
{
    [Fact]
    public void Gauges_follow_the_stored_balances_and_a_full_store_turns_its_number_red()
    {
        using var game = TestGame.InTown(coins: 0, gems: 0);
        var player = game.Get<UserCommonDataContainer>();
        var (coin, gem) = (game.Find<UITopUserCoin>().View, game.Find<UITopUserGem>().View);
        var number = coin.NumberText.Host.Get<Label>()!;
        Assert.Equal(0, gem.Gauge.Size.X);

        // A full gauge is 170 wide, so half the maximum gives 85. For gems a single one already
        // fills it.
        player.AddCoin(player.MaxCoin / 2);
        player.AddGem(1);
        game.Wait(0.3f);
        Assert.Equal((85, 170, Color.White), (coin.Gauge.Size.X, gem.Gauge.Size.X, number.Color));

        player.AddCoin(player.MaxCoin);
        // Half a store plus a whole one, less one coin, still has to read as full: the gauge stops
        // at 170 and the number is red.
        player.SpendCoin(1);
        game.Wait(0.3f);
        Assert.Equal((170, Palette.Red, player.GetCoin().ToMoneyString()), (coin.Gauge.Size.X, number.Color, number.Text));
    }

    /// <summary>
    /// The same 3000 is grouped with a point, a no-break space or a comma. The French case fails on
    /// an ordinary space.
    /// </summary>
    [Theory]
    [InlineData(Language.German, "3.000")]
    [InlineData(Language.French, "3\u00A0000")]
    [InlineData(Language.Korean, "3,000")]
    public void The_balances_are_written_in_the_players_language(Language language, string coins)
    {
        using var game = TestGame.InTown(new() { Prepare = fresh => fresh.Get<LocalizingStringManager>().SetLanguage(language) }, coins: 3000);
        game.Wait(0.3f);
        Assert.Equal(coins, game.Find<UITopUserCoin>().View.NumberText.Host.Get<Label>()!.Text);
    }

    [Fact]
    public void Free_energy_counts_down_in_place_of_the_number()
    {
        using var game = TestGame.InTown();
        var number = game.Find<UITopUserEnergy>().View.NumberText;
        // Grants 125 seconds, so 00:02:02 is due about three seconds later. Skipping three minutes
        // then runs past the end, and the number must replace the countdown.
        game.Get<UserCommonDataContainer>().AddEnergyTime(125, useDisplayUpdate: true);
        Assert.False(number.IsRunning);

        game.WaitUntil(() => game.ShowsText("00:02:02"), timeout: 4);
        game.WallClock.Advance(TimeSpan.FromMinutes(3));
        game.Wait(1.1f);
        Assert.True(number.IsRunning);
        Assert.DoesNotContain(game.Find<UITopUserEnergy>().Host.GetAll<Label>(), label => label.IsRunning && label.Text.Contains(':'));
    }

    /// <summary>
    /// The stored population leaves out the hero, so the bar shows one more.
    /// </summary>
    [Fact]
    public void The_population_counts_the_hero()
    {
        using var game = TestGame.InTown();
        var buildings = game.Get<UserBuildingDataContainer>();
        Assert.True(game.ShowsText($"{buildings.CurrentPopulation + 1}/{buildings.MaxPopulation}"));
    }

    /// <summary>
    /// One icon per unit, at most ten. A zero amount has nothing to fly and completes at once;
    /// otherwise completion waits until the icons have landed, between 0.9 and 1.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(250, 10)]
    public void A_reward_flies_in_as_up_to_ten_icons_and_completes_once(int amount, int icons)
    {
        using var game = TestGame.InTown();
        var effect = game.Scene.Find<CurrencyEffectController>()!.Host;
        var completions = 0;

        UITopUserGoodsInfo.Instance.PlayCurrencyObtainEffect(CurrencyType.Coin, amount, () => completions++);
        game.Wait(0.9f);
        Assert.Equal((icons, icons == 0 ? 1 : 0), (effect.Children.Count, completions));

        game.Wait(0.3f);
        Assert.Equal((0, 1, false), (effect.Children.Count, completions, effect.IsActive));
    }

    [Fact]
    public void Rewards_that_overlap_both_complete_and_the_floating_bar_settles_again()
    {
        using var game = TestGame.InTown();
        var bar = UITopUserGoodsInfo.Instance;
        var completions = 0;

        bar.ShowFloating(2);
        bar.PlayCurrencyObtainEffect(CurrencyType.Gem, 5, () => completions++);
        game.Wait(0.2f);
        bar.PlayCurrencyObtainEffect(CurrencyType.Energy_Time, 5, () => completions++);
        // At 1.5 seconds both rewards are done but the bar still floats above the pop-ups. At 2.1,
        // just past the 2 given to ShowFloating, it must be back in place.
        game.Wait(1.3f);
        Assert.Equal(2, completions);
        Assert.True(bar.Host.SortingLayer > SortingLayers.PopUps);

        game.Wait(0.6f);
        Assert.Equal((null, Vector2.Zero), (bar.Host.SortingLayer, bar.Host.LocalPosition));
        // The settled bar must take clicks again.
        game.Click("BuyGem");
        Assert.True(game.Shows<UIShopScreen>());
    }
}
