/*
 * Fixes the screen id to Map; UIBtnLobbyMainViewChanger derives from it and replaces the tap.
 */
namespace Lanternkeep.Game.Screens;

public class UIBtnLobbyMapMenu(SceneObject host, Button btnMain, ClickHint hint)
    : UIBtnLobbyHintMenu(host, btnMain, LobbyMenuScreenID.Map, hint);
