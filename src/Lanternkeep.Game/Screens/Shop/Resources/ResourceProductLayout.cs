/*
 * Builds a resource offer's card, adding to the common product card an icon-and-number price on
 * the button and a cover that says the resource is full.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class ResourceProductLayout : ProductCardLayout
{
    public ResourceProductLayout(SceneObject host) : base(host, Palette.Gold.WithAlpha(0.7f))
    {
        Price = Buy.Face.Child("Price").At(0, 7).Sized(240, 62).Add<UIIconTextHorizontal>();

        // Lies over the button's place. UIShopResourceProductItem shows either this cover or the
        // button, never both.
        CoverFull = host.Picture("ui/panel_plain").Named("Full").At(0, -132).Sized(340, 104).Host;
        CoverFull.Picture("ui/icon_check").At(Anchor.Left, 58, 0).Sized(64);
        FullText = CoverFull.Label("", Lettering.Outlined(44, Palette.Green).OneLine()).Stretch(96, 14, 26, 14);
    }

    public UIIconText Price { get; }

    public SceneObject CoverFull { get; }

    public Label FullText { get; }
}
