using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;
using R3;

namespace Lanternkeep.Game.Tutorial;

/// <summary>The town's tutorial layer: it plays the cutscene that is due and hands over to what follows it.</summary>
public sealed partial class UILobbyTutorialMain(
    SceneObject host,
    SceneObject town,
    LobbyInterfaceLayout bars,
    Camera worldCam,
    CameraTouchDrag cameraDrag,
    CameraTouchZoom cameraZoom,
    LobbyTileManager tiles,
    LobbyMergeEngine touch,
    LobbyMergeMatchingManager placement,
    SpecLevelDataContainer levels,
    UserCommonDataContainer player,
    GameLobbySceneConnector connector,
    AppEventManager analytics,
    PackedFiles files) : Component(host)
{
    private const float ZoomSeconds = 0.7f;

    /// <summary>How far a cut-out reaches beyond its target.</summary>
    private const float Margin = 14;

    /// <summary>The step being shown. Screens read it to switch on their guided behaviour.</summary>
    public static TutorialType CurrentTutorialType
    {
        get => TutorialState.Instance.CurrentTutorialType;
        private set => TutorialState.Instance.CurrentTutorialType = value;
    }

    public LobbyTutorialLayout Layout { get; } = new(host);

    private CutSceneData Story => field ??= TutorialJson.Parse<CutSceneData>(files.ReadAllText(CutSceneData.FileName));

    /// <summary>Starts the step that is due at this visit to the lobby, or switches the layer off.</summary>
    public void StartWhatIsDue()
    {
        // The game was closed during the map step, and nothing is left to teach.
        if (player.GetTutorialType() == TutorialType.FirstUserTutorialComplete)
            player.SaveTutorialHistory(TutorialType.FirstUserTutorialComplete);

        if (!player.HasTutorial() && !player.HasFirstLoseTutorial())
        {
            Off();
            return;
        }

        Host.SetActive(true);
        cameraDrag.CanUse = cameraZoom.CanUse = false;
        if (player.HasTutorial())
            StartCutscene(player.GetTutorialType());
        else
            StartFirstLoseSkillSummonTutorial();
    }

    /// <summary>Hands the whole lobby back to the player.</summary>
    public void Off()
    {
        Init();
        Host.SetActive(false);
        ShowBars(top: true, bottom: true);
        touch.TouchLockByTutorial = touch.CameraLockByTutorial = false;
        cameraDrag.CanUse = cameraZoom.CanUse = true;
    }

    /// <summary>Hides every hint and the cutscene.</summary>
    public void Init()
    {
        Layout.HideAll();
        town.Alpha = 1;
    }

    /// <summary>For developers: plays the cutscene at that place in the file.</summary>
    public void Test(int index)
    {
        Host.SetActive(true);
        Layout.Cutscene.StartCutScene(Story.cutsceneDatas[index]);
    }

    protected override void OnCreated()
    {
        Layout.Cutscene.OnEndCutsceneEvent += OnCutsceneEnd;
        Layout.Blocker.Tapped += OnBlockerTapped;
        During<LobbyTutorialMergeMessage>(TutorialType.Merge, PointAtMergedObject);
        During<LobbyTutorialObjectObtainMessage>(TutorialType.Merge, () => EndMergeStep().Forget());
        During<TutorialSkillSummonMessage>(TutorialType.Skill_Summon_Editing, PointAtDeckButton);
        During<TutorialSkillEditingEndMessage>(TutorialType.Skill_Summon_Editing, EndSummonStep);
        During<TutorialCastleToolTipMenuMessage>(TutorialType.Castle_Upgrade, PointAtUpgradeButton);
        During<TutorialCastleUpgradePopUpMessage>(TutorialType.Castle_Upgrade, HoldInput);
        During<TutorialCastleUpgradePopUpCloseMessage>(TutorialType.Castle_Upgrade, EndCastleStep);
        During<SkillCardPopUClosed>(TutorialType.Spit_Skill_Card, EndSkillCardStep);
        During<MapTutorialEndMessage>(TutorialType.Map, EndMapStep);
        During<FirstLoseTutorialEndMessage>(TutorialType.FirstLoseTutorial, EndFirstLoseStep);
    }

    /// <summary>Screens are shared between steps, so a message counts only in the step that waits for it.</summary>
    private void During<TMessage>(TutorialType step, Action handler) =>
        App.Messages.Receive<TMessage>().Where(_ => IsRunning && CurrentTutorialType == step).Subscribe(_ => handler()).AddTo(this);

    private void StartCutscene(TutorialType step)
    {
        CurrentTutorialType = step;
        Init();
        Layout.Cutscene.StartCutScene(Story.Of(step));

        // The town is covered, so it need not be drawn; it stays active, so its timers run on.
        town.Alpha = 0;
        touch.TouchLockByTutorial = true;
        if (step == TutorialType.Cutscene_1)
            analytics.SendFTUE("04. Start Tutorial");
    }

    private void OnCutsceneEnd(TutorialType cutscene)
    {
        switch (cutscene)
        {
            case TutorialType.Cutscene_1:
                StartBattle(TutorialType.GameScene_1, level: 1);
                analytics.SendFTUE("07-01. Cut Scene 1 Tutorial Complete");
                break;
            case TutorialType.Cutscene_2:
                PopUpManager.Show<PopUpUserName>(PopUpNames.UserName, () => StartCutscene(TutorialType.Cutscene_2_User_Name));
                break;
            case TutorialType.Cutscene_2_User_Name:
                analytics.SendFTUE("07-03. Cut Scene 2 Tutorial Complete");
                StartBattle(TutorialType.GameScene_2_Skill, level: 2);
                break;
            case TutorialType.Cutscene_3:
                analytics.SendFTUE("07-03. Cut Scene 3 Tutorial Complete");
                BeginMineTap();
                break;
            case TutorialType.Cutscene_4_5:
                analytics.SendFTUE("07-07. Cut Scene 5 Tutorial Complete");
                BeginSummonStep();
                break;
            case TutorialType.Cutscene_6:
                analytics.SendFTUE("07-09. Cut Scene 6 Tutorial Complete");
                StartBattle(TutorialType.GameScene_3, level: 3);
                break;
            case TutorialType.Cutscene_7:
                analytics.SendFTUE("07-11. Cut Scene 7 Tutorial Complete");
                BeginCastleStep();
                break;
            case TutorialType.Cutscene_8:
                analytics.SendFTUE("07-13. Cut Scene 8 Tutorial Complete");
                BeginSkillCardStep();
                break;
            case TutorialType.Cutscene_9:
                analytics.SendFTUE("07-15. Cut Scene 9 Tutorial Complete");
                BeginMapStep();
                break;
        }
    }

    private void StartBattle(TutorialType battle, int level)
    {
        CurrentTutorialType = battle;
        connector.CurrentLevelSpec = levels.GetTutorialLevel(level);
        connector.StartTutorialLevel(battle);
    }

    /// <summary>A step counts as done from its beginning, so one that is cut off is not repeated.</summary>
    private void Begin(TutorialType step, TutorialType cutscene)
    {
        Init();
        CurrentTutorialType = step;
        player.SaveTutorialHistory(cutscene);
        player.SaveTutorialHistory(step);
    }

    /// <summary>Clears the hints and lets the player watch, but not touch, what happens next.</summary>
    private void HoldInput()
    {
        Init();
        Layout.TransparentBlocker.SetActive(true);
    }

    private void ShowBars(bool top, bool bottom)
    {
        bars.Top.SetActive(top);
        bars.BottomMenu.Host.SetActive(bottom);
    }

    private Tween ZoomTo(float size) =>
        this.Tween(worldCam.OrthographicSize, size, ZoomSeconds, now => worldCam.OrthographicSize = now);

    private static Building BuildingOf(BuildingType type) =>
        LobbyManager.Instance.GetBuildingByType(type) ?? throw new InvalidOperationException($"The town has no {type}.");
}
