namespace Lanternkeep.Game.Screens;

/// <summary>One thing that the reward popup hands over.</summary>
/// <param name="id">The design id of a merge object; 0 for a currency.</param>
/// <param name="amount">How many; for free energy, how many seconds.</param>
/// <param name="strIdBonus">The text that a bonus shows in place of its amount.</param>
public readonly record struct RewardData(RewardType rewardType, int id, int amount, bool isBonusReward = false, int strIdBonus = 0)
{
    /// <summary>The currencies stand in the same order in both enumerations.</summary>
    private const int CurrencyOffset = (int)CurrencyType.Gem - (int)RewardType.Gem;

    public CurrencyType Currency => rewardType >= RewardType.Gem ? (CurrencyType)(rewardType + CurrencyOffset) : CurrencyType.NONE;

    public string Caption => isBonusReward ? Texts.Get(strIdBonus) : Texts.Format(TextKeys.NameAndAmount, Name, amount.ToMoneyString());

    private string Name => rewardType switch
    {
        RewardType.Gem => Texts.Get(TextKeys.Gems),
        RewardType.Coin => Texts.Get(TextKeys.Coins),
        RewardType.Food => Texts.Get(TextKeys.Food),
        RewardType.Energy => Texts.Get(TextKeys.Energy),
        _ => "",
    };

    public static RewardData Of(CurrencyType currency, int amount) => new(ConvertToRewardType(currency), id: 0, amount);

    private static RewardType ConvertToRewardType(CurrencyType currency) =>
        currency is >= CurrencyType.Gem and <= CurrencyType.Energy_Time ? (RewardType)(currency - CurrencyOffset) : RewardType.None;
}
