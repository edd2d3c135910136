/*
 * Plays battle and town together to check that what one yields is enough for the other. One test
 * takes the loot of level 1 through drawing, feeding and equipping a card to a win on level 2; the
 * other starts without coins or energy and measures the wait for the next battle.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests;

public sealed class WholeLoopTests
{
    [Fact]
    public void ABattlesLootBuysACardThatIsLevelledEquippedAndFightsInTheNext()
    {
        using var game = TestGame.InTown(gems: 30);
        var (skills, coins) = (game.OwnedSkills(), game.Purse.GetCoin());

        game.EnterLevel(1);
        Assert.True(game.PlayBattle().IsWin);
        game.GoHome();
        Assert.NotEmpty(game.Bubbles());
        new TownKeeper(game).Tend();
        Assert.True(game.Purse.GetCoin() > coins);

        // The second draw is more than the player could pay for before the battle.
        game.ClickAndSettle("Summon");
        game.DrawOne("NormalOne");
        // Taken before the next draws, while the new card is still last in the list. The two draws
        // that follow become the last two, which are fed to it below.
        var card = skills.GetMySkillList()[^1];
        game.DrawOne("NormalOne");
        game.DrawOne("FreeDraw");
        game.LeaveScreens();

        game.Feed(card, [.. skills.GetMySkillList().TakeLast(2)]);
        Assert.True(game.RowOf(card).skillLevel > 1);
        game.Equip(card, slot: 4);

        game.EnterLevel(2);
        Assert.Contains(game.Get<UIBattleSkillManager>().UIBattleSkills, skill => skill.GetData()?.SpecSkillGeneral.skillID == card.skillID);
        Assert.True(game.PlayBattle().IsWin);
        game.GoHome();
        Assert.Equal(3, game.Purse.GetNextLevel());
    }

    [Fact]
    public void APlayerWithNothingLeftEarnsTheNextBattleInTownWithinMinutes()
    {
        using var game = TestGame.InTown(coins: 0);
        game.Purse.SpendEnergy(game.Purse.GetEnergy());

        var record = new CareerPlayer(game).PlayNextLevel(maxTries: 1);

        // The lower bound makes sure that the player did have to wait.
        Assert.InRange(record.Waited.TotalMinutes, 0.5, 3);
    }
}
