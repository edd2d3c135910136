namespace Lanternkeep.Game.Battle;

/// <summary>One slot of one cast: what it does, and to whom.</summary>
public sealed class SkillCommand(SkillSlot slot)
{
    /// <summary>The position among the commands of the cast; a skipped slot takes none.</summary>
    public int index => prevSkillDataList.Count;

    public int skillID { get; init; }
    public float skillAP { get; init; }
    public int skillTurn => slot.Turn;
    public int skillValue => slot.Value;
    public float skillAttackAccuracyRate { get; init; }

    /// <summary>The percentage by which the element rule raises or lowers the damage.</summary>
    public float mutualEffect { get; init; }

    public SkillTargetType SkillTargetType => slot.Target;

    /// <summary>Those who were alive when the cast began; empty when the slot found nobody.</summary>
    public List<ISkillTarget> SkillTargets { get; } = [];

    public SkillFunctionType functionType => slot.Function;
    public IReadOnlyList<SkillFunctionCondition> functionCondition { get; } = slot.Conditions;
    public SkillType skillType => slot.Type;
    public SkillUnit skillUnit => slot.Unit;
    public ChainAttribute Attribute { get; init; }

    /// <summary>The earlier commands of the same cast, in order.</summary>
    public IReadOnlyList<SkillCommand> prevSkillDataList { get; init; } = [];

    public SkillCommand? prevSkillData => prevSkillDataList is [.., var last] ? last : null;

    /// <summary>The casting monster; null for the hero's casts.</summary>
    public IAttacker? skillAttacker { get; init; }

    /// <summary>The skill's description, with a line for each slot.</summary>
    public string skillDesc { get; init; } = "";

    public ISkillTarget? FirstTarget => SkillTargets.FirstOrDefault();

    /// <summary>The skill's power, raised by the slot's value in the slot's unit.</summary>
    public float Power => skillUnit switch
    {
        SkillUnit.VALUE => skillAP + skillValue,
        SkillUnit.PERCENT => skillAP + ShareOf(skillAP),
        _ => skillAP,
    };

    /// <summary>Rolls anew on every read.</summary>
    public bool IsMissing => skillAttackAccuracyRate < App.Random.Range(0, 100);

    /// <summary>As many percent of the amount as the slot's value says.</summary>
    public float ShareOf(float amount) => FloatUtil.CalPercentageValue(amount, skillValue);

    public bool ContainFunctionCondition(SkillFunctionCondition condition) => functionCondition.Contains(condition);

    public void AddTarget(ISkillTarget target)
    {
        if (target.IsAlive)
            SkillTargets.Add(target);
    }

    public void AddTargets(IEnumerable<ISkillTarget> targets)
    {
        foreach (var target in targets)
            AddTarget(target);
    }

    public override string ToString() => FormattableString.Invariant($"""
        skill {skillID}, command {index}: {skillType} {functionType} ({string.Join(", ", functionCondition)})
        value: {skillValue} {skillUnit} for {skillTurn} turns
        power: {skillAP} {Attribute}, accuracy: {skillAttackAccuracyRate}, mutualEffect: {mutualEffect}
        targets: {SkillTargets.Count} of {SkillTargetType}
        """);
}
