/*
 * String-table keys for a battle's outcome, leaving it, its loot, milestones and the hero's
 * figures. LocalizingStringManager looks them up: if 525001 had no row, the player would read "Key
 * : 525001" and a warning would be logged. If a key has two rows, the first one counts.
 */
namespace Lanternkeep.Game.Core;

public static partial class TextKeys
{
    public const string Victory = "525001";
    public const string Defeat = "525002";
    public const string LevelCleared = "525003";
    public const string LevelFailed = "525004";
    public const string LevelFailedAdvice = "525005";
    public const string LeaveBattle = "525006";
    public const string LeaveBattleWarning = "525007";
    public const string GiveUp = "525008";
    public const string TryAgain = "525009";
    public const string PossibleLoot = "525010";
    public const string MonstersAhead = "525011";
    public const string NoLoot = "525012";
    public const string MilestoneHint = "525013";
    public const string MilestoneTitle = "525014";
    public const string MilestoneEnergy = "525015";
    public const string MilestoneCard = "525016";
    public const string HeroHealth = "525017";
    public const string HeroShield = "525018";
    public const string HeroDefence = "525019";
    public const string ChainAccuracy = "525020";
    public const string SkillAccuracy = "525021";
}
