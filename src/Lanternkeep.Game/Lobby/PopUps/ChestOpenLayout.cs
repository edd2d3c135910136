/*
 * Adds a gold name line and a note about gem chests to the shared offer window; the popup fills in
 * the name and decides whether the note shows.
 */
namespace Lanternkeep.Game.Lobby;

internal sealed class ChestOpenLayout : OfferLayout
{
    public ChestOpenLayout(SceneObject host) : base(host, TextKeys.TreasureChest)
    {
        Name = Window.Body.Label("", Lettering.Outlined(52, Palette.Gold)).At(Anchor.Top, 0, -574).Sized(680, 66);
        JewelChestDescription = Window.Body.Label(Texts.Get(TextKeys.GemChestDescription), Lettering.Outlined(32))
            .At(Anchor.Top, 0, -498).Sized(640, 46).Host;
    }

    public Label Name { get; }
    public SceneObject JewelChestDescription { get; }
}
