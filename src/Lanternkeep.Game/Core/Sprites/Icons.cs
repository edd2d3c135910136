/*
 * Turns currencies and elements into sprite paths by plain mapping, without checking that the
 * picture exists.
 */
namespace Lanternkeep.Game.Core;

/// <summary>The sprite paths of things that many screens show.</summary>
public static class Icons
{
    /// <summary>
    /// A currency without an arm of its own shows the chest.
    /// </summary>
    public static string Of(CurrencyType currency) => currency switch
    {
        CurrencyType.Gem => "ui/icon_gem",
        CurrencyType.Coin => "ui/icon_coin",
        CurrencyType.Food => "ui/icon_food",
        CurrencyType.Energy => "ui/icon_energy",
        CurrencyType.Energy_Time => "ui/icon_energy_time",
        _ => "ui/icon_chest",
    };

    /// <summary>
    /// The enum's number is part of the file name, so renumbering ChainAttribute changes which
    /// picture is shown.
    /// </summary>
    public static string Of(ChainAttribute element) => $"ui/element_{(int)element}";
}
