namespace Lanternkeep.Game.Design;

/// <summary>Whether a skill slot acts once or lingers as a buff or debuff.</summary>
public enum SkillType
{
    NORMAL = 0,
    BUFF = 1,
    DEBUFF = 2,
    DEBUFF_CANT_DESPEL = 3,
}
