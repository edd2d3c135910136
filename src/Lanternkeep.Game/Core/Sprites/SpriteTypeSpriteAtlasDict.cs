/*
 * Fills itself on construction with one atlas per SpriteType. A new SpriteType value needs a line
 * here too, or GlobalSpriteAtlasInstaller has no atlas to search for it.
 */
namespace Lanternkeep.Game.Core;

/// <summary>Which art folder serves each kind of sprite.</summary>
public sealed class SpriteTypeSpriteAtlasDict : SerializableDictionary<SpriteType, SpriteAtlas>
{
    public SpriteTypeSpriteAtlasDict(SpriteLibrary sprites)
    {
        Add(SpriteType.GameSceneObjects, sprites.Atlas("battle"));
        Add(SpriteType.SkillIcons, sprites.Atlas("skills"));
        Add(SpriteType.MergeObjects, sprites.Atlas("merge"));
        Add(SpriteType.UI, sprites.Atlas("ui"));
    }
}
