namespace Lanternkeep.Game.Battle;

/// <summary>The battle's top bar: the loot counter and the way out.</summary>
public sealed class UIIngameTop(SceneObject host, GameLobbySceneConnector connector, Application application, PopUpManager popUps)
    : Component(host)
{
    private readonly UIIngameTopLayout _layout = new(host);

    public Button ExitButton => _layout.Exit;

    public void ShowExitPopUp()
    {
        PopUpManager.Show<PopUp>(PopUpNames.LevelExit);
        AppEventManager.Instance.SendLevelClearRate(connector.CurrentLevelSpec.level, "02-1. Select_Level_ExitBnt");
    }

    protected override void OnCreated()
    {
        ExitButton.Clicked += ShowExitPopUp;
        application.QuitAsked += MayQuit;
    }

    protected override void OnDestroyed() => application.QuitAsked -= MayQuit;

    // A battle that is won or lost is settled.
    private bool MayQuit() => GameManager.Instance.IsWin is not null || LeaveBattleQuestion.MayQuit(connector, popUps);
}
