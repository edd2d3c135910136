/*
 * Carries one skill level's row as flat columns and offers it in handier shapes. The 35 skill_n
 * columns are grouped into five SkillSlot records on the first read of Slots and kept, so the
 * columns must be filled before that; a later change to them does not reach Slots or the condition
 * lists. The chain is not part of the row: the function container finds it through ChainID and
 * sets it on each lookup.
 */
using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>What one level of a skill does: its powers, its mana and five effect slots.</summary>
public sealed class SpecSkillFunction
{
    public int id { get; set; }
    public int skillID { get; set; }

    /// <summary>Attack power added to block attacks.</summary>
    public float blockAP { get; set; }

    public float skillAP { get; set; }
    public int skillMana { get; set; }

    /// <summary>Mana a monster gains when it is hurt.</summary>
    public int manaChargeDamage { get; set; }

    /// <summary>Mana a monster gains each turn.</summary>
    public int manaChargeTurn { get; set; }

    /// <summary>
    /// Slots count from 1 in the column names but from 0 in Slots: skill_3_Value is Slots[2].Value,
    /// which SkillDescription puts in place of {v3} on the third line of the text.
    /// </summary>
    public SkillTargetType skill_1_Target { get; set; }
    public SkillFunctionType skill_1_Function { get; set; }
    public string skill_1_Condition { get; set; } = "";
    public SkillType skill_1_Type { get; set; }
    public int skill_1_Turn { get; set; }
    public int skill_1_Value { get; set; }
    public SkillUnit skill_1_Unit { get; set; }
    public SkillTargetType skill_2_Target { get; set; }
    public SkillFunctionType skill_2_Function { get; set; }
    public string skill_2_Condition { get; set; } = "";
    public SkillType skill_2_Type { get; set; }
    public int skill_2_Turn { get; set; }
    public int skill_2_Value { get; set; }
    public SkillUnit skill_2_Unit { get; set; }
    public SkillTargetType skill_3_Target { get; set; }
    public SkillFunctionType skill_3_Function { get; set; }
    public string skill_3_Condition { get; set; } = "";
    public SkillType skill_3_Type { get; set; }
    public int skill_3_Turn { get; set; }
    public int skill_3_Value { get; set; }
    public SkillUnit skill_3_Unit { get; set; }
    public SkillTargetType skill_4_Target { get; set; }
    public SkillFunctionType skill_4_Function { get; set; }
    public string skill_4_Condition { get; set; } = "";
    public SkillType skill_4_Type { get; set; }
    public int skill_4_Turn { get; set; }
    public int skill_4_Value { get; set; }
    public SkillUnit skill_4_Unit { get; set; }
    public SkillTargetType skill_5_Target { get; set; }
    public SkillFunctionType skill_5_Function { get; set; }
    public string skill_5_Condition { get; set; } = "";
    public SkillType skill_5_Type { get; set; }
    public int skill_5_Turn { get; set; }
    public int skill_5_Value { get; set; }
    public SkillUnit skill_5_Unit { get; set; }

    /// <summary>
    /// Derived from skillID on each read and left out of the JSON. The container looks the chain up
    /// by this id, and a missing chain makes the lookup throw.
    /// </summary>
    [JsonIgnore]
    public int ChainID => DesignId.ChainOf(skillID);

    /// <summary>Linked by the container on lookup.</summary>
    [JsonIgnore]
    public SpecSkillChain SpecSkillChain
    {
        // Throws rather than returning null, so a row taken straight from the table fails at its
        // first use of the chain.
        get => field ?? throw new InvalidOperationException($"Skill {skillID} was not fetched through its container.");
        set;
    }

    /// <summary>The slot columns as five records, the unused slots included.</summary>
    [JsonIgnore]
    public IReadOnlyList<SkillSlot> Slots => field ??=
    [
        new(skill_1_Target, skill_1_Function, skill_1_Condition, skill_1_Type, skill_1_Turn, skill_1_Value, skill_1_Unit),
        new(skill_2_Target, skill_2_Function, skill_2_Condition, skill_2_Type, skill_2_Turn, skill_2_Value, skill_2_Unit),
        new(skill_3_Target, skill_3_Function, skill_3_Condition, skill_3_Type, skill_3_Turn, skill_3_Value, skill_3_Unit),
        new(skill_4_Target, skill_4_Function, skill_4_Condition, skill_4_Type, skill_4_Turn, skill_4_Value, skill_4_Unit),
        new(skill_5_Target, skill_5_Function, skill_5_Condition, skill_5_Type, skill_5_Turn, skill_5_Value, skill_5_Unit),
    ];

    /// <summary>
    /// Differs from the raw column skill_1_Condition only in the case of its first letter. The cell
    /// is parsed anew on each read, so a caller may change the list without touching the row, and a
    /// name that the enum lacks throws here, not when the row is loaded.
    /// </summary>
    [JsonIgnore]
    public List<SkillFunctionCondition> Skill_1_Condition => Slots[0].Conditions;

    [JsonIgnore]
    public List<SkillFunctionCondition> Skill_2_Condition => Slots[1].Conditions;

    [JsonIgnore]
    public List<SkillFunctionCondition> Skill_3_Condition => Slots[2].Conditions;

    [JsonIgnore]
    public List<SkillFunctionCondition> Skill_4_Condition => Slots[3].Conditions;

    [JsonIgnore]
    public List<SkillFunctionCondition> Skill_5_Condition => Slots[4].Conditions;
}
