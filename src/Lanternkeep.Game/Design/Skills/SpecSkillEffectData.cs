using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>How a skill chain looks and sounds: up to three visual effects and one sound.</summary>
public class SpecSkillEffectData
{
    public int id { get; set; }
    public int chainID { get; set; }
    public string skillEffectName_1 { get; set; } = "";
    public string skillEffectName_2 { get; set; } = "";
    public string skillEffectName_3 { get; set; } = "";

    /// <summary>Seconds from the cast to the hit.</summary>
    public float hitTime { get; set; }

    public float destroyDuration { get; set; }
    public SkillEffectPosType posType_1 { get; set; }
    public SkillEffectAmountType amountType_1 { get; set; }
    public Vector3 position_1 { get; set; }
    public SkillEffectPosType posType_2 { get; set; }
    public SkillEffectAmountType amountType_2 { get; set; }
    public Vector3 position_2 { get; set; }
    public SkillEffectPosType posType_3 { get; set; }
    public SkillEffectAmountType amountType_3 { get; set; }
    public Vector3 position_3 { get; set; }
    public E_SFX soundName { get; set; }

    /// <summary>The effect columns as three records, the unused ones (no name) included.</summary>
    [JsonIgnore]
    public IReadOnlyList<SkillEffectSlot> Effects => field ??=
    [
        new(skillEffectName_1, posType_1, amountType_1, position_1),
        new(skillEffectName_2, posType_2, amountType_2, position_2),
        new(skillEffectName_3, posType_3, amountType_3, position_3),
    ];
}
