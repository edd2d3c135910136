namespace Lanternkeep.Game.Design;

/// <summary>The options that the game reads. A value's name is its key.</summary>
public enum OptionKeyEnum
{
    Free_Skill_Gacha_Inverval = 0,
}
