/*
 * Builds the picture name that each sheet row leads to and checks that the svg exists in the
 * content folder.
 */
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

/// <summary>The pictures and sounds that rows name.</summary>
public sealed class AssetContentTests
{
    /// <summary>
    /// Skill cards are drawn by chain, so all levels of one chain share a picture; other objects
    /// use their own id.
    /// </summary>
    [Fact]
    public void BoardObjectsHaveSprites() =>
        Check(Data.specObjectMergables, (row, check) => check.Sprite("merge", $"{(row.IsSkillCard ? row.ChainID : row.objID)}"));

    [Fact]
    public void MonstersHaveSprites() => Check(Data.specMonsterChains, (row, check) => check.Sprite("monsters", row.skinName));

    [Fact]
    public void StagesHaveLands() => Check(Data.specStageName, (row, check) => check.Sprite("lands", $"land_{row.stage}"));

    [Fact]
    public void HeroSkillsHaveIcons() => Check(Data.specHeroSkillsChains, (row, check) =>
    {
        check.Sprite("skills", $"skill_{row.chainID}");
        // Frames are named by the number of the attribute, so renumbering ChainAttribute would
        // point rows at other files.
        check.Sprite("skills", $"skillFrame_{(int)row.chainAttribute}");
    });

    [Fact]
    public void ShopOffersHavePictures()
    {
        Check(Data.specGemstoneStore, (row, check) => check.Sprite("ui", $"icon_shop_{row.imageID}"));
        Check(Data.specResourceStore, (row, check) => check.Sprite("ui", $"icon_shop_{row.imageID}"));
    }
}
