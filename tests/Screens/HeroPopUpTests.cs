/*
 * Checks what the hero's pop-ups write after experience is gained: the level-up summary, the stars
 * and experience on the card, and a stat's gain in several languages. Expected numbers come mostly
 * from the spec rows, so they follow changes to the hero data.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

public sealed class HeroPopUpTests
{
    [Fact]
    public void TwoLevelUpsAtOnceAreShownAsOneWithTheGainsOfBoth()
    {
        using var game = TestGame.InTown();
        var rows = game.Get<SpecDataManager>().SpecData.specHeroGenerals;
        // Enough for the first two levels with 7 left over, so the hero goes from level 1 to 3 and
        // the bar reads 7 of the third row's need.
        game.Get<UserHeroDataContainer>().AddCurrentHeroEXP(rows[0].GrowthExperiencePointNeed + rows[1].GrowthExperiencePointNeed + 7);

        game.Restart();
        game.WaitFor<PopUpHeroLevelUp>();

        string[] texts = ["Lv. 1 > Lv. 3", $"{rows[2].hp} <color=green>(+{rows[2].hp - rows[0].hp})</color>", $"7/{rows[2].GrowthExperiencePointNeed}"];
        Assert.All(texts, text => Assert.True(game.ShowsText(text), text));
        game.Click("Ok");
        // One Ok must leave nothing open, which shows that the second level has no pop-up of its
        // own.
        Assert.False(PopUpManager.IsPopUp);
    }

    [Fact]
    public void TheCardShowsTheRankOfItsRowAndThePlayersOwnExperience()
    {
        using var game = TestGame.InTown();
        game.Get<UserHeroDataContainer>().AddCurrentHeroEXP(40);
        var row = game.Get<SpecDataManager>().SpecData.specHeroGenerals.First(each => each.rank == 3);

        PopUpManager.Show<PopUpHeroInfo>(PopUpNames.HeroInfo).SetData(row.heroID);

        // Rank 3 means three lit stars, so inactive star objects are left out of the count.
        Assert.Equal(3, game.WaitFor<UIHeroCharacter>().Host.SelfAndDescendants().Count(each => each is { Name: "ui/star", IsActive: true }));
        Assert.True(game.ShowsText($"40/{row.GrowthExperiencePointNeed}"));
    }

    [Theory]
    [InlineData(Language.English, "96.3% <color=green>(+0.2)</color>")]
    [InlineData(Language.German, "96,3% <color=green>(+0,2)</color>")]
    [InlineData(Language.French, "96,3\u00A0% <color=green>(+0,2)</color>")]
    [InlineData(Language.Japanese, "96.3%<color=green>（+0.2）</color>")]
    public void AGainIsWrittenAsTheLanguageWritesItWithNoRoundingNoise(Language language, string shown)
    {
        using var game = TestGame.InTown(new() { Prepare = fresh => fresh.Get<LocalizingStringManager>().SetLanguage(language) });
        var accuracy = HeroStat.All.Single(stat => stat.NameKey == TextKeys.ChainAccuracy);

        // As floats, 96.3 - 96.1 comes to about 0.200005, so the gain has to be rounded before it
        // can read +0.2.
        var text = accuracy.GainOf(new() { blockAttackAccuracyRate = 96.1f }, new() { blockAttackAccuracyRate = 96.3f });

        Assert.Equal(shown, text);
    }
}
