namespace Lanternkeep.Game.Battle;

/// <summary>Finds the battle's sprites. A missing one is logged, and no default picture stands in for it.</summary>
public sealed class GameSceneSpriteAtlasInstaller(SpriteLibrary sprites, EnemySpriteAtlasInstaller monsters)
{
    private readonly SpriteTypeSpriteAtlasDict _atlases = new(sprites);

    public static GameSceneSpriteAtlasInstaller Instance => App.Get<GameSceneSpriteAtlasInstaller>();

    public Sprite? GetSprite(SpriteType spriteType, string name) => _atlases[spriteType][name];

    public Sprite? GetEnemySprite(Monster_Tribe tribe, string name) => monsters.GetEnemySprite(tribe, name);
}
