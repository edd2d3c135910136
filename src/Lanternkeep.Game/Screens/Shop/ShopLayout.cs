/*
 * Builds the shop window with its two tabs and the page that belongs to each. The constructor
 * makes both pages at once, switched off. UIShopScreen then links each tab to the page at the same
 * index, turns one on, and calls Translate at each showing to fill in the title and captions left
 * empty here.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class ShopLayout
{
    public const int Columns = 2;
    /// <summary>
    /// One grid step. The cards are drawn 14 smaller, 432 by 430, to leave a gap between them.
    /// </summary>
    public static readonly Vector2 Cell = new(446, 444);

    private readonly Label _title;

    public ShopLayout(SceneObject host)
    {
        var window = new Window(host, "", 1020, 1640);
        var body = window.Body.At(0, -70);
        body.Add<SpringIn>();
        window.CloseButton.Host.Add<UIBtnScreenClose>(window.CloseButton);
        _title = window.Title;

        // The order must match UIShopScreen.GemTab, 0, and ResourceTab, 1, which index this list.
        Tabs = [Tab(body, "GemTab", CurrencyType.Gem, -222), Tab(body, "ResourceTab", CurrencyType.Coin, 222)];
        Toggle.Group(Tabs);

        var shelf = body.Picture("ui/panel_inset").Stretch(46, 208, 46, 56).Host;
        // Same order as Tabs, since UIShopScreen pairs the two lists by position.
        Pages = [Page<UIGemStoneProductContainer>(shelf), Page<UIShopResourceProductContainer>(shelf)];
    }

    public IReadOnlyList<Toggle> Tabs { get; }

    public IReadOnlyList<SceneObject> Pages { get; }

    /// <summary>The language may have changed since the shop was last seen.</summary>
    public void Translate()
    {
        _title.Text = Texts.Get(TextKeys.MenuShop);
        Tabs[UIShopScreen.GemTab].Caption().Text = Texts.Get(TextKeys.Gems);
        Tabs[UIShopScreen.ResourceTab].Caption().Text = Texts.Get(TextKeys.Resources);
    }

    private static Toggle Tab(SceneObject body, string name, CurrencyType emblem, float x)
    {
        var tab = body.Tab(name, "").At(Anchor.Top, x, -156).Sized(430, 110);
        tab.Caption().Stretch(104, 14, 28, 8);
        tab.Face.Picture(Icons.Of(emblem)).At(Anchor.Left, 66, -4).Sized(72);
        return tab;
    }

    private static SceneObject Page<T>(SceneObject shelf) where T : Component
    {
        // Starts inactive; the page appears when its tab's ValueChanged passes true to SetActive.
        var page = shelf.Child(typeof(T).Name, active: false).Stretch(10);
        // The scroll list is handed to the component as a constructor argument, so T must accept a
        // ScrollView, as both containers do.
        return page.Add<T>(page.ScrollList("Products").Stretch()).Host;
    }
}
