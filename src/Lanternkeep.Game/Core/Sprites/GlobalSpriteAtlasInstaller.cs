/*
 * Looks a name up in the atlas of its kind. A miss is logged as a warning and answered with that
 * atlas's "default" sprite; if that is missing too, an error is logged and the caller gets null.
 */
namespace Lanternkeep.Game.Core;

/// <summary>Finds sprites by kind and name, falling back on the kind's default picture.</summary>
public sealed class GlobalSpriteAtlasInstaller(SpriteLibrary sprites, Log log)
{
    private readonly SpriteTypeSpriteAtlasDict _atlases = new(sprites);

    public static GlobalSpriteAtlasInstaller Instance => App.Get<GlobalSpriteAtlasInstaller>();

    public Sprite? GetSprite(SpriteType spriteType, string spriteName)
    {
        if (_atlases[spriteType].Find(spriteName) is { } sprite)
            return sprite;

        log.Warning($"[GlobalSpriteAtlasInstaller][GetSprite] type = {spriteType} name = {spriteName} is NULL");
        return GetDefaultSprite(spriteType);
    }

    /// <summary>
    /// Still null when the atlas has no sprite named "default", so callers must handle that.
    /// </summary>
    public Sprite? GetDefaultSprite(SpriteType spriteType)
    {
        var sprite = _atlases[spriteType].Find("default");
        if (sprite is null)
            log.Error($"[GlobalSpriteAtlasInstaller][GetDefaultSprite] type = {spriteType} *DEFULATIMAGE* is NULL");
        return sprite;
    }
}
