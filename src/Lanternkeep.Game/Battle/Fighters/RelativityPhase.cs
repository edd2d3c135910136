namespace Lanternkeep.Game.Battle;

/// <summary>How the element of a hit relates to the element of the one who is hit.</summary>
public enum RelativityPhase
{
    Weak = 0,
    Normal = 1,
    Strong = 2,
}
