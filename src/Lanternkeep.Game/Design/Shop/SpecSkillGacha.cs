namespace Lanternkeep.Game.Design;

/// <summary>A card of the draw pool, with its weight in each of the three kinds of draw.</summary>
public sealed class SpecSkillGacha
{
    public int id { get; set; }
    public int skillID { get; set; }
    public string skillName { get; set; } = "";
    public int skillRank { get; set; }
    public int skillLevel { get; set; }
    public int allObjectCardWeight { get; set; }
    public int normalFreeCardWeight { get; set; }
    public int AdvancedCardWeight { get; set; }
}
