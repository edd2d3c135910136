/*
 * Holds one gem-store row and derives from bonus1ID alone which kind of bonus it carries. The
 * three flags nest: 0 sets none, 1110101 only hasBonus, 1110301 also HasBonusEnergy, and 1110304
 * all three.
 */
using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>A gem pack or a limited offer.</summary>
public sealed class SpecGemStoneShop : SpecShopProduct
{
    /// <summary>
    /// The highest id still counted as plain energy: 1110303 leaves HasTimeEnergy false, 1110304
    /// makes it true.
    /// </summary>
    private const int LastPlainEnergyID = 1110303;

    public int id { get; set; }
    public ProductCategory category { get; set; }
    public int sequence { get; set; }
    public int imageID { get; set; }
    public string strIdName { get; set; } = "";
    public int jemstoneCount { get; set; }

    /// <summary>The design id of a bonus object; 0 for none.</summary>
    public int bonus1ID { get; set; }

    public int bonus1Count { get; set; }
    public int strIdBonus1Object { get; set; }
    public int strIdBonus { get; set; }
    public int strIdTag { get; set; }
    public string pid { get; set; } = "";

    [JsonIgnore]
    public bool hasBonus => bonus1ID > 0;

    [JsonIgnore]
    public bool HasBonusEnergy => bonus1ID >= ObjectIds.Energy;

    [JsonIgnore]
    public bool HasTimeEnergy => bonus1ID > LastPlainEnergyID;
}
