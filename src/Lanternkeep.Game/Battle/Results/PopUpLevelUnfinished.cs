using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

/// <summary>Shows what a level could still yield, and asks whether to give up or to go on. A tutorial cannot be given up.</summary>
public abstract class PopUpLevelUnfinished(SceneObject host, LevelUnfinishedLayout layout) : PopUp(host)
{
    protected static GameLobbySceneConnector Connector => GameLobbySceneConnector.Instance;

    protected override Button CloseButton => layout.Window.CloseButton;

    protected static void SendStep(string step) => AppEventManager.Instance.SendLevelClearRate(Connector.CurrentLevelSpec.level, step);

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        layout.GiveUp.Clicked += OnClickGiveUp;
        layout.GoOn.Clicked += OnClickRestart;
        layout.Loot.ShowLoot(LevelRoster.Of(Connector.CurrentLevelSpec, SpecMonsterGeneralDataContainer.Instance).Loot);
        if (Connector.IsTutorialLevel)
            layout.LeaveOnlyGoOn();
    }

    protected abstract void OnClickGiveUp();

    protected abstract void OnClickRestart();
}
