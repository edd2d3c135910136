namespace Lanternkeep.Game.Design;

/// <summary>A skill, over all its levels.</summary>
public sealed class SpecSkillChain
{
    public int id { get; set; }
    public int chainID { get; set; }
    public int totalChainCount { get; set; }
    public int showChainList { get; set; }
    public int strIdChainName { get; set; }
    public int commonSkin { get; set; }
    public string skinName { get; set; } = "";
    public SkillChainType chainType { get; set; }

    /// <summary>The element; blocks of this colour charge the skill.</summary>
    public ChainAttribute chainAttribute { get; set; }

    public string SkillEffect1 { get; set; } = "";
    public string SkillEffect2 { get; set; } = "";
}
