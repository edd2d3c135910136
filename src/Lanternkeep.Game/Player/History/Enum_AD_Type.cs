namespace Lanternkeep.Game.Player;

/// <summary>The place that showed a rewarded advertisement, stored by name.</summary>
public enum Enum_AD_Type
{
    FREE_TOWER_GEMSTONE = 0,
    FREE_SUMMON_SKILL = 1,
    FREE_TOWER_GEMSTONE_POPUP = 2,
}
