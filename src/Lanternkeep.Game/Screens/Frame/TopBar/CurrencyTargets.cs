/*
 * Finds the top bar widget for a currency, with Energy and Energy_Time sharing one. Any type not
 * listed throws, so a new currency that should fly to the bar needs a case here.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>Where each currency lands in the top bar.</summary>
public sealed record CurrencyTargets(
    CurrencyWidgetView Gem, CurrencyWidgetView Coin, CurrencyWidgetView Meal, CurrencyWidgetView Energy)
{
    public CurrencyWidgetView this[CurrencyType currency] => currency switch
    {
        CurrencyType.Gem => Gem,
        CurrencyType.Coin => Coin,
        CurrencyType.Food => Meal,
        CurrencyType.Energy or CurrencyType.Energy_Time => Energy,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "The top bar has no place for it."),
    };
}
