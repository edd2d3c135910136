/*
 * Runs screens of the town, the battle and the shop in German, French and Korean, and looks in
 * their labels for numbers written with that language's thousands separator. GroupOf pairs the
 * languages with their separators and feeds the theories. Speaking turns a language, and
 * optionally a hero, into options that set up a fresh game. Places that write a count inside a
 * longer text are functions in CountsInTexts: each brings the number 1250 onto the screen and
 * returns the labels to search. The last theory runs them for each language, and the tests also
 * check that the texts still fit.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

/// <summary>Every count that a player reads is grouped by thousands as their language writes numbers.</summary>
public sealed class CountsInTheLanguageTests
{
    private const int StrongestHero = 3100050; // 3050 health, 1040 experience to the next level
    private const int HeroOfLevel20 = 3100020; // 1550 health
    private const int AttackForTurns = 2120101; // "attack +{v1}% ({t1} turns)"

    /// <summary>
    /// The expected texts are built from Group, so the match is exact to the character: French
    /// needs the no-break space, and a label with an ordinary space fails.
    /// </summary>
    private static readonly (Language Language, string Group)[] GroupOf = [(Language.German, "."), (Language.French, "\u00A0"), (Language.Korean, ",")];

    public static TheoryData<Language, string> Groupings => [.. GroupOf];

    [Theory]
    [MemberData(nameof(Groupings))]
    public void TheHeroCardGroupsHealthAndExperience(Language language, string group)
    {
        using var game = TestGame.InTown(Speaking(language, hero: StrongestHero));

        game.Click("Hero");
        var card = game.WaitFor<PopUpHeroInfo>();

        var texts = card.Host.GetAll<Label>().Select(label => label.Text).ToList();
        // The list is searched for an equal string, so a label must read 3.050 in German and
        // nothing more.
        Assert.Contains($"3{group}050", texts);
        Assert.Contains($"0/1{group}040", texts);
        game.CheckTextFits();
    }

    [Theory]
    [MemberData(nameof(Groupings))]
    public void TheBattleBarGroupsTheHerosHealth(Language language, string group)
    {
        using var game = TestGame.InBattle(options: Speaking(language, hero: HeroOfLevel20));

        // Current and full health stand in one label, and both halves must be grouped.
        Assert.Contains(game.Find<UIBattleHero>().Host.GetAll<Label>(), label => label.Text == $"1{group}550/1{group}550");
        game.CheckTextFits();
    }

    [Theory]
    [MemberData(nameof(Groupings))]
    public void TheResourceShopGroupsItsGemPrices(Language language, string group)
    {
        using var game = TestGame.InTown(Speaking(language), coins: 0, gems: 0);
        game.RaiseBuildings((BuildingIds.Bank, 9)); // room for 60000 coins, at 25 a gem

        game.Click("Shop");
        game.Wait(0.5f);
        game.Click("ResourceTab");
        game.Wait(0.5f);

        // Kind 100 is the offer for the whole missing amount. With no coins and room for 60000
        // that is 60000 coins, and 60000 / 25 gives the price of 2400 gems.
        var fillUp = game.FindAll<UIShopResourceProductItem>()
            .Single(offer => offer.Row.productFunctionTarget == (int)CurrencyType.Coin && offer.Row.kind == 100);
        var texts = fillUp.Host.GetAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains($"2{group}400", texts);
        Assert.Contains(texts, text => text.Contains($"60{group}000"));
        game.CheckTextFits();
    }

    /// <summary>A count of 1250 in each place that writes one inside a text of its own, and the labels that the place shows.</summary>
    private static readonly Dictionary<string, Func<TestGame, IEnumerable<Label>>> CountsInTexts = new()
    {
        ["the amounts of a chest's rewards"] = game =>
        {
            LobbyPopUpHelper.Show<PopUpChestReward>(nameof(PopUpChestReward)).SetReward([new(ObjectIds.Coin, 1250)]);
            game.Wait(0.5f);
            return game.Find<PopUpChestReward>().Host.GetAll<Label>();
        },
        ["the town's population"] = game =>
        {
            var buildings = game.Get<UserBuildingDataContainer>();
            var house = game.Building(BuildingIds.House).Data;
            // The amount is written straight into the house's spec row, so the subject is raised
            // by hand afterwards to announce a changed population.
            game.Get<SpecObjectGeneralDataContainer>().GetDataByObjectID(house.specID)!.amount = 1250;
            buildings.PopulationChangedSubject.OnNext(house.buildingUniqueID);
            return game.Find<UITopUserPopulation>().Host.GetAll<Label>();
        },
        ["the numbers in a skill's description"] = game =>
        {
            // Value and turns both become 1250, which fills {v1} and {t1} in the skill's text.
            var skill = game.Get<SpecHeroSkillGeneralDataContainer>().GetSpecSkillGeneral(AttackForTurns);
            (skill.SpecSkillFunction.skill_1_Value, skill.SpecSkillFunction.skill_1_Turn) = (1250, 1250);
            PopUpSkillInfo.Open(skill, new UserSkillData(AttackForTurns, uniqueID: 999), PopUpSkillFrom.MySkill);
            game.Wait(0.5f);
            return game.Find<PopUpSkillInfo>().Host.GetAll<Label>();
        },
    };

    /// <summary>
    /// Three places times three languages make nine cases. A case carries just the place's key, and
    /// the test looks the function up by it.
    /// </summary>
    public static TheoryData<string, Language, string> PlacesAndGroupings =>
        [.. CountsInTexts.Keys.SelectMany(place => GroupOf.Select(form => (place, form.Language, form.Group)))];

    [Theory]
    [MemberData(nameof(PlacesAndGroupings))]
    public void ACountInsideATextIsGroupedToo(string place, Language language, string group)
    {
        using var game = TestGame.InTown(Speaking(language));

        var texts = CountsInTexts[place](game).Select(label => label.Text).ToList();

        Assert.Contains(texts, text => text.Contains($"1{group}250"));
        game.CheckTextFits();
    }

    /// <summary>
    /// The language is set while the game is being prepared, before a test opens its screens.
    /// Without a hero id the player keeps the starting hero.
    /// </summary>
    private static TestGameOptions Speaking(Language language, int? hero = null) => new()
    {
        Prepare = fresh =>
        {
            fresh.Get<LocalizingStringManager>().SetLanguage(language);
            if (hero is { } id)
                fresh.Get<UserHeroDataContainer>().LevelUp(id);
        },
    };
}
