/*
 * Covers where monsters stand, what a bullet does to them, how their turns run, and how they die
 * and return. Most tests build an Arena from a layout of row_slot pairs and ask its roster or a
 * monster directly; the turn and death tests also let game time pass, since casts and burning take
 * a while. The last test uses a real level and compares the drawn rectangles on screen, before and
 * after the monsters trade places.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Tests.Battle.Arena;

namespace Lanternkeep.Tests.Battle;

public sealed class MonsterTests
{
    /// <summary>
    /// A slot is half a column, and a monster spreads half its size to either side, counting the
    /// whole columns it touches. Slot 7 with size 2 spans 2.5 to 4.5, so it covers 3 and 4. At the
    /// edges the reach is cut to 0 and 7: slot 2 with size 4 would begin at -1.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 3, 3)]
    [InlineData(7, 1, 3, 4)]
    [InlineData(6, 2, 2, 4)]
    [InlineData(7, 2, 3, 4)]
    [InlineData(7, 3, 2, 5)]
    [InlineData(7, 4, 2, 5)]
    [InlineData(2, 4, 0, 3)]
    [InlineData(12, 4, 4, 7)]
    public void AMonsterCoversTheColumnsUnderIt(int slot, int size, int min, int max) =>
        Assert.Equal(new ColumnReach(min, max), ColumnReach.Of(slot, size));

    [Fact]
    public void ABulletHitsAllOfTheNearestRowAndNeighboursShareAColumn()
    {
        using var arena = new Arena("3_6 1_5 1_7 2_6 2_2 2_12");
        var all = arena.Monsters;

        // Slots 5 and 7 both touch column 3 from row 1, so both are hit, while the monsters of
        // rows 2 and 3 in that column are shielded by them.
        Assert.Equal([all[1], all[2]], arena.Roster.GetEnemiesByCol(3));
        Assert.Empty(arena.Roster.GetEnemiesByCol(5));
        // Near means an adjoining row and a shared column. Row 2 sees rows 1 and 3, but row 3 sees
        // only row 2.
        Assert.Equal([all[0], all[1], all[2]], arena.Roster.GetNearEnemy(all[3]));
        Assert.Equal([all[3]], arena.Roster.GetNearEnemy(all[0]));
        Assert.Equal(arena.Game.Board.GetTile(3, 4).GetCenterWorldPosition() + new Vector2(0, 300), all[3].Host.Position);
    }

    [Fact]
    public void ScatteredMonstersTradeSlotsAndTakeTheirReachAlong()
    {
        using var arena = new Arena("1_2 1_6 2_4 2_8 3_10 1_11");
        var before = Places();

        arena.Roster.ReplacementAllEnemies();

        // The lists differ in order while the sets agree, so the monsters have swapped existing
        // places, each with its row, slot, reach and position still belonging together.
        Assert.NotEqual(before, Places());
        Assert.Equal(before.ToHashSet(), Places().ToHashSet());

        List<(int, int, ColumnReach, Vector2)> Places() =>
            [.. arena.Monsters.Select(each => (each.Row, each.Col, each.Reach, each.Host.Position))];
    }

    /// <summary>
    /// Defence 12 comes off first, then the element adds or takes 30%, then the shield absorbs. 112
    /// becomes 100 and then 130 or 70; 42 becomes 30 and loses 20 to the shield. The shown number
    /// drops its fraction, 123.9 to 123, and a blow with nothing left reads Blocked.
    /// </summary>
    [Theory]
    [InlineData(ChainAttribute.ICE, 112, 0, 130, "Strong!")]
    [InlineData(ChainAttribute.NATURE, 112, 0, 70, "Weak")]
    [InlineData(ChainAttribute.LIGHT, 135.9f, 0, 123.9f, "123")]
    [InlineData(ChainAttribute.LIGHT, 10, 0, 0, "Blocked")]
    [InlineData(ChainAttribute.LIGHT, 42, 20, 10, "10")]
    [InlineData(ChainAttribute.LIGHT, 27, 20, 0, "Blocked")]
    public void ABulletMeetsDefenceThenTheElementThenTheShield(ChainAttribute element, float power, float shield, float loss, string text)
    {
        using var arena = new Arena(monster: row => (row.dp, row.shield) = (12, shield));

        arena.Monster.OnDamageByBlock(Blow(power) with { Attribute = element, mutualEffect = 30 });

        Assert.Equal(loss, arena.Losses[0], 0.01f);
        // Only a blow that costs hit points feeds the monster's mana.
        Assert.Equal(loss > 0 ? 3 : 0, arena.Monster.MonsterViewModel.Mp.Value);
        Assert.Contains(arena.Game.FindAll<UITextUp>(), shown => shown.Host.GetAll<Label>().Single().Text == text);
    }

    [Fact]
    public void FullManaBuysACastThatLeavesTheCountForTheNextAttack()
    {
        using var arena = new Arena();
        var monster = arena.Monster;
        // Each turn that isn't due only lowers the count. Mana is filled after the loop, when cast
        // and attack are both possible, so the test can tell which one goes first.
        while (monster.CurrentTurn > 1)
            Assert.False(monster.StartTurn());
        monster.MonsterViewModel.SetMP(100);

        Assert.True(monster.StartTurn());
        Assert.Equal((1, 0, false), (monster.CurrentTurn, monster.MonsterViewModel.Mp.Value, monster.IsIDLE));
        arena.Game.WaitUntil(() => monster.IsIDLE);
        var afterCast = arena.HeroLoss;
        Assert.True(afterCast > 0);

        // The mana is spent and the count is still 1, so this turn brings the ordinary attack of
        // 50, and only then does the count start over at 4.
        Assert.True(monster.StartTurn());
        arena.Game.WaitUntil(() => monster.IsIDLE);
        Assert.Equal(4, monster.CurrentTurn);
        Assert.Equal(50, arena.HeroLoss - afterCast, 0.01f);
    }

    [Fact]
    public void ADeadMonsterPaysOnceBurnsAwayAndComesBackWhole()
    {
        using var arena = new Arena(monster: row => row.Experience = 7);
        var (game, monster) = (arena.Game, arena.Monster);
        var picture = monster.Host.GetAll<Image>().Single(image => image.Host.Pivot == Anchor.Bottom);
        // Leaves an icon on the monster, so the final check can tell that its return clears
        // effects.
        Hit(monster, Command(SkillFunctionType.COUNTERSTRIKE, 0, SkillType.BUFF));

        monster.OnDamageByBlock(Blow(5000));
        // Neither a heal nor a second deadly blow may reach the dead monster, or the experience
        // would be paid twice, 14 instead of 7.
        monster.HitSkill(Command(SkillFunctionType.RECOVERY_HEALTH_POINT, 50));
        monster.OnDamageByBlock(Blow(5000));
        Assert.Equal(7, game.Connector.HeroExp);
        // It leaves the roster at once, although its picture still has to flash and burn.
        Assert.Empty(arena.Roster.GetAllEnemies());
        game.Step(2);
        Assert.True(picture.Flash > 0);
        game.Wait(0.75f);
        Assert.InRange(picture.Burn, 0.3f, 0.7f);
        game.Wait(1);
        Assert.False(monster.IsSpawned);

        // The new phase reuses the same object, so everything the death left behind, burn, loss
        // and icons, has to be reset.
        arena.Roster.PhaseStart(2);
        Assert.Same(monster, arena.Roster.GetAllEnemies().Single());
        Assert.Equal((true, 0, 0, 0), (picture.IsRunning, picture.Burn, arena.Losses[0], arena.Icons));
    }

    [Fact]
    public void NoFigureCoversAnotherMonstersGaugesAfterTheyChangePlaces()
    {
        // Four monsters on three rows, whose figures reach over the gauges of those behind them.
        using var game = TestGame.InBattle(level: 26);
        game.Wait(1);
        Assert.Equal(4, game.Get<EnemyManager>().GetAllEnemies().Count);
        Assert.Empty(CoveredGauges(game));

        game.Get<EnemyManager>().ReplacementAllEnemies();
        game.Wait(1);

        Assert.Empty(CoveredGauges(game));
    }

    /// <summary>Each part of a monster's gauges that a later-drawn part of another monster's figure overlaps.</summary>
    private static List<string> CoveredGauges(TestGame game)
    {
        // The list is in drawing order, so whatever comes after a gauge is painted over it.
        var drawn = game.Application.Scenes.Place<Graphic>().ToArray();
        var covered = new List<string>();
        foreach (var (index, gauge) in drawn.Index())
        {
            // Skips graphics that are not part of a monster's gauges.
            if (gauge.Component.Host.GetInParents<Enemy>() is not { } owner || !IsIn(gauge, "Gauges"))
                continue;

            // Both rectangles are brought to screen space first, since each is measured in its own
            // local space.
            var area = gauge.Rect.Transform(gauge.ToScreen);
            covered.AddRange(drawn[(index + 1)..]
                .Where(figure => IsIn(figure, "Figure") && figure.Component.Host.GetInParents<Enemy>() != owner)
                .Where(figure => figure.Rect.Transform(figure.ToScreen).Overlaps(area))
                .Select(figure => $"{gauge.Component.Host.Path} under {figure.Component.Host.Path}"));
        }

        return covered;

        static bool IsIn(Placement placement, string part) => placement.Component.Host.Path.Contains($"/Body/{part}/");
    }
}
