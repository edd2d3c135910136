/*
 * Checks how buffs, debuffs, wards, counter-strikes and shared damage change a fighter's stats and
 * hit points. Each case builds its own arena, where luck is switched off, so results can be worked
 * out by hand. Commands are put on a target with Hit, blows come from Blow, and TurnComplete ends
 * one side's turn, which counts durations down and deals damage over time. The order of the hits
 * matters, because a command acts on the stats and effects that it finds.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Game.Design.SkillFunctionCondition;
using static Lanternkeep.Game.Design.SkillFunctionType;
using static Lanternkeep.Game.Design.SkillType;
using static Lanternkeep.Tests.Battle.Arena;

namespace Lanternkeep.Tests.Battle;

public sealed class BuffTests
{
    [Theory]
    [InlineData(true, ATTACK_POINT_INCREASE, BUFF, 20, Stat.AttackRate, 0.2f, 0.24f)]
    [InlineData(true, MANA_GENERATE_INCREASE, BUFF, 50, Stat.ManaRate, 0.5f, 1)]
    [InlineData(true, DEFENCE_POINT_INCREASE, BUFF, 50, Stat.Defence, 15, 22.5f)]
    [InlineData(true, CRITICAL_RATE_INCREASE, BUFF, 50, Stat.CriticalRate, 0, 0)]
    [InlineData(true, ATTACK_ACCURACY_DECREASE, DEBUFF, 20, Stat.NormalAccuracy, 80, 64)]
    [InlineData(false, MANA_GENERATE_DECREASE, DEBUFF, 30, Stat.ManaRate, -0.3f, -0.39f)]
    [InlineData(false, ATTACK_POINT_AND_DEFENCE_POINT_INCREASE, BUFF, 10, Stat.SkillDefenceRate, 0.1f, 0.11f)]
    [InlineData(false, DEFENCE_POINT_DECREASE, DEBUFF_CANT_DESPEL, 150, Stat.Defence, 0, 0)]
    public void TwoOfAKindStackAndEachTakesBackItsOwnStep(
        bool onHero, SkillFunctionType function, SkillType type, int value, Stat stat, float once, float twice)
    {
        using var arena = new Arena(monster: row => row.dp = 10, hero: row => row.dp = 10);
        ISkillTarget target = onHero ? arena.Hero : arena.Monster;
        FighterViewModel stats = onHero ? arena.Hero.ViewModel : arena.Monster.MonsterViewModel;
        Action endTurn = onHero ? arena.Hero.TurnComplete : arena.Monster.TurnComplete;
        var start = stats[stat];

        // A step is a percentage of the present value: defence goes from 10 to 15 and then to
        // 22.5. A rate that starts at zero takes the percentage itself first, 0.2, and then 20
        // percent of that, giving 0.24. The hero's mana rate instead adds the full 0.5 twice, and
        // a critical rate of zero stays zero.
        Hit(target, Command(function, value, type, turns: 1));
        Assert.Equal(once, stats[stat], 1e-4f);
        Hit(target, Command(function, value, type, turns: 2));
        Assert.Equal(twice, stats[stat], 1e-4f);
        // An icon is shown for each command, even where the stat could not move.
        Assert.Equal(2, arena.Icons);

        endTurn();
        // The first command ends and takes back its own step, not the latest: defence falls from
        // 22.5 by 5 to 17.5, not to 15. A decrease of 150 percent stops at zero and gives back
        // just the 10 that it took.
        Assert.Equal(start + twice - once, stats[stat], 1e-4f);
        endTurn();
        Assert.Equal((start, 0), (stats[stat], arena.Icons));
    }

    [Fact]
    public void ABuffOnALoweredRateStepsByItsSize()
    {
        using var arena = new Arena();

        Hit(arena.Hero, Command(ATTACK_POINT_DECREASE, 10, DEBUFF));
        Hit(arena.Hero, Command(ATTACK_POINT_INCREASE, 20, BUFF));

        // The first command sets the rate to -0.1. The second adds 20 percent of its size, 0.02,
        // so it still raises a negative rate.
        Assert.Equal(-0.08f, arena.Hero.ViewModel.heroAPRate, 1e-5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoDispelEndsALastingDebuff(bool onHero)
    {
        using var arena = new Arena();
        ISkillTarget target = onHero ? arena.Hero : arena.Monster;
        Hit(target, Command(ADDITIONAL_DAMAGE, 30, DEBUFF_CANT_DESPEL));
        Hit(target, Command(ADDITIONAL_DAMAGE, 20, DEBUFF));
        Hit(target, Command(ATTACK_POINT_INCREASE, 20, BUFF));

        // Removing buffs leaves the two debuffs. Removing debuffs then takes the 20 but not the
        // lasting 30, which is the damage left at the end of the turn.
        Hit(target, Command(REMOVE_BUFF));
        Assert.Equal(2, arena.Icons);
        Hit(target, Command(REMOVE_DEBUFF));
        arena.Monster.TurnComplete();
        arena.Hero.TurnComplete();

        Assert.Equal(30, onHero ? arena.HeroLoss : arena.Losses[0]);
    }

    [Fact]
    public void WardsDropNewDebuffsAndBlowsButNotDamageOverTime()
    {
        using var arena = new Arena();
        // This debuff has to come before the ward, which keeps those already present and turns
        // away later ones, such as the 20 below.
        Hit(arena.Hero, Command(ADDITIONAL_DAMAGE, 30, DEBUFF));
        Hit(arena.Hero, Command(IMMUNE_NEW_DEBUFF_AND_KEEP_PRESENT_DEBUFF, type: BUFF));
        Hit(arena.Hero, Command(IMMUNE_DAMAGE, type: BUFF));

        Hit(arena.Hero, Command(ADDITIONAL_DAMAGE, 20, DEBUFF));
        Hit(arena.Hero, Command(DAMAGE, caster: arena.Monster));
        arena.Hero.OnDamageByNormal(Blow(50));
        arena.Hero.TurnComplete();

        Assert.Equal(30, arena.HeroLoss);
    }

    [Fact]
    public void FuryGrowsWithEveryBlowThatLands()
    {
        using var arena = new Arena();
        Hit(arena.Hero, Command(ATTACK_POINT_INCREASE, 20, BUFF, condition: WHEN_BE_ATTACKED));

        arena.Hero.OnDamageByNormal(Blow(0));
        arena.Hero.OnDamageByNormal(Blow(50) with { attackAccuracyRate = -1 });
        Hit(arena.Hero, Command(DAMAGE, caster: arena.Monster));

        // Two steps of 20 percent give 0.2 and then 0.24. The blow with accuracy -1 misses; a
        // third step would have made 0.288.
        Assert.Equal(0.24f, arena.Hero.ViewModel.heroAPRate, 1e-5f);
        arena.Hero.TurnComplete();
        Assert.Equal(0, arena.Hero.ViewModel.heroAPRate);
    }

    [Fact]
    public void ACounterStrikeProvokesNoneAndCanReturnMana()
    {
        using var arena = new Arena();
        Hit(arena.Hero, Command(COUNTERSTRIKE, 50, BUFF));
        Hit(arena.Hero, Command(MANA_INCREASE, 100, DEBUFF_CANT_DESPEL,
            condition: WHEN_SKILL_2_ACTIVE, target: SkillTargetType.HERO_RANDOM_SKILL));
        Hit(arena.Monster, Command(COUNTERSTRIKE, 100, BUFF));

        arena.Hero.OnDamageByNormal(Blow(20, arena.Monster));
        // A counter-strike returns the damage plus its percentage: 20 comes back as 20 × 1.5 = 30.
        // The monster has a counter-strike of its own, yet the hero's loss stays at 20.
        Assert.Equal((20, 30), (arena.HeroLoss, arena.Losses[0]));
        arena.Monster.OnDamageByBlock(Blow(10));
        // The block hit of 10 comes back doubled, taking the hero to 40, and she does not answer,
        // so the monster has lost 30 + 10.
        Assert.Equal((40, 40), (arena.HeroLoss, arena.Losses[0]));
        // Her single strike back fills one skill button, picked at random.
        Assert.Single(arena.Buttons, button => button.IsFull);
    }

    [Fact]
    public void ADuelAnswersOnlyTheFoeThatWasChallenged()
    {
        using var arena = new Arena("1_2 1_8");
        var challenge = Hit(arena.Monster, Command(DAMAGE));
        // The counter-strike refers to the challenge before it and so to that command's target.
        // The first monster loses 100 to the challenge and 30 to the answer.
        Hit(arena.Hero, Command(COUNTERSTRIKE, 50, BUFF, condition: SKILL_1_TARGET_FOR_COUNTERSTRIKE, after: challenge));

        foreach (var monster in arena.Monsters)
            arena.Hero.OnDamageByNormal(Blow(20, monster));

        Assert.Equal([130, 0], arena.Losses);
    }

    [Fact]
    public void ChainedMonstersSplitEveryHitAndEachMeetsItsShareWithItsOwnDefence()
    {
        using var arena = new Arena("1_2 1_6 1_10", row => row.dp = 5);
        foreach (var monster in arena.Monsters.Take(2))
            Hit(monster, Command(SHARE_DAMAGE, type: DEBUFF));

        arena.Monster.OnDamageByBlock(Blow(30));
        Hit(arena.Monster, Command(DAMAGE));

        // Halves of the blow and the skill are 15 and 50, and the defence of 5 comes off one of
        // them in full, which leaves 60. Taken off before the split it would leave 62.5.
        Assert.Equal([60, 60, 0], arena.Losses);
    }

    [Fact]
    public void AHeldIconTellsItsLineOfTheDescription()
    {
        using var arena = new Arena();
        var slot = new SkillSlot(SkillTargetType.NONE, COUNTERSTRIKE, "", BUFF, 1, 0, SkillUnit.NONE);
        Hit(arena.Monster, new SkillCommand(slot) { skillDesc = "First line\nSecond line\n", prevSkillDataList = [Command(DAMAGE)] });
        Hit(arena.Hero, new SkillCommand(slot) { skillDesc = "First line\n", prevSkillDataList = [Command(DAMAGE)] });
        arena.Game.Wait(1);

        // Each command has one command before it and so shows the second line, which the hero's
        // text lacks. The list is complete before the loop starts, because holding an icon changes
        // what is in the scene.
        foreach (var (icon, text) in arena.Game.FindAll<IconBuff>().Zip(["Second line", "No description"]).ToList())
        {
            arena.Game.Press(icon.Host.ScreenPosition);
            Assert.True(arena.Game.ShowsText(text));
            arena.Game.Release();
            Assert.False(arena.Game.ShowsText(text));
        }
    }
}
