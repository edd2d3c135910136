/*
 * Checks how skill cards are fed to another to raise its level, first as bare arithmetic on
 * LevelUpProjection and then through the level-up screen of a simulated town. The screen tests add
 * spare cards to the four starting skills, choose them as fodder and compare the target, the card
 * count and the coins afterwards.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

public sealed class SkillLevelUpTests
{
    /// <summary>
    /// A skill id used as fodder; the id one above it serves as a second, distinguishable card.
    /// </summary>
    private const int Spare = 2100101;

    /// <summary>
    /// Steps cost 100, 200 and 300 points. Stored 30 plus 50, 50 and 250 makes 380; less 100 and
    /// 200 that is level 3 with 80 left. At level 4 the chain ends and the rest is kept: 5000 - 600
    /// = 4400. Exactly 100 takes the first step, but the 200 left over from 300 stays at level 2.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 50 }, 1, 80)]
    [InlineData(30, new[] { 50, 50 }, 2, 30)]
    [InlineData(30, new[] { 50, 50, 250 }, 3, 80)]
    [InlineData(0, new[] { 100 }, 2, 0)]
    [InlineData(0, new[] { 300 }, 2, 200)]
    [InlineData(100, new[] { 50 }, 2, 50)]
    [InlineData(0, new[] { 5000 }, 4, 4400)]
    public void ExperienceWalksUpTheChainAndBack(int stored, int[] fed, int level, int exp)
    {
        var projection = new LevelUpProjection(Row(1), stored, Row);
        var fodder = fed.Select(points => new SpecSkillGeneral { ExperiencePoint = points }).ToList();

        fodder.ForEach(projection.Add);
        Assert.Equal((level, exp), (projection.Result.skillLevel, projection.Exp));
        // Removes in the order of adding, not in reverse, so the projection cannot rely on undoing
        // its latest step.
        fodder.ForEach(projection.Remove);
        Assert.Equal((1, stored), (projection.Result.skillLevel, projection.Exp));

        static SpecSkillGeneral Row(int id) =>
            new() { skillID = id, skillLevel = id, ComposeExperiencePointNeed = id * 100, result = id < 4 ? id + 1 : -1 };
    }

    /// <summary>The list keeps its filter for the cards that come while it is open: they show only if they pass.</summary>
    [Fact]
    public void ACardThatComesWhileTheListIsOpenShowsOnlyIfItPassesItsFilter()
    {
        using var game = TestGame.InTown();
        var skills = game.OwnedSkills();
        game.OpenLevelUp(skills.GetMySkillList()[0]);
        var list = game.Find<SkillCardList<UISkillLevelUpItem>>();
        // Set before the cards arrive, so the filter has to be applied to newcomers and not just
        // to the cards already listed.
        list.ShowOnly(card => card.skillID != Spare + 1);

        var (kept, shown) = (skills.AddNewSkill(Spare + 1), skills.AddNewSkill(Spare));
        game.Wait(0.5f);

        Assert.Equal((false, true), (IsListed(kept), IsListed(shown)));

        bool IsListed(UserSkillData card) => game.Fodder(card).IsActiveInHierarchy;
    }

    [Fact]
    public void ACardSoldWhileChosenIsNotFedAndADoubleClickPaysOnce()
    {
        using var game = TestGame.InTown(coins: 500);
        var (skills, player) = (game.OwnedSkills(), game.Get<UserCommonDataContainer>());
        var (target, sold, fed) = (skills.GetMySkillList()[0], skills.AddNewSkill(Spare + 1), skills.AddNewSkill(Spare));
        player.AddMeal(100);
        game.OpenLevelUp(target);
        game.TapFodder(sold);
        game.TapFodder(fed);
        // The last button in the fodder cell leads to the sale, which Sell then confirms.
        game.Click(game.Fodder(sold).GetAll<Button>().Last());
        game.Wait(1);
        game.ClickAndSettle("Sell");

        game.ClickTwice("LevelUp");
        game.WaitFor<PopUpSkillLevelUpResult>();
        game.WaitUntil(() => game.CanClick("OK"));
        game.ClickAndSettle("OK");
        // The target object itself moves on to the next skill id. Four starting cards plus two,
        // less one sold and one fed, leaves 4.
        Assert.Equal((2100002, 0, 4), (target.skillID, target.exp, skills.GetMySkillList().Count));
        // One sale price comes in and one feeding cost goes out; charging for the sold card or for
        // the second click would change the sum.
        Assert.Equal(500 + game.RowOf(sold).sellPrice - game.RowOf(fed).Cost1, player.GetCoin());

        game.Escape();
        game.WaitFor<UISkillSettingScreen>();
    }

    /// <summary>
    /// The refusal must come before anything is used: the target keeps its id and the fodder stays,
    /// 4 + 1 cards.
    /// </summary>
    [Fact]
    public void TooFewCoinsChangeNothing()
    {
        using var game = TestGame.InTown(coins: 0);
        var skills = game.OwnedSkills();
        var (target, fed) = (skills.GetMySkillList()[0], skills.AddNewSkill(Spare));
        game.OpenLevelUp(target);
        game.TapFodder(fed);
        game.Click("LevelUp");

        game.WaitFor<PopUpAlert>();
        Assert.Equal((2100001, 5), (target.skillID, skills.GetMySkillList().Count));
    }
}
