namespace Lanternkeep.Game.Battle;

/// <summary>The battle's top bar: the loot counter and the way out.</summary>
public sealed class UIIngameTop(SceneObject host, GameLobbySceneConnector connector) : Component(host)
{
    private readonly UIIngameTopLayout _layout = new(host);

    public Button ExitButton => _layout.Exit;

    public void ShowExitPopUp()
    {
        PopUpManager.Show<PopUp>(PopUpNames.LevelExit);
        AppEventManager.Instance.SendLevelClearRate(connector.CurrentLevelSpec.level, "02-1. Select_Level_ExitBnt");
    }

    protected override void OnCreated() => ExitButton.Clicked += ShowExitPopUp;
}
