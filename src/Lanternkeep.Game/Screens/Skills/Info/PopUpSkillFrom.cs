namespace Lanternkeep.Game.Screens;

/// <summary>Where the skill info popup was opened from, which decides its buttons.</summary>
public enum PopUpSkillFrom
{
    Deck = 0,
    MySkill = 1,
    NotMySkill = 2,
    LevelUp = 3,
    Skill_Gacha = 4,
    LevelStart = 5,
}
