using static Lanternkeep.Tests.Battle.Arena;

namespace Lanternkeep.Tests.Battle;

public sealed class HeroPanelTests
{
    [Fact]
    public void ThePanelFollowsShieldAndHitPointsAndOnlyZeroKills()
    {
        using var arena = new Arena(hero: row => (row.shield, row.dp) = (20, 5));

        arena.Hero.OnDamageByNormal(Blow(17.5f));
        Assert.True(arena.Game.ShowsText("7.5/20") && arena.Game.ShowsText("600/600"));
        arena.Hero.OnDamageByNormal(Blow(612));
        Assert.Contains(arena.Game.FindAll<Label>(), label => label.Text == "0/600");
        Assert.True(arena.Hero.IsAlive);
        arena.Hero.OnDamageByNormal(Blow(6));
        Assert.False(arena.Hero.IsAlive);
    }

    [Fact]
    public void ThePortraitOpensTheHerosInfo()
    {
        using var game = TestGame.InBattle();

        game.Click("HeroInfo");

        Assert.True(PopUpManager.Instance.IsActiveNow(PopUpNames.HeroInfo));
    }
}
