namespace Lanternkeep.Game.Battle;

/// <summary>One command as it arrives at one target. A buff or debuff stays with the target as this record.</summary>
public sealed class SkillHitData(SkillCommand command)
{
    public SkillCommand SkillCommand => command;
    public ChainAttribute Attribute => command.Attribute;
    public SkillFunctionType FunctionType => command.functionType;
    public int SkillValue => command.skillValue;
    public IAttacker? skillAttacker => command.skillAttacker;

    /// <inheritdoc cref="SkillCommand.IsMissing"/>
    public bool IsMissing => command.IsMissing;

    public bool IsBuff => command.skillType == SkillType.BUFF;
    public int remainTurn { get; set; } = command.skillTurn;
    public float skillAP { get; set; } = command.skillAP;

    /// <summary>The power before a critical roll doubled it; 0 when none did.</summary>
    public float criticalAP { get; private set; }

    public bool isShareDamage { get; init; }

    /// <summary>What a buff or debuff has changed, to be taken back when it ends.</summary>
    public List<(Stat Stat, float Amount)> AppliedValues { get; } = [];

    public void CheckAndSetCritical(float criticalRate)
    {
        if (GameLogicHelper.IsInPercentage(criticalRate))
            (criticalAP, skillAP) = (skillAP, skillAP * 2);
    }
}
