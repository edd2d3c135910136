/*
 * Builds the card of a money product on top of the common product card, adding a price, a bonus
 * panel and a tag. Pieces are first placed for a normal grid cell; a wide card then moves and
 * resizes the same pieces. UIShopMoneyProductItem fills in the texts and pictures, and decides
 * whether the bonus and the tag are seen.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>A gem pack's card. The limited offer spreads the same pieces over a whole row.</summary>
internal sealed class GemProductLayout : ProductCardLayout
{
    /// <summary>
    /// The height that the gem tab reserves for the row. The card itself is 14 smaller, 356, which
    /// leaves a gap.
    /// </summary>
    public const float WideHeight = 370;

    public GemProductLayout(SceneObject host, bool isWide) : base(host, isWide ? Palette.Gold : Palette.Pink.WithAlpha(0.45f))
    {
        Price = Buy.Face.Label("", Lettering.Outlined(50)).Stretch(20, 6, 20, 20);

        Bonus = host.Child("Bonus").At(96, 50);
        var plate = Bonus.Picture("ui/panel_plain").Sized(196, 168);
        BonusIcon = Bonus.Picture().At(0, 40).Sized(72);
        BonusText = Bonus.Label("", Lettering.Body(26)).At(0, -34).Sized(172, 72);
        var plus = Bonus.Label("+", Lettering.Outlined(64, Palette.Green)).At(-92, 36);

        Tag = host.Picture("ui/button_red").At(-112, 116).Sized(206, 52).Rotated(5);
        Tag.BorderScale = 0.5f;
        TagText = Tag.Host.Label("", Lettering.Outlined(28).OneLine()).Stretch(14, 4, 14, 10);
        // A normal card is finished here, and its BonusCaption stays null.
        if (!isWide)
            return;

        // Two cells less the gap: 446 * 2 - 14 = 878 wide. This overrides the cell size set by the
        // base constructor.
        host.Sized(ShopLayout.Cell.X * ShopLayout.Columns - 14, WideHeight - 14);
        // The rays are added last, so they are moved to the first place among the stage's
        // children, ahead of the glow and the icon.
        Stage.At(-258, 8).Rays(Palette.Gold, 320).Host.SetSiblingIndex(0);
        Icon.Sized(230);
        Name.At(160, 126).Sized(510, 60).Style = Lettering.OnPaper(42).OneLine();
        Amount.At(-258, -128).Sized(320, 56);
        Buy.At(160, -108).Sized(360, 104);
        Tag.At(-300, 140).Sized(270, 60);
        Bonus.At(160, 22);
        plate.Sized(470, 130);
        plus.At(-236, 0);
        BonusIcon.At(-156, 2).Sized(104);
        BonusCaption = Bonus.Label("", Lettering.Outlined(32, Palette.Gold).Left().OneLine()).At(62, 28).Sized(310, 42);
        BonusText.At(62, -20).Sized(310, 60).Style = Lettering.Body(28).Left();
    }

    public Label Price { get; }

    public SceneObject Bonus { get; }

    public Image BonusIcon { get; }

    public Label BonusText { get; }

    /// <summary>Only the wide card has room for it.</summary>
    public Label? BonusCaption { get; }

    public Image Tag { get; }

    public Label TagText { get; }

    /// <summary>Moves a gem pack's picture aside for its bonus.</summary>
    public void MakeRoomForBonus() => Stage.At(-106, 42);
}
