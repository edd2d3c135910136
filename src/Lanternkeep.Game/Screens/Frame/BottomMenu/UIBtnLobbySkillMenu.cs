/*
 * Opens the SkillSetting screen, with tap and hint handling inherited from UIBtnLobbyHintMenu.
 */
namespace Lanternkeep.Game.Screens;

public sealed class UIBtnLobbySkillMenu(SceneObject host, Button btnMain, ClickHint hint)
    : UIBtnLobbyHintMenu(host, btnMain, LobbyMenuScreenID.SkillSetting, hint);
