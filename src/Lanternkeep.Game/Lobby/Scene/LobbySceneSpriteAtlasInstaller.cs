using System.Globalization;

namespace Lanternkeep.Game.Lobby;

/// <summary>The lobby's way to sprites by name. The atlases keep each sprite once it is read.</summary>
public sealed class LobbySceneSpriteAtlasInstaller(SpriteLibrary sprites)
{
    private readonly SpriteTypeSpriteAtlasDict _atlases = new(sprites);

    public static LobbySceneSpriteAtlasInstaller Instance => App.Get<LobbySceneSpriteAtlasInstaller>();

    /// <summary>The picture of a merge object. All the cards of a chain share one; an unknown object gets a stand-in.</summary>
    public static Sprite? IconOf(int objectID)
    {
        var spec = App.Get<SpecObjectGeneralDataContainer>().GetDataByObjectID(objectID);
        var name = (spec is { IsSkillCard: true } ? spec.ChainID : objectID).ToString(CultureInfo.InvariantCulture);
        return Instance.GetSprite(SpriteType.MergeObjects, name) ?? Instance.GetSprite(SpriteType.MergeObjects, "default");
    }

    public Sprite? GetSprite(SpriteType spriteType, string spriteName) => _atlases[spriteType].Find(spriteName);
}
