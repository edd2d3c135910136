using static Lanternkeep.Game.Design.SkillFunctionType;

namespace Lanternkeep.Game.Battle;

/// <summary>One stat that a skill function moves: up as a buff, down as a debuff.</summary>
/// <param name="Basis">Gives, for the stat's present value, what the skill's percentage is taken of.</param>
public sealed record StatChange(Stat Stat, Func<float, float> Basis)
{
    public static IReadOnlyList<StatChange> Of(SkillFunctionType function) => function switch
    {
        ATTACK_ACCURACY_DECREASE => [Relative(Stat.NormalAccuracy), Relative(Stat.SkillAccuracy)],
        ATTACK_POINT_INCREASE or ATTACK_POINT_DECREASE => [Stepped(Stat.AttackRate)],
        DEFENCE_POINT_INCREASE or DEFENCE_POINT_DECREASE => [Relative(Stat.Defence), Stepped(Stat.SkillDefenceRate)],
        ATTACK_POINT_AND_DEFENCE_POINT_INCREASE => [.. Of(ATTACK_POINT_INCREASE), .. Of(DEFENCE_POINT_INCREASE)],
        MANA_GENERATE_INCREASE => [Absolute(Stat.ManaRate)],
        MANA_GENERATE_DECREASE => [Stepped(Stat.ManaRate)],
        SKILL_DEFENCE_POINT_INCREASE or SKILL_DEFENCE_POINT_DECREASE => [Stepped(Stat.SkillDefenceRate)],
        LIGHT_SKILL_DEFENCE_POINT_INCREASE => [Relative(Stat.LightDefence)],
        FIRE_SKILL_DEFENCE_POINT_INCREASE or FIRE_SKILL_DEFENCE_POINT_DECREASE => [Relative(Stat.FireDefence)],
        SKILL_PERFECT_DEFENCE_RATE_INCREASE => [Relative(Stat.SkillPerfectDefenceRate)],
        SKILL_AVOID_RATE_INCREASE => [Relative(Stat.SkillAvoidRate)],
        CRITICAL_RATE_INCREASE => [Relative(Stat.CriticalRate)],
        RECOVERY_EFFECT_INCREASE or RECOVERY_EFFECT_DECREASE => [Stepped(Stat.RecoveryRate)],
        _ => [],
    };

    /// <summary>A rate that is still 0 takes the whole percentage; later changes take a percentage of the rate.</summary>
    private static StatChange Stepped(Stat stat) => new(stat, current => current == 0 ? 1 : MathF.Abs(current));

    private static StatChange Relative(Stat stat) => new(stat, current => current);

    private static StatChange Absolute(Stat stat) => new(stat, _ => 1);
}
