namespace Lanternkeep.Game.Screens;

/// <summary>What a skill would become, and at what price, if it were fed the chosen cards.</summary>
public sealed class LevelUpProjection(SpecSkillGeneral start, int startExp, Func<int, SpecSkillGeneral> rowOf)
{
    /// <summary>The currencies that a level-up charges; a cost in any other is never asked for.</summary>
    public static readonly IReadOnlyList<CurrencyType> Currencies = [CurrencyType.Coin, CurrencyType.Food, CurrencyType.Gem];

    private readonly List<SpecSkillGeneral> _fodder = [];

    public SpecSkillGeneral Start { get; } = start;

    public SpecSkillGeneral Result { get; private set; } = start;

    /// <summary>The experience left within <see cref="Result"/>.</summary>
    public int Exp { get; private set; } = startExp;

    public int TotalExp => _fodder.Sum(row => row.ExperiencePoint);

    public bool IsAtLastLevel => Result.result <= 0;

    /// <summary>The slides that the gauge has yet to play.</summary>
    public Queue<LevelUpGageBufferData> GageSteps { get; } = [];

    public LevelUpGageBufferData Gage => GageAt(Math.Max(0, Exp));

    private int Need => Result.ComposeExperiencePointNeed;

    public int CostIn(CurrencyType currency) =>
        _fodder.Sum(row => (row.Currency1 == currency ? row.Cost1 : 0) + (row.Currency2 == currency ? row.Cost2 : 0));

    public void Add(SpecSkillGeneral fodder)
    {
        _fodder.Add(fodder);
        Exp += fodder.ExperiencePoint;
        GageSteps.Enqueue(GageAt(Math.Min(Exp, Need)));
        if (Exp >= Need)
            WalkForward();
    }

    public void Remove(SpecSkillGeneral fodder)
    {
        if (!_fodder.Remove(fodder))
            return;
        Exp -= fodder.ExperiencePoint;
        GageSteps.Enqueue(Gage);

        // A skill stored with a full gauge must end where it began, not a level up with nothing left.
        while (Exp < 0 || (_fodder.Count == 0 && Result.skillLevel > Start.skillLevel))
        {
            Result = rowOf(Result.skillID - 1);
            Exp += Need;
            GageSteps.Enqueue(Gage);
        }
    }

    /// <summary>Past the first level gained, exactly the need stays on that level with a full gauge.</summary>
    private void WalkForward()
    {
        while (!IsAtLastLevel)
        {
            Exp -= Need;
            Result = rowOf(Result.result);
            GageSteps.Enqueue(GageAt(Math.Min(Exp, Need)));
            if (Exp <= Need)
                return;
        }
    }

    private LevelUpGageBufferData GageAt(int exp) =>
        IsAtLastLevel ? new(Result.skillLevel, 0, LevelUpGageBufferData.LastLevel) : new(Result.skillLevel, exp, Need);
}
