/*
 * Leads from a won level's loot to one of two ways out. On start it fills the loot shelf and, if
 * the gauge has a reward due, disables both buttons until that reward is completed. The next
 * button then offers the following level or goes home, and the close button goes home.
 */
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Battle;

/// <summary>Shows the loot of a won level, hands out a milestone's reward, and leads on or home.</summary>
public sealed class PopUpLevelClear(
    SceneObject host,
    GameLobbySceneConnector connector,
    SpecLevelDataContainer levels,
    AppEventManager events) : PopUp(host)
{
    private const float MilestoneDelay = 1.2f;

    /// <summary>Below this level a win leads straight on to the next.</summary>
    private const int FirstLevelToReturnHome = 10;

    private readonly LevelClearLayout _layout = new(host, connector);

    protected override Button CloseButton => _layout.Window.CloseButton;

    private int Level => connector.CurrentLevelSpec.level;

    // Merely hiding would leave the player on a finished board.
    public override void OnBackPressed()
    {
        if (CloseButton.Interactable)
            OnBtnCloseClickHandler();
    }

    public void OnClickRestart()
    {
        connector.LevelStart();
        PopUpManager.Close(this);
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Next.Clicked += OnClickNext;
        _layout.Loot.ShowLoot([.. connector.RewardLoots.Select(loot => (loot.Key, loot.Value))]);
        _layout.Arrow.SetActive(UILobbyTutorialMain.CurrentTutorialType == TutorialType.GameScene_3);
        CheckHasLevel10Reward();
    }

    protected override void OnBtnCloseClickHandler()
    {
        events.SendLevelClearRate(Level, "03-2. Select_Level_ExitBnt");
        ReturnHome();
    }

    private void CheckHasLevel10Reward()
    {
        if (!_layout.Gage.CanReward())
            return;

        // This blocks the back key too, since OnBackPressed checks the close button. Here only the
        // gauge's completion event enables them again, and it is subscribed to before the reward
        // popup is scheduled.
        _layout.Next.Interactable = CloseButton.Interactable = false;
        _layout.Gage.OnRewardCompletedEvent += () =>
        {
            _layout.Next.Interactable = CloseButton.Interactable = true;
            _layout.Gage.Host.SetActive(false);
        };
        this.After(MilestoneDelay, () => _layout.Gage.ShowRewardPopUp().Forget());
    }

    private void OnClickNext()
    {
        events.SendLevelClearRate(Level, "03-1. Select_Level_NextBnt");
        // Outside the tutorial, level 9 leads on to 10, while 10 leads home unless ISFirstUser is
        // set. A level without a successor in the data also leads home, through the null check
        // below.
        var leadsOn = !connector.IsTutorialLevel && (Level < FirstLevelToReturnHome || UserCommonDataContainer.ISFirstUser);
        if (leadsOn && levels.GetSpecLevel(Level + 1) is { } next)
            Offer(next);
        else
            ReturnHome();
    }

    private void Offer(SpecLevel next)
    {
        connector.LevelExitKeepIngame(LevelExitReason.SUCCESS);
        PopUpManager.Close(this);
        PopUpManager.Show<PopUpLevelStartAfterSuccess>(PopUpNames.LevelStartAfterSuccess).SetData(next);
        // Takes next.level rather than Level, which reads the connector's current spec; that is
        // set to the next level only when the player starts it and can pay.
        events.SendLevelClearRate(next.level, "01. Level_StartPopup_Show");
    }

    private void ReturnHome()
    {
        if (connector.IsTutorialLevel)
            connector.TutorialLevelEnd();
        else
            connector.LevelExit(LevelExitReason.SUCCESS);
        PopUpManager.Close(this);
    }
}
