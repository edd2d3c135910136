namespace Lanternkeep.Game.Screens;

/// <summary>Where a drawn card comes from.</summary>
public enum SkillGachaChoiceType
{
    /// <summary>A skill card that lay in the town.</summary>
    All = 0,
    Normal_One = 1,
    Advanced_One = 2,
    Normal_Ten = 3,
    Advanced_Ten = 4,

    /// <summary>The free draw, after an advertisement.</summary>
    Free = 5,

    /// <summary>The prize of the level-clear gauge.</summary>
    Level_10_Reward = 6,
}
