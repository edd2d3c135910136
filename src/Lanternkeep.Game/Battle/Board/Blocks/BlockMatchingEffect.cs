namespace Lanternkeep.Game.Battle;

/// <summary>The burst of an exploding block, in its colour.</summary>
public sealed class BlockMatchingEffect(SceneObject host) : GameEffect(host)
{
    public const float Seconds = 0.5f;

    public void SetSkillColor(ChainAttribute chainAttribute) => this.Tint(GameSettingValues.Instance.GetSkillColor(chainAttribute));
}
