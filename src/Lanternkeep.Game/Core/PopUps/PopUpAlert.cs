using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Core;

/// <summary>A message in the lobby.</summary>
public sealed class PopUpAlert(SceneObject host) : PopUpMessage(host)
{
    protected override void OnBtnCloseClickHandler() => LobbyPopUpHelper.Close(this);
}
