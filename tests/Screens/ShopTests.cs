/*
 * Tests the shop from the arithmetic of one offer up to whole purchases. InShop starts a town
 * without coins and opens the shop on a tab, CoinOffer finds the offer for a given percentage, and
 * Buy clicks a product and answers the question that follows. Balances are read from the player's
 * data, while labels, bubbles and pop-ups show what the player sees. The caller of InShop owns the
 * game and disposes of it.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

public sealed class ShopTests
{
    [Theory]
    [InlineData(849, 100, 849, 85)]
    [InlineData(849, 50, 424, 43)]
    [InlineData(850, 50, 425, 43)]
    [InlineData(1, 100, 1, 1)]
    [InlineData(1, 50, 0, 1)]
    [InlineData(-5, 100, 0, 0)]
    [InlineData(849, 25, 0, 0)]
    public void An_offer_rounds_its_quantity_down_and_its_price_up(int missing, int percent, int quantity, int price)
    {
        // One gem buys 10 coins. Half of 849 is 424.5, which gives 424 coins, and their price of
        // about 42.4 gems becomes 43. With 1 coin missing, half of it rounds to no coins at all,
        // yet the price still rounds up to 1. Nothing missing, or a percentage of 25, gives zero
        // for both.
        var row = new SpecResourceShop { kind = percent, productFunctionSourceCount = 1, productFunctionTargetCount = 10 };

        Assert.Equal(new ResourceOffer(quantity, price), ResourceOffer.For(row, missing));
    }

    [Fact]
    public void The_limited_offer_is_granted_only_when_confirmed_and_never_comes_back()
    {
        using var game = InShop(UIShopScreen.GemTab);
        var offer = game.Find<UIShopSpecialProductItem>();
        // The bonus is set to 3 here so that the saved count can be compared after the restart.
        offer.Row.bonus1Count = 3;

        Buy(game, offer.BuyButton, "Cancel");
        Assert.Equal((0, false), (PlayerOf(game).GetGem(), PopUpManager.IsPopUp));

        Buy(game, offer.BuyButton, "Confirm");
        Assert.Single(game.Bubbles());
        Assert.False(game.Shows<UIShopSpecialProductItem>());

        // The restart shows that the gems and the bonus were saved, and that the offer stays away
        // in a new session.
        game.Restart();
        UIShopScreen.Open(UIShopScreen.GemTab);
        game.Wait(0.5f);
        Assert.Equal((offer.Row.jemstoneCount, 3), (PlayerOf(game).GetGem(), game.CountSaved(offer.Row.bonus1ID)));
        Assert.False(game.Shows<UIShopSpecialProductItem>());
    }

    [Fact]
    public void Too_few_gems_lead_to_the_packs_which_can_be_bought_again_and_name_what_they_were_for()
    {
        using var game = InShop(UIShopScreen.ResourceTab);

        // The player has no gems, so the click leads to the gem packs and the resource offers
        // leave the screen.
        game.Click(CoinOffer(game, 100).BuyButton);
        Assert.False(game.Shows<UIShopResourceProductContainer>());
        var pack = game.Find<UIShopGemProductItem>();
        // The pop-up after a purchase can be left by its button or by Escape, and the gems must be
        // counted either way.
        Action[] waysOut = [() => game.Click("Get"), game.Escape];
        foreach (var (earlier, leave) in waysOut.Index())
        {
            Buy(game, pack.BuyButton, "Confirm");
            leave();
            game.Wait(3);
            // Index counts from 0, so after the second purchase this is 1 + 1 = 2 packs.
            var gems = (earlier + 1) * pack.Row.jemstoneCount;
            Assert.Contains(game.Find<UITopUserGoodsInfo>().Host.GetAll<Label>(), label => label.Text == gems.ToMoneyString());
        }

        // The coins are still 0: buying a pack does not carry out the coin offer that led there.
        Assert.Equal((0, 2), (PlayerOf(game).GetCoin(), PlayerOf(game).CountPurchaseHistory(pack.Row.pid_aos)));
        Assert.Empty(game.Bubbles());
        // One line of the log must name both the offer that lacked gems and the pack that was
        // bought.
        Assert.Contains(
            File.ReadLines(Path.Combine(game.DataPath, "analytics.jsonl")),
            line => line.Contains("\"PURCHASES\"") && line.Contains("Resource Store - Coin") && line.Contains("Base Package"));
    }

    [Fact]
    public void A_double_click_fills_once_and_the_offers_follow_the_new_balance()
    {
        using var game = InShop(UIShopScreen.ResourceTab, gems: 500);
        var (player, half, whole) = (PlayerOf(game), CoinOffer(game, 50), CoinOffer(game, 100));
        // Kept before the click, because the offer is worked out anew once the balance has
        // changed.
        var offer = half.Offer;

        game.Click(half.BuyButton.Host.ScreenPosition);
        // A second purchase would add half of what is still missing and bring the player to three
        // quarters, so exactly half shows that it was ignored.
        game.Click(half.BuyButton.Host.ScreenPosition);
        game.Wait(0.5f);
        Assert.Equal((player.MaxCoin / 2, 500 - offer.Price), (player.GetCoin(), player.GetGem()));

        game.Click("Get");
        game.Wait(0.5f);
        game.Click(whole.BuyButton);
        Assert.Equal(player.MaxCoin, player.GetCoin());
        Assert.False(half.BuyButton.IsRunning || whole.BuyButton.IsRunning);
    }

    [Fact]
    public void An_offer_of_nothing_cannot_be_bought_and_the_shop_reopens_on_its_last_tab()
    {
        using var game = InShop(UIShopScreen.GemTab, gems: 5);
        game.Click("ResourceTab");
        game.Click("Close");
        // One coin is missing, so the half offer rounds down to nothing and must not cost a gem,
        // while the full offer is still worth one coin.
        PlayerOf(game).AddCoin(PlayerOf(game).MaxCoin - 1);

        game.Click("Shop");
        game.Wait(0.5f);
        game.Click(CoinOffer(game, 50).BuyButton.Host.ScreenPosition);

        Assert.Equal(5, PlayerOf(game).GetGem());
        Assert.True(game.CanClick(CoinOffer(game, 100).BuyButton));
    }

    [Fact]
    public void Both_tabs_follow_the_language_and_fit()
    {
        using var game = InShop(UIShopScreen.GemTab);

        foreach (var language in TextLanguages.All)
        {
            // The shop is closed before the language changes, so that it opens again with the new
            // texts.
            game.Escape();
            game.Get<LocalizingStringManager>().SetLanguage(language);
            UIShopScreen.Open(UIShopScreen.ResourceTab);
            game.CheckTextFits();
            UIShopScreen.Open(UIShopScreen.GemTab);
            game.CheckTextFits();
            Assert.True(game.ShowsText(Texts.Get(game.Find<UIShopGemProductItem>().Row.strIdName)));
        }
    }

    private static UserCommonDataContainer PlayerOf(TestGame game) => game.Get<UserCommonDataContainer>();

    private static UIShopResourceProductItem CoinOffer(TestGame game, int percent) => game.FindAll<UIShopResourceProductItem>()
        .Single(offer => offer.Row.productFunctionTarget == (int)CurrencyType.Coin && offer.Row.kind == percent);

    private static TestGame InShop(int tab, int gems = 0)
    {
        var game = TestGame.InTown(coins: 0, gems: gems);
        UIShopScreen.Open(tab);
        game.Wait(0.5f);
        return game;
    }

    private static void Buy(TestGame game, Button product, string answer)
    {
        game.Click(product);
        game.Wait(0.5f);
        game.Click(answer);
        game.Wait(0.5f);
    }
}
