namespace Lanternkeep.Game.Screens;

/// <summary>The screen that a deck slot lies on.</summary>
public enum UIMySkillDeckItemPlace
{
    SpellEditingScreen = 0,
    StageInfoScreen = 1,
}
