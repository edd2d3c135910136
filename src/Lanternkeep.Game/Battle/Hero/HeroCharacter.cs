namespace Lanternkeep.Game.Battle;

/// <summary>The hero of the battle.</summary>
public sealed class HeroCharacter(SceneObject host) : Component(host), ISkillTarget
{
    public SceneObject transform => Host;
    public Vector2 HitPos => Host.Position;
    public bool IsAlive => true;
    public HeroCharacterViewModel ViewModel { get; } = new();

    public void TurnComplete() { }
}
