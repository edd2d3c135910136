/*
 * Selects which atlas GlobalSpriteAtlasInstaller searches; SpriteTypeSpriteAtlasDict pairs each
 * value with a folder.
 */
namespace Lanternkeep.Game.Core;

public enum SpriteType
{
    GameSceneObjects = 0,
    SkillIcons = 1,
    MergeObjects = 2,
    UI = 3,
}
