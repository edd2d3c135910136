/*
 * Builds the deck screen from top to bottom: hint paper and hero button, the row of deck slots,
 * the list of owned skills, and two large buttons that share the bottom spot. The constructor
 * creates it all, and UISkillSettingScreen fills it, listens to it and decides what is visible.
 * Both bottom buttons start hidden, so the height of the list has to follow them through
 * LeaveRoomForButton.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Screens;

internal sealed class SkillSettingLayout
{
    /// <summary>
    /// Heights of the card list: 680 with a button below it and 834 without, so a hidden button
    /// gives the list 154 more.
    /// </summary>
    private const float ShortList = 680;
    private const float LongList = 834;

    public SkillSettingLayout(SceneObject host)
    {
        var window = SkillPages.Window(host, TextKeys.SkillDeck, out var close);
        var body = window.Body;
        (BtnClose, ScreenClose) = (window.CloseButton, close);

        var paper = body.Picture("ui/panel_paper").At(Anchor.Top, 106, -226).Sized(672, 220).Host;
        TxtHint = paper.Label("", Lettering.OnPaper(42)).Stretch(36, 22, 36, 28);
        BtnHeroInfo = body.BareButton("HeroInfo").At(Anchor.Top, -346, -228).Sized(190, 270);
        Hero = BtnHeroInfo.Face.Child("Hero").Scaled(0.52f).Add<UIHeroCharacter>();

        var deck = SkillPages.Band(body, "ui/panel_wood", top: 372, height: 310).Child("Deck").At(0, -2).Scaled(0.87f);
        // One slot for each deck position, in order: the screen uses an index into this list as
        // the index in the deck.
        Slots = [.. Enumerable.Range(0, UserSkillDataContainer.DeckSize).Select(_ => deck.Child("Slot").Add<UIMySkillDeckItem>())];
        deck.ArrangeInRow(gap: 12);

        Cards = SkillPages.CardList<UIMySkillSettingListItem>(body, TextKeys.OwnedSkills, top: 750, height: ShortList);

        BtnEditComplete = body.Button("EditComplete", Texts.Get(TextKeys.DeckDone), ButtonColor.Blue);
        BtnEditComplete.At(Anchor.Bottom, 0, 126).Sized(490, 144).Hidden().Host.Add<SpringIn>();
        BtnBattleStart = body.Button("Start").At(Anchor.Bottom, 0, 126).Sized(490, 144).Hidden();
        BtnBattleStart.Host.Add<ClickGuard>();
        BtnBattleStart.Face.Label(Texts.Get(TextKeys.Start), Lettering.Outlined(58).OneLine()).Stretch(30, 14, 170, 28);
        UILevelStartCost.Beside(BtnBattleStart);
    }

    public Button BtnClose { get; }

    public UIBtnScreenClose ScreenClose { get; }

    public Label TxtHint { get; }

    public Button BtnHeroInfo { get; }

    public UIHeroCharacter Hero { get; }

    public IReadOnlyList<UIMySkillDeckItem> Slots { get; }

    public SkillCardList<UIMySkillSettingListItem> Cards { get; }

    public Button BtnEditComplete { get; }

    public Button BtnBattleStart { get; }

    /// <summary>The list takes the button's place while there is none.</summary>
    public void LeaveRoomForButton(bool isShown) => Cards.Host.Sized(SkillPages.Width, isShown ? ShortList : LongList);
}
