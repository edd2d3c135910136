namespace Lanternkeep.Game.Screens;

/// <summary>What every product has: a paper card with its picture, its amount and a priced button.</summary>
internal abstract class ProductCardLayout
{
    protected ProductCardLayout(SceneObject host, Color shine)
    {
        host.Sized(ShopLayout.Cell.X - 14, ShopLayout.Cell.Y - 14).Picture("ui/panel_paper").Stretch();
        Stage = host.Child("Stage").At(0, 50);
        Stage.Picture("ui/glow").Tinted(shine).Sized(330, 270);
        Icon = Stage.Picture().Sized(196);
        Name = host.Label("", Lettering.OnPaper(32).OneLine()).At(0, 172).Sized(390, 46);
        Amount = host.Label("", Lettering.OnPaper(40).OneLine()).At(0, -70).Sized(390, 54);
        Buy = host.Button("Buy").At(0, -148).Sized(290, 96);
    }

    public Image Icon { get; }

    public Label Name { get; }

    public Label Amount { get; }

    public Button Buy { get; }

    /// <summary>The picture with its shine.</summary>
    protected SceneObject Stage { get; }

    public static string PictureOf(int imageID) => $"ui/icon_shop_{imageID}";
}
