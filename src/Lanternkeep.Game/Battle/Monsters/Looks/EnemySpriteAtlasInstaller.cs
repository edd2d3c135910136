/*
 * Looks up a monster's sprite by the tribe and skin name of its chain, in a table with an entry
 * for every defined tribe.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Finds monsters' pictures. At present every tribe is drawn in the same atlas.</summary>
public sealed class EnemySpriteAtlasInstaller(SpriteLibrary sprites)
{
    private readonly Dictionary<Monster_Tribe, SpriteAtlas> _monsterAtlasByBreed =
        Enum.GetValues<Monster_Tribe>().ToDictionary(tribe => tribe, _ => sprites.Atlas("monsters"));

    public static EnemySpriteAtlasInstaller Instance => App.Get<EnemySpriteAtlasInstaller>();

    public Sprite? GetEnemySprite(Monster_Tribe breedType, string enemyName) => _monsterAtlasByBreed[breedType][enemyName];

    /// <summary>
    /// A row without a chain gives null, which EnemyFigure.Show accepts as its sprite.
    /// </summary>
    public Sprite? GetEnemySprite(SpecMonsterGeneral monster) =>
        monster.SpecMonsterChain is { } chain ? GetEnemySprite(chain.monsterTribe, chain.skinName) : null;
}
