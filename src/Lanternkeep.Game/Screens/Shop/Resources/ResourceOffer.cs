namespace Lanternkeep.Game.Screens;

/// <summary>What a resource offer gives and costs just now.</summary>
public readonly record struct ResourceOffer(int Quantity, int Price)
{
    public static bool IsPriced(SpecResourceShop row) => row.kind is 50 or 100;

    /// <summary>The currencies that have a cap, so that an offer can fill what is missing.</summary>
    public static bool FillsUp(CurrencyType target) => target is CurrencyType.Coin or CurrencyType.Food or CurrencyType.Energy;

    /// <summary>An offer fills half or all of what is missing. The quantity is rounded down and the price up.</summary>
    public static ResourceOffer For(SpecResourceShop row, int missing)
    {
        if (missing <= 0 || !IsPriced(row))
            return default;

        var share = (float)missing * row.kind / 100;
        return new((int)share, (int)MathF.Ceiling(share * row.productFunctionSourceCount / row.productFunctionTargetCount));
    }
}
