using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>One object of the merge world: a currency step, chest, skill card or building level.</summary>
public sealed class SpecObjectGeneral
{
    public int id { get; set; }
    public int objID { get; set; }
    public string strIdObjName { get; set; } = "";
    public int ObjectLevel { get; set; }
    public int isMyth { get; set; }
    public string strIdDesc { get; set; } = "";
    public int grade { get; set; }
    public int sizeType { get; set; }
    public int dragable { get; set; }
    public int upgradable { get; set; }
    public int upgradeResult { get; set; }
    public int mergable { get; set; }

    /// <summary>What a merge of this object makes; 0 or -1 when it does not merge.</summary>
    public int mergeResult { get; set; }

    public int mergeRandomResult { get; set; }
    public int bonusResult { get; set; }
    public int extraReward { get; set; }
    public int sellPrice { get; set; }
    public int sellConfirm { get; set; }

    /// <summary>1 when a merge into this object may also make a dimension box.</summary>
    public int dimensionable { get; set; }

    public int dimensionPercent { get; set; }

    /// <summary>Gems to open that dimension box at once.</summary>
    public int dimensionPrice { get; set; }

    public int chestId { get; set; }

    /// <summary>The currency granted on collection, or the capacity that a building adds.</summary>
    public int amount { get; set; }

    [JsonIgnore]
    public int ChainID => DesignId.ChainOf(objID);

    [JsonIgnore]
    public bool IsChest => DesignId.IsChestChain(ChainID);

    [JsonIgnore]
    public bool IsSkillCard => DesignId.IsSkillCardChain(ChainID);

    [JsonIgnore]
    public CurrencyType CurrencyType => (CurrencyType)ChainID;

    [JsonIgnore]
    public MergeObjectType ObjectType => (MergeObjectType)ChainID;
}
