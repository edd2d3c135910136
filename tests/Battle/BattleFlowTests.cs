/*
 * Plays battles in a running test game and checks what the player meets: wins, losses, loot,
 * popups, phases, bullet power and skill charging. Every test opens its own TestGame, in a battle
 * or in town, and drives it by clicks, chains or direct calls. Popups, scenes and phases need game
 * time to appear, so the Step, Wait and WaitFor calls between an action and its assertion are part
 * of the test.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Tests.BattlePlay;

namespace Lanternkeep.Tests.Battle;

public sealed class BattleFlowTests
{
    /// <summary>
    /// The number after this one is a fire skill too, as ThePlayersCardsAreSortedByElement shows.
    /// </summary>
    private const int FireSkill = 2100001;
    private const int LightSkill = 2121001;

    [Fact]
    public void ALevelIsPlayedThroughItsPhasesToAWinAndItsLootReachesTheTown()
    {
        using var game = TestGame.InBattle(level: 2);

        var outcome = game.PlayBattle();
        Assert.True(outcome.IsWin);
        Assert.Equal(2, game.Battle.CurrentBattlePhase);

        game.WaitFor<PopUpLevelClear>();
        // The counter on the battle screen is compared before Close leads away to the lobby.
        Assert.Equal(game.Connector.RewardLoots.Values.Sum(), game.Get<UIIngameTopLootInfo>().Amount);
        game.Click("Close");
        game.WaitForScene(SceneNames.Lobby);
        Assert.NotEmpty(Assert.Single(game.Get<UserLobbyWorldDataContainer>().UserLoots).userLootDatas);
    }

    [Fact]
    public void ALevelFarTooHardIsLostAndTheBoardStaysLocked()
    {
        using var game = TestGame.InBattle(level: 60);

        Assert.False(game.PlayBattle().IsWin);

        game.WaitFor<PopUpLevelFail>();
        // The lock has to outlast the result, or the player could start another turn after losing.
        Assert.False(game.Get<TurnManager>().CanTurnStart);
        Assert.Equal(1, game.Get<UserCommonDataContainer>().LoseCount);
    }

    [Fact]
    public void AResultClosesTheExitPopUp()
    {
        using var game = TestGame.InBattle();
        game.Click("Exit");
        game.WaitFor<PopUpLevelExit>();

        // The win is forced while the exit popup is open, so that the result has something to
        // close.
        game.Battle.GameWin();
        game.WaitFor<PopUpVictory>();

        Assert.False(game.Shows<PopUpLevelExit>());
    }

    [Theory]
    [InlineData("in play", true)]
    [InlineData("a tutorial", false)]
    [InlineData("won", false)]
    public void ClosingTheWindowInABattleAsksAsTheExitButtonDoesAndASecondCloseQuits(string battle, bool asks)
    {
        using var game = TestGame.InBattle(level: 3);
        // "in play" needs no branch: the battle stays as InBattle opened it.
        if (battle == "a tutorial")
        {
            game.Connector.StartTutorialLevel(TutorialType.GameScene_3);
            game.WaitForScene(SceneNames.Game);
        }
        else if (battle == "won")
        {
            game.Battle.GameWin();
            game.WaitFor<PopUpVictory>();
        }

        game.Application.AskToQuit();
        // The request gets two steps to take effect. By then a battle in play must not be
        // quitting, and the other two must be.
        game.Step(2);
        Assert.Equal(!asks, game.Application.IsQuitRequested);
        if (!asks)
            return;

        game.WaitFor<PopUpLevelExit>();
        Assert.True(game.ShowsText("If we leave now, the monsters keep all the loot!"));
        game.Click("Continue");
        game.Wait(1);
        Assert.False(game.Shows<PopUpLevelExit>() || game.Application.IsQuitRequested);

        // Continue has cancelled the first request, so this close must ask again. Only the next
        // one, made while the popup is open, quits.
        game.Application.AskToQuit();
        game.WaitFor<PopUpLevelExit>();
        game.Application.AskToQuit();
        game.Step(2);
        Assert.True(game.Application.IsQuitRequested);
    }

    // The energy is spent on the way in, so a close there asks too, and the battle waits for the answer.
    [Fact]
    public void ClosingTheWindowOnTheWayIntoABattleAsksAsTheBattleWould()
    {
        using var game = TestGame.InTown();
        // LevelStart takes no level, so the connector must hold one first.
        game.Connector.CurrentLevelSpec = game.Get<SpecLevelDataContainer>().GetSpecLevel(3)!;
        game.Connector.LevelStart();
        game.WaitForScene(SceneNames.Loading);

        game.Application.AskToQuit();
        game.WaitFor<PopUpLevelExit>();
        // A second passes with the popup open, and the scene must still be Loading: the question
        // holds the way into the battle until Continue is clicked.
        game.Wait(1);

        Assert.Equal(SceneNames.Loading, game.Scene.Name);
        Assert.False(game.Application.IsQuitRequested);
        game.Click("Continue");
        game.WaitForScene(SceneNames.Game);
    }

    /// <summary>
    /// The second wave is announced as ordinary monsters on level 6 and as a boss on level 2.
    /// </summary>
    [Theory]
    [InlineData(6, "More monsters ahead!")]
    [InlineData(2, "A boss draws near!")]
    public void TheNextPhaseIsAnnouncedAndNeverBeginsOnADeadBoard(int level, string warning)
    {
        using var game = TestGame.InBattle(level);
        var enemies = game.Get<EnemyManager>();
        game.ArrangeBoard();
        // The copy keeps the loop valid should a death change the collection. The huge power is
        // there to kill each enemy with one hit.
        foreach (var enemy in enemies.GetAllEnemies().ToArray())
            enemy.OnDamageByBlock(new() { power = 1e6f, attackAccuracyRate = 100, Attribute = ChainAttribute.FIRE });

        game.Battle.CheckGameResult();
        // Pressed while the next phase is on its way; the last assertion checks that no popup is
        // open afterwards.
        game.Escape();
        // At 1.8 seconds the warning shows, the board is locked and no enemy stands. Half a second
        // later the board is open and the enemies are there.
        game.Wait(1.8f);
        Assert.True(game.ShowsText("Wave 2") && game.ShowsText(warning));
        Assert.False(game.Get<TurnManager>().CanTurnStart || enemies.IsRemainEnemyInThisPhase());

        game.Wait(0.5f);
        Assert.True(game.Get<TurnManager>().CanTurnStart && enemies.IsRemainEnemyInThisPhase());
        Assert.False(PopUpManager.IsPopUp || game.Get<ShuffleAndHintChecker>().CheckShuffle());
    }

    /// <summary>
    /// Colour 1 has two fire skills in the deck. Colour 5 has none, so its bullet gets power 1 and
    /// the isNoSkill mark.
    /// </summary>
    [Theory]
    [InlineData("111", 22, false)]
    [InlineData("555", 1, true)]
    public void ABulletHasThePowerOfItsColoursSkills(string row, float power, bool isNoSkill)
    {
        using var game = TestGame.InBattle(level: 20, new() { Prepare = fresh => fresh.EquipDeck(FireSkill, FireSkill + 1) });
        // A chance critical hit could otherwise change the expected power.
        game.Get<HeroCharacter>().ViewModel[Stat.CriticalRate] = 0;
        game.ArrangeBoard(row);

        // A cell is written as column, then row, so this chains columns 0 to 2 of row 4.
        game.Chain(Cells("04 14 24"));
        var attack = game.Find<BlockBullet>().NormalAttackData;

        Assert.Equal((power, isNoSkill), (attack.power, attack.isNoSkill));
    }

    [Fact]
    public void EachBlockOfAChainChargesEverySkillOfItsColourBeforeTheTurnEnds()
    {
        // The same skill is equipped twice to show that both copies charge: four blocks give each
        // 4 points, and the light skill stays at 0.
        using var game = TestGame.InBattle(level: 20, new() { Prepare = fresh => fresh.EquipDeck(FireSkill, FireSkill, LightSkill) });
        game.ArrangeBoard("1111");

        game.Chain(Cells("04 14 24 34"));
        game.WaitForTurn();

        Assert.Equal([4, 4, 0], game.Get<UIBattleSkillManager>().UIBattleSkills.Select(skill => skill.CurrentMagicPoint));
    }

    [Fact]
    public void ThePlayersCardsAreSortedByElement()
    {
        using var game = TestGame.InBattle(level: 1, new() { Prepare = fresh => fresh.EquipDeck(FireSkill + 1, LightSkill) });
        var cards = new GameSceneDataManager(game.Get<UserSkillDataContainer>(), game.Get<SpecHeroSkillGeneralDataContainer>());

        // FireSkill is expected though the deck above leaves it out, so the list is not limited to
        // that deck. The ids come in rising order.
        Assert.Equal([FireSkill, FireSkill + 1], cards.GetUserSkillDatasByAttribute(ChainAttribute.FIRE).Select(card => card.skillID));
        Assert.Empty(cards.GetUserSkillDatasByAttribute(ChainAttribute.Gray));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    public void AfterItsFirstUseATemplateMakesNoMoreObjects(int level)
    {
        using var game = TestGame.InBattle(level);
        var player = new BattlePlayer(game);

        // A new count is taken before each turn, until the battle has a result.
        for (var before = Census(); game.Battle.IsWin is null; before = Census())
        {
            player.PlayTurn();
            // Except compares name and count together. If a template goes from 5 objects to 6, its
            // old pair is left over and the test fails; a template first used in this turn was not
            // in the earlier count and passes.
            Assert.Empty(before.Except(Census()));
        }

        // Everything but the popups, counted by the template that made it.
        List<KeyValuePair<string, int>> Census() =>
        [
            .. game.Scene.Root.SelfAndDescendants().Where(item => item.GetInParents<PopUp>() is null).CountBy(item =>
                item.GetInParents<PoolObject>() switch { null => "scene", Enemy => "monster", var pooled => pooled.Host.Name }),
        ];
    }
}
