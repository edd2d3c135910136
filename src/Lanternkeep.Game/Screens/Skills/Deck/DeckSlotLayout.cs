/*
 * Builds the parts of one deck slot: a button that fills the host, a framed socket and a skill
 * tile on its face, and two small corner buttons. The constructor creates everything, and
 * UIMySkillDeckItem then shows, hides and fills the parts through the properties.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class DeckSlotLayout
{
    public DeckSlotLayout(SceneObject host)
    {
        BtnMain = host.Sized(SkillTile.Size.X, SkillTile.Size.Y).BareButton("DeckSlot").Stretch();
        var socket = BtnMain.Face.Child("Socket").At(Anchor.Top, 0, -SkillIcon.NativeSize / 2).Sized(SkillIcon.NativeSize);
        SelectedFrame = socket.Picture("ui/rounded").Tinted(Palette.Green).Stretch(-9).Hidden().Host;
        socket.Picture("ui/rounded").Tinted(Palette.Night).Stretch(8);
        socket.Picture("ui/outline").Tinted(Palette.Plum).Stretch(6);
        Plus = socket.Picture("fx/plus").Sized(70).Host;
        Tile = new SkillTile(BtnMain.Face);
        BtnInfo = host.IconButton("SlotInfo", "ui/icon_info").At(Anchor.TopRight, -20, -16).Sized(68).Hidden();
        // Sits exactly where the info button sits, so the two must not be shown together;
        // RefreshButtons of the slot picks one.
        BtnX = host.IconButton("SlotRemove", "ui/button_close").At(Anchor.TopRight, -20, -16).Sized(68).Hidden();
    }

    public Button BtnMain { get; }

    public SceneObject SelectedFrame { get; }

    public SceneObject Plus { get; }

    public SkillTile Tile { get; }

    public Button BtnInfo { get; }

    public Button BtnX { get; }
}
