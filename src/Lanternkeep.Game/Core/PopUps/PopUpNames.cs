/*
 * Holds the names that tie a popup's registration to its opening. AddPopUp registers a template
 * under a name as a service key, and PopUpManager looks up the same string in the current scene's
 * services, throwing KeyNotFoundException when that scene has none. The name also becomes the name
 * of the popup's host object, which Show, Hide, ShowHidedPopUp and IsActiveNow compare with, so
 * two popups sharing a value would be hidden and shown together.
 */
namespace Lanternkeep.Game.Core;

public static class PopUpNames
{
    public const string Alert = "PopUpAlert";
    public const string AlertIngame = "PopUpAlertIngame";
    public const string NetworkError = "PopUpNetworkError";
    public const string SaveUnreadable = "PopUpSaveUnreadable";
    public const string SaveInUse = "PopUpSaveInUse";
    public const string QuitUnsaved = "PopUpQuitUnsaved";
    public const string BattleWin = "PopUpBattleWin";
    public const string Lose = "PopUpLose";
    public const string LevelClear = "PopUpLevelClear";
    public const string LevelFail = "PopUpLevelFail";
    public const string LevelExit = "PopUpLevelExit";
    public const string LevelStartAfterSuccess = "PopUpLevelStartAfterSuccess";
    public const string Level10RewardSkill = "PopUpLevel10RewardSkill";
    public const string NextBattlePhaseAlert = "PopUpNextBattlePhaseAlert";
    public const string HeroInfo = "PopUpHeroInfo";
    public const string HeroLevelUp = "PopUpHeroLevelUp";
    public const string SkillInfo = "PopUpSkillInfo";
    public const string SkillLevelUpResult = "PopUpSkillLevelUpResult";
    public const string SkillCardOpen = "PopUpSkillCardOpen";
    public const string Reward = "PopUpReward";
    public const string UserName = "PopUpUserName";
    public const string LobbyOption = "PopUpLobbyOption";
    public const string Language = "PopUpLanguage";
    public const string BuildingInfo = "PopUpBuildingInfo";
    public const string BuildingUpgrade = "PopUpBuildingUpgrade";
    public const string ChestOpen = "PopUpChestOpen";
    public const string DimensionBoxOpen = "PopUpDimensionBoxOpen";
}
