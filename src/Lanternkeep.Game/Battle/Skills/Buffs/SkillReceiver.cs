using static Lanternkeep.Game.Design.SkillFunctionType;

namespace Lanternkeep.Game.Battle;

/// <summary>
/// What a skill does to the fighter it reaches: it acts at once, or stays for some turns as a buff or debuff.
/// Once the fighter is dead, nothing of it changes any more: it takes no command, gains no mana, and its buffs and debuffs
/// neither act, count down nor end.
/// </summary>
public abstract class SkillReceiver(ISkillTarget fighter, FighterViewModel stats)
{
    private const float RoundingResidue = 1e-5f;

    private readonly List<SkillHitData> _running = [];

    /// <summary>The buffs and debuffs in force, oldest first. Two of one function never merge.</summary>
    public IReadOnlyList<SkillHitData> Running => _running;

    /// <summary>Takes one command of a cast. A fighter that an earlier command killed takes none of the later ones.</summary>
    public void HitSkill(SkillCommand command)
    {
        if (!fighter.IsAlive)
            return;

        var hit = new SkillHitData(command);
        if (command.skillType != SkillType.NORMAL)
            Begin(hit);
        else if (hit.FunctionType == REMOVE_DEBUFF)
            EndWhere(entry => entry.SkillCommand.skillType == SkillType.DEBUFF);
        else if (hit.FunctionType == REMOVE_BUFF)
            EndWhere(entry => entry.IsBuff);
        else
            Act(hit);
    }

    public void TurnComplete() => EndWhere(entry => --entry.remainTurn <= 0);

    public void BuffSkillLifeCycleComplete(SkillHitData buff) => EndWhere(entry => entry == buff);

    public void DeBuffSkillLifeCycleComplete(SkillHitData debuff) => EndWhere(entry => entry == debuff);

    public float GetAdditionalDamage() => Debuffs(ADDITIONAL_DAMAGE).Sum(entry => entry.SkillValue);

    public bool HasManaGenerateDisable() => Debuffs(MANA_GENERATE_DISABLE).Any();

    public bool HasUnableToUseSkillDebuff() => Debuffs(UNABLE_TO_USE_SKILL).Any();

    public bool CanGainMana() => fighter.IsAlive && !HasManaGenerateDisable() && !HasUnableToUseSkillDebuff();

    protected IEnumerable<SkillHitData> Buffs(SkillFunctionType function) =>
        _running.Where(entry => entry.IsBuff && entry.FunctionType == function);

    protected IEnumerable<SkillHitData> Debuffs(SkillFunctionType function) =>
        _running.Where(entry => !entry.IsBuff && entry.FunctionType == function);

    /// <summary>Carries out a command that acts once.</summary>
    protected abstract void Act(SkillHitData hit);

    protected virtual bool Accepts(SkillHitData entry) => true;

    protected abstract void OnBegun(SkillHitData entry);

    protected abstract void OnEnded(SkillHitData entry);

    /// <summary>Moves the stats of the entry's function by one step, and notes the step on the entry.</summary>
    protected void ChangeStats(SkillHitData entry)
    {
        foreach (var (stat, basis) in StatChange.Of(entry.FunctionType))
        {
            var before = stats[stat];
            var step = entry.SkillCommand.ShareOf(basis(before));
            stats.Update(stat, entry.IsBuff ? step : -step);
            entry.AppliedValues.Add((stat, stats[stat] - before));
        }
    }

    private void Begin(SkillHitData entry)
    {
        if (!Accepts(entry))
            return;

        _running.Add(entry);
        OnBegun(entry);
    }

    private void EndWhere(Func<SkillHitData, bool> ends)
    {
        if (!fighter.IsAlive)
            return;

        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (ends(_running[i]))
                End(_running[i]);
        }
    }

    private void End(SkillHitData entry)
    {
        _running.Remove(entry);
        foreach (var (stat, amount) in entry.AppliedValues)
        {
            // A rate must come back to exactly 0: the next stepped change would be a percentage of any residue.
            var restored = stats[stat] - amount;
            stats[stat] = MathF.Abs(restored) < RoundingResidue ? 0 : restored;
        }

        OnEnded(entry);
    }
}
