using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>The columns that come first in both shop tables.</summary>
public abstract class SpecShopProduct
{
    [JsonPropertyOrder(-1)]
    public int productID { get; set; }

    [JsonPropertyOrder(-1)]
    public int priceInDollar { get; set; }

    [JsonPropertyOrder(-1)]
    public string pid_ios { get; set; } = "";

    /// <summary>The store identifier by which purchases are recorded.</summary>
    [JsonPropertyOrder(-1)]
    public string pid_aos { get; set; } = "";

    [JsonPropertyOrder(-1)]
    public string pid_amz { get; set; } = "";
}
