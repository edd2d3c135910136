namespace Lanternkeep.Game.Screens;

/// <summary>One slide of the experience gauge.</summary>
public readonly record struct LevelUpGageBufferData(int TargetLevel, int CurrentExp, int NeedExp)
{
    /// <summary>Stands in for the need of a skill's last level.</summary>
    public const int LastLevel = -1;
}
