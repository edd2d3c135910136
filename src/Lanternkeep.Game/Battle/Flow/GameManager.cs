/*
 * Decides after each turn how the battle goes on: another move, the next phase, a win or a loss.
 * The first frame sets up the board, the monsters and the skills and then calls CheckGameResult,
 * which TurnManager reaches again through TurnComplete when a turn ends. Moves and skills enter
 * through TurnStart and NotifyHeroSkillStart, and TurnManager polls the completion flags exposed
 * here to know when they are over. Both endings run through EndWith, which locks the turns and
 * records the result in the connector before a banner leads on.
 */
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Battle;

/// <summary>Runs a battle from its first frame through its phases to its result.</summary>
public sealed class GameManager(
    SceneObject host,
    GameLobbySceneConnector connector,
    BoardManager board,
    EnemyManager enemies,
    HeroCharacter hero,
    UIBattleSkillManager skills,
    TurnManager turns,
    BulletLauncher bullets,
    ShuffleAndHintChecker checker,
    GameSceneCommonViewModel common,
    UIIngameTutorialMain tutorial) : Component(host)
{
    private const float PhaseAlertSeconds = 2;

    public static GameManager Instance => App.Get<GameManager>();

    public SpecLevel CurrentSpecLevel { get; } = connector.CurrentLevelSpec;

    public int CurrentBattlePhase { get; private set; } = 1;

    /// <summary>Null until the level is won or lost.</summary>
    public bool? IsWin { get; private set; }

    public bool IsInHeroSkillEffectPlay { get; set; }
    public bool IsInMonsterSkillPlay { get; set; }

    public bool IsInHeroSkillHitComplete { get; set; }

    public bool IsTurnComplete => turns.IsTurnComplete;

    public bool BulletComplete => bullets.IsComplete;

    public void TurnStart() => turns.StartUserTurn();

    public void TurnComplete()
    {
        ClearCombo();
        CheckGameResult();
    }

    public void NotifyHeroSkillStart()
    {
        // Lowered before the turn begins, because TurnManager ends a skill's turn once this is
        // true and no effect plays; a value left over from the last skill could end the new turn
        // too early.
        IsInHeroSkillHitComplete = false;
        turns.StartHeroTurn();
    }

    public void AttackEnemyOnMatching(Tile tile, BlockData blockData) => bullets.Fire(tile, blockData);

    public void AddCombo() => common.ComboCount.Value++;

    public void ClearCombo() => common.ComboCount.Value = 1;

    public void Revive() => turns.TurnLock(false);

    public void CheckGameResult()
    {
        // Monsters are asked about first, so a turn that fells the last of them counts as cleared
        // even if the hero fell in it too.
        if (enemies.IsRemainEnemyInThisPhase())
        {
            if (hero.IsAlive)
                ShuffleCheck();
            else
                GameFail();
            return;
        }

        enemies.ClearAllEnemies();
        // With three phases, clearing phase 1 or 2 leads on, and clearing phase 3 wins, since 3 <
        // 3 is false.
        if (CurrentBattlePhase < CurrentSpecLevel.TotalPhase)
            NextPhaseStart().Forget();
        else
            GameWin();
    }

    public void GameWin() => EndWith(isWin: true, PopUpNames.BattleWin, () =>
    {
        if (connector.IsTutorial(TutorialType.GameScene_1) || connector.IsTutorial(TutorialType.GameScene_2_Skill))
            connector.TutorialLevelEnd();
        else
            ShowResult(PopUpNames.LevelClear, "03. Level_Success");
    });

    public void GameFail() => EndWith(isWin: false, PopUpNames.Lose, () => ShowResult(PopUpNames.LevelFail, "04. Level_Failed"));

    /// <summary>
    /// Leaving during the banner still pays for a win; after a normal exit the connector has
    /// already cleared IsLevelStart, so SettleWin does nothing.
    /// </summary>
    protected override void OnCreated() => Host.Scene.Leaving += connector.SettleWin;

    protected override void OnFirstFrame()
    {
        SoundManager.Instance.PlayBGM(E_BGM.BGM_Ingame);
        board.GameStart(CurrentSpecLevel);
        enemies.GameStart(CurrentSpecLevel);
        skills.GameStart();
        if (connector.IsTutorialLevel)
            tutorial.SetContainer();
        else
            tutorial.Off();
        CheckGameResult();
    }

    private void ShuffleCheck()
    {
        while (checker.CheckShuffle())
            board.Shuffle(CurrentSpecLevel);
    }

    private async Task NextPhaseStart()
    {
        // The ended turn no longer blocks input, so this lock is what keeps a new one from
        // starting while the alert shows.
        turns.TurnLock(true);
        var alert = PopUpManager.Show<PopUpNextBattlePhaseAlert>(PopUpNames.NextBattlePhaseAlert);
        alert.SetPhase(CurrentBattlePhase + 1, CurrentSpecLevel.TotalPhase);
        await Delay(PhaseAlertSeconds);
        turns.TurnLock(false);
        PopUpManager.Close(alert);
        enemies.PhaseStart(++CurrentBattlePhase);

        // The turn that ended the last phase may have left the board without a move.
        CheckGameResult();
    }

    private void EndWith(bool isWin, string banner, Action afterBanner)
    {
        IsWin = isWin;
        turns.TurnLock(true);
        connector.SetGameResult(isWin);

        // The exit popup may have been opened during the last turn.
        PopUpManager.CloseAll();
        PopUpManager.Show<PopUp>(banner).AddCloseFinishedHandler(() =>
        {
            // A banner also goes when the game is closed under it.
            if (IsRunning)
                afterBanner();
        });
    }

    private void ShowResult(string popUpName, string step)
    {
        PopUpManager.Show<PopUp>(popUpName);
        AppEventManager.Instance.SendLevelClearRate(CurrentSpecLevel.level, step);
    }
}
