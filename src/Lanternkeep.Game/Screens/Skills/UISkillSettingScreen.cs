/*
 * Takes the SkillSetting menu ID, which the level-up screen opens when it closes.
 */
namespace Lanternkeep.Game.Screens;

public sealed class UISkillSettingScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.SkillSetting)
{
    public void ShowBattleStartButton() { }
}
