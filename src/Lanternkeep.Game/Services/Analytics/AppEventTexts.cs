/*
 * Turns enum values and counts into the fixed texts that AppEventManager puts into its events.
 * Kinds without an arm of their own become "ETC". The arms for ranges are tried from the top and
 * the first match wins, so their order must be kept.
 */
using System.Globalization;

namespace Lanternkeep.Game.Services;

/// <summary>The texts by which the analytics know kinds and sizes. Reports depend on them, misspellings included.</summary>
public static class AppEventTexts
{
    /// <summary>
    /// Sent for a chain without a design row, and for gem spending that belongs to no chain.
    /// </summary>
    public const string UnknownChain = "Unknonw";

    private const string Other = "ETC";

    public static string Of(GemSourceType source) => source switch
    {
        GemSourceType.Free => "Free Gemstone for New Player",
        GemSourceType.Purchase => "Purchased with Real Money",
        GemSourceType.MergeObject => "Gemstone Object",
        _ => Other,
    };

    public static string Of(GemSpentType category) => category switch
    {
        GemSpentType.Coin => "Coin",
        GemSpentType.Food => "Food",
        GemSpentType.Energy => "Energy",
        GemSpentType.PayedChest => "Payed Chest",
        GemSpentType.DimensionPot => "Dimension Pot",
        GemSpentType.SpellSummon => "Summon Spells",
        _ => Other,
    };

    public static string Of(ADRewardSource source) => source switch
    {
        ADRewardSource.WatchtowerA => "Watchtower A",
        ADRewardSource.WatchtowerB => "Watchtower B",
        ADRewardSource.FreeSummonSkill => "Free Summon Skill",
        _ => Other,
    };

    public static string GetObjectTypeBySpec(SpecObjectGeneral row) => row.ObjectType switch
    {
        MergeObjectType.Coin => "Coin",
        MergeObjectType.Food => "Food",
        MergeObjectType.Energy => "Energy",
        MergeObjectType.CommonChest => "Common Chest",
        MergeObjectType.PayedChest => "Payed Chest",
        _ => Other,
    };

    /// <summary>
    /// A count of 4 reads as "Merge 3"; SendBehaviorMerge has already turned away counts below 3.
    /// </summary>
    public static string MergeType(int mergeCount) => mergeCount switch
    {
        < 5 => "Merge 3",
        5 => "Merge 5",
        _ => "Merge More",
    };

    /// <summary>
    /// The bounds are exclusive: 10 gives "10", 11 gives "10+", and 100 still gives "50+".
    /// </summary>
    public static string GetCountString(int count) => count switch
    {
        > 100 => "100+",
        > 50 => "50+",
        > 20 => "20+",
        > 10 => "10+",
        0 => "NONE",
        _ => count.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Unlike GetCountString, the bounds are inclusive: 100 gives "100+", 1 to 99 give "OK", and 0
    /// or less gives "None".
    /// </summary>
    public static string BubbleState(int bubbleCount) => bubbleCount switch
    {
        >= 5000 => "5000+",
        >= 1000 => "1000+",
        >= 500 => "500+",
        >= 100 => "100+",
        < 1 => "None",
        _ => "OK",
    };

    public static string EnumToAppEventString(string text) => text.Replace('_', ' ');
}
