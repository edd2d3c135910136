namespace Lanternkeep.Game.Design;

/// <summary>A kind of monster, over all its strengths.</summary>
public sealed class SpecMonsterChain
{
    public int id { get; set; }
    public int chainID { get; set; }
    public int totalChainCount { get; set; }
    public int showChainList { get; set; }
    public int strIdChainName { get; set; }
    public int commonSkin { get; set; }

    /// <summary>The name of the monster's sprite set.</summary>
    public string skinName { get; set; } = "";

    public Monster_Tribe monsterTribe { get; set; }
    public MONSTER_CHAIN_TYPE chainType { get; set; }
    public ChainAttribute chainAttribute { get; set; }
    public string attackEffectName { get; set; } = "";
}
