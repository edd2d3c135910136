using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests.Battle;

/// <summary>
/// A battle without luck: nothing misses, dodges or strikes critically, and nobody has a shield or any defence.
/// The hero has 600 hit points and the element light; each monster has 1000, the element fire and a skill that needs 100 mana.
/// </summary>
public sealed class Arena : IDisposable
{
    public const int MonsterSkillID = 2300101;

    /// <param name="slots">A "row_col" for each monster.</param>
    /// <param name="phases">How many times the same monsters come.</param>
    public Arena(string slots = "1_6", Action<SpecMonsterGeneral>? monster = null, Action<SpecHeroGeneral>? hero = null, int phases = 2)
    {
        Game = TestGame.InBattle();
        var heroRow = Game.Get<HeroCharacter>().SpecHeroGeneral;
        (heroRow.hp, heroRow.dp, heroRow.shield, heroRow.mutualEffect) = (600, 0, 0, 30);
        (heroRow.skillPerfectDefenceRate, heroRow.skillAvoidaRate, heroRow.normalAvoidRate, heroRow.criticalaAttackRate) = (0, 0, -1, 0);
        (heroRow.blockAttackAccuracyRate, heroRow.skillAttackAccuracyRate) = (100, 100);
        hero?.Invoke(heroRow);

        var row = Game.Get<SpecMonsterGeneralDataContainer>().GetAllEnemies()[0];
        (row.hp, row.dp, row.shield, row.monsterAP, row.monsterSize, row.Attribute) = (1000, 0, 0, 50, 1, ChainAttribute.FIRE);
        (row.skillPerfectDefenceRate, row.skillAvoidaRate, row.blockAvoidRate, row.criticalaAttackRate) = (0, 0, 0, 0);
        (row.NormalAttackAccuracyRate, row.fireDefencePoint, row.monsterSkillID) = (100, 0, MonsterSkillID);
        var skill = Game.Get<SpecMonsterSkillFunctionDataContainer>().GetSkillBySkillID(MonsterSkillID);
        (skill.skillMana, skill.manaChargeDamage, skill.manaChargeTurn) = (100, 3, 10);
        monster?.Invoke(row);

        var placements = string.Join(',', slots.Split(' ').Select(slot => $"{slot}_{row.monsterID}"));
        Game.StartBattle(new SpecLevel
        {
            stage = 1,
            level = 1,
            enemy = string.Join('/', Enumerable.Repeat(placements, phases)),
            block_percentage = "1_1,2_1,3_1,4_1,5_1",
        });
        Monsters = [.. Roster.GetAllEnemies()];
    }

    public TestGame Game { get; }

    /// <summary>Those of the first phase, dead or alive.</summary>
    public IReadOnlyList<Enemy> Monsters { get; }

    public Enemy Monster => Monsters[0];
    public EnemyManager Roster => Game.Get<EnemyManager>();
    public HeroCharacter Hero => Game.Get<HeroCharacter>();
    public IReadOnlyList<UIBattleSkill> Buttons => Game.Get<UIBattleSkillManager>().UIBattleSkills;
    public float HeroLoss => Hero.ViewModel.maxHP - Hero.ViewModel.Hp.Value;
    public float[] Losses => [.. Monsters.Select(each => each.MonsterViewModel.maxHP - each.MonsterViewModel.Hp.Value)];
    public int Icons => Game.FindAll<IconBuff>().Count();

    /// <summary>All that a command, a blow or a turn could change or show on either side.</summary>
    public string State => string.Join(
        '\n',
        Hero.ViewModel,
        Hero.HeroHeroSkillReceiver.Running.Count,
        string.Join(' ', Buttons.Select(button => button.CurrentMagicPoint)),
        Icons,
        Game.FindAll<UITextUp>().Count(),
        string.Join(' ', Monsters.Select(monster =>
            $"{monster.MonsterViewModel} {monster.MonsterViewModel.Mp.Value} {monster.CurrentDamage} {monster.EnemySkillReceiver.Running.Count}")));

    /// <summary>A command of power 100 and no element.</summary>
    public static SkillCommand Command(
        SkillFunctionType function,
        int value = 0,
        SkillType type = SkillType.NORMAL,
        int turns = 1,
        SkillFunctionCondition? condition = null,
        SkillUnit unit = SkillUnit.NONE,
        SkillTargetType target = SkillTargetType.NONE,
        SkillCommand? after = null,
        Enemy? caster = null,
        ChainAttribute element = ChainAttribute.NONE) => new(new SkillSlot(target, function, $"{condition}", type, turns, value, unit))
        {
            skillAP = 100,
            skillAttackAccuracyRate = 100,
            prevSkillDataList = after is null ? [] : [after],
            skillAttacker = caster,
            Attribute = element,
        };

    public static SkillCommand Hit(ISkillTarget target, SkillCommand command)
    {
        command.AddTarget(target);
        target.HitSkill(command);
        return command;
    }

    public static NormalAttackData Blow(float power, IAttacker? attacker = null) =>
        new() { power = power, attackAccuracyRate = 100, Attacker = attacker };

    public void Dispose() => Game.Dispose();
}
