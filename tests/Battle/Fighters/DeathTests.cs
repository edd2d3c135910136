/*
 * Checks what may still happen to a fighter at and after its death. The two tables pair a
 * described event with the code that causes it; each case takes a name from a table, loads both
 * sides with effects through Armed, and compares a text snapshot from before the event with one
 * from after it. Further cases cover strikes back by the dying, where the full blow counts, and
 * the health bar, which may look empty only for the dead.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Game.Design.SkillFunctionCondition;
using static Lanternkeep.Game.Design.SkillFunctionType;
using static Lanternkeep.Game.Design.SkillType;
using static Lanternkeep.Tests.Battle.Arena;

namespace Lanternkeep.Tests.Battle;

public sealed class DeathTests
{
    // What reaches a fighter outside the commands of a cast, once it is dead.
    private static readonly Dictionary<string, Action<Arena>> AfterDeath = new()
    {
        ["hero: a monster heals while it carries her steal-recovery debuff"] = arena => Hit(arena.Monster, Command(RECOVERY_HEALTH_POINT, 10)),
        ["hero: a monster's blow"] = arena => arena.Hero.OnDamageByNormal(Blow(50, arena.Monster)),
        ["hero: a monster's counter-strike"] = arena => arena.Hero.OnDamage(50, RelativityPhase.Normal, attacker: null),
        ["hero: the end of the turn"] = arena => arena.Hero.TurnComplete(),
        ["hero: mana from her bullets"] = arena => arena.Buttons[0].AddMagicPoint(10),
        ["monster: a bullet"] = arena => arena.Monster.OnDamageByBlock(Blow(100)),
        ["monster: the hero's counter-strike"] = arena => arena.Monster.OnCounterStrike(100),
        ["monster: the end of the turn"] = arena => arena.Monster.TurnComplete(),
        ["monster: mana from a hit"] = arena => arena.Monster.ChargeDamageMana(),
    };

    // The blow that kills, and what of the victim it may not touch: its mana and its buffs and debuffs.
    private static readonly Dictionary<string, (Action<Arena> Kill, Func<Arena, string> Untouched)> DyingBlows = new()
    {
        ["monster: a bullet"] = (arena => arena.Monster.OnDamageByBlock(Blow(500)), MonsterMana),
        ["monster: damage over time"] = (arena => arena.Monster.TurnComplete(), MonsterMana),
        ["hero: a monster's blow, which she strikes back at for mana"] = (arena => arena.Hero.OnDamageByNormal(Blow(50, arena.Monster)), HeroMana),
        ["hero: damage over time"] = (arena => arena.Hero.TurnComplete(), HeroMana),
    };

    /// <summary>
    /// Cases are named by the table's keys, so a new entry becomes a case by itself. Its key must
    /// start with "hero" if she is the victim, since Victim takes anything else for the monster.
    /// </summary>
    public static TheoryData<string> WaysAfterDeath => [.. AfterDeath.Keys];

    public static TheoryData<string> WaysToDie => [.. DyingBlows.Keys];

    [Theory]
    [MemberData(nameof(WaysAfterDeath))]
    public void NothingOfADeadFighterChanges(string way)
    {
        using var arena = Armed();
        // Kills through the stats alone, so no blow or counter-strike happens on the way. The 1000
        // covers the hero's 600 and the monster's 1000. The snapshot is taken after this, as only
        // later changes matter.
        Victim(arena, way).UpdateHP(-1000);
        var dead = arena.State;

        AfterDeath[way](arena);

        Assert.Equal(dead, arena.State);
    }

    [Theory]
    [MemberData(nameof(WaysToDie))]
    public void TheBlowThatKillsChangesNothingButTheHitPoints(string way)
    {
        using var arena = Armed();
        // Leaves the hero 30 and the monster 10, so that each entry's blow kills, even the 30
        // damage over time on the hero, which is just enough.
        arena.Hero.ViewModel.UpdateHP(-570);
        arena.Monster.MonsterViewModel.UpdateHP(-990);
        var (kill, untouched) = DyingBlows[way];
        var before = untouched(arena);

        kill(arena);

        // Makes sure that the blow really killed; a survivor with unchanged mana would prove
        // nothing.
        Assert.True(Victim(arena, way).IsDead);
        Assert.Equal(before, untouched(arena));
    }

    [Theory]
    [InlineData(false, 550)]
    [InlineData(true, 33)]
    public void AMonsterStrikesBackAtTheBlowThatKillsItOverkillAndAll(bool overTime, float heroLoss)
    {
        using var arena = new Arena();
        Hit(arena.Monster, Command(COUNTERSTRIKE, 10, BUFF));
        Hit(arena.Monster, Command(ADDITIONAL_DAMAGE, 30, DEBUFF));
        // With 10 hit points left, the strike back is still worked out from the whole blow: 500 ×
        // 1.1 = 550, or 30 × 1.1 = 33 for damage over time. The hero's 600 outlast both.
        arena.Monster.MonsterViewModel.UpdateHP(-990);

        if (overTime)
            arena.Monster.TurnComplete();
        else
            arena.Monster.OnDamageByBlock(Blow(500));

        Assert.Equal((false, heroLoss), (arena.Monster.IsAlive, arena.HeroLoss));
    }

    [Fact]
    public void TheHeroStrikesBackAsSheFallsAndWinsIfTheLastMonsterFallsToIt()
    {
        // A single phase makes this monster the last one, so its death can decide the battle.
        using var arena = new Arena(phases: 1);
        Hit(arena.Hero, Command(COUNTERSTRIKE, 50, BUFF));
        arena.Hero.ViewModel.UpdateHP(-570);
        // Leaves 75, just what the strike back deals: 50 × 1.5. Counted from the hero's last 30
        // hit points it would be 45, and the monster would live.
        arena.Monster.MonsterViewModel.UpdateHP(-925);

        arena.Hero.OnDamageByNormal(Blow(50, arena.Monster));
        // Both are dead when the result is checked, and the win takes precedence.
        arena.Game.Battle.CheckGameResult();

        Assert.Equal((false, false, true), (arena.Hero.IsAlive, arena.Monster.IsAlive, arena.Game.Battle.IsWin));
    }

    /// <summary>
    /// However little a fighter has left, its bar keeps a sliver that shows beside the icon at its left end, in a window
    /// fitted to a 1080-pixel display; only the dead have an empty one. The monster's bar is 100 design pixels long and the
    /// hero's 838.
    /// </summary>
    [Theory]
    [InlineData(false, 996, true)]
    [InlineData(false, 999.7f, true)]
    [InlineData(false, 1000, false)]
    [InlineData(true, 599.7f, true)]
    [InlineData(true, 600, false)]
    public void ALivingFightersBarNeverLooksEmptyAndADeadOnesIs(bool isHero, float damage, bool isAlive)
    {
        // Comes to about 0.506, so the four window pixels asked for below are nearly eight design
        // pixels.
        const float WindowPixelsPerDesignPixel = 0.9f * 1080 / 1920;
        using var arena = new Arena();
        FighterViewModel fighter = isHero ? arena.Hero.ViewModel : arena.Monster.MonsterViewModel;
        // The bars are told apart by their maximum, 600 or 1000. Single throws unless exactly one
        // matches.
        var bar = arena.Game.FindAll<Slider>().Single(slider => slider.MaxValue == fighter.maxHP);

        fighter.UpdateHP(-damage);
        // Gives the bar time to reach its new length before it is measured.
        arena.Game.Wait(0.5f);

        // The part of the fill that shows beside the icon at the bar's left end.
        var fill = bar.Fill.Host.ScreenBounds;
        // Finds the right edge of whatever covers the fill's start: the images in the bar, other
        // than its own and the fill, that begin at or left of the fill. Max throws if there are
        // none.
        var covered = bar.Host.GetAll<Image>()
            .Where(image => image.Host != bar.Host && image != bar.Fill && image.Host.ScreenBounds.Min.X <= fill.Min.X)
            .Max(image => image.Host.ScreenBounds.Max.X);
        // Measures from the fill's left edge or the cover's right edge, whichever is further
        // right, and counts a fill that is wholly covered as zero.
        var shown = MathF.Max(0, fill.Max.X - MathF.Max(fill.Min.X, covered)) * WindowPixelsPerDesignPixel;
        Assert.Equal(isAlive, !fighter.IsDead);
        // In proportion, 0.3 of 1000 hit points would fill 0.03 of the monster bar's 100 design
        // pixels, so the sliver needs a minimum length of its own.
        Assert.True(isAlive ? shown >= 4 : shown == 0, $"{shown} window pixels of fill show");
    }

    /// <summary>Both sides with a mana pool half full and buffs and debuffs that end with the turn.</summary>
    private static Arena Armed()
    {
        var arena = new Arena();
        foreach (var fighter in (ISkillTarget[])[arena.Hero, arena.Monster])
        {
            Hit(fighter, Command(COUNTERSTRIKE, 50, BUFF));
            Hit(fighter, Command(DEFENCE_POINT_INCREASE, 20, BUFF));
            Hit(fighter, Command(ATTACK_POINT_DECREASE, 20, DEBUFF, caster: arena.Monster));
            // This is the damage over time that the end of a turn deals, and with it the entries
            // that kill that way.
            Hit(fighter, Command(ADDITIONAL_DAMAGE, 30, DEBUFF, caster: arena.Monster));
        }

        // These two react to a blow on the hero, by raising her attack and by giving mana when she
        // strikes back, so a lethal blow has something that it could wrongly set off.
        Hit(arena.Hero, Command(ATTACK_POINT_INCREASE, 20, BUFF, condition: WHEN_BE_ATTACKED));
        Hit(arena.Hero, Command(MANA_INCREASE, 100, DEBUFF_CANT_DESPEL, condition: WHEN_SKILL_2_ACTIVE, target: SkillTargetType.HERO_RANDOM_SKILL));
        // Gives the hero a share in the monster's healing, which the first entry of the table
        // needs.
        Hit(arena.Monster, Command(STEAL_RECOVERY_EFFECT, 40, DEBUFF));
        arena.Hero.IncreaseManaByPercentage(50, toRandomSkill: false);
        arena.Monster.MonsterViewModel.SetMP(10);
        return arena;
    }

    private static FighterViewModel Victim(Arena arena, string way) =>
        way.StartsWith("hero", StringComparison.Ordinal) ? arena.Hero.ViewModel : arena.Monster.MonsterViewModel;

    /// <summary>
    /// Joins the number of running effects and each button's mana into one text, so a change in any
    /// of them makes the comparison fail.
    /// </summary>
    private static string HeroMana(Arena arena) => $"{arena.Hero.HeroHeroSkillReceiver.Running.Count} " +
        string.Join(' ', arena.Buttons.Select(button => button.CurrentMagicPoint));

    private static string MonsterMana(Arena arena) =>
        $"{arena.Monster.EnemySkillReceiver.Running.Count} {arena.Monster.MonsterViewModel.Mp.Value}";
}
