/*
 * Plays the skill summon screen in a simulated town with clicks, waits and restarts, then compares
 * gems, owned cards and visible screens with what a draw may change. Tests of buying begin in
 * AtTheAltar, which opens the screen, and count cards through CardsOf on top of the starting four.
 * Tests of the odds call SkillGachaRules directly, after rewriting rows of the draw table or the
 * history flags on the owned skills. Those flags have to be set before drawing, because a pending
 * special draw narrows the result whatever the weights say.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;
using static Lanternkeep.Game.Screens.SkillGachaChoiceType;

namespace Lanternkeep.Tests.Screens;

public sealed class SkillDrawTests
{
    /// <summary>
    /// Skills that a new town game already owns. Expected counts are this plus the cards gained,
    /// and newly gained skills are found by skipping this many.
    /// </summary>
    private const int StartingCards = 4;
    /// <summary>
    /// Must stay an id that no skill has, since two tests write it into the draw table to make rows
    /// undrawable.
    /// </summary>
    private const int UnknownSkill = 2199999;

    /// <summary>
    /// Both the offer and Get are clicked twice. A second purchase would show as a doubled price or
    /// card count, and Get falling through to the offer would do the same.
    /// </summary>
    [Theory]
    [InlineData("NormalOne", 2001, 1)]
    [InlineData("NormalTen", 2002, 10)]
    [InlineData("AdvancedOne", 2003, 1)]
    [InlineData("AdvancedTen", 2004, 10)]
    public void DoubleClicksBuyOneDraw(string button, int product, int cards)
    {
        using var game = AtTheAltar(gems: 5000);
        game.ClickTwice(button);
        game.Wait(1.5f);
        // Ten cards have to be turned over before Get can close the result; a single card needs no
        // such step.
        if (cards == 10)
            game.ClickTwice("OpenAll");
        game.Wait(1.5f);
        game.ClickTwice("Get");
        game.Wait(1.5f);

        var price = game.Get<SpecSkillGachaStoreContainer>().GetSpecData((SkillGachaStoreProductID)product)!.needJemstoneCount;
        Assert.Equal(5000 - price, game.Get<UserCommonDataContainer>().GetGem());
        Assert.Equal(StartingCards + cards, CardsOf(game));
        // The offer can be clicked again only if the result has closed and nothing still covers
        // the screen.
        Assert.True(game.CanClick(button));
    }

    [Fact]
    public void ASlowDoubleClickOnGetBuysNothingFromTheOfferBeneath()
    {
        using var game = AtTheAltar(gems: 5000);
        // Kept as a screen position, not a button, so that the later clicks hit whatever lies on
        // top at that spot.
        var offer = game.FindAll<Button>().Single(button => button.Host.Name == "AdvancedOne").Host.ScreenPosition;
        game.Click(offer);
        game.Wait(2);

        // With the result open, this click lands on it and closes it. The next one comes 0.45
        // seconds later, when the offer lies bare, and still must not buy: the count stays at 4 +
        // 1.
        game.Click(offer);
        Assert.False(game.Shows<UISkillGachaOneCardResultContainer>());
        game.Wait(0.45f);
        game.Click(offer);
        game.Wait(2);
        Assert.Equal(StartingCards + 1, CardsOf(game));
    }

    /// <summary>
    /// Each weight column gets its own pair of rows, weighted 3 and 1, with zero elsewhere. Column
    /// 1 uses rows 2 and 3, so a kind that read another column would draw other skills and the sum
    /// would miss 400.
    /// </summary>
    [Theory]
    [InlineData(Normal_One, 1)]
    [InlineData(Normal_Ten, 1)]
    [InlineData(Free, 1)]
    [InlineData(Level_10_Reward, 1)]
    [InlineData(Advanced_One, 2)]
    [InlineData(Advanced_Ten, 2)]
    [InlineData(All, 0)]
    public void EachKindDrawsByItsOwnWeights(SkillGachaChoiceType kind, int column)
    {
        using var game = TestGame.InTown();
        // Marks the special first draw as used up; otherwise it would override the weights under
        // test.
        game.OwnedSkills().HasFirstGachaExceptionHistory = true;
        var rows = game.Get<SpecSkillGachaDataContainer>().GetGachaDataBySkillLevel(1);
        foreach (var (index, row) in rows.Index())
            (row.allObjectCardWeight, row.normalFreeCardWeight, row.AdvancedCardWeight) = (Weight(index), Weight(index - 2), Weight(index - 4));

        var drawn = Enumerable.Range(0, 400).Select(_ => game.Get<SkillGachaRules>().Draw(kind)).CountBy(id => id).ToDictionary();

        Assert.Equal(400, drawn[rows[2 * column].skillID] + drawn[rows[2 * column + 1].skillID]);
        // A weight of 3 in 4 gives about 300 of 400 draws. The margin of 40 is more than four
        // standard deviations, so chance rarely fails the test.
        Assert.InRange(drawn[rows[2 * column].skillID], 260, 340);

        static int Weight(int place) => place switch { 0 => 3, 1 => 1, _ => 0 };
    }

    /// <summary>
    /// The restart follows the click on Open with no wait between, so both the card and the claimed
    /// flag must have been stored by the click, not at the end of the animation.
    /// </summary>
    [Fact]
    public void TheMilestoneCardIsClaimedEvenIfTheGameQuitsWhileItTurns()
    {
        using var game = TestGame.InTown();
        PopUpManager.Show<PopUpLevel10RewardSkill>(PopUpNames.Level10RewardSkill).SetRewardType(Level10RewardType.Spell);
        game.Wait(1);
        game.Click("Open");
        game.Restart();

        Assert.Equal(StartingCards + 1, CardsOf(game));
        Assert.True(game.Get<UserCommonDataContainer>().UserCommonDataStorage.isRewardLevel10);
    }

    [Fact]
    public void TheOffersAndEverySkillsCardFitInEveryLanguage()
    {
        foreach (var language in TextLanguages.All)
        {
            using var game = TestGame.InTown(new() { Prepare = game => game.Get<LocalizingStringManager>().SetLanguage(language) }, gems: 20);
            game.ClickAndSettle("Summon");
            game.CheckTextFits();
            game.Click("NormalOne");
            game.Wait(2);
            // One bought card supplies the item on screen, which is then refilled with each level
            // 1 skill in turn. That checks all the texts without depending on what is drawn.
            foreach (var row in game.Get<SpecSkillGachaDataContainer>().GetGachaDataBySkillLevel(1))
            {
                game.Find<UISkillGachaItem>().SetData(game.RowOf(new UserSkillData(row.skillID, 0)));
                game.CheckTextFits();
            }
        }
    }

    /// <summary>
    /// One gem is below the price, so the click must lead to the gem tab and leave both the gem and
    /// the cards as they were.
    /// </summary>
    [Fact]
    public void TooFewGemsOpenTheShop()
    {
        using var game = AtTheAltar(gems: 1);
        game.Click("NormalOne");
        Assert.Equal(UIShopScreen.GemTab, game.WaitFor<UIShopScreen>().CurrentTab);
        Assert.Equal((1, StartingCards), (game.Get<UserCommonDataContainer>().GetGem(), CardsOf(game)));
    }

    /// <summary>
    /// The first count is taken right after the interruption, so the cards must be granted at the
    /// click. The second, after the reveal has had time to go on, catches a reveal that grants them
    /// again.
    /// </summary>
    [Theory]
    [InlineData("NormalOne", 1, "leave")]
    [InlineData("NormalOne", 1, "quit")]
    [InlineData("NormalOne", 1, "save")]
    [InlineData("NormalTen", 10, "leave")]
    [InlineData("NormalTen", 10, "quit")]
    [InlineData("NormalTen", 10, "save")]
    public void APaidCardIsGrantedOnceWhateverInterruptsIt(string button, int cards, string interruption)
    {
        using var game = AtTheAltar(gems: 5000);
        game.Click(button);
        if (interruption == "leave")
            game.Escape();
        else if (interruption == "quit")
            game.Restart();
        else
            game.Get<UserDataManager>().Save();
        Assert.Equal(StartingCards + cards, CardsOf(game));

        game.Wait(1);
        // The button is there only while a ten-card result is open, so the step is skipped in the
        // other cases.
        if (game.CanClick("OpenAll"))
            game.ClickAndSettle("OpenAll");
        Assert.Equal(StartingCards + cards, CardsOf(game));
    }

    [Fact]
    public void OnlyAFinishedAdvertisementUsesUpTheFreeDraw()
    {
        using var game = AtTheAltar(gems: 0);
        var screen = game.Find<UISkillGachaScreen>();
        // The first advertisement is left by Escape, which must keep the free draw and grant
        // nothing.
        game.ClickAndSettle("FreeDraw");
        game.Escape();
        game.Wait(2);
        Assert.Equal((true, StartingCards), (screen.CanFreeGacha.Value, CardsOf(game)));

        game.ClickTwice("FreeDraw");
        WatchAdvertisement(game);
        Assert.Equal((false, StartingCards + 1), (screen.CanFreeGacha.Value, CardsOf(game)));
        // Two advertisements were opened and the second was double-clicked, yet just the finished
        // one counts.
        Assert.Equal(1, AppEventCommonParameters.GetShowRewardAdCount());

        // FreeSkillGachaRemainTime is a moment, not a length, so the current UTC time is
        // subtracted to get the span to skip.
        game.WallClock.Advance(game.OwnedSkills().FreeSkillGachaRemainTime - App.Clock.UtcNow);
        game.Wait(1.1f);
        Assert.True(screen.CanFreeGacha.Value);
    }

    [Fact]
    public void EachSpecialDrawComesOnceAndOnlyToASingleDraw()
    {
        using var game = TestGame.InTown();
        var (rules, skills) = (game.Get<SkillGachaRules>(), game.OwnedSkills());
        var pool = game.Get<SpecSkillGachaDataContainer>().GetGachaDataBySkillLevel(1);
        skills.AddNewSkill(pool.First(row => row.skillRank == 2).skillID);

        // A ten-card draw and a draw with a target level come first, and neither may use up the
        // special first draw, as the flag below confirms.
        rules.Draw(Normal_Ten);
        Assert.Equal(3, game.RowOf(new UserSkillData(rules.Draw(All, targetLevel: 3), 0)).skillLevel);
        Assert.False(skills.HasFirstGachaExceptionHistory);

        Assert.Equal([2, 3], RanksDrawn(hadFirst: false));
        Assert.Contains(1, RanksDrawn(hadFirst: true));
        // With a defeat on record and its special draw unused, a single draw gives rank 3 only.
        game.Get<UserCommonDataContainer>().AddLoseCount();
        Assert.Equal([3], RanksDrawn(hadFirst: true));
        Assert.True(skills.HasLostGachaExceptionHistory);

        // Both flags are reset before each of the 200 draws, since a draw may set them and only
        // the first would then be special. The sorted set leaves the distinct ranks in ascending
        // order.
        SortedSet<int> RanksDrawn(bool hadFirst) =>
        [
            .. Enumerable.Range(0, 200).Select(_ =>
            {
                (skills.HasFirstGachaExceptionHistory, skills.HasLostGachaExceptionHistory) = (hadFirst, false);
                return game.RowOf(new UserSkillData(rules.Draw(Normal_One), 0)).rank;
            }),
        ];
    }

    /// <summary>
    /// After the restart the card must be gone from the board and exactly one skill added, of the
    /// card's own level 2. Losing it or getting it twice would both fail.
    /// </summary>
    [Fact]
    public void ATownCardBecomesOneSkillEvenIfTheGameQuitsWhileItTurns()
    {
        const int LevelTwoCard = 1500002;
        using var game = TownPlay.EmptyTown();
        var cell = game.Tiles().Select(tile => TownPlay.Cell(tile.col, tile.row)).First();
        game.Put(LevelTwoCard, cell);
        game.Wait(1);
        game.Tap(cell);
        game.WaitFor<PopUpSkillCardOpen>();
        game.Click("Open");
        game.Restart();

        Assert.Equal(0, game.CountOnBoard(LevelTwoCard));
        Assert.Equal(2, game.RowOf(Assert.Single(game.OwnedSkills().GetMySkillList().Skip(StartingCards))).skillLevel);
    }

    [Fact]
    public void TheLessonAfterADefeatOffersTheFreeDrawAtOnce()
    {
        using var game = TestGame.InTown();
        // Called before the lesson is set, so that the free draw offered below is owed to the
        // lesson and not to a wait that had already run out.
        game.OwnedSkills().RefreshFreeSkillRemainTime();
        TutorialState.Instance.CurrentTutorialType = TutorialType.FirstLoseTutorial;
        game.ClickAndSettle("Summon");
        // The lesson holds the player here: Escape does not leave and the paid offer is blocked
        // until the free card has been taken.
        game.Escape();
        Assert.False(game.CanClick("NormalOne"));

        game.Click("FreeDraw");
        WatchAdvertisement(game);
        game.ClickAndSettle("Get");
        Assert.Equal(StartingCards + 1, CardsOf(game));
        Assert.False(game.Shows<UISkillGachaScreen>());
    }

    [Theory]
    [InlineData("NormalOne")]
    [InlineData("NormalTen")]
    [InlineData("AdvancedOne")]
    [InlineData("AdvancedTen")]
    [InlineData("FreeDraw")]
    public void ADrawThatCanGiveNoCardTakesNothing(string button)
    {
        using var game = AtTheAltar(gems: 5000);
        // Changes the rows the running game draws from, leaving no drawable card for paid or free
        // draws. Gems, cards and the free draw must all stay untouched.
        foreach (var card in game.Get<SpecSkillGachaDataContainer>().GetGachaData(_ => true))
            card.skillID = UnknownSkill;

        // Long enough for the free draw's advertisement to end, had it begun.
        game.Click(button);
        game.Wait(7);

        Assert.Equal((5000, StartingCards, true), (game.Get<UserCommonDataContainer>().GetGem(), CardsOf(game),
            game.Find<UISkillGachaScreen>().CanFreeGacha.Value));
        Assert.False(game.Shows<UISkillGachaOneCardResultContainer>() || game.Shows<UISkillGachaTenCardResultContainer>());
    }

    /// <summary>
    /// Only the first row keeps a known skill, so all kinds of draw must return that id, even where
    /// their weights favour other rows.
    /// </summary>
    [Fact]
    public void ACardOfTheDrawPoolWhoseSkillIsUnknownIsNeverDrawn()
    {
        using var game = TestGame.InTown();
        game.OwnedSkills().HasFirstGachaExceptionHistory = true;
        var pool = game.Get<SpecSkillGachaDataContainer>().GetGachaData(_ => true);
        var known = pool[0].skillID;
        foreach (var card in pool.Skip(1))
            card.skillID = UnknownSkill;

        var rules = game.Get<SkillGachaRules>();
        Assert.All(Enum.GetValues<SkillGachaChoiceType>(), kind => Assert.Equal(known, rules.Draw(kind)));
    }

    private static int CardsOf(TestGame game) => game.OwnedSkills().GetMySkillList().Count;

    /// <summary>
    /// The one-card result appears only once the advertisement has ended; two more seconds let the
    /// card finish turning.
    /// </summary>
    private static void WatchAdvertisement(TestGame game)
    {
        game.WaitUntil(game.Shows<UISkillGachaOneCardResultContainer>);
        game.Wait(2);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame AtTheAltar(int gems)
    {
        var game = TestGame.InTown(gems: gems);
        game.ClickAndSettle("Summon");
        return game;
    }
}
