/*
 * Supplies the base factory with what differs for a monster's cast: the caster, the accuracy and
 * the choice of targets, in which friends are the other monsters and the foe is the hero.
 */
using static Lanternkeep.Game.Design.SkillTargetType;

namespace Lanternkeep.Game.Battle;

/// <summary>Makes the commands of the monsters' casts. Their accuracy and element strength are those of the hero's row.</summary>
public sealed class MonsterSkillAttackDataFactory(
    EnemyManager enemies,
    HeroCharacter hero,
    UserHeroDataContainer userHeroes,
    SpecHeroGeneralDataContainer heroRows) : SkillCommandFactory(enemies, userHeroes, heroRows)
{
    public List<SkillCommand> Create(SpecSkillGeneral skill, Enemy caster) =>
        Create(skill, HeroRow.skillAttackAccuracyRate, caster, command => ChooseTargets(command.SkillTargetType, caster));

    /// <summary>
    /// A random friend is drawn from the monsters other than the caster; when the caster is alone,
    /// it becomes the target itself. Kinds not listed find nobody.
    /// </summary>
    private IEnumerable<ISkillTarget> ChooseTargets(SkillTargetType kind, Enemy caster) => kind switch
    {
        ONLY_ONE_RANDOM_ENEMY_FRIEND => OneOf([.. Monsters.Where(monster => monster != caster)]).DefaultIfEmpty(caster),
        ALL_ENEMY_FRIENDS => Monsters,
        USE_TO_MYSELF => [caster],
        HERO_TARGET => [hero],
        _ => [],
    };
}
