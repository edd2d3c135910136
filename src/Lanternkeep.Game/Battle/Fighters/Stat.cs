namespace Lanternkeep.Game.Battle;

/// <summary>The numbers that the hero and the monsters have alike, and that buffs and debuffs change.</summary>
public enum Stat
{
    AttackRate,
    Defence,
    NormalAccuracy,
    SkillAccuracy,
    CriticalRate,
    SkillPerfectDefenceRate,
    SkillAvoidRate,
    SkillDefenceRate,
    FireDefence,
    DarknessDefence,
    LightDefence,
    NatureDefence,
    IceDefence,
    ManaRate,
    RecoveryRate,
}
