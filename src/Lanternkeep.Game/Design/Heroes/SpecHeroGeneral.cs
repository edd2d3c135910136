using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>One level of a hero. Rates are percentages.</summary>
public sealed class SpecHeroGeneral : IFighterRow
{
    public int id { get; set; }
    public int heroID { get; set; }
    public string strIdHeroName { get; set; } = "";
    public int heroLevel { get; set; }
    public int isMyth { get; set; }
    public string strIdDesc { get; set; } = "";
    public int rank { get; set; }
    public int grade { get; set; }

    /// <summary>1 when the hero can level up from this row.</summary>
    public int GrowthPossible { get; set; }

    public int GrowthExperiencePointNeed { get; set; }

    /// <summary>The next level's id.</summary>
    public int Result { get; set; }

    public int hp { get; set; }
    public float dp { get; set; }
    public float shield { get; set; }

    /// <summary>The percentage by which element advantage raises or lowers damage.</summary>
    public int mutualEffect { get; set; }

    public int population { get; set; }
    public float blockAttackAccuracyRate { get; set; }
    public float skillAttackAccuracyRate { get; set; }
    public float skillPerfectDefenceRate { get; set; }
    public float normalAvoidRate { get; set; }
    public float skillAvoidaRate { get; set; }
    public float criticalaAttackRate { get; set; }
    public float fireDefencePoint { get; set; }
    public float iceDefencePoint { get; set; }
    public float natureDefencePoint { get; set; }
    public float lightDefencePoint { get; set; }
    public float darknessDefencePoint { get; set; }

    /// <summary>Linked by the container on lookup.</summary>
    public SpecHeroChain SpecHeroChain { get; internal set; } = new();

    [JsonIgnore]
    public int ChainID => DesignId.ChainOf(heroID);
}
