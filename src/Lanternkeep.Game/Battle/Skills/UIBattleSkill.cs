namespace Lanternkeep.Game.Battle;

/// <summary>One button of the skill bar.</summary>
public sealed class UIBattleSkill(SceneObject host) : Component(host)
{
    public GameDeckSkillViewModel? GetData() => null;

    public void AddMagicPoint(float point) { }
}
