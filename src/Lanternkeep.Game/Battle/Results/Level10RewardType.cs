namespace Lanternkeep.Game.Battle;

/// <summary>The two rewards on a new player's way to the tenth level.</summary>
public enum Level10RewardType
{
    Energy = 0,
    Spell = 1,
}
