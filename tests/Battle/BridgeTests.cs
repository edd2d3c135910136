/*
 * Checks what a battle costs and pays: energy at the start, loot, experience, cards and level
 * progress at the end. Cases act on the connector between lobby and battle, or win the battle
 * itself, and then read the player's stored data through the small properties at the top. Some
 * restart the game in the middle of a reward, to show that it was stored before its animation had
 * finished.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests.Battle;

public sealed class BridgeTests : IDisposable
{
    private const int Coin = 1110101;

    private readonly TestGame _game = TestGame.InBattle(level: 1);

    /// <summary>
    /// This property and those below look their object up on each use, so after a restart they read
    /// from the game that is running then.
    /// </summary>
    private GameLobbySceneConnector Bridge => _game.Connector;
    private UserCommonDataContainer Player => _game.Get<UserCommonDataContainer>();
    private int Bubbles => _game.Get<UserLobbyWorldDataContainer>().GetBubbleLootCount();
    private int Cards => _game.Get<UserSkillDataContainer>().GetMySkillList().Count;
    private int Exp => _game.Get<UserHeroDataContainer>().GetCurrentHeroExp();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, 0, true, 0)]
    [InlineData(0, 10, true, 0)]
    [InlineData(7, 10, true, 7)]
    [InlineData(4, 0, false, 4)]
    public void AStartCostsFiveEnergyUnlessEnergyIsFree(int energy, int freeTime, bool starts, int energyLeft)
    {
        SetEnergy(energy);
        if (freeTime > 0)
            Player.AddEnergyTime(freeTime, useDisplayUpdate: false);

        Assert.Equal(starts, Bridge.LevelStart());

        // A start that goes through both marks the level as started and begins loading a scene; a
        // refused one does neither and keeps the energy, as with 4 of the 5 needed.
        Assert.Equal((starts, starts, energyLeft), (Bridge.IsLevelStart, App.Scenes.IsLoading, Player.GetEnergy()));
    }

    [Fact]
    public void ARefusedRestartLeavesForTheTownWhenItsAlertCloses()
    {
        SetEnergy(0);

        Bridge.LevelRestart();
        _game.WaitFor<PopUpAlertIngame>();
        _game.Click("Ok");

        _game.WaitForScene(SceneNames.Lobby);
    }

    [Theory]
    [InlineData(true, 1, 2, 0)]
    [InlineData(true, 4, 4, 0)]
    [InlineData(false, 1, 1, 1)]
    public void OnlyAWinPaysAndOnlyTheNewestLevelAdvances(bool isWin, int nextLevel, int nextLevelAfter, int losses)
    {
        // The battle is level 1. With next level 1 it is the newest and a win moves on to 2; with
        // next level 4 it is a replay and the 4 stays.
        Player.SetNextLevel(nextLevel);
        var bubbles = Bubbles;
        Bridge.AddLoot(Coin, 2);
        Bridge.AddHeroExp(7);

        Bridge.SetGameResult(isWin);
        Bridge.LevelExitKeepIngame(LevelExitReason.SUCCESS);
        // The level is left a second time on purpose: this must not pay again, nor count a second
        // loss.
        Bridge.LevelExit(LevelExitReason.QUIT);

        Assert.Equal((nextLevelAfter, losses), (Player.GetNextLevel(), Player.LoseCount));
        Assert.Equal(isWin ? (bubbles + 1, 7) : (bubbles, 0), (Bubbles, Exp));
    }

    [Theory]
    [InlineData(TutorialType.GameScene_1, 0)]
    [InlineData(TutorialType.GameScene_2_Skill, 0)]
    [InlineData(TutorialType.GameScene_3, 7)]
    public void ALostTutorialBattleRestartsForFreeAndOnlyTheLastOnePays(TutorialType type, int exp)
    {
        SetEnergy(5);
        Bridge.StartTutorialLevel(type);
        Bridge.SetGameResult(false);

        Bridge.LevelRestart();
        Assert.True(Bridge.IsTutorial(type) && Bridge.IsLevelStart);

        // Experience is gathered after the restart, so what is paid comes from the second attempt.
        Bridge.AddHeroExp(7);
        Bridge.SetGameResult(true);
        Bridge.TutorialLevelEnd();
        // The energy is still 5 after a start and a restart, and neither the loss nor the win
        // touches the loss count or the next level.
        Assert.Equal((exp, 5, 1, 0), (Exp, Player.GetEnergy(), Player.GetNextLevel(), Player.LoseCount));
    }

    [Fact]
    public void AWinStillPaysWhenTheGameIsClosedOnItsBanner()
    {
        Bridge.AddLoot(Coin, 2);
        Bridge.AddHeroExp(7);
        _game.Battle.GameWin();

        // The game closes right after the win, with no wait for the banner, so the pay must
        // already be stored.
        _game.Restart();

        Assert.Equal((1, 7, 2), (Bubbles, Exp, Player.GetNextLevel()));
    }

    [Fact]
    public void TheTenthLevelsCardIsKeptAndCountsAsTakenWhenTheGameIsClosedWhileItShakes()
    {
        var cards = Cards;
        // Next level 11 means that the tenth is beaten, which is enough to bring up its reward
        // after a win in level 1.
        Player.SetNextLevel(11);
        _game.Battle.GameWin();
        _game.WaitFor<PopUpLevel10RewardSkill>();
        _game.Click("Open");

        _game.Restart();

        Assert.Equal((cards + 1, true), (Cards, Player.IsRewardLevel10));
    }

    [Fact]
    public void LootIsWonAtOnceAndCountedAsItsIconsLand()
    {
        // The second reward names the same item but sets no count, and must add nothing to the
        // three.
        var monster = new SpecMonsterGeneral { Reward01ObjectID = Coin, Reward01Count = 3, Reward02ObjectID = Coin };
        var counter = _game.Get<UIIngameTopLootInfo>();

        _game.Get<LootDropper>().Drop(monster, Vector2.Zero);
        // The loot is booked at once, while the counter on screen stays at 0 until the icons have
        // landed.
        Assert.Equal((3, 3, 0), (Bridge.RewardLoots[Coin], _game.FindAll<LootItem>().Count(), counter.Amount));

        _game.Wait(1.2f);
        Assert.Equal((3, 0, 3), (Bridge.RewardLoots[Coin], _game.FindAll<LootItem>().Count(), counter.Amount));
    }

    /// <summary>
    /// Spends the difference, so a target above the present energy is a negative spend that adds:
    /// from 5 to 7 it spends -2.
    /// </summary>
    private void SetEnergy(int energy) => Player.SpendEnergy(Player.GetEnergy() - energy);
}
