/*
 * Tells on which of two screens a deck slot is placed.
 */
namespace Lanternkeep.Game.Screens;

public enum UIMySkillDeckItemPlace
{
    SkillSettingScreen = 0,
    StageInfoScreen = 1,
}
