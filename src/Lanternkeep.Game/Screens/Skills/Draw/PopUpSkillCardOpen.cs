/*
 * Opens a skill card found in the town and shows the skill that comes out. SetCardInfo supplies
 * the level and the town object, Open swaps the closed view for the result and starts the card,
 * and OnRevealed offers the way out once the card has finished. The close button, the Get button
 * and the back key share one close handler, which also tells the tutorial.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Screens;

/// <summary>Turns a skill card from the town into a skill of the card's level.</summary>
public sealed class PopUpSkillCardOpen(SceneObject host) : PopUp(host)
{
    private const int TutorialSkillID = 2100101;
    private const float UnlockSeconds = 1;

    private readonly SkillCardOpenLayout _layout = new(host);
    private readonly TutorialArrow _arrow = new();
    private MergeObjectSkillCard? _mergeObjectSkillCard;
    private int _level = 1;
    private bool _isTutorial;

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetCardInfo(SpecObjectGeneral specObjectGeneral, MergeObjectSkillCard mergeObjectSkillCard)
    {
        (_level, _mergeObjectSkillCard) = (specObjectGeneral.ObjectLevel, mergeObjectSkillCard);
        _layout.IconSkillCard.Sprite = LobbySceneSpriteAtlasInstaller.IconOf(specObjectGeneral.objID);
        _layout.Window.Title.Text = Texts.Get(specObjectGeneral.strIdObjName);
        _layout.TxtDesc.Text = Texts.Get(specObjectGeneral.strIdDesc);
    }

    // The back key closes like the close button, or the tutorial would never hear of it.
    public override void OnBackPressed()
    {
        if (PopupWidget.HidesOnBack)
            OnBtnCloseClickHandler();
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.BtnOpen.Clicked += Open;
        _layout.BtnGet.Clicked += OnBtnCloseClickHandler;
        // The town object goes when the skill is granted and not on the tap, so a popup closed
        // unopened leaves the card in the town.
        _layout.Card.Granted += () => _mergeObjectSkillCard?.Destroy();
        _layout.Card.OnOpenCompleteEvent += () => OnRevealed().Forget();
        // Read once at the start, so the popup keeps to the same course even if the lobby's
        // tutorial type changes while it is open.
        _isTutorial = UILobbyTutorialMain.CurrentTutorialType == TutorialType.Spit_Skill_Card;
        if (_isTutorial)
            _arrow.PointFromLeft(_layout.BtnOpen);
    }

    protected override void OnBtnCloseClickHandler()
    {
        LobbyPopUpHelper.Close(this);
        if (_isTutorial)
            App.Messages.Publish(new SkillCardPopUClosed());
        // Cleared after the message, so a second call does not publish it again.
        _isTutorial = false;
    }

    private void Open()
    {
        _arrow.Hide();
        SoundManager.Instance.PlaySFX(E_SFX.SkillOpen);
        _layout.DefaultContainer.SetActive(false);
        _layout.ResultContainer.SetActive(true);
        // Closing stays locked from here until OnRevealed unlocks it, so the popup is not closed
        // halfway through the reveal.
        LockClose();
        _layout.Card.SetConfig(isDirectOpen: true, SkillGachaChoiceType.All, gemSpentOnIt: 0, _level);
        if (_isTutorial)
            _layout.Card.OpenTutorial(TutorialSkillID);
        else
            _layout.Card.Open();
    }

    private async Task OnRevealed()
    {
        // The Get button appears at once, and the close lock is lifted one second later, together
        // with the tutorial arrow.
        _layout.BtnGet.Host.SetActive(true);
        await Delay(UnlockSeconds);
        UnLockClose();
        if (_isTutorial)
            _arrow.PointFromLeft(_layout.BtnGet);
    }
}
