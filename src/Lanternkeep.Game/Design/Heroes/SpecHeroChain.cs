/*
 * A plain row of the hero chain table, looked up by chainID rather than id and shared by its
 * readers, so treat it as read-only.
 */
namespace Lanternkeep.Game.Design;

/// <summary>A hero, over all levels.</summary>
public sealed class SpecHeroChain
{
    public int id { get; set; }
    public int chainID { get; set; }
    public int totalChainCount { get; set; }
    public int showChainList { get; set; }
    public int strIdChainName { get; set; }
    public int commonSkin { get; set; }
    public string skinName { get; set; } = "";
    public HERO_CHAIN_TYPE chainType { get; set; }
    public ChainAttribute chainAttribute { get; set; }
}
