namespace Lanternkeep.Game.Battle;

/// <summary>An ordinary hit: a block's bullet on a monster, or a monster's attack on the hero.</summary>
public record struct NormalAttackData
{
    /// <summary>The damage before defence.</summary>
    public float power { get; set; }

    /// <summary>The percentage by which the element rule raises or lowers the damage.</summary>
    public float mutualEffect { get; set; }

    public float attackAccuracyRate { get; set; }

    /// <summary>No equipped skill has the bullet's colour.</summary>
    public bool isNoSkill { get; set; }

    public bool isShareDamage { get; set; }

    public bool isCritical { get; set; }

    /// <summary>The attacking monster; null for a bullet.</summary>
    public IAttacker? Attacker { get; set; }

    public ChainAttribute Attribute { get; set; }

    /// <summary>The block power of each skill that fed <see cref="power"/>.</summary>
    public List<float>? HeroSkillsBlockAp { get; private set; }

    /// <summary>Rolls anew on every read.</summary>
    public readonly bool IsAttackMissing => attackAccuracyRate < App.Random.Range(0, 100);

    public void AddSkillBlockAP(float blockap) => (HeroSkillsBlockAp ??= []).Add(blockap);

    // Written out, because the record's own text would roll IsAttackMissing.
    public override readonly string ToString() => FormattableString.Invariant($"""
        power: {power}
        mutualEffect: {mutualEffect}
        attackAccuracyRate: {attackAccuracyRate}
        isNoSkill: {isNoSkill}
        isShareDamage: {isShareDamage}
        isCritical: {isCritical}
        Attacker: {Attacker}
        Attribute: {Attribute}
        HeroSkillsBlockAp: {string.Join(", ", HeroSkillsBlockAp ?? [])}
        """);
}
