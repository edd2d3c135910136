namespace Lanternkeep.Game.Design;

/// <summary>A kind of skill draw and its price.</summary>
public sealed class SpecSkillGachaStore
{
    public int id { get; set; }

    /// <summary>The number of a <see cref="SkillGachaStoreProductID"/>.</summary>
    public int productID { get; set; }

    public string category { get; set; } = "";
    public int imageID { get; set; }
    public int needJemstoneCount { get; set; }
    public int resetTimer { get; set; }
    public int strIdName { get; set; }
    public int strIdDesc { get; set; }
    public int strIdBonus { get; set; }
    public int strIdTag { get; set; }
    public string pid { get; set; } = "";
}
