namespace Lanternkeep.Game.Design;

/// <summary>An exchange of one currency for another, at the rate of the two counts.</summary>
public sealed class SpecResourceShop : SpecShopProduct
{
    public int id { get; set; }
    public string category { get; set; } = "";

    /// <summary>For 100 and 50, the percentage of the missing amount that the offer fills.</summary>
    public int kind { get; set; }

    public int imageID { get; set; }

    /// <summary>The number of the <see cref="CurrencyType"/> paid.</summary>
    public int productFunctionSource { get; set; }

    public int productFunctionSourceCount { get; set; }

    /// <summary>The number of the <see cref="CurrencyType"/> received.</summary>
    public int productFunctionTarget { get; set; }

    public int productFunctionTargetCount { get; set; }
    public int strIdName { get; set; }
    public int strIdDesc { get; set; }
    public string pid { get; set; } = "";
}
