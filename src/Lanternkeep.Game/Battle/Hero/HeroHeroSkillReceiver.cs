/*
 * Applies skill effects to the hero. Act handles effects that land at once: damage, mana and
 * healing. Buffs and debuffs that last pass through Accepts, then OnBegun and OnEnded, which keep
 * stats, icons and the usability of her skills in step. Attack buffs that wait for a hit are held
 * back in OnBegun and applied by CheckWhenBeAttackedBuffOnDamageTime.
 */
using static Lanternkeep.Game.Design.SkillFunctionCondition;
using static Lanternkeep.Game.Design.SkillFunctionType;

namespace Lanternkeep.Game.Battle;

/// <summary>What the monsters' skills, and her own, do to the hero.</summary>
public sealed class HeroHeroSkillReceiver(HeroCharacter hero) : SkillReceiver(hero, hero.ViewModel)
{
    // Only these change the hero's stats or show an icon. Any other is just kept and counted down.
    private static readonly HashSet<SkillFunctionType> ShownBuffs =
    [
        ATTACK_POINT_INCREASE, MANA_GENERATE_INCREASE, MANA_INCREASE, DEFENCE_POINT_INCREASE, LIGHT_SKILL_DEFENCE_POINT_INCREASE,
        SKILL_DEFENCE_POINT_INCREASE, SKILL_PERFECT_DEFENCE_RATE_INCREASE, SKILL_AVOID_RATE_INCREASE,
        IMMUNE_NEW_DEBUFF_AND_KEEP_PRESENT_DEBUFF, BE_GHOST, CRITICAL_RATE_INCREASE, COUNTERSTRIKE, FIRE_SKILL_DEFENCE_POINT_INCREASE,
        RECOVERY_EFFECT_INCREASE,
    ];

    private static readonly HashSet<SkillFunctionType> ShownDebuffs =
    [
        ATTACK_ACCURACY_DECREASE, ATTACK_POINT_DECREASE, MANA_GENERATE_DISABLE, DEFENCE_POINT_DECREASE, UNABLE_TO_USE_SKILL,
        ADDITIONAL_DAMAGE,
    ];

    public bool HasImmuneDamageSkill() => Buffs(IMMUNE_DAMAGE).Any();

    public bool HasBlockedNewBuffSkill() => Buffs(IMMUNE_NEW_DEBUFF_AND_KEEP_PRESENT_DEBUFF).Any();

    /// <summary>
    /// Goes through the running attack buffs that OnBegun left without effect on her stats.
    /// </summary>
    public void CheckWhenBeAttackedBuffOnDamageTime()
    {
        foreach (var entry in Running.Where(WaitsForAttacks))
            ChangeStats(entry);
    }

    /// <summary>
    /// Adds up the shares of the counter-strikes that answer this attacker; zero when none does.
    /// </summary>
    public float GetCounterStrikeRate(IAttacker attacker) =>
        Buffs(COUNTERSTRIKE).Where(entry => Answers(entry.SkillCommand, attacker)).Sum(entry => entry.SkillCommand.ShareOf(1));

    /// <summary>The tables cast this slot as a debuff that cannot be dispelled, which keeps it without an icon.</summary>
    public SkillHitData? GetManaRecoverySkillForCounterStrike() =>
        Debuffs(MANA_INCREASE).FirstOrDefault(entry => entry.SkillCommand.ContainFunctionCondition(WHEN_SKILL_2_ACTIVE));

    protected override void Act(SkillHitData hit)
    {
        switch (hit.FunctionType)
        {
            // Power and critical are written into the hit first, because OnDamageByEnemySkill
            // receives that same hit. Damage whose caster is not an Enemy matches no case and does
            // nothing here.
            case DAMAGE when hit.skillAttacker is Enemy { MonsterViewModel: var caster }:
                hit.skillAP = caster.Raised(hit.SkillCommand.Power, Stat.AttackRate);
                hit.CheckAndSetCritical(caster.criticalaAttackRate);
                hero.OnDamageByEnemySkill(hit);
                break;
            case MANA_DECREASE:
                hero.DeCreaseManaByPercentage(hit.SkillValue);
                break;
            case MANA_INCREASE:
                hero.IncreaseManaByPercentage(hit.SkillValue, hit.SkillCommand.SkillTargetType == SkillTargetType.HERO_RANDOM_SKILL);
                break;
            case RECOVERY_HEALTH_POINT:
                hero.ViewModel.Heal(HealOf(hit.SkillCommand));
                break;
        }
    }

    /// <summary>
    /// Buffs get in regardless. A debuff is turned away while the immunity runs, but those already
    /// running are not touched here.
    /// </summary>
    protected override bool Accepts(SkillHitData entry) => entry.IsBuff || !HasBlockedNewBuffSkill();

    protected override void OnBegun(SkillHitData entry)
    {
        if (!(entry.IsBuff ? ShownBuffs : ShownDebuffs).Contains(entry.FunctionType))
            return;

        // A buff that waits for attacks still gets its icon below, though her stats stay as they
        // are for now.
        if (!WaitsForAttacks(entry))
            ChangeStats(entry);
        hero.AddBuffIcon(entry);
        hero.SetSkillUsable(!HasUnableToUseSkillDebuff());
    }

    protected override void OnEnded(SkillHitData entry)
    {
        hero.RemoveBuffIcon(entry);
        // Asks again instead of simply allowing skills, since another debuff may still forbid
        // them.
        hero.SetSkillUsable(!HasUnableToUseSkillDebuff());
    }

    private static bool WaitsForAttacks(SkillHitData entry) =>
        entry is { IsBuff: true, FunctionType: ATTACK_POINT_INCREASE } && entry.SkillCommand.ContainFunctionCondition(WHEN_BE_ATTACKED);

    /// <summary>
    /// Without the condition, a counter-strike answers anyone. With it, the attacker must be the
    /// very object that the first previous skill targeted first; a null or empty list answers
    /// nobody.
    /// </summary>
    private static bool Answers(SkillCommand counterStrike, IAttacker attacker) =>
        !counterStrike.ContainFunctionCondition(SKILL_1_TARGET_FOR_COUNTERSTRIKE)
        || (counterStrike.prevSkillDataList is [var first, ..] && ReferenceEquals(first.FirstTarget, attacker));

    /// <summary>
    /// Picks the amount by condition. The first kind is a share of the damage the previous skill's
    /// first target last took, so that damage must be dealt before this runs; without such an Enemy
    /// it heals nothing.
    /// </summary>
    private float HealOf(SkillCommand command)
    {
        if (command.ContainFunctionCondition(SKILL_1_ATTACK_POINT))
            return command.prevSkillData?.FirstTarget is Enemy victim ? command.ShareOf(victim.CurrentDamage) : 0;

        // Per enemy hit, the value is a flat amount: 3 targets at 50 heal 150. Otherwise it is a
        // percentage of the hit points in her spec row.
        return command.ContainFunctionCondition(PER_NUMBER_OF_ENEMIES_HIT)
            ? (command.prevSkillData?.SkillTargets.Count ?? 0) * command.skillValue
            : hero.SpecHeroGeneral.hp.CalPercentageValue(command.skillValue);
    }
}
