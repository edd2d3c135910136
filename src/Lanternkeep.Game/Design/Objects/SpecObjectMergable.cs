using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>An object that lies on the town board.</summary>
public sealed class SpecObjectMergable : SpecObjectBehaviour
{
    // The packed file carries this cache, always as 0.
    [JsonInclude]
    [JsonPropertyOrder(1)]
    internal int _chainID;

    [JsonIgnore]
    public int ChainID => _chainID != 0 ? _chainID : _chainID = DesignId.ChainOf(objID);

    [JsonIgnore]
    public bool IsChest => DesignId.IsChestChain(ChainID);

    [JsonIgnore]
    public bool IsSkillCard => DesignId.IsSkillCardChain(ChainID);

    [JsonIgnore]
    public CurrencyType CurrencyType => (CurrencyType)ChainID;
}
