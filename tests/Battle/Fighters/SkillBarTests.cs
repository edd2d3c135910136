/*
 * Drives the skill buttons of one arena through mana changes, presses and seals. xUnit builds a
 * new instance for each test, so the arena held in the field is fresh every time and Dispose ends
 * it; buffs and mana don't leak from one test into another.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Game.Design.SkillFunctionType;
using static Lanternkeep.Tests.Battle.Arena;

namespace Lanternkeep.Tests.Battle;

public sealed class SkillBarTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;
    private UIBattleSkill Skill => _arena.Buttons[0];

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ManaFollowsTheRateAndStaysWithinTheGauge()
    {
        Hit(_arena.Hero, Command(MANA_GENERATE_INCREASE, 50, SkillType.BUFF));
        Skill.AddMagicPoint(1);
        Assert.Equal(1.5f, Skill.CurrentMagicPoint);

        // Adding the full amount to a skill that already holds 1.5 would overshoot, so this also
        // proves the upper limit.
        Hit(_arena.Hero, Command(MANA_INCREASE, 100));
        Assert.All(_arena.Buttons, button => Assert.Equal(button.MaxMP, button.CurrentMagicPoint));

        Hit(_arena.Hero, Command(MANA_DECREASE, 75));
        // The earlier 50% increase is still on, yet the block wins: the added point is lost and a
        // quarter of the gauge remains.
        Hit(_arena.Hero, Command(MANA_GENERATE_DISABLE, type: SkillType.DEBUFF));
        Skill.AddMagicPoint(1);
        Assert.Equal(Skill.MaxMP / 4f, Skill.CurrentMagicPoint);
    }

    [Fact]
    public void OnlyAShortPressOnAFullSkillInThePlayersTurnCasts()
    {
        Game.Click(Skill.Button);
        // Full from here on, so the locked turn and the long press are each the only thing that
        // can stop the cast.
        Skill.AddMagicPoint(100);
        Game.Get<TurnManager>().TurnLock(true);
        Game.Click(Skill.Button);
        Game.Get<TurnManager>().TurnLock(false);
        Game.Press(Skill.Host.ScreenPosition);
        Game.Wait(0.6f);
        Assert.True(Game.ShowsText("Ember Bolt"));
        Game.CheckTextFits();
        Game.Release();
        Assert.False(Game.Shows<ToolTipSkillDescript>());
        // Still full and no loss: neither refused click nor the long press spent anything.
        Assert.Equal((true, 0), (Skill.IsFull, _arena.Losses[0]));

        var count = _arena.Monster.CurrentTurn;
        Game.Click(Skill.Button);
        Game.WaitForTurn();

        Assert.True(_arena.Losses[0] > 0);
        // The cast empties the skill but doesn't use up the turn, so the monster's count stays
        // put.
        Assert.Equal((0, count), (Skill.CurrentMagicPoint, _arena.Monster.CurrentTurn));
    }

    [Fact]
    public void TheBarStaysGreyAndDeadUntilTheLastSealEnds()
    {
        Skill.AddMagicPoint(100);
        // Two seals of different length overlap. The end of the shorter one must not free the bar
        // while the other has a turn left.
        Hit(_arena.Hero, Command(UNABLE_TO_USE_SKILL, type: SkillType.DEBUFF, turns: 1));
        Hit(_arena.Hero, Command(UNABLE_TO_USE_SKILL, type: SkillType.DEBUFF, turns: 2));

        _arena.Hero.TurnComplete();
        Assert.Equal((true, false), (Skill.IsGrey, Skill.CanCast));
        _arena.Hero.TurnComplete();
        Assert.Equal((false, true), (Skill.IsGrey, Skill.CanCast));
    }
}
