using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>One monster at one strength. Rates are percentages.</summary>
public sealed class SpecMonsterGeneral : IFighterRow
{
    public int id { get; set; }
    public int monsterID { get; set; }
    public int strIdMonsterName { get; set; }
    public int strIdMonsterLvName { get; set; }
    public int isMyth { get; set; }
    public int strIdDesc { get; set; }
    public string rank { get; set; } = "";
    public int grade { get; set; }
    public int haveSkill { get; set; }
    public ChainAttribute Attribute { get; set; }
    public float hp { get; set; }
    public float dp { get; set; }
    public float shield { get; set; }
    public float monsterAP { get; set; }

    /// <summary>The percentage by which element advantage raises or lowers damage.</summary>
    public int mutualEffect { get; set; }

    public float NormalAttackAccuracyRate { get; set; }
    public float skillAttackAccuracyRate { get; set; }
    public float skillPerfectDefenceRate { get; set; }
    public float blockAvoidRate { get; set; }
    public float skillAvoidaRate { get; set; }
    public float criticalaAttackRate { get; set; }
    public float fireDefencePoint { get; set; }
    public float iceDefencePoint { get; set; }
    public float natureDefencePoint { get; set; }
    public float lightDefencePoint { get; set; }
    public float darknessDefencePoint { get; set; }
    public int monsterSkillID { get; set; }
    public int Experience { get; set; }
    public int Reward01ObjectID { get; set; }
    public int Reward01Count { get; set; }
    public int Reward02ObjectID { get; set; }
    public int Reward02Count { get; set; }
    public int Reward03ObjectID { get; set; }
    public int Reward03Count { get; set; }

    /// <summary>The monster's width on the slot rows.</summary>
    public int monsterSize { get; set; }

    /// <summary>Linked by the container on lookup; null when the chain has no row.</summary>
    public SpecMonsterChain? SpecMonsterChain { get; internal set; } = new();

    /// <summary>A placeholder is its own chain.</summary>
    [JsonIgnore]
    public int ChainID => monsterID <= 0 ? monsterID : DesignId.ChainOf(monsterID);

    /// <summary>All three loot slots, the unused ones (no id or no count) included.</summary>
    [JsonIgnore]
    public IReadOnlyList<(int ObjectID, int Count)> RewardItems => field ??=
        [(Reward01ObjectID, Reward01Count), (Reward02ObjectID, Reward02Count), (Reward03ObjectID, Reward03Count)];
}
