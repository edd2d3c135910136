namespace Lanternkeep.Game.Battle;

/// <summary>The battle's main services, for objects that are not given them through a constructor.</summary>
public sealed class GlobalDepencyManager(SceneObject host, EnemyManager enemies, HeroCharacter hero, TurnManager turns)
    : Singleton<GlobalDepencyManager>(host)
{
    public EnemyManager EnemyManager => enemies;
    public HeroCharacter heroCharacter => hero;
    public TurnManager turnManager => turns;
    public SpriteAtlas GameSceneAtlas { get; } = App.Sprites.Atlas("battle");

    /// <summary>Makes an empty object a button of the skill bar.</summary>
    public Func<SceneObject, UIBattleSkill> uiBattleHerTemplate { get; } = button => button.Add<UIBattleSkill>();
}
