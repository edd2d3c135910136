/*
 * Follows the windows after a battle, from victory or defeat to the next level, another try or the
 * lobby, and checks what each way out pays and costs. Win and Lose drop loot, end the battle and
 * wait for the result window; Press then walks through a line of button names. Loot that was paid
 * shows up as a bubble in the lobby's data, so counting bubbles tells whether a route paid once or
 * not at all. Energy is read just before the step under test, because entering a battle costs
 * energy too.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Battle;

public sealed class ResultPopUpTests
{
    private const int Coin = 1110101;
    /// <summary>
    /// The one word in a line of presses that stands for the key and not for a button.
    /// </summary>
    private const string Escape = "Escape";

    /// <summary>
    /// A null battle means home. Level 11 leads on to 12 only in its first run; played again, its
    /// Next goes straight to the lobby, while level 9 still offers 10.
    /// </summary>
    [Theory]
    [InlineData(9, false, "Next Start", 10)]
    [InlineData(9, false, "Next Close", null)]
    [InlineData(9, false, "Next Escape", null)]
    [InlineData(9, false, "Close", null)]
    [InlineData(9, false, "Escape", null)]
    [InlineData(11, false, "Next", null)]
    [InlineData(11, true, "Next Start", 12)]
    [InlineData(60, true, "Next", null)]
    public void EveryWayOutOfAWinPaysOnceAndLeadsOnOrHome(int level, bool isFirstRun, string presses, int? nextBattle)
    {
        using var game = TestGame.InBattle(level);
        if (!isFirstRun)
        {
            // Restarting the game and entering the same level again makes the win that follows
            // belong to a later run.
            game.Restart();
            game.StartBattle(level);
        }

        Win(game);
        Press(game, presses);

        game.WaitForScene(nextBattle is null ? SceneNames.Lobby : SceneNames.Game);
        // On the way home the connector still holds the level just won.
        Assert.Equal(nextBattle ?? level, game.Connector.CurrentLevelSpec.level);
        Assert.Equal(1, Bubbles(game));
    }

    [Fact]
    public void WithoutEnergyTheNextLevelShowsItsCostInRedAndLeadsHome()
    {
        using var game = TestGame.InBattle();
        // Spends all but 3, two short of the cost of 5, so the start must be refused.
        Player(game).SpendEnergy(Player(game).GetEnergy() - 3);
        Win(game);

        Press(game, "Next");
        Assert.Equal(Palette.Red, game.FindAll<Label>().Single(label => label.Text == "5").Color);
        Press(game, "Start Ok");

        game.WaitForScene(SceneNames.Lobby);
        // The refused start takes no energy, and the loot of the win is still paid.
        Assert.Equal((3, 1), (Player(game).GetEnergy(), Bubbles(game)));
    }

    /// <summary>Every button that starts a level writes its cost one way, and shows none while free energy runs.</summary>
    [Theory]
    [InlineData("the level's page", false)]
    [InlineData("the level's page", true)]
    [InlineData("the deck on the way to a level", false)]
    [InlineData("the deck on the way to a level", true)]
    [InlineData("the next level after a win", false)]
    [InlineData("the next level after a win", true)]
    [InlineData("another try after a loss", false)]
    [InlineData("another try after a loss", true)]
    public void AStartButtonShowsWhatTheStartWillTake(string where, bool isFree)
    {
        var (reach, name) = StartButtons[where];
        using var game = reach(isFree);
        // Read after the route has run, so the energy spent to get into the first battle isn't
        // counted.
        var energy = Player(game).GetEnergy();
        // Windows lying underneath may hold a button of the same name; only the one that can be
        // clicked now counts.
        var button = game.FindAll<Button>().Single(button => button.Host.Name == name && game.CanClick(button));

        // The first visible label is passed over and the rest must be the cost alone, or nothing
        // when energy is free. It has to be read before the click changes the scene.
        var shown = button.Host.GetAll<Label>().Where(label => label.Host.IsActiveInHierarchy).Skip(1).Select(label => label.Text).ToList();
        game.Click(button);
        game.WaitForScene(SceneNames.Game);

        Assert.Equal(isFree ? [] : ["5"], shown);
        Assert.Equal(isFree ? 0 : GameLobbySceneConnector.EnergyCost, energy - Player(game).GetEnergy());
    }

    /// <summary>
    /// Only Restart costs energy. Continue and Close on the exit window lead back to where Exit can
    /// be pressed again, so the last row backs out twice before giving up.
    /// </summary>
    [Theory]
    [InlineData("Restart", SceneNames.Game, 5)]
    [InlineData("GiveUp", SceneNames.Lobby, 0)]
    [InlineData("Close Exit GiveUp", SceneNames.Lobby, 0)]
    [InlineData("Escape Exit Continue Exit Close Exit GiveUp", SceneNames.Lobby, 0)]
    public void EveryWayOutOfALossPaysNothing(string presses, string scene, int cost)
    {
        using var game = TestGame.InBattle();
        var energy = Player(game).GetEnergy();
        Lose(game);

        Press(game, presses);

        game.WaitForScene(scene);
        Assert.False(PopUpManager.IsPopUp);
        Assert.Equal((energy - cost, 0), (Player(game).GetEnergy(), Bubbles(game)));
    }

    [Fact]
    public void GivingUpInTheMiddleOfABattleForfeitsItsLootButIsNoLoss()
    {
        using var game = TestGame.InBattle();
        game.Connector.AddLoot(Coin, 2);

        Press(game, "Exit GiveUp");

        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((0, 0), (Bubbles(game), Player(game).LoseCount));
    }

    [Fact]
    public void ALostTutorialCanOnlyBeTriedAgainAndForFree()
    {
        using var game = TestGame.InBattle();
        game.Connector.StartTutorialLevel(TutorialType.GameScene_3);
        game.WaitForScene(SceneNames.Game);
        // Read once the tutorial runs, so an equal amount afterwards shows that the new try was
        // free.
        var energy = Player(game).GetEnergy();
        Lose(game);

        // Escape must not dismiss the window: Restart has to remain clickable as the only way on.
        Press(game, Escape);
        Assert.False(game.CanClick("GiveUp") || game.CanClick("Close"));
        Press(game, "Restart");

        game.WaitForScene(SceneNames.Game);
        Assert.Equal((true, energy), (game.Connector.IsTutorial(TutorialType.GameScene_3), Player(game).GetEnergy()));
    }

    [Fact]
    public void TheFifthLevelGivesHalfAnHourOfEnergyBeforeThePlayerMayGoOn()
    {
        using var game = WinNewest(level: 5);
        // None of these presses may leave the result before the gift has appeared.
        Press(game, "Next Close Escape");
        game.WaitFor<PopUpLevel10RewardSkill>();
        Assert.False(game.Shows<PopUpLevelClear>());

        game.Click("Open");
        game.WaitFor<PopUpLevelClear>();

        // Half an hour is 1800 seconds; the lower bound allows for the time that passes after the
        // gift is opened.
        Assert.InRange((Player(game).GetTimeEnergyExpTime() - App.Clock.UtcNow).TotalSeconds, 1795, 1800);
        Assert.False(Player(game).IsRewardLevel10 || game.Shows<UILevelClearRewardGage>());
        Press(game, "Next");
        Assert.True(game.Shows<PopUpLevelStartAfterSuccess>());
    }

    [Theory]
    [InlineData(true, "Get")]
    [InlineData(true, "Close")]
    [InlineData(false, "Close")]
    public void TheTenthLevelsCardIsOfferedUntilItHasBeenOpened(bool opens, string wayOut)
    {
        using var game = WinNewest(level: 10);
        var cards = game.Get<UserSkillDataContainer>().GetMySkillList().Count;
        game.WaitFor<PopUpLevel10RewardSkill>();
        if (opens)
        {
            // Escape during the opening must not close the window, since the button of the last
            // press still has to be there afterwards.
            Press(game, "Open Escape");
            game.Wait(2);
        }

        Press(game, wayOut);

        // Opening is what grants the card, so even Close keeps it. Unopened, the count stays the
        // same and the gauge goes on offering the reward.
        Assert.Equal(cards + (opens ? 1 : 0), game.Get<UserSkillDataContainer>().GetMySkillList().Count);
        Assert.Equal(!opens, game.Find<PopUpLevelClear>().Host.GetAll<UILevelClearRewardGage>().Single().CanReward());
    }

    /// <summary>
    /// The step number puts a 1 before the level, 7 giving 17-1 and 50 giving 150-1. Level 51 lies
    /// beyond the funnel and gives null, and a tutorial has its own step whatever the level.
    /// </summary>
    [Theory]
    [InlineData(null, 7, "17-1. Level 7 Cleared")]
    [InlineData(null, 50, "150-1. Level 50 Cleared")]
    [InlineData(null, 51, null)]
    [InlineData(TutorialType.GameScene_1, 1, "07-02. Game Scene 1 Tutorial Complete")]
    public void AWinIsAStepOfTheFirstSessionsFunnel(TutorialType? tutorial, int level, string? step) =>
        Assert.Equal(step, PopUpVictory.FunnelStep(tutorial, level));

    [Fact]
    public void EveryWindowFitsInEveryLanguage()
    {
        using var game = TestGame.InBattle();
        var heroes = game.Get<SpecHeroGeneralDataContainer>();
        foreach (var language in TextLanguages.All)
        {
            game.Get<LocalizingStringManager>().SetLanguage(language);
            foreach (var name in new[] { PopUpNames.BattleWin, PopUpNames.Lose, PopUpNames.LevelClear, PopUpNames.LevelFail, PopUpNames.LevelExit })
                PopUpManager.Show<PopUp>(name);
            PopUpManager.Show<PopUpLevelStartAfterSuccess>(PopUpNames.LevelStartAfterSuccess).SetData(game.Connector.CurrentLevelSpec);
            PopUpManager.Show<PopUpLevel10RewardSkill>(PopUpNames.Level10RewardSkill).SetRewardType(Level10RewardType.Energy);
            PopUpManager.Show<PopUpHeroLevelUp>(PopUpNames.HeroLevelUp)
                .SetData(heroes.GetHeroSpecByheroId(3100001), heroes.GetHeroSpecByheroId(3100050));
            // Shown a second time because the reward type changes what the window says.
            PopUpManager.Show<PopUpLevel10RewardSkill>(PopUpNames.Level10RewardSkill).SetRewardType(Level10RewardType.Spell);
            PopUpManager.Show<PopUpHeroInfo>(PopUpNames.HeroInfo).SetData(3100050);
            game.Step(2);
            game.CheckTextFits();
            // Closed, with time to go away, before the next language, so that text of the previous
            // one isn't measured again.
            PopUpManager.CloseAll();
            game.Wait(0.3f);
        }
    }

    // Each button that starts a level, and a way to it with or without free energy.
    private static readonly Dictionary<string, (Func<bool, TestGame> Reach, string Button)> StartButtons = new()
    {
        ["the level's page"] = (isFree => InTownWith(isFree, game => game.OpenLevel(1)), "Start"),
        ["the deck on the way to a level"] = (isFree => InTownWith(isFree, game =>
        {
            game.OpenLevel(1);
            game.ClickAndSettle("EditDeck");
        }), "Start"),
        ["the next level after a win"] = (isFree => InBattleWith(isFree, game =>
        {
            Win(game);
            Press(game, "Next");
        }), "Start"),
        ["another try after a loss"] = (isFree => InBattleWith(isFree, Lose), "Restart"),
    };

    private static TestGame InTownWith(bool isFreeEnergy, Action<TestGame> then) => Then(TestGame.InTown(), isFreeEnergy, then);

    private static TestGame InBattleWith(bool isFreeEnergy, Action<TestGame> then) => Then(TestGame.InBattle(), isFreeEnergy, then);

    private static TestGame Then(TestGame game, bool isFreeEnergy, Action<TestGame> then)
    {
        // Free energy has to run before the route opens its windows, as they are checked for what
        // they show while it lasts.
        if (isFreeEnergy)
            Player(game).AddEnergyTime(600, delay: 0);
        then(game);
        game.Wait(0.5f);
        return game;
    }

    private static UserCommonDataContainer Player(TestGame game) => game.Get<UserCommonDataContainer>();

    private static int Bubbles(TestGame game) => game.Get<UserLobbyWorldDataContainer>().UserLoots.Count;

    private static TestGame WinNewest(int level)
    {
        // Prepare sets the player's progress on the fresh game before the battle, so this win is
        // of the newest level and can earn its reward. The caller owns the returned game.
        var game = TestGame.InBattle(level, new() { Prepare = fresh => Player(fresh).SetNextLevel(level) });
        Win(game);
        return game;
    }

    private static void Win(TestGame game)
    {
        // Dropped before the battle ends, so that there is something to pay out.
        game.Connector.AddLoot(Coin, 2);
        game.Battle.GameWin();
        game.WaitFor<PopUpVictory>();
        game.Click("Continue");
        game.WaitFor<PopUpLevelClear>(timeout: 0.5f);
    }

    private static void Lose(TestGame game)
    {
        // The same loot as in a win, so that zero bubbles afterwards means it was forfeited and
        // not that there was none.
        game.Connector.AddLoot(Coin, 2);
        game.Battle.GameFail();
        game.WaitFor<PopUpLevelFail>(timeout: 2.5f);
    }

    private static void Press(TestGame game, string presses)
    {
        // Names are split at spaces, so a button whose name contains one can't be pressed this
        // way.
        foreach (var name in presses.Split(' '))
        {
            if (name == Escape)
                game.Escape();
            else
                game.Click(name);
            // Gives windows time to open or close before the next name is looked up.
            game.Wait(0.35f);
        }
    }
}
