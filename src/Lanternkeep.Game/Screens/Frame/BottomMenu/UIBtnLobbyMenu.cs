namespace Lanternkeep.Game.Screens;

/// <summary>A button of the bottom menu that opens a menu screen.</summary>
public class UIBtnLobbyMenu(SceneObject host, Button btnMain, LobbyMenuScreenID targetScreenId) : Component(host)
{
    public Button BtnMain { get; } = btnMain;

    public virtual void Init() => BtnMain.Clicked += OnClick;

    public virtual void OnClick() => UILobbyMenuScreenMain.Instance.ShowScreen(targetScreenId);
}
