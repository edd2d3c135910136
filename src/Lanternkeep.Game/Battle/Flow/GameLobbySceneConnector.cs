namespace Lanternkeep.Game.Battle;

/// <summary>Carries a level from the town into the battle, and its result, loot and experience back.</summary>
public sealed class GameLobbySceneConnector(
    UserCommonDataContainer player,
    UserHeroDataContainer heroes,
    UserLobbyWorldDataContainer world,
    FireBaseDBFunction history)
{
    public const int EnergyCost = 5;

    private static readonly Dictionary<TutorialType, TutorialType> CutsceneBefore = new()
    {
        [TutorialType.GameScene_1] = TutorialType.Cutscene_1,
        [TutorialType.GameScene_2_Skill] = TutorialType.Cutscene_2_User_Name,
        [TutorialType.GameScene_3] = TutorialType.Cutscene_6,
    };

    private readonly Dictionary<int, int> _rewardLoots = [];

    public static GameLobbySceneConnector Instance => App.Get<GameLobbySceneConnector>();

    /// <summary>The level to play; set it before a start.</summary>
    public SpecLevel CurrentLevelSpec
    {
        get => field ?? throw new InvalidOperationException("No level has been chosen.");
        set;
    }

    /// <summary>While a level is under way, the loading scene leads to the battle instead of the town.</summary>
    public bool IsLevelStart { get; private set; }

    public bool IsWin { get; private set; }

    public bool IsTutorialLevel { get; private set; }

    public TutorialType CurrentIngameTutorialType { get; private set; }

    /// <summary>The amount of each object that the battle has yielded so far.</summary>
    public IReadOnlyDictionary<int, int> RewardLoots => _rewardLoots;

    public int HeroExp { get; private set; }

    /// <summary>Whether the level being played is that tutorial battle.</summary>
    public bool IsTutorial(TutorialType type) => IsTutorialLevel && CurrentIngameTutorialType == type;

    public bool HasFreeEnergy() => player.EnoughTimeEnergy();

    /// <summary>Pays for the level and loads it. Without enough energy it says so and answers false.</summary>
    public bool LevelStart()
    {
        _rewardLoots.Clear();
        (IsWin, IsTutorialLevel, HeroExp) = (false, false, 0);
        IsLevelStart = player.EnoughEnergy(EnergyCost);
        if (!IsLevelStart)
        {
            Refuse();
            return false;
        }

        if (!HasFreeEnergy())
            player.SpendEnergy(EnergyCost);
        AppEventCommonParameters.SetLastPlayedLevelNumber(CurrentLevelSpec.level);
        AppEventManager.Instance.SendLevelClearRate(CurrentLevelSpec.level, "02. Level_Start");
        history.SaveLevelStartHistory(CurrentLevelSpec.level);
        ChangeScene();
        return true;
    }

    /// <summary>Plays a lost level again; a tutorial battle stays one, and stays free.</summary>
    public void LevelRestart()
    {
        if (IsTutorialLevel)
            StartTutorialLevel(CurrentIngameTutorialType);
        else if (LevelStart())
            history.SaveLevelReStartHistory(CurrentLevelSpec.level);
    }

    /// <summary>Starts a tutorial battle. It costs nothing and counts as done from its start.</summary>
    public void StartTutorialLevel(TutorialType type)
    {
        (IsWin, IsTutorialLevel, IsLevelStart, HeroExp, CurrentIngameTutorialType) = (false, true, true, 0, type);
        SaveTutorialHistory();
        ChangeScene();
    }

    public void AddLoot(int itemID, int itemAmount) => _rewardLoots[itemID] = _rewardLoots.GetValueOrDefault(itemID) + itemAmount;

    public void AddHeroExp(int exp) => HeroExp += exp;

    public void SetGameResult(bool isWin)
    {
        IsWin = isWin;
        if (IsTutorialLevel)
            return;
        if (!isWin)
            player.AddLoseCount();
        else if (player.GetNextLevel() == CurrentLevelSpec.level)
            player.MoveToNextLevel();
    }

    public void LevelExit(LevelExitReason reason)
    {
        LevelExitKeepIngame(reason);
        ChangeScene();
    }

    /// <summary>Ends the level and pays for a win, but stays in the battle scene until <see cref="LevelEndJust"/>.</summary>
    public void LevelExitKeepIngame(LevelExitReason reason)
    {
        EndLevel(isRewarded: IsWin);
        history.SaveLevelEndHistory(CurrentLevelSpec.level, IsWin, reason);
    }

    public void LevelEndJust() => ChangeScene();

    /// <summary>Leaves a tutorial battle. Only the last of the three pays.</summary>
    public void TutorialLevelEnd()
    {
        SaveTutorialHistory();
        EndLevel(isRewarded: IsWin && CurrentIngameTutorialType == TutorialType.GameScene_3);
        ChangeScene();
    }

    /// <summary>Pays for a won level that the player has not left yet, for when the game is closed on its result.</summary>
    public void SettleWin()
    {
        if (!IsWin || !IsLevelStart)
            return;
        if (IsTutorialLevel)
            TutorialLevelEnd();
        else
            LevelExitKeepIngame(LevelExitReason.SUCCESS);
    }

    private static void ChangeScene() => App.Scenes.Load(SceneNames.Loading);

    private void EndLevel(bool isRewarded)
    {
        // A level pays once, however many ways out are taken.
        if (isRewarded && IsLevelStart)
        {
            heroes.AddCurrentHeroEXP(HeroExp);
            world.CreateBubbleLootFromBattle(_rewardLoots);
        }

        IsLevelStart = false;
    }

    private void Refuse()
    {
        var alert = PopUpManager.Show<PopUpAlertIngame>(PopUpNames.AlertIngame);
        alert.SetDataByLocalKey(TextKeys.NotEnoughEnergy);
        if (App.Scenes.Current.Name == SceneNames.Game)
            alert.AddCloseStartHandler(() => LevelExit(LevelExitReason.NO_ENERGY));
    }

    private void SaveTutorialHistory()
    {
        if (!CutsceneBefore.TryGetValue(CurrentIngameTutorialType, out var cutscene))
            return;
        player.SaveTutorialHistory(cutscene);
        player.SaveTutorialHistory(CurrentIngameTutorialType);
    }
}
