/*
 * Answers every grade with null, not an empty list, so callers check before looping.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The skill bar.</summary>
public sealed class UIBattleSkillManager
{
    public void GameStart() { }

    public IReadOnlyList<UIBattleSkill>? GetUIBattleSkillByGrade(int grade) => null;
}
