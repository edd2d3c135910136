namespace Lanternkeep.Game.Battle;

/// <summary>After a defeat: try again or give up. Closing it shows the lost board, whose exit button is still a way out.</summary>
public sealed class PopUpLevelFail(SceneObject host)
    : PopUpLevelUnfinished(host, LevelUnfinishedLayout.ForFail(host, costsEnergy: !Connector.IsTutorialLevel))
{
    // A lost tutorial board has no other way on than this popup.
    protected override void OnPopUpCreated() => PopupWidget.HidesOnBack = !Connector.IsTutorialLevel;

    protected override void OnClickRestart()
    {
        SendStep("04-1. Select_Level_RestartBnt");
        PopUpManager.Close(this);
        Connector.LevelRestart();
    }

    protected override void OnClickGiveUp()
    {
        SendStep("04-99. Select_Level_GiveupBnt");
        Connector.LevelExit(LevelExitReason.FAIL);
        PopUpManager.Close(this);
    }
}
