/*
 * Walks a skill's slots in order and builds a SkillCommand for each that needs targets. Create
 * fills it from the skill, the caster and the current hero's row, then asks the caller's
 * chooseTargets whom it hits.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Turns the slots of a skill into commands. All of them choose their targets before any of them hits.</summary>
public abstract class SkillCommandFactory(EnemyManager enemies, UserHeroDataContainer userHeroes, SpecHeroGeneralDataContainer heroRows)
{
    protected IReadOnlyList<Enemy> Monsters => enemies.GetAllEnemies();
    protected SpecHeroGeneral HeroRow => heroRows.GetHeroSpecByheroId(userHeroes.CurrentCurrentHeroID);

    /// <summary>One of the monsters, or none when there are none.</summary>
    protected static IReadOnlyList<Enemy> OneOf(IReadOnlyList<Enemy> monsters) => monsters.Count == 0 ? [] : [App.Random.Pick(monsters)];

    /// <summary>
    /// A target that is no Enemy, null included, gives an empty list.
    /// </summary>
    protected IReadOnlyList<Enemy> OneNear(ISkillTarget? target) => target is Enemy monster ? OneOf(enemies.GetNearEnemy(monster)) : [];

    protected List<SkillCommand> Create(
        SpecSkillGeneral skill, float accuracy, Enemy? caster, Func<SkillCommand, IEnumerable<ISkillTarget>> chooseTargets)
    {
        List<SkillCommand> commands = [];
        var description = skill.LocalizedSkillDesc;
        foreach (var slot in skill.SpecSkillFunction.Slots)
        {
            // Acts at once and yields no command, whatever the slot's Target. Earlier slots have
            // already chosen their targets; later ones choose after this call.
            if (slot.Function == SkillFunctionType.REPLACEMENT_ENEMY_POSITION)
                enemies.ReplacementAllEnemies();
            else if (slot.Target != SkillTargetType.NONE)
                commands.Add(CreateData(slot));
        }

        return commands;

        SkillCommand CreateData(SkillSlot slot)
        {
            // The earlier commands are copied before this one joins them, so the third command
            // holds the first two, never itself.
            var command = new SkillCommand(slot)
            {
                skillID = skill.skillID,
                skillAP = skill.SpecSkillFunction.skillAP,
                skillAttackAccuracyRate = accuracy,
                mutualEffect = HeroRow.mutualEffect,
                Attribute = skill.SpecSkillChain.chainAttribute,
                prevSkillDataList = [.. commands],
                skillAttacker = caster,
                skillDesc = description,
            };
            // Comes after the initializer, so the choice can read prevSkillDataList.
            command.AddTargets(chooseTargets(command));
            return command;
        }
    }
}
