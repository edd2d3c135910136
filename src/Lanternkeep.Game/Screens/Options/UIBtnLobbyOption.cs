/*
 * Opens the options popup on a click; the handler is connected on the first frame.
 */
using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Screens;

public sealed class UIBtnLobbyOption(SceneObject host, Button btnMain) : Component(host)
{
    protected override void OnFirstFrame() =>
        btnMain.Clicked += () => LobbyPopUpHelper.Show<PopUpLobbyOption>(PopUpNames.LobbyOption);
}
