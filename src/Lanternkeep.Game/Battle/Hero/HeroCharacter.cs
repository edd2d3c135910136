namespace Lanternkeep.Game.Battle;

/// <summary>The hero of the battle.</summary>
public sealed class HeroCharacter(SceneObject host) : Component(host)
{
    public bool IsAlive => true;
    public HeroCharacterViewModel ViewModel { get; } = new();

    public void TurnComplete() { }
}
