namespace Lanternkeep.Game.Battle;

public static class SkillCast
{
    /// <summary>Waits for the effects to arrive, then hits command by command, so that each sees what the earlier ones did.</summary>
    public static async Task HitAfter(this IReadOnlyList<SkillCommand> commands, Task arrival)
    {
        await arrival;
        foreach (var command in commands)
        {
            foreach (var target in command.SkillTargets)
                target.HitSkill(command);
        }
    }
}
