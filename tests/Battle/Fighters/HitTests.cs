/*
 * Plays single skill commands against a hero or a monster and compares the hit points lost with
 * worked-out numbers. Hit applies a command and returns it, and a later command takes that result
 * as `after`, so its rule can depend on whom the earlier one struck, how hard, and whether it
 * killed. Order therefore matters: stats and mana set between two hits affect only the second. The
 * last test compares the arena's whole state before and after a command to a dead fighter.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Game.Design.SkillFunctionCondition;
using static Lanternkeep.Game.Design.SkillFunctionType;
using static Lanternkeep.Tests.Battle.Arena;

namespace Lanternkeep.Tests.Battle;

public sealed class HitTests
{
    /// <summary>
    /// The second strike starts from 100 attack raised by half. Without a unit the value is
    /// ignored, giving 150; as a plain value it is added first, (100 + 20) * 1.5 = 180; as a
    /// percentage it multiplies, 150 * 1.5 = 225. Splash takes 40% of the first hit's 100. A
    /// mana-ratio strike without its condition deals nothing, and neither does an extra attack
    /// whose condition fails, as with 99 mana or a first target still alive.
    /// </summary>
    [Theory]
    [InlineData(DAMAGE, 20, SkillUnit.NONE, null, 0, 150)]
    [InlineData(DAMAGE, 20, SkillUnit.VALUE, null, 0, 180)]
    [InlineData(DAMAGE, 50, SkillUnit.PERCENT, null, 0, 225)]
    [InlineData(SPLASH_DAMAGE, 40, SkillUnit.PERCENT, null, 0, 40)]
    [InlineData(DAMAGE_FOR_MANA_RATIO_OF_TARGET, 10, SkillUnit.PERCENT, ADDTIONAL_DAMAGE_MAX_30_PERCENT, 100, 210)]
    [InlineData(DAMAGE_FOR_MANA_RATIO_OF_TARGET, 10, SkillUnit.PERCENT, null, 100, 0)]
    [InlineData(ATTACK_ONE_MORE, 0, SkillUnit.NONE, WHEN_FULL_MANA_FOR_SKILL_1_TARGET, 100, 150)]
    [InlineData(ATTACK_ONE_MORE, 0, SkillUnit.NONE, WHEN_FULL_MANA_FOR_SKILL_1_TARGET, 99, 0)]
    [InlineData(ATTACK_ONE_MORE, 0, SkillUnit.NONE, WHEN_TARGET_ELIMINATE, 100, 0)]
    public void ASecondSlotStrikesByItsRule(
        SkillFunctionType function, int value, SkillUnit unit, SkillFunctionCondition? condition, float mana, float loss)
    {
        using var arena = new Arena("1_2 1_8");
        var first = Hit(arena.Monster, Command(DAMAGE));
        // Raised only after the first hit, which therefore deals a bare 100 and gives splash its
        // base.
        arena.Hero.ViewModel[Stat.AttackRate] = 0.5f;
        // Set after the first hit as well, so mana gained from being struck can't disturb the 99
        // and 100 cases.
        foreach (var monster in arena.Monsters)
            monster.MonsterViewModel.SetMP(mana);

        Hit(arena.Monsters[1], Command(function, value, condition: condition, unit: unit, after: first));

        Assert.Equal(loss, arena.Losses[1], 0.01f);
    }

    [Fact]
    public void AKillEarnsAnExtraBlow()
    {
        using var arena = new Arena("1_2 1_8");
        // 100 attack plus 900 is exactly the monster's 1000 hit points, so the condition of the
        // next command is met.
        var kill = Hit(arena.Monster, Command(DAMAGE, 900, unit: SkillUnit.VALUE));

        Hit(arena.Monsters[1], Command(ATTACK_ONE_MORE, condition: WHEN_TARGET_ELIMINATE, after: kill));

        Assert.Equal([1000, 100], arena.Losses);
    }

    /// <summary>
    /// The defence rate raises the fire defence by half, to 30, so a strike of 100 costs 70. At
    /// 100, perfect defence and avoidance leave nothing to chance, and the loss is zero.
    /// </summary>
    [Theory]
    [InlineData(Stat.FireDefence, 20, 70)]
    [InlineData(Stat.SkillPerfectDefenceRate, 100, 0)]
    [InlineData(Stat.SkillAvoidRate, 100, 0)]
    public void HeroAndMonsterResistASkillAlike(Stat stat, float value, float loss)
    {
        using var arena = new Arena();
        foreach (var stats in (FighterViewModel[])[arena.Hero.ViewModel, arena.Monster.MonsterViewModel])
            (stats[stat], stats[Stat.SkillDefenceRate]) = (value, 0.5f);

        Hit(arena.Hero, Command(DAMAGE, caster: arena.Monster, element: ChainAttribute.FIRE));
        Hit(arena.Monster, Command(DAMAGE, element: ChainAttribute.FIRE));

        Assert.Equal((loss, loss), (arena.HeroLoss, arena.Losses[0]));
    }

    /// <summary>
    /// All three amounts are raised by half at the end. Without a condition the base is 10% of the
    /// hero's 600 hit points, 60, giving 90. Measured by attack it is 10% of 100, giving 15, and
    /// two enemies hit double that to 30.
    /// </summary>
    [Theory]
    [InlineData(null, 90)]
    [InlineData(SKILL_1_ATTACK_POINT, 15)]
    [InlineData(PER_NUMBER_OF_ENEMIES_HIT, 30)]
    public void AHealIsMeasuredByItsConditionAndRaisedByTheRecoveryRate(SkillFunctionCondition? condition, float healed)
    {
        using var arena = new Arena("1_2 1_8");
        arena.Hero.OnDamageByNormal(Blow(200));
        arena.Hero.ViewModel[Stat.RecoveryRate] = 0.5f;
        // The inner Hit returns the same command, which then strikes the second monster too, so it
        // carries two enemies hit.
        var sweep = Hit(arena.Monsters[1], Hit(arena.Monster, Command(DAMAGE)));

        Hit(arena.Hero, Command(RECOVERY_HEALTH_POINT, 10, condition: condition, after: sweep));

        Assert.Equal(200 - healed, arena.HeroLoss);
    }

    [Fact]
    public void TheHeroStealsHerShareOfAMonstersHeal()
    {
        using var arena = new Arena();
        arena.Hero.OnDamageByNormal(Blow(200));
        arena.Monster.OnDamageByBlock(Blow(200));
        Hit(arena.Monster, Command(STEAL_RECOVERY_EFFECT, 40, SkillType.DEBUFF));

        // The heal is worth 10% of 1000, or 100. The hero takes 40 of it and the monster keeps 60,
        // so their losses of 200 fall to 160 and 140.
        Hit(arena.Monster, Command(RECOVERY_HEALTH_POINT, 10));

        Assert.Equal((160, 140), (arena.HeroLoss, arena.Losses[0]));
    }

    [Theory]
    [InlineData(true, DAMAGE, SkillType.NORMAL)]
    [InlineData(true, MANA_INCREASE, SkillType.NORMAL)]
    [InlineData(true, MANA_DECREASE, SkillType.NORMAL)]
    [InlineData(true, RECOVERY_HEALTH_POINT, SkillType.NORMAL)]
    [InlineData(true, SPLASH_DAMAGE, SkillType.NORMAL)]
    [InlineData(true, DAMAGE_FOR_MANA_RATIO_OF_TARGET, SkillType.NORMAL)]
    [InlineData(true, ATTACK_POINT_INCREASE, SkillType.BUFF)]
    [InlineData(true, ATTACK_ACCURACY_DECREASE, SkillType.DEBUFF)]
    [InlineData(true, REMOVE_BUFF, SkillType.NORMAL)]
    [InlineData(true, REMOVE_DEBUFF, SkillType.NORMAL)]
    [InlineData(false, DAMAGE, SkillType.NORMAL)]
    [InlineData(false, MANA_INCREASE, SkillType.NORMAL)]
    [InlineData(false, MANA_DECREASE, SkillType.NORMAL)]
    [InlineData(false, RECOVERY_HEALTH_POINT, SkillType.NORMAL)]
    [InlineData(false, ATTACK_POINT_INCREASE, SkillType.BUFF)]
    [InlineData(false, ATTACK_ACCURACY_DECREASE, SkillType.DEBUFF)]
    [InlineData(false, REMOVE_BUFF, SkillType.NORMAL)]
    [InlineData(false, REMOVE_DEBUFF, SkillType.NORMAL)]
    public void AFighterKilledEarlierInTheCastTakesNoLaterCommand(bool isMonster, SkillFunctionType function, SkillType type)
    {
        using var arena = new Arena();
        ISkillTarget victim = isMonster ? arena.Monster : arena.Hero;
        var caster = isMonster ? null : arena.Monster;
        // Wounds, half-filled mana, a buff and a debuff give each later command something to
        // change; on an untouched fighter a heal or a removal would pass without proving anything.
        arena.Hero.OnDamageByNormal(Blow(200));
        arena.Hero.IncreaseManaByPercentage(50, toRandomSkill: false);
        arena.Monster.MonsterViewModel.SetMP(50);
        Hit(victim, Command(DEFENCE_POINT_INCREASE, 20, SkillType.BUFF, turns: 3, caster: caster));
        Hit(victim, Command(ATTACK_POINT_DECREASE, 20, SkillType.DEBUFF, turns: 3, caster: caster));
        var kill = Kill();
        Assert.False(victim.IsAlive);
        // Taken after the death, so that whatever dying itself changes is not blamed on the
        // command that follows.
        var dead = arena.State;

        // The mana-ratio strike needs its condition here, because without one it deals nothing
        // even to a living target.
        Hit(victim, Command(function, 50, type, turns: 3, unit: SkillUnit.PERCENT, caster: caster, after: kill,
            condition: function == DAMAGE_FOR_MANA_RATIO_OF_TARGET ? ADDTIONAL_DAMAGE_MAX_30_PERCENT : null));

        Assert.Equal(dead, arena.State);

        SkillCommand Kill()
        {
            if (isMonster)
                return Hit(arena.Monster, Command(DAMAGE, 900, unit: SkillUnit.VALUE));

            // With the 200 taken earlier this adds up to the hero's 600 before defence, so the
            // monster's skill has at most a little left to take. That skill's command is returned
            // because the next one must follow a command of the same cast.
            arena.Hero.OnDamageByNormal(Blow(400));
            return Hit(arena.Hero, Command(DAMAGE, caster: arena.Monster));
        }
    }
}
