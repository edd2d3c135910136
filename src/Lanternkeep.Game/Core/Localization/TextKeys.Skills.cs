/*
 * String-table keys for drawing skills, editing the deck and levelling up. A key's row holds one
 * column per language, and a language without a column, such as traditional Chinese, reads the
 * English one. A backslash followed by n in the row becomes a line break, so these texts can span
 * several lines.
 */
namespace Lanternkeep.Game.Core;

// Drawing skills, the deck and levelling up
public static partial class TextKeys
{
    public const string SkillRank = "550001";
    public const string SkillRankDescription = "550002";
    public const string SummonSkills = "550003";
    public const string OpenAllCards = "550004";
    public const string TapCardsToTurn = "550005";
    public const string NewSkill = "550006";
    public const string SkillDeck = "550007";
    public const string OwnedSkills = "550008";
    public const string DeckHint = "550009";
    public const string DeckEditingHint = "550010";
    public const string DeckDone = "550011";
    public const string SkillPower = "550012";
    public const string BlockPower = "550013";
    public const string SkillMana = "550014";
    public const string ChooseFodder = "550015";
    public const string NoFodder = "550016";
    public const string SkillMaxLevel = "550017";
    public const string SkillStrengthened = "550018";
    public const string DeckLessonDone = "550019";
    public const string DeckLessonClose = "550020";
    public const string SkillLevelUpButton = "550021";
}
