/*
 * Sorts merge objects into five kinds, numbered from zero in this order.
 */
namespace Lanternkeep.Game.Lobby;

public enum MergeObjectTemplateType
{
    General,
    Chest,
    Loot_Bubble,
    SkillCard,
    DimensionBox,
}
