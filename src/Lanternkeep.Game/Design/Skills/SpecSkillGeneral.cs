using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>One level of a skill: its texts, and what levelling it costs.</summary>
public sealed class SpecSkillGeneral
{
    public int id { get; set; }
    public int skillID { get; set; }
    public string strIdSkillName { get; set; } = "";
    public int skillLevel { get; set; }
    public int isMyth { get; set; }
    public string strIdDesc { get; set; } = "";
    public int rank { get; set; }
    public int grade { get; set; }
    public int composable { get; set; }

    /// <summary>Experience needed to reach the next level.</summary>
    public int ComposeExperiencePointNeed { get; set; }

    /// <summary>Experience given when this card is used up to level another.</summary>
    public int ExperiencePoint { get; set; }

    public CurrencyType Currency1 { get; set; }
    public int Cost1 { get; set; }
    public CurrencyType Currency2 { get; set; }
    public int Cost2 { get; set; }

    /// <summary>The next level's id.</summary>
    public int result { get; set; }

    public int sellPrice { get; set; }
    public int sellConfirm { get; set; }

    [JsonIgnore]
    public int ChainID => DesignId.ChainOf(skillID);

    /// <summary>The description in the player's language, with this level's numbers filled in.</summary>
    [JsonIgnore]
    public string LocalizedSkillDesc => SkillDescription.Fill(Texts.Get(strIdDesc), SpecSkillFunction, LocalizingStringManager.Instance.NumberFormat);

    /// <summary>Linked by the container on lookup.</summary>
    [JsonIgnore]
    public SpecSkillChain SpecSkillChain
    {
        get => field ?? throw new InvalidOperationException($"Skill {skillID} was not fetched through its container.");
        set;
    }

    /// <summary>Linked by the container on lookup.</summary>
    [JsonIgnore]
    public SpecSkillFunction SpecSkillFunction
    {
        get => field ?? throw new InvalidOperationException($"Skill {skillID} was not fetched through its container.");
        set;
    }
}
