/*
 * Builds the widgets of the building info popup and fits the window to the products shown.
 * PopUpBuildingInfo creates it once, fills the exposed widgets, and calls ShowProducts whenever it
 * is given a building. The upper parts hang from the window's top and the shelf and buttons from
 * its bottom, so changing the height moves the two groups apart or together.
 */
namespace Lanternkeep.Game.Lobby;

internal sealed class BuildingInfoLayout
{
    private const float Width = 920;
    private const float InnerWidth = 800;
    private const float Height = 1150;
    /// <summary>
    /// Height saved when the shelf is hidden: the 200 of the panel and 20 of spacing.
    /// </summary>
    private const float ShelfHeight = 220;

    private readonly SceneObject _shelf;
    private readonly SceneObject _products;

    public BuildingInfoLayout(SceneObject host)
    {
        Window = new Window(PopUp.ContentOf(host), "", Width, Height);
        var body = Window.Body;

        var stage = body.Picture("ui/panel_inset").At(Anchor.Top, 0, -320).Sized(InnerWidth, 430).Host;
        stage.Rays(Palette.Gold.WithAlpha(0.5f), 410);
        Picture = stage.Picture().At(0, 16).Sized(360);
        var plate = stage.Picture("ui/pill").At(Anchor.Bottom, 0, 0).Sized(220, 68).Host;
        Level = plate.Label("", Lettering.Outlined(40, Palette.Gold).OneLine()).Stretch(20, 4, 20, 4);
        Description = body.Label("", Lettering.Body(38)).At(Anchor.Top, 0, -645).Sized(InnerWidth, 140);

        _shelf = body.Picture("ui/panel_inset").At(Anchor.Bottom, 0, 320).Sized(InnerWidth, 200).Host;
        _shelf.Label(Texts.Get(TextKeys.Provides), Lettering.Muted(32)).At(Anchor.Top, 0, -36).Sized(700, 44);
        _products = _shelf.Child("Products").At(0, -24);

        // Both buttons take the same place, so the popup must show just one of them.
        Ok = body.Button("Ok", Texts.Get(TextKeys.Ok)).At(Anchor.Bottom, 0, 125);
        WatchAd = body.Button("WatchAd", Texts.Get(TextKeys.WatchAd), ButtonColor.Blue);
        WatchAd.At(Anchor.Bottom, 0, 125).Sized(600, 130).Hidden();
        // The wide left inset keeps the caption clear of the icon.
        WatchAd.Caption().Stretch(126, 12, 30, 26);
        WatchAd.Face.Picture("ui/icon_ad").At(Anchor.Left, 76, 6).Sized(84);
    }

    public Window Window { get; }

    public Image Picture { get; }

    public Label Level { get; }

    public Label Description { get; }

    public Button Ok { get; }

    public Button WatchAd { get; }

    public void ShowProducts(List<Sprite?> icons)
    {
        // The popup is refilled for another building, so the former icons have to go first.
        _products.DestroyChildren();
        foreach (var icon in icons)
            _products.Picture().Named("Product").Sized(120).Sprite = icon;
        _products.ArrangeInRow(gap: 8);
        _shelf.SetActive(icons.Count > 0);
        // With no icons the window is 1150 - 220 = 930 high.
        Window.Body.Sized(Width, icons.Count > 0 ? Height : Height - ShelfHeight);
    }
}
