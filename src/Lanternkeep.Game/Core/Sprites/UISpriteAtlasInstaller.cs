/*
 * Searches the ui atlas alone; a miss gives null, with no log entry and no default picture.
 */
namespace Lanternkeep.Game.Core;

public sealed class UISpriteAtlasInstaller(SpriteLibrary sprites)
{
    public static UISpriteAtlasInstaller Instance => App.Get<UISpriteAtlasInstaller>();

    public Sprite? GetSprite(string spriteName) => sprites.Atlas("ui").Find(spriteName);
}
