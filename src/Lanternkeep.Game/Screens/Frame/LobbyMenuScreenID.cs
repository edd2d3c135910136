/*
 * Ties menu buttons to the screens they open: a button passes its id to UILobbyMenuScreenMain.
 */
namespace Lanternkeep.Game.Screens;

public enum LobbyMenuScreenID
{
    /// <summary>No screen.</summary>
    NULL = 0,
    StageInfo = 1,
    Shop = 2,
    Inventory = 3,
    Message = 4,
    SkillSetting = 5,
    SkillGacha = 6,
    UserProfile = 7,
    Map = 8,
    SkillLevelUp = 9,
}
