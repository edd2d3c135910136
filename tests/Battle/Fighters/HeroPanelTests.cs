/*
 * Damages a hero in a fresh arena and reads the panel's labels back, so the written numbers are
 * checked against the hero's real shield, hit points and life. The last test clicks the portrait
 * in a full battle instead.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Tests.Battle.Arena;

namespace Lanternkeep.Tests.Battle;

public sealed class HeroPanelTests
{
    [Fact]
    public void ThePanelFollowsShieldAndHitPointsAndOnlyZeroKills()
    {
        using var arena = new Arena(hero: row => (row.shield, row.dp) = (20, 5));

        // Defence 5 takes the blow down to 12.5, which the shield absorbs: 20 - 12.5 = 7.5.
        arena.Hero.OnDamageByNormal(Blow(17.5f));
        Assert.True(arena.Game.ShowsText("7.5/20") && arena.Game.ShowsText("600/600"));
        // 612 - 5 - 7.5 leaves 599.5, so half a hit point remains and must read as 1.
        arena.Hero.OnDamageByNormal(Blow(612));
        Assert.Contains(arena.Game.FindAll<Label>(), label => label.Text == "1/600");
        Assert.True(arena.Hero.IsAlive);
        arena.Hero.OnDamageByNormal(Blow(6));
        Assert.False(arena.Hero.IsAlive);
    }

    /// <summary>
    /// Fractions are cut off, 599.5 to 599, except that 0.3 left of a living hero reads 1.
    /// </summary>
    [Theory]
    [InlineData(599.7f, true, "1/600")]
    [InlineData(0.5f, true, "599/600")]
    [InlineData(600, false, "0/600")]
    [InlineData(5000, false, "0/600")]
    public void ALivingHeroNeverReadsZeroAndADeadOneAlwaysDoes(float damage, bool isAlive, string text)
    {
        using var arena = new Arena();

        arena.Hero.OnDamage(damage, RelativityPhase.Normal, attacker: null);

        Assert.Equal(isAlive, arena.Hero.IsAlive);
        Assert.Contains(arena.Game.FindAll<Label>(), label => label.Text == text);
    }

    /// <summary>
    /// Defence 5 comes off first: 7.125 leaves 2.125, and 10 - 2.125 = 7.875 is rounded to 7.88.
    /// </summary>
    [Theory]
    [InlineData(20, 13, "12/20")]
    [InlineData(20, 17.75f, "7.25/20")]
    [InlineData(12.5f, 5.25f, "12.25/12.5")]
    [InlineData(75, 66.1f, "13.9/75")] // 75 less 61.1 is 13.900002 in floats.
    [InlineData(20, 22.1f, "2.9/20")]
    [InlineData(10, 7.125f, "7.88/10")]
    public void TheShieldShowsAtMostTwoDecimals(float shield, float blow, string text)
    {
        using var arena = new Arena(hero: row => (row.shield, row.dp) = (shield, 5));

        arena.Hero.OnDamageByNormal(Blow(blow));

        Assert.Contains(arena.Game.FindAll<Label>(), label => label.Text == text);
    }

    [Fact]
    public void ThePortraitOpensTheHerosInfo()
    {
        using var game = TestGame.InBattle();

        game.Click("HeroInfo");

        Assert.True(PopUpManager.Instance.IsActiveNow(PopUpNames.HeroInfo));
    }
}
