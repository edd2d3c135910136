/*
 * Describes one merge chain as a plain row, which SpecObjectChainDataContainer indexes by chainID,
 * not by id; skinName is a number here, whereas monster chains use text.
 */
namespace Lanternkeep.Game.Design;

/// <summary>A chain of merge objects.</summary>
public sealed class SpecObjectChain
{
    public int id { get; set; }
    public int chainID { get; set; }
    public int totalChainCount { get; set; }
    public int showChainList { get; set; }
    public int strIdChainName { get; set; }
    public int commonSkin { get; set; }
    public int skinName { get; set; }
    public ChainType chainType { get; set; }
    public int consumeType { get; set; }
}
