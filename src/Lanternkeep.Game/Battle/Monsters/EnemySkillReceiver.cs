/*
 * Works out what a skill hit does to one monster. Act turns a hit into damage, a mana change or
 * healing, while OnBegun and OnEnded look after the stats and icons of entries that last. Damage
 * goes through Strike to the enemy's OnDamageByHeroSkill, and healing through Heal, which may pass
 * a part to the hero. The queries at the top read the entries now held.
 */
using static Lanternkeep.Game.Design.SkillFunctionCondition;
using static Lanternkeep.Game.Design.SkillFunctionType;

namespace Lanternkeep.Game.Battle;

/// <summary>What the hero's skills, and those of its own side, do to a monster.</summary>
public sealed class EnemySkillReceiver(Enemy enemy, HeroCharacterViewModel hero) : SkillReceiver(enemy, enemy.MonsterViewModel)
{
    /// <summary>
    /// With half the mana and a SkillValue of 20, the bonus is 0.5 * 30 + 20 = 35 percent of the
    /// hit's power.
    /// </summary>
    private const float PercentMoreAtFullMana = 30;

    // Every buff shows an icon, but only these change a monster's stats.
    private static readonly HashSet<SkillFunctionType> StatBuffs =
        [ATTACK_POINT_AND_DEFENCE_POINT_INCREASE, ATTACK_POINT_INCREASE, DEFENCE_POINT_INCREASE, SKILL_PERFECT_DEFENCE_RATE_INCREASE];

    // Any other debuff is just kept and counted down.
    private static readonly HashSet<SkillFunctionType> ShownDebuffs =
    [
        ATTACK_ACCURACY_DECREASE, ATTACK_POINT_DECREASE, MANA_DECREASE, MANA_GENERATE_DISABLE, MANA_GENERATE_DECREASE,
        DEFENCE_POINT_DECREASE, SKILL_DEFENCE_POINT_DECREASE, UNABLE_TO_USE_SKILL, ADDITIONAL_DAMAGE, SHARE_DAMAGE,
        FIRE_SKILL_DEFENCE_POINT_DECREASE, RECOVERY_EFFECT_DECREASE, STEAL_RECOVERY_EFFECT,
    ];

    /// <summary>
    /// Taken once at construction, so each SetSpecData has to make a new receiver along with the
    /// new stats.
    /// </summary>
    private readonly MonsterViewModel _stats = enemy.MonsterViewModel;

    /// <summary>
    /// The shares of several entries add up; without any the rate is 0.
    /// </summary>
    public float GetCounterStrikeRate() => Buffs(COUNTERSTRIKE).Sum(entry => entry.SkillCommand.ShareOf(1));

    /// <summary>
    /// EnemyManager picks by this the monsters among whom shared damage is divided.
    /// </summary>
    public bool HasShareDamageDebuff() => Debuffs(SHARE_DAMAGE).Any();

    /// <summary>
    /// The first entry alone counts, so further ones do not add to it.
    /// </summary>
    public int GetStealRecoveryHPPercentage() => Debuffs(STEAL_RECOVERY_EFFECT).FirstOrDefault()?.SkillValue ?? 0;

    protected override void Act(SkillHitData hit)
    {
        var command = hit.SkillCommand;
        switch (hit.FunctionType)
        {
            case DAMAGE:
            // The guard belongs to this label only; DAMAGE strikes without it.
            case ATTACK_ONE_MORE when EarnsExtraBlow(command):
                Strike(hit, hero.Raised(command.Power, Stat.AttackRate));
                break;
            case SPLASH_DAMAGE:
                // One blow on this monster for each monster that the previous skill targeted,
                // sized by that victim's CurrentDamage. Without a previous skill there is no blow.
                foreach (var victim in command.prevSkillData?.SkillTargets.OfType<Enemy>() ?? [])
                    Strike(hit, command.ShareOf(victim.CurrentDamage));
                break;
            case DAMAGE_FOR_MANA_RATIO_OF_TARGET when command.ContainFunctionCondition(ADDTIONAL_DAMAGE_MAX_30_PERCENT):
                var bonus = FloatUtil.CalPercentageValue(hit.skillAP, _stats.ManaRatio * PercentMoreAtFullMana + hit.SkillValue);
                Strike(hit, hero.Raised(hit.skillAP + bonus, Stat.AttackRate));
                break;
            case MANA_DECREASE:
                // A share of the maximum, not of the mana now held; UpdateMP stops the loss at 0.
                _stats.UpdateMP(-command.ShareOf(_stats.MaxMP));
                break;
            case MANA_INCREASE:
                enemy.HitManaIncreaseSkill(hit.SkillValue);
                break;
            case RECOVERY_HEALTH_POINT:
                Heal(_stats.Raised(command.ShareOf(_stats.maxHP), Stat.RecoveryRate));
                break;
        }
    }

    protected override void OnBegun(SkillHitData entry)
    {
        var isFelt = (entry.IsBuff ? StatBuffs : ShownDebuffs).Contains(entry.FunctionType);
        if (isFelt)
            ChangeStats(entry);
        if (isFelt || entry.IsBuff)
            enemy.AddBuffIcon(entry);
    }

    protected override void OnEnded(SkillHitData entry) => enemy.RemoveBuffIcon(entry);

    /// <summary>
    /// With WHEN_TARGET_ELIMINATE only the death of the previous skill's first target counts, and
    /// the mana condition is not looked at. With neither condition there is no extra blow.
    /// </summary>
    private static bool EarnsExtraBlow(SkillCommand command) => command.prevSkillData?.FirstTarget is Enemy first
        && (command.ContainFunctionCondition(WHEN_TARGET_ELIMINATE)
            ? !first.IsAlive
            : command.ContainFunctionCondition(WHEN_FULL_MANA_FOR_SKILL_1_TARGET) && first.IsAlive && first.MonsterViewModel.HasFullMana);

    /// <summary>
    /// Writes into the hit it is given, so in a splash each blow replaces the power of the one
    /// before.
    /// </summary>
    private void Strike(SkillHitData hit, float power)
    {
        hit.skillAP = power;
        hit.CheckAndSetCritical(hero.criticalaAttackRate);
        enemy.OnDamageByHeroSkill(hit);
    }

    /// <summary>
    /// Splits the healing, never adds to it: of 100 points under a 30 percent steal, the hero gets
    /// 30 and the monster 70.
    /// </summary>
    private void Heal(float amount)
    {
        var stolen = FloatUtil.CalPercentageValue(amount, GetStealRecoveryHPPercentage());
        hero.UpdateHP(stolen);
        _stats.UpdateHP(amount - stolen);
    }
}
