namespace Lanternkeep.Game.Battle;

/// <summary>Behind the battle's exit button: play on or give up.</summary>
public sealed class PopUpLevelExit(SceneObject host) : PopUpLevelUnfinished(host, LevelUnfinishedLayout.ForExit(host))
{
    protected override void OnClickRestart() => PopUpManager.Close(this);

    protected override void OnClickGiveUp()
    {
        Connector.LevelExit(LevelExitReason.QUIT);
        PopUpManager.Close(this);
        SendStep("02-2. Select_Level_EscapeBnt");
    }
}
