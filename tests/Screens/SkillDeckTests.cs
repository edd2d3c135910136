/*
 * Plays through the deck screen: moving cards between slots, selling, the hints, the way into a
 * level, and the tutorial's lesson. Several tests hold on to the list from GetMyDeckSkills and
 * read it again after each tap, so it serves as the live state behind the screen. A new game owns
 * four cards, which fill slots 0 to 3 and leave slot 4 free; the expected counts build on this.
 * Double clicks are tried with short and long gaps, to show that one intended action is carried
 * out just once.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Tests.Screens;

public sealed class SkillDeckTests
{
    [Fact]
    public void ASkillMovesBetweenSlotsAndNeverSitsInTwo()
    {
        using var game = TestGame.InTown();
        var deck = game.OwnedSkills().GetMyDeckSkills();
        var first = deck[0]!;
        game.ClickAndSettle("Deck");
        game.TapSlot(4);

        game.TapOwned(first);
        // The card was in slot 0, so the first tap only takes it out. The second tap puts it into
        // the chosen slot 4.
        Assert.Equal((null, null), (deck[0], deck[4]));
        game.TapOwned(first);
        Assert.Equal((null, first), (deck[0], deck[4]));
        // The slots on the screen must show the same cards as the list, in the same order.
        Assert.Equal(deck, game.FindAll<UIMySkillDeckItem>().Select(slot => slot.UserSkillData));
        // Tapping the chosen slot while it is filled empties it.
        game.TapSlot(4);
        Assert.Null(deck[4]);
    }

    [Fact]
    public void TheHintAsksForASkillOnlyWhileTheChosenSlotIsEmpty()
    {
        using var game = TestGame.InTown();
        var first = game.OwnedSkills().GetMyDeckSkills()[0]!;
        string[] hints = [TextKeys.DeckHint, TextKeys.DeckEditingHint, TextKeys.DeckLessonDone];
        List<string> read = [];
        game.ClickAndSettle("Deck");
        Read();

        game.TapSlot(4);
        Read();
        game.TapOwned(first);
        Read();
        game.TapOwned(first);
        Read();
        game.TapSlot(4);
        Read();
        game.TapOwned(first);
        Read();
        game.ClickAndSettle("EditComplete");
        Read();

        // The numbers are positions in hints. Opening gives 0 and choosing the empty slot gives 1,
        // which stays while the card only leaves slot 0. Placing the card gives 2, emptying the
        // slot 1, placing it again 2, and finishing returns to 0.
        Assert.Equal([0, 1, 1, 2, 1, 2, 0], read.Select(text => Array.FindIndex(hints, key => Texts.Get(key) == text)));

        // Single also makes sure that exactly one of the three hints is on the screen at each
        // reading.
        void Read() => read.Add(game.FindAll<Label>().Single(label => hints.Any(key => Texts.Get(key) == label.Text)).Text);
    }

    [Fact]
    public void ACardEquippedOnTheWayToALevelFightsInIt()
    {
        using var game = TestGame.InTown();
        var card = game.OwnedSkills().AddNewSkill(2100103);
        game.OpenLevel(1);
        game.ClickAndSettle("EditDeck");
        game.TapSlot(4);
        game.TapOwned(card);
        game.ClickAndSettle("EditComplete");

        game.Click("Start");
        game.WaitForScene(SceneNames.Game);

        // Slot 4 is the last one, so its card must come last among the battle's skills.
        Assert.Equal(card.skillID, game.Get<UIBattleSkillManager>().UIBattleSkills.Last().GetData()?.SpecSkillGeneral.skillID);
    }

    [Fact]
    public void OnlyASpareCardSellsAndOnlyOnce()
    {
        using var game = TestGame.InTown(coins: 0);
        var spare = game.OwnedSkills().AddNewSkill(2100101);
        game.ClickAndSettle("Deck");
        game.TapOwned(game.OwnedSkills().GetMyDeckSkills()[0]!);
        // A card that sits in the deck cannot be sold.
        Assert.False(game.CanClick("Sell"));
        game.Escape();
        game.Wait(0.5f);

        game.TapOwned(spare);
        game.ClickTwice("Sell");
        // Both clicks together may bring the price once. The four cards of the deck are then all
        // that is left.
        Assert.Equal(game.RowOf(spare).sellPrice, game.Get<UserCommonDataContainer>().GetCoin());
        Assert.Equal(4, game.FindAll<UIMySkillSettingListItem>().Count());
    }

    [Theory]
    [InlineData(Language.English, "1,200")]
    [InlineData(Language.German, "1.200")]
    public void ACardsSalePriceIsWrittenInThePlayersLanguage(Language language, string price)
    {
        using var game = TestGame.InTown(new() { Prepare = fresh => fresh.Get<LocalizingStringManager>().SetLanguage(language) });
        var card = game.OwnedSkills().AddNewSkill(2122206);
        game.ClickAndSettle("Deck");

        game.TapOwned(card);

        Assert.True(game.Shows<PopUpSkillInfo>() && game.ShowsText(price));
    }

    [Fact]
    public void ASlowDoubleClickOnACardDoesNotSellIt()
    {
        using var game = TestGame.InTown();
        for (var i = 0; i < 8; i++)
            game.OwnedSkills().AddNewSkill(2100101);
        game.ClickAndSettle("Deck");
        // Four cards come with the game, so index 4 is the first spare one and its pop-up offers
        // Sell.
        game.TapOwned(game.OwnedSkills().GetMySkillList()[4]);
        // Remembers a point on the Sell button, then closes the pop-up. Clicked again, that point
        // lies over the list of cards.
        var overSell = game.FindAll<Button>().First(button => button.Host.Name == "Sell").Host.ScreenBounds.At(new(0.75f, 0.5f));
        game.Escape();
        game.Wait(1);

        // The first click opens a card and the second, 0.4 seconds later, lands where Sell has
        // appeared. It must not sell, so all 4 + 8 = 12 cards remain and the pop-up stays open.
        game.ClickTwice(overSell, apart: 0.4f);
        Assert.Equal(12, game.OwnedSkills().GetMySkillList().Count);
        Assert.True(game.Shows<PopUpSkillInfo>());
    }

    [Fact]
    public void ADoubleClickOnDoneSpendsNoEnergyAndOneOnStartSpendsItOnce()
    {
        using var game = TestGame.InTown();
        var (card, player) = (game.OwnedSkills().AddNewSkill(2100501), game.Get<UserCommonDataContainer>());
        var energy = player.GetEnergy();
        game.OpenLevel(1);
        game.Wait(1);
        game.ClickAndSettle("EditDeck");
        game.TapSlot(4);
        game.TapOwned(card);

        // Start appears where Done was.
        game.ClickTwice("EditComplete", apart: 0.4f);
        game.Wait(1);
        // The second click on Done falls on Start, and no energy may be spent by it.
        Assert.Equal(energy, player.GetEnergy());

        game.ClickTwice("Start");
        game.WaitForScene(SceneNames.Game);
        // Start is clicked twice as well, but the cost is taken once.
        Assert.Equal(energy - GameLobbySceneConnector.EnergyCost, player.GetEnergy());
    }

    [Fact]
    public void TheLessonLeadsFromTheSummonIntoTheLastSlot()
    {
        using var game = TestGame.InTown();
        var deck = game.OwnedSkills().GetMyDeckSkills();
        TutorialState.Instance.CurrentTutorialType = TutorialType.Skill_Summon_Editing;
        game.ClickAndSettle("Summon");
        // Two clicks must draw one card only, which the check for a single card after the first
        // four confirms.
        game.ClickTwice("FreeDraw");
        game.Wait(2);
        game.ClickAndSettle("Get");
        game.ClickAndSettle("Deck");

        // Escape, the first slot and a card already in the deck lead away from the lesson. The
        // deck at the end shows that they changed nothing.
        game.Escape();
        game.TapSlot(0);
        game.TapSlot(4);
        game.TapOwned(deck[0]!);
        game.TapOwned(Assert.Single(game.OwnedSkills().GetMySkillList().Skip(4)));
        // The way out stays shut until the edit is finished, even with the card in place.
        Assert.False(game.CanClick("Close"));
        game.ClickAndSettle("EditComplete");
        Assert.True(game.CanClick("Close"));
        // The four starting cards keep their slots, and the drawn card fills the last one.
        Assert.Equal([2100001, 2100201, 2100301, 2100401, 2100501], deck.Select(card => card?.skillID));
    }

    [Fact]
    public void FiveHundredCardsScrollByDragAndWheel()
    {
        using var game = TestGame.InTown();
        for (var i = 0; i < 496; i++)
            game.OwnedSkills().AddNewSkill(2100101);
        game.ClickAndSettle("Deck");
        var list = game.Find<ScrollView>();
        var middle = list.Host.ScreenBounds.Center;

        game.Drag(middle, middle + new Vector2(0, 250));
        // The drag must move the list without counting as a tap on the card where it began.
        Assert.True(list.Offset > 100);
        Assert.False(game.Shows<PopUpSkillInfo>());
        // The wheel goes on towards the end of the 4 + 496 cards, and after a pause the last card
        // must open when it is tapped.
        game.Wheel(middle, -400);
        game.Wait(3);
        game.TapOwned(game.OwnedSkills().GetMySkillList()[^1]);
        Assert.True(game.Shows<PopUpSkillInfo>());
    }
}
