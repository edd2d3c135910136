/*
 * Shows one owned card and lets the player level it up, sell it or just close the popup. Open
 * shows the popup and passes the card to SetData, which fills the sheet and lets SetMode pick the
 * buttons from where the popup was opened. The button handlers then work on the card that SetData
 * stored. During the first-defeat lesson the other ways out are taken away.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Screens;

/// <summary>One owned skill in detail, with the ways to level it up or sell it.</summary>
public sealed class PopUpSkillInfo(
    SceneObject host, UserSkillDataContainer skills, SpecHeroSkillGeneralDataContainer skillSpecs, UserCommonDataContainer player)
    : PopUp(host)
{
    private const float CoinFlightSeconds = 1.5f;
    private const float TopBarFloatSeconds = 2;

    private readonly SkillInfoLayout _layout = new(host);
    private readonly TutorialArrow _arrow = new();
    private UserSkillData? _userSkillData;

    protected override Button CloseButton => _layout.Sheet.Window.CloseButton;

    /// <summary>
    /// Throws if it is read before SetData, which is why SetData stores the card before it calls
    /// SetMode.
    /// </summary>
    private UserSkillData Card => _userSkillData ?? throw new InvalidOperationException("The popup has been given no skill.");

    public static void Open(SpecSkillGeneral skill, UserSkillData card, PopUpSkillFrom from) =>
        PopUpManager.Show<PopUpSkillInfo>(PopUpNames.SkillInfo).SetData(skill, card, from);

    public void SetData(SpecSkillGeneral skillData, UserSkillData userSkillData, PopUpSkillFrom from)
    {
        _userSkillData = userSkillData;
        _layout.Sheet.Show(skillData);
        _layout.Sheet.Window.Title.Text = Texts.Get(skillData.strIdSkillName);
        _layout.SalePrice.Text = skillData.sellPrice.ToMoneyString();
        SetMode(from);
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.BtnOK.Clicked += () => LobbyPopUpHelper.Close(this);
        _layout.BtnUpgrade.Clicked += OnClickBtnUpgrade;
        _layout.BtnSale.Clicked += OnClickBtnSale;
        CheckSkillUpgradeTutorial();
    }

    /// <summary>
    /// From Deck or MySkill the card can be levelled up, from NotMySkill there is OK, and from
    /// LevelUp there is neither. All four also offer the sale unless the card is in the deck.
    /// Skill_Gacha and LevelStart show OK alone.
    /// </summary>
    private void SetMode(PopUpSkillFrom from)
    {
        var isOnlyLooking = from is PopUpSkillFrom.Skill_Gacha or PopUpSkillFrom.LevelStart;
        _layout.BtnOK.Host.SetActive(isOnlyLooking || from == PopUpSkillFrom.NotMySkill);
        _layout.BtnUpgrade.Host.SetActive(from is PopUpSkillFrom.Deck or PopUpSkillFrom.MySkill);
        _layout.BtnSale.Host.SetActive(!isOnlyLooking && !skills.ContainDeck(Card.uniqueID));
        // Comes after the buttons are switched, so that the row is laid out for those now showing.
        _layout.Sheet.Buttons.ArrangeInRow(gap: 30);
    }

    /// <summary>
    /// Reads which buttons SetMode left showing, so SetData must have run before this.
    /// </summary>
    private void CheckSkillUpgradeTutorial()
    {
        // With neither button showing, the lesson would leave no way out of the popup.
        var isTutorial = UILobbyTutorialMain.CurrentTutorialType == TutorialType.FirstLoseTutorial
            && (_layout.BtnUpgrade.Host.IsActive || _layout.BtnOK.Host.IsActive);
        PopupWidget.HidesOnBack = PopupWidget.HidesOnOverlayTap = !isTutorial;
        if (!isTutorial)
            return;

        _layout.BtnSale.Hidden();
        CloseButton.Hidden();
        // The sale button may just have left the row, so it is arranged again before the arrow
        // points at it.
        _layout.Sheet.Buttons.ArrangeInRow(gap: 30);
        _arrow.PointAt(_layout.Sheet.Buttons, y: 40);
    }

    private void OnClickBtnUpgrade()
    {
        var screen = (UISkillLevelUpScreen)UILobbyMenuScreenMain.Instance.ShowScreen(LobbyMenuScreenID.SkillLevelUp);
        screen.SetData(skillSpecs.GetSpecSkillGeneral(Card.skillID), Card);
        PopUpManager.Close(this);
    }

    private void OnClickBtnSale()
    {
        // Looked up from the card's own skill ID, since the label holds only formatted text.
        var price = skillSpecs.GetSpecSkillGeneral(Card.skillID).sellPrice;
        player.AddCoin(price, CoinFlightSeconds);
        skills.RemoveSkill(Card.uniqueID);
        UITopUserGoodsInfo.Instance.ShowFloating(TopBarFloatSeconds);
        UITopUserGoodsInfo.Instance.PlayCurrencyObtainEffect(CurrencyType.Coin, price);
        PopUpManager.Close(this);
    }
}
