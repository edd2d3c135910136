using R3;

namespace Lanternkeep.Game.Player;

// A balance always changes during the call. Only its announcement can wait, so that the top bar moves when a reward arrives.
// No add applies a maximum and no spend checks the balance: callers ask IsCurrencyFull or EnoughCurrency first.
public sealed partial class UserCommonDataContainer
{
    private DateTime _freeEnergyEnd = DateTime.MinValue;

    public Subject<int> CoinChaingedSubject { get; } = new();

    public Subject<int> GemChaingedSubject { get; } = new();

    public Subject<int> MealChaingedSubject { get; } = new();

    public Subject<int> EnergyChaingedSubject { get; } = new();

    /// <summary>Announces the end of the free-energy period.</summary>
    public Subject<string> EnergyTimeChaingedSubject { get; } = new();

    public string? FreeEnergyExpirationDateString => Record.freeEnergyExpirationDate;

    public int MaxCoin => GetCurrencyMaxAmount(CurrencyType.Coin);

    public int MaxMeal => GetCurrencyMaxAmount(CurrencyType.Food);

    public int MaxEnergy => GetCurrencyMaxAmount(CurrencyType.Energy);

    protected override void ShiftDueTimes(TimeSpan by)
    {
        if (!string.IsNullOrEmpty(Record.freeEnergyExpirationDate))
            FreeEnergyEnd = StoredTime.Shift(FreeEnergyEnd, by);
    }

    /// <summary>The end of the last free-energy period, or the earliest time when none was ever granted.</summary>
    /// <remarks>
    /// The record holds it to the second. The game keeps it to the tick, so that every shift of the clock moves it by exactly
    /// the shift rather than by the shift less a fraction of a second.
    /// </remarks>
    private DateTime FreeEnergyEnd
    {
        get => _freeEnergyEnd;
        set => (_freeEnergyEnd, Record.freeEnergyExpirationDate) = (value, StoredTime.Format(value));
    }

    private DateTime StoredFreeEnergyEnd =>
        string.IsNullOrEmpty(Record.freeEnergyExpirationDate) ? DateTime.MinValue : StoredTime.Parse(Record.freeEnergyExpirationDate);

    public int GetCoin() => Record.coin;

    public int GetGem() => Record.gem;

    public int GetMeal() => Record.meal;

    public int GetEnergy() => Record.energy;

    /// <summary>The balance, or -1 for a kind that has none.</summary>
    public int GetCurrency(CurrencyType type) => type switch
    {
        CurrencyType.Gem => Record.gem,
        CurrencyType.Coin => Record.coin,
        CurrencyType.Food => Record.meal,
        CurrencyType.Energy => Record.energy,
        _ => -1,
    };

    /// <summary>The stream on which a balance's changes are announced, or null for a kind that has no balance.</summary>
    public Subject<int>? ChangesOf(CurrencyType type) => type switch
    {
        CurrencyType.Gem => GemChaingedSubject,
        CurrencyType.Coin => CoinChaingedSubject,
        CurrencyType.Food => MealChaingedSubject,
        CurrencyType.Energy => EnergyChaingedSubject,
        _ => null,
    };

    /// <summary>Adds at once and announces after <paramref name="delay"/> seconds. Free energy is counted in seconds.</summary>
    public void AddCurrency(CurrencyType type, int amount, float delay)
    {
        if (type == CurrencyType.Energy_Time)
        {
            AddEnergyTime(amount, delay);
        }
        else if (ChangesOf(type) is { } changes)
        {
            SetCurrency(type, GetCurrency(type) + amount);
            After(delay, () => changes.OnNext(amount));
        }
    }

    public void AddCoin(int coin, float delay = 0) => AddCurrency(CurrencyType.Coin, coin, delay);

    public void AddGem(int gem, float displayUpdateDelay = 0) => AddCurrency(CurrencyType.Gem, gem, displayUpdateDelay);

    public void AddMeal(int meal, float delay = 0) => AddCurrency(CurrencyType.Food, meal, delay);

    public void AddEnergy(int energy, float delay = 0) => AddCurrency(CurrencyType.Energy, energy, delay);

    public void AddCoin(int coin, bool useDisplayUpdate) => Add(CurrencyType.Coin, coin, useDisplayUpdate);

    public void AddGem(int gem, bool useDisplayUpdate) => Add(CurrencyType.Gem, gem, useDisplayUpdate);

    public void AddMeal(int meal, bool useDisplayUpdate) => Add(CurrencyType.Food, meal, useDisplayUpdate);

    public void AddEnergy(int energy, bool useDisplayUpdate) => Add(CurrencyType.Energy, energy, useDisplayUpdate);

    public void AddEnergyTime(int energyTime, float delay)
    {
        AddEnergyTime(energyTime, useDisplayUpdate: false);
        After(delay, DispatchEnergyTimeUpdateEvent);
    }

    public void AddEnergyTime(int energyTime, bool useDisplayUpdate)
    {
        FreeEnergyEnd = GetTimeEnergyExpTime().AddSeconds(energyTime);
        if (useDisplayUpdate)
            DispatchEnergyTimeUpdateEvent();
    }

    /// <summary>Takes the amount, or all there is, and announces the amount asked for.</summary>
    public void SpendCurrency(CurrencyType type, int amount)
    {
        SetCurrency(type, Math.Max(0, GetCurrency(type) - amount));
        ChangesOf(type)?.OnNext(amount);
    }

    public void SpendCoin(int coin) => SpendCurrency(CurrencyType.Coin, coin);

    public void SpendGem(int gem) => SpendCurrency(CurrencyType.Gem, gem);

    public void SpendMeal(int meal) => SpendCurrency(CurrencyType.Food, meal);

    public void SpendEnergy(int energy) => SpendCurrency(CurrencyType.Energy, energy);

    public bool EnoughCurrency(CurrencyType type, int amount) => type switch
    {
        CurrencyType.Gem or CurrencyType.Coin or CurrencyType.Food => GetCurrency(type) >= amount,
        CurrencyType.Energy => EnoughTimeEnergy() || Record.energy >= amount,
        _ => false,
    };

    public bool EnoughCoin(int needCoin) => EnoughCurrency(CurrencyType.Coin, needCoin);

    public bool EnoughGem(int needGem) => EnoughCurrency(CurrencyType.Gem, needGem);

    public bool EnoughMeal(int needMeal) => EnoughCurrency(CurrencyType.Food, needMeal);

    public bool EnoughEnergy(int needEnergy) => EnoughCurrency(CurrencyType.Energy, needEnergy);

    /// <summary>Whether a free-energy period is running.</summary>
    public bool EnoughTimeEnergy() => FreeEnergyEnd > App.Clock.UtcNow;

    /// <summary>The end of the running free-energy period, or now when none runs.</summary>
    public DateTime GetTimeEnergyExpTime() => EnoughTimeEnergy() ? FreeEnergyEnd : App.Clock.UtcNow;

    public int GetCurrencyMaxAmount(int type) => GetCurrencyMaxAmount((CurrencyType)type);

    public int GetCurrencyMaxAmount(CurrencyType type)
    {
        if (StoreOf(type) is { } store)
            return buildings.CapacityOf(store);

        App.Log.Error("최대치가 정의 되지 않는 커런시입니다");
        return 0;
    }

    public bool IsCurrencyFull(CurrencyType type) => type switch
    {
        CurrencyType.Gem or CurrencyType.Energy_Time => false,
        CurrencyType.Coin or CurrencyType.Food or CurrencyType.Energy => GetCurrency(type) >= GetCurrencyMaxAmount(type),
        _ => true,
    };

    public void DispatchCoinEvent() => CoinChaingedSubject.OnNext(Record.coin);

    public void DispatchGemEvent() => GemChaingedSubject.OnNext(Record.gem);

    public void DispatchMealEvent() => MealChaingedSubject.OnNext(Record.meal);

    public void DispatchEnergyUpdateEvent() => EnergyChaingedSubject.OnNext(Record.energy);

    public void DispatchEnergyTimeUpdateEvent() => EnergyTimeChaingedSubject.OnNext(Record.freeEnergyExpirationDate ?? "");

    private static BuildingType? StoreOf(CurrencyType type) => type switch
    {
        CurrencyType.Coin => BuildingType.Bank,
        CurrencyType.Food => BuildingType.Storage,
        CurrencyType.Energy => BuildingType.Castle,
        _ => null,
    };

    private static void After(float delay, Action announce)
    {
        if (delay > 0)
            Application.Current.After(delay, announce);
        else
            announce();
    }

    private void Add(CurrencyType type, int amount, bool announce)
    {
        SetCurrency(type, GetCurrency(type) + amount);
        if (announce)
            ChangesOf(type)?.OnNext(amount);
    }

    private void SetCurrency(CurrencyType type, int balance)
    {
        switch (type)
        {
            case CurrencyType.Gem:
                Record.gem = balance;
                break;
            case CurrencyType.Coin:
                Record.coin = balance;
                break;
            case CurrencyType.Food:
                Record.meal = balance;
                break;
            case CurrencyType.Energy:
                Record.energy = balance;
                break;
        }
    }
}
