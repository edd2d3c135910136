/*
 * Builds the lobby's bottom menu and wires its parts together. Shop, summon and deck sit in a
 * container that UIBottomMenu slides away, while the view changer hangs directly on the host and
 * so stays in place. Each hinted button gets its ClickHint before its face is built, because
 * objects made later lie in front. The returned menu still needs its Init call, which connects the
 * taps.
 */
namespace Lanternkeep.Game.Screens;

internal static class BottomMenuLayout
{
    private const float RowY = 118;

    public static UIBottomMenu Build(SceneObject canvas, UISkillGachaScreen gacha)
    {
        var host = canvas.Child("BottomMenu").Stretch();
        var container = host.Child("Fixed").Stretch();
        container.Panel("ui/panel_wood").At(Anchor.Bottom, 0, 50).Sized(1180, 220);

        // Neighbours are 212 apart and 200 wide, which leaves a gap of 12.
        var shop = Place(container, "ShopMenu", -424, 200);
        var summon = Place(container, "SummonMenu", -212, 200);
        var deck = Place(container, "DeckMenu", 0, 200);
        // These lines must stay ahead of the Tile calls, or the blockers would cover the very
        // buttons they are meant to point out.
        var (summonHint, deckHint) = (Hint(summon), Hint(deck));
        // Kept in a local because the badge hangs on this button's face and the component needs
        // the button too.
        var summonButton = Tile(summon, "Summon", "ui/menu_summon", TextKeys.MenuSummon);
        UIBtnLobbyMenu[] buttons =
        [
            shop.Add<UIBtnLobbyMenu>(Tile(shop, "Shop", "ui/menu_shop", TextKeys.MenuShop), LobbyMenuScreenID.Shop),
            summon.Add<UIBtnLobbySkillGacha>(summonButton, summonHint, Badge(summonButton), gacha),
            deck.Add<UIBtnLobbySkillMenu>(Tile(deck, "Deck", "ui/menu_deck", TextKeys.MenuDeck), deckHint),
        ];
        return host.Attach(new UIBottomMenu(host, container, BuildViewChanger(host), buttons));
    }

    private static UIBtnLobbyMainViewChanger BuildViewChanger(SceneObject parent)
    {
        // A child of the menu's host, not of the sliding container: its way back to the map must
        // remain in reach while the other buttons are hidden.
        var host = Place(parent, "ViewChanger", 326, 396);
        var hint = Hint(host);
        return host.Attach(new UIBtnLobbyMainViewChanger(
            host,
            Wide(host, "Map", "ui/menu_map", TextKeys.MenuMap, ButtonColor.Green),
            Wide(host, "Town", "ui/menu_town", TextKeys.MenuTown, ButtonColor.Gold).Hidden(),
            Wide(host, "BackToMap", "ui/menu_map", TextKeys.MenuWorld, ButtonColor.Blue).Hidden(),
            hint));
    }

    /// <summary>
    /// An empty holder for one button. The hint and the button both go inside it, so raising its
    /// sorting layer lifts them together.
    /// </summary>
    private static SceneObject Place(SceneObject parent, string name, float x, float width) =>
        parent.Child(name).At(Anchor.Bottom, x, RowY).Sized(width, 196);

    private static Button Tile(SceneObject place, string name, string icon, string textKey)
    {
        var button = place.Button(name, ButtonColor.Plum).Stretch();
        button.Face.Picture(icon).At(0, 44).Sized(150);
        button.Face.Label(Texts.Get(textKey), Lettering.Outlined(38).OneLine()).At(0, -48).Sized(168, 52);
        return button;
    }

    private static Button Wide(SceneObject place, string name, string icon, string textKey, ButtonColor color)
    {
        var button = place.Button(name, color).Stretch();
        button.Face.Picture(icon).At(Anchor.Left, 98, 12).Sized(150);
        button.Face.Label(Texts.Get(textKey), Lettering.Outlined(60).OneLine()).Stretch(180, 24, 40, 38);
        return button;
    }

    /// <summary>
    /// The pulse loops from the start; UIBtnLobbySkillGacha only switches the badge on and off.
    /// </summary>
    private static SceneObject Badge(Button button)
    {
        var badge = button.Face.Picture("ui/dot_red").Named("FreeDrawBadge").At(Anchor.TopRight, -16, -14).Sized(52).Host;
        badge.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return badge;
    }

    /// <summary>Made before the button, so that the blocker lies behind it.</summary>
    private static ClickHint Hint(SceneObject place)
    {
        // The size of 4000 reaches far beyond the 200 or 396 wide holder, so that the other
        // buttons are covered as well.
        var blocker = place.Fill(Palette.Dim.Faded(0.6f)).Named("Blocker").At(0, 0).Sized(4000).Blocking();
        return new ClickHint(blocker.Host, HintArrow.Over(place));
    }
}
