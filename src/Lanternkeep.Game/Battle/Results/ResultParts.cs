using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

/// <summary>What the banners and windows at the end of a level are put together from.</summary>
internal static class ResultParts
{
    private const float ShelfWidth = 800;

    /// <summary>A banner's one big word on its ribbon.</summary>
    public static Image Headline(this SceneObject banner, string textKey, Color color)
    {
        var ribbon = banner.Picture("ui/ribbon").Sized(960, 220);
        ribbon.Host.Label(Texts.Get(textKey), Lettering.Outlined(112, color).OneLine()).Stretch(170, 20, 170, 56);
        return ribbon;
    }

    /// <summary>A captioned, sunken box whose top edge is <paramref name="top"/> below the window's.</summary>
    public static SceneObject Shelf(this Window window, string captionKey, float top, float height)
    {
        window.Body.Label(Texts.Get(captionKey), Lettering.Muted(38).OneLine()).Sized(ShelfWidth, 52).At(Anchor.Top, 0, 32 - top);
        return window.Body.Picture("ui/panel_inset").Sized(ShelfWidth, height).At(Anchor.Top, 0, -top - height / 2).Host;
    }

    /// <summary>The new player's gauge, hanging under a window.</summary>
    public static UILevelClearRewardGage RewardGage(this Window window) =>
        window.Body.Child("RewardGage").Add<UILevelClearRewardGage>().At(Anchor.Bottom, 0, -135);
}
