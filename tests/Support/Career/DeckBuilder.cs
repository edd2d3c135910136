namespace Lanternkeep.Tests;

/// <summary>Keeps a deck of one skill for each element, by pointer: it draws, equips the best and feeds them the rest.</summary>
public sealed class DeckBuilder(TestGame game)
{
    private const int CardsAMeal = 3;

    private IReadOnlyList<UserSkillData?> Deck => game.OwnedSkills().GetMyDeckSkills();

    private IEnumerable<UserSkillData> Spares => game.OwnedSkills().GetMySkillList().Where(card => !Deck.Contains(card));

    /// <summary>Takes the free draw when it is due, and spends the gems on normal ones.</summary>
    public void Draw()
    {
        var price = game.Get<SpecSkillGachaStoreContainer>().GetSpecData(SkillGachaStoreProductID.normal_skill_summon_1_time)?.needJemstoneCount;
        var isFree = game.OwnedSkills().FreeSkillGachaRemainTime < App.Clock.UtcNow;
        if (!isFree && game.Purse.GetGem() < price)
            return;

        game.ClickAndSettle("Summon");
        if (isFree)
            game.DrawOne("FreeDraw");
        while (game.Purse.GetGem() >= price)
            game.DrawOne("NormalOne");
        game.LeaveScreens();
    }

    public void EquipTheBest()
    {
        var best = game.OwnedSkills().GetMySkillList().GroupBy(ElementOf)
            .Select(cards => cards.OrderByDescending(Worth).ThenByDescending(Deck.Contains).First()).ToList();
        foreach (var card in best.Where(card => !Deck.Contains(card)))
            game.Equip(card, Deck.Index().First(slot => slot.Item is null || !best.Contains(slot.Item)).Index);
    }

    /// <summary>Feeds the skill of the lowest level, a few cards at a time, for as long as coins and food last.</summary>
    public void FeedSpares()
    {
        while (Deck.OfType<UserSkillData>().Where(card => game.RowOf(card).result > 0).MinBy(card => game.RowOf(card).skillLevel)
            is { } pupil && AffordableMeal() is [_, ..] meal)
            game.Feed(pupil, meal);
    }

    private ChainAttribute ElementOf(UserSkillData card) => game.RowOf(card).SpecSkillChain.chainAttribute;

    // A high rank is worth more than its present strength, since it grows further.
    private float Worth(UserSkillData card)
    {
        var row = game.RowOf(card);
        return row.SpecSkillFunction.blockAP * (2 + row.rank) * (row.SpecSkillFunction.skillAP > 0 ? 1 : 0.6f);
    }

    private List<UserSkillData> AffordableMeal()
    {
        List<UserSkillData> meal = [];
        var (coins, food) = (game.Purse.GetCoin(), game.Purse.GetMeal());
        foreach (var card in Spares.OrderByDescending(card => game.RowOf(card).ExperiencePoint))
        {
            var row = game.RowOf(card);
            if (meal.Count == CardsAMeal || row.Cost1 > coins || row.Cost2 > food)
                continue;
            meal.Add(card);
            (coins, food) = (coins - row.Cost1, food - row.Cost2);
        }

        return meal;
    }
}
