using R3;

namespace Lanternkeep.Game.Player;

/// <summary>The player's hero. Its level is part of its id, so a level-up replaces the id.</summary>
public sealed class UserHeroDataContainer(SaveAccess access, SpecHeroGeneralDataContainer heroes)
    : UserDataContainer<UserHeroDataStorage>(access, "UserHeros", PlayerJson.Default.UserHeroDataStorage)
{
    /// <summary>Announces the new hero id.</summary>
    public Subject<int> OnChangeHeroLevel { get; } = new();

    public int CurrentCurrentHeroID => CurrentHero.heroID;

    public int HeroLevel => heroes.GetHeroSpecByheroId(Record.currentHeroID).heroLevel;

    public int CurrentPopulation => 1;

    private UserHeroData CurrentHero =>
        Record.GetUserHeroData(Record.currentHeroID)
            ?? throw new FormatException("The current hero is not among the player's heroes.");

    public int GetCurrentHeroExp() => CurrentHero.heroExp;

    public void AddCurrentHeroEXP(int exp) => CurrentHero.heroExp += exp;

    public void ClearExp() => CurrentHero.heroExp = 0;

    /// <summary>The experience is left as it is.</summary>
    public void LevelUp(int heroNextID)
    {
        CurrentHero.heroID = heroNextID;
        Record.currentHeroID = heroNextID;
        OnChangeHeroLevel.OnNext(heroNextID);
    }

    protected override UserHeroDataStorage CreateRecord() => new();

    // A document without its current hero fails the load here rather than a battle later. Nothing plays the others.
    protected override void AfterRead()
    {
        if (!heroes.Has(CurrentHero.heroID))
            throw new FormatException($"The current hero {CurrentHero.heroID} is not in the design data.");
        LogStandingAside("the heroes", Record.myHeroIDList.Select(hero => hero.heroID).Where(id => !heroes.Has(id)));
    }
}
